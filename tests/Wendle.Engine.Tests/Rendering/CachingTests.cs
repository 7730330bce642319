/*
 * Checks that the renderer's shortcuts, such as decoding ahead, giving pixels back, copying still
 * sprites and skipping hidden ones, save work and memory without changing the picture. Most tests
 * take a picture, let the renderer settle or change something, and then compare pixels, decoded
 * bytes or draw counts. Play runs steps and renders in turn, for what depends on time passing.
 */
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
        // One picture of 200 by 200 pixels at four bytes each, as needed at the camera's normal
        // size.
        const long Resting = 200 * 200 * 4;
        var (front, back, gone) = (Show(Quarters()), Show(Quarters()), Show(Quarters()));
        back.Node.IsActive = false;
        app.App.Renderer.DecodesAhead = true;
        // Half the camera size shows everything twice as large, so the front picture needs twice
        // the width and height, four times the bytes.
        camera.Size /= 2;
        app.Render();
        // Decoding ahead may end after Render has returned, so the test waits for it.
        app.Await(() => back.Sprite!.Texture.DecodedBytes == Resting);
        Assert.Equal(4 * Resting, front.Sprite!.Texture.DecodedBytes);

        camera.Size *= 2;
        gone.Node.Destroy();
        Play(1);
        (front.Node.IsActive, back.Node.IsActive) = (false, true);
        // Long enough for the front's enlarged pixels to be given back. It is hidden but still in
        // the scene, so it keeps a copy of resting size, while the destroyed one keeps nothing.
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
            // Read while the sprite is still shown, so that its own picture is counted.
            most = Math.Max(most, app.App.Renderer.Held.Decoded);
            sprite.Node.IsActive = false;
        }

        // The bound holds four pictures of 16,000,000 bytes. Up to two more are allowed for, and
        // the lower limit shows that decoding took place at all.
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
        // Tilted and half transparent, so that a copy which is resampled or blended differently
        // would show.
        var sprite = Show(Quarters());
        (sprite.Node.LocalAngle, sprite.Color) = (30, new Color(1, 0.5f, 1, 0.5f));
        using var first = app.Picture();
        for (int i = 0; i < 10; i++)
        {
            // Nothing has changed, so without this call the renders in the loop would have nothing
            // to draw.
            app.App.Renderer.Invalidate();
            app.Render();
        }
        using var settled = app.Picture();
        Assert.Equal(0, Difference(first, settled));

        sprite.Color = sprite.Color.WithAlpha(1);
        // Turned back by 30 degrees, this point is about (86, 89) in the sprite's own axes, in the
        // upper right quarter. That quarter is green, which the tint halves; the offset of half a
        // texture then brings red there, which the tint leaves whole.
        AssertNear(new(0, 0.5f, 0), app.At(30, 120));
        sprite.Material.TextureOffset = new(0.5f, 0);
        AssertNear(Red, app.At(30, 120));
    }

    [Fact]
    public void ALayerSkippedWhereEmptyAndCopiedWhereSolidLooksAsWhenBlendedWhole()
    {
        Show(Quarters());
        var layer = Show(Scattered());
        layer.Node.LocalPosition = new Vector3(0.37f, -0.53f, 0);
        var moving = Show(Plain(Blue, 60, 60));
        using var blended = app.Picture();
        // Gives the renderer a few full redraws in which to split the layer into parts to skip,
        // copy or blend.
        for (int i = 0; i < 3; i++)
        {
            app.App.Renderer.Invalidate();
            app.Render();
        }
        using var parted = app.Picture();
        Assert.Equal(blended.Bytes, parted.Bytes);

        // Only the regions that the square leaves and enters are drawn again, cutting through the layer's parts.
        moving.Node.LocalPosition = new Vector3(1.13f, 0.71f, 0);
        using var redrawn = app.Picture();
        // Forces a full redraw of the same scene, to set against the partly redrawn picture.
        app.App.Renderer.Invalidate();
        using var whole = app.Picture();
        Assert.Equal(whole.Bytes, redrawn.Bytes);

        // Far apart shapes, a large solid one and a soft one, over a box that is not a whole number of squares.
        static Sprite Scattered()
        {
            const int Width = 1010, Height = 790;
            using var surface = SKSurface.Create(Skia.Info(Width, Height));
            using var paint = new SKPaint { Color = Green.ToSkia() };
            surface.Canvas.DrawRect(70, 90, 420, 330, paint);
            surface.Canvas.DrawCircle(Width - 15, Height - 15, 15, paint);
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(700, 500), 200, [SKColors.Yellow, SKColors.Transparent], SKShaderTileMode.Clamp);
            surface.Canvas.DrawCircle(700, 500, 200, paint);
            using var image = surface.Snapshot();
            return new Sprite("scattered", new Texture(image.Encode().ToArray(), Width, Height));
        }
    }

    [Fact]
    public void WhatASolidWallHidesIsNotDrawnAndWhatItLeavesUncoveredIs()
    {
        var under = Node.Create("under").Add(new Counting());
        using var surface = SKSurface.Create(Skia.Info(Screen.Width, Screen.Height));
        surface.Canvas.Clear(Red.ToSkia());
        using var image = surface.Snapshot();
        // JPEG has no transparency, so the wall is known to be solid all over.
        var wall = Show(new Sprite("wall", new Texture(image.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray(), Screen.Width, Screen.Height)));
        wall.Order = 1;
        app.Render();
        Assert.Equal(0, under.Draws);
        AssertNear(Red, app.At(0, 0));

        // Moves the wall to the right, which bares a strip at the left edge. The point checked
        // lies 4 inside that edge.
        wall.Node.LocalPosition = new Vector3(0.2f, 0, 0);
        Assert.Equal(Green, app.At(-Screen.Width / 2f + 4, 0));
        Assert.True(under.Draws > 0);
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
        // Lets caches fill and the number of particles settle before the measuring starts.
        Play(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(5);

        // The runtime's own recompiling takes a few bytes now and then; one object a frame would take 7200.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }

    private void Play(float seconds)
    {
        // A part of a frame counts as a whole one, so the time played is never shorter than asked
        // for.
        for (int i = 0; i < seconds / TestApp.FrameSeconds; i++)
        {
            app.Step();
            app.Render();
        }
    }

    /// <summary>A green fill over all of the view, which counts how often it is drawn.</summary>
    private sealed class Counting : Drawable
    {
        public int Draws { get; private set; }

        protected override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(50));

        protected override void Draw(Painter painter)
        {
            Draws++;
            painter.Tint = Green;
            painter.Fill(Bounds);
        }
    }
}
