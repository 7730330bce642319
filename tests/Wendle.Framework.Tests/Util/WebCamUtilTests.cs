/*
 * Drives WebCamUtil with a made-up camera and checks the messages, the picture on show and the
 * saved file. The camera's picture is 8 by 8 and plain red, so size and colour tell the shown
 * picture from the scaled file.
 */
using SkiaSharp;
using Wendle.Engine.Phone;
using Wendle.Engine.UI;
using Wendle.Framework.Util;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Util;

public sealed class WebCamUtilTests
{
    [Theory]
    [InlineData(true, SKEncodedImageFormat.Png)]
    [InlineData(false, SKEncodedImageFormat.Jpeg)]
    public void The_camera_opens_once_on_a_still_and_saves_it_at_the_size_asked_for(bool isPng, SKEncodedImageFormat format)
    {
        using var app = new TestApp();
        var webcam = new WebCamUtil { picSize = new Int2(32, 18), showPhotoImg = new RectNode("photo").Add<RawImage>() };
        var (camera, path) = (new RedCamera(), Scratch.NewFolder() + "/photo");

        // With no camera this call only logs. The next one opens the camera, and the third adds no
        // message because it is already open.
        webcam.OpenCamera();
        app.Host.Cameras = [camera];
        webcam.OpenCamera();
        webcam.OpenCamera();
        webcam.SaveTexture2D(path, isPng);

        using var codec = SKCodec.Create(path);
        using var saved = SKBitmap.Decode(codec);
        Assert.Equal(["没有获取摄像机设备", "打开摄像机名称:___Back"], app.Messages);
        Assert.Equal((false, 8), (camera.IsPlaying, webcam.showPhotoImg.Texture!.Width));
        Assert.Equal((format, 32, 18), (codec.EncodedFormat, saved.Width, saved.Height));
        // JPEG is lossy, hence the range. The pixel lies near the far corner, which shows that the
        // picture fills the whole 32 by 18.
        Assert.InRange(saved.GetPixel(30, 16).Red, 250, 255);
    }

    private sealed class RedCamera : IDeviceCamera
    {
        public string Name => "Back";

        public bool IsPlaying { get; private set; }

        /// <summary>
        /// Ignores the size asked for, so the scaling has to happen when the file is saved.
        /// </summary>
        public Texture Open(Int2 size) => Texture.Solid(new Color(1, 0, 0), 8, 8);

        public void Play() => IsPlaying = true;

        public void Pause() => IsPlaying = false;

        public void Stop() => IsPlaying = false;
    }
}
