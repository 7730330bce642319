using SkiaSharp;
using Wendle.Testing;
using static Wendle.Engine.Tests.Rendering.Swatches;

namespace Wendle.Engine.Tests.Rendering;

public sealed class CachingTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Camera camera;

    public CachingTests() => camera = app.AddCamera();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AHiddenWallIsDecodedAheadAndPixelsNoLongerNeededAreGivenBack()
    {
        const long Resting = 200 * 200 * 4;
        var (front, back, gone) = (Show(Quarters()), Show(Quarters()), Show(Quarters()));
        back.Node.IsActive = false;
        app.App.Renderer.DecodesAhead = true;
        camera.Size /= 2;
        app.Render();
        app.Await(() => back.Sprite!.Texture.DecodedBytes == Resting);
        Assert.Equal(4 * Resting, front.Sprite!.Texture.DecodedBytes);

        camera.Size *= 2;
        gone.Node.Destroy();
        Play(1);
        (front.Node.IsActive, back.Node.IsActive) = (false, true);
        Play(10);

        Assert.Equal((Resting, 0), (front.Sprite.Texture.DecodedBytes, gone.Sprite!.Texture.DecodedBytes));
        AssertNear(Red, app.At(-100, 100));
    }

    [Fact]
    public void PicturesLongestOutOfSightAreGivenBackOnceAllTogetherPassTheBound()
    {
        // Each is decoded at its full 16 MB. Shown one after another, eight would be within the grace at once.
        const long Bound = 64 << 20, Picture = 2000 * 2000 * 4;
        var sprites = Enumerable.Range(0, 12).Select(_ => Show(Large())).ToList();
        sprites.ForEach(sprite => sprite.Node.IsActive = false);
        long most = 0;
        foreach (var sprite in sprites)
        {
            sprite.Node.IsActive = true;
            Play(0.26f);
            most = Math.Max(most, app.App.Renderer.Held.Decoded);
            sprite.Node.IsActive = false;
        }

        Assert.InRange(most, Picture, Bound + (2 * Picture));
        Assert.Equal(Picture, sprites[^1].Sprite!.Texture.DecodedBytes);

        static Sprite Large()
        {
            using var surface = SKSurface.Create(Skia.Info(2000, 2000));
            surface.Canvas.Clear(SKColors.Teal);
            using var image = surface.Snapshot();
            return new Sprite("large", new Texture(image.Encode().ToArray(), 2000, 2000), new Vector2(4000));
        }
    }

    [Fact]
    public void AStillSpriteLooksTheSameOnceItIsCopiedAndStillFollowsChanges()
    {
        var sprite = Show(Quarters());
        (sprite.Node.LocalAngle, sprite.Color) = (30, new Color(1, 0.5f, 1, 0.5f));
        using var first = app.Picture();
        for (int i = 0; i < 10; i++)
        {
            app.App.Renderer.Invalidate();
            app.Render();
        }
        using var settled = app.Picture();
        Assert.Equal(0, Difference(first, settled));

        sprite.Color = sprite.Color.WithAlpha(1);
        AssertNear(new(0, 0.5f, 0), app.At(30, 120));
        sprite.Material.TextureOffset = new(0.5f, 0);
        AssertNear(Red, app.At(30, 120));
    }

    [Fact]
    public void ARoomWithAmbientMotionAllocatesNothing()
    {
        Show(Quarters()).Material.SetFloat(MaterialParameter.ScrollX, 0.2f);
        Show(Quarters()).Node.MoveBy(Vector3.UnitX, 1).Looping(Tween.Forever);
        var swaying = Show(Quarters()).Node;
        Tween.Progress(swaying, 1, progress => swaying.LocalAngle = 10 * progress).Looping(Tween.Forever);
        Node.Create("light").Add(new Light2D { Intensity = 0.7f });
        Node.Create("steam").Add(new ParticleEmitter { Variation = 0 });
        Play(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(5);

        // The runtime's own recompiling takes a few bytes now and then; one object a frame would take 7200.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }

    private void Play(float seconds)
    {
        for (int i = 0; i < seconds / TestApp.FrameSeconds; i++)
        {
            app.Step();
            app.Render();
        }
    }
}
