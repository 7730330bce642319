/*
 * Checks lights, post effects, camera blur and particles by drawing small scenes and reading
 * pixels back. xUnit builds the class anew for each test and disposes it afterwards, so no test
 * sees another's app or camera. Sample points are screen pixels from the centre while nodes are
 * placed in world units, at 100 pixels to the unit here.
 */
using Wendle.Testing;
using static Wendle.Engine.Tests.Rendering.Swatches;

namespace Wendle.Engine.Tests.Rendering;

public sealed class EffectTests : IDisposable
{
    private static readonly Color Grey = new(0.4f, 0.4f, 0.4f);

    private readonly TestApp app = new();
    private readonly Camera camera;

    public EffectTests() => camera = app.AddCamera();

    public void Dispose() => app.Dispose();

    [Fact]
    public void LightsAddUpOnTheWorldAndSpareTheInterface()
    {
        camera.Background = Grey;
        var label = Show(Plain(Grey, 100, 100));
        (label.Order, label.Node.Position) = (Wendle.Engine.UI.Canvas.DefaultOrder, new Vector3(0, 8, 0));
        var lamp = Node.Create("lamp").Add(new Light2D { Kind = LightKind.Point, Radius = 3, Color = Red });
        var room = Node.Create("room").Add(new Light2D { Intensity = 0.5f });

        // Lights are summed before they multiply the surface: 0.4 × (0.5 + 1) gives 0.6 in red,
        // and 0.4 × 0.5 gives 0.2 in the other channels.
        AssertNear(new(0.6f, 0.2f, 0.2f), app.At(0, 0));
        AssertNear(new(0.2f, 0.2f, 0.2f), app.At(310, 0));
        AssertNear(Grey, app.At(0, 800));

        (room.Intensity, room.Color, lamp.Enabled) = (3, new Color(1, 0.5f, 0), false);
        // With the lamp off, red is 0.4 × 3 = 1.2, cut to 1, and green is 0.4 × 3 × 0.5 = 0.6.
        AssertNear(new(1, 0.6f, 0), app.At(0, 0));
    }

    [Fact]
    public void TheVignetteDarkensTheEdgesAndMotionBlurSmearsOnlyAMovingView()
    {
        camera.Background = Color.White;
        Show(Plain(Color.Black));
        var volume = Node.Create("volume").Add<PostVolume>();
        volume.Vignette.Intensity = 0.5f;
        Assert.True(app.At(-530, -950).R < 0.1f && app.At(0, 250).R > 0.9f);

        (volume.Vignette.Intensity, volume.MotionBlur.IsActive) = (0, true);
        app.Step();
        camera.Node.Position = new(1, 0, 0);
        app.Step();
        // The square's right edge went from 200 to 100 pixels, so this point was black and is now
        // white, and a smear lies between the two.
        Assert.InRange(app.At(140, 0).R, 0.2f, 0.8f);
        app.Step();
        AssertNear(Color.White, app.At(140, 0));
    }

    [Fact]
    public void ABlurringCameraSoftensEdgesInItsTexture()
    {
        Show(Plain(Color.White, 960, 960));
        camera.Blur = 16;

        using var texture = camera.RenderToTexture(512, 512);

        using var pixels = texture.Image.PeekPixels();
        Assert.InRange(pixels.GetPixelColor(125, 256).Red, 30, 120);
        Assert.InRange(pixels.GetPixelColor(256, 256).Red, 250, 255);
    }

    [Fact]
    public void SteamRisesWhileItIsOnAndThenClears()
    {
        var steam = Node.Create("steam")
            .Add(new ParticleEmitter { Spread = 0, Variation = 0, StartSize = 1, EndSize = 1, IsEmitting = false });
        app.Run(1);
        Assert.Equal(0, steam.Count);

        steam.IsEmitting = true;
        app.Run(3);
        Assert.InRange(steam.Count, 19, 21);
        Assert.True(app.At(0, 100).R > 0.5f && app.At(0, -100).R == 0);

        steam.IsEmitting = false;
        // Long enough for the last particle emitted to expire, since stopping only prevents new
        // ones.
        app.Run(2.1f);
        AssertNear(Color.Black, app.At(0, 100));
    }
}
