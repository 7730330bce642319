using SkiaSharp;
using Wendle.Engine.Phone;
using Wendle.Engine.UI;

namespace Wendle.Framework.Util;

/// <summary>Shows the device's first camera on a raw image, and takes photographs with it.</summary>
public sealed class WebCamUtil
{
    private const int JpegQuality = 75;

    public Int2 picSize = new(1280, 720);
    public RawImage? showPhotoImg;

    private IDeviceCamera? webcam;
    private Texture? picture;

    /// <summary>It opens paused, on a still picture.</summary>
    public void OpenCamera()
    {
        if (webcam is not null)
            return;
        if (App.Current.Host.Cameras is not [var first, ..])
        {
            Engine.Log.Info("没有获取摄像机设备");
            return;
        }

        Engine.Log.Info($"打开摄像机名称:___{first.Name}");
        (picture, webcam) = (first.Open(picSize), first);
        PlayCamera();
        PauseCamera();
    }

    public void PlayCamera()
    {
        if (webcam is not { IsPlaying: false })
            return;

        webcam.Play();
        showPhotoImg?.Texture = picture;
    }

    public void PauseCamera() => webcam?.Pause();

    public void StopCamera() => webcam?.Stop();

    /// <summary>An opaque copy, of <see cref="picSize"/>, of what the camera shows. The caller disposes of it.</summary>
    public Texture GetCurrentTexture2D()
    {
        var shown = picture ?? throw new InvalidOperationException("The camera is not open.");
        using var surface = SKSurface.Create(Skia.Info(picSize.X, picSize.Y).WithAlphaType(SKAlphaType.Opaque));
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.DrawImage(shown.Image, SKRect.Create(picSize.X, picSize.Y), Skia.Smooth);
        return new Texture(surface.Snapshot());
    }

    public void SaveTexture2D(string path, bool isPng)
    {
        using var photo = GetCurrentTexture2D();
        using var file = photo.Image.Encode(isPng ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, JpegQuality);
        File.WriteAllBytes(path, file.AsSpan());
    }
}
