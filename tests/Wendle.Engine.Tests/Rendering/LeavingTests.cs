/*
 * Checks that the renderer lets go of decoded pictures, copies and encoded files once nothing
 * needs them, and that it can decode a dropped picture again. The tests drive a TestApp through
 * Play, then compare the renderer's Held counts or a texture's byte counts with what should
 * remain. Pixels are read as well, so that a picture that was freed too early or decoded wrongly
 * is noticed. HalvesWebP supplies encoded bytes whose two colours show which side was drawn.
 */
using SkiaSharp;
using Wendle.Engine.Assets;
using Wendle.Engine.Drawings;
using Wendle.Testing;
using static Wendle.Engine.Tests.Rendering.Swatches;

namespace Wendle.Engine.Tests.Rendering;

/// <summary>What the renderer keeps of a scene once another has taken its place.</summary>
public sealed class LeavingTests
{
    [Fact]
    public void A_scene_that_is_left_leaves_no_pictures_behind_not_even_their_files()
    {
        List<Sprite> owned = [];
        using var game = new TestApp(
            new SceneDefinition("hall", AddCamera),
            new SceneDefinition("room", scene =>
            {
                AddCamera(scene);
                owned.AddRange([Quarters(), Quarters(), Quarters()]);
                var shown = owned.Select(sprite => scene.Add(new Node(sprite.Name)).Add(new SpriteRenderer { Sprite = sprite })).ToList();
                // One sprite stays plain, one is turned and one distorted, so the check covers
                // pictures drawn in different ways.
                shown[1].Node.LocalAngle = 30;
                shown[2].Material.SetFloat(MaterialParameter.Distortion, 0.5f);
            }),
            new SceneDefinition("yard", AddCamera));
        var renderer = game.App.Renderer;
        renderer.DecodesAhead = true;
        Play(game, frames: 5);
        // The baseline is taken in a scene with only a camera, like the yard, so the two can be
        // compared exactly.
        var before = renderer.Held;

        Scenes.Load("room");
        Play(game, frames: 10);
        var inRoom = renderer.Held;
        // Without this the final comparison could pass merely because the room never made the
        // renderer hold anything.
        Assert.True(inRoom.Decoded > 0 && inRoom.Copies > 0 && inRoom.Files > 0, $"The room holds {inRoom}.");

        // As a bundle does when nothing of the new scene has loaded from it.
        Scenes.Replaced += FreeTheRoom;
        Scenes.Load("yard");
        Play(game, frames: 2);
        Assert.Equal(before, renderer.Held);

        void FreeTheRoom()
        {
            // Unhooks itself first, so a later scene change does not dispose the same textures
            // again.
            Scenes.Replaced -= FreeTheRoom;
            owned.ForEach(sprite => sprite.Texture.Dispose());
        }
    }

    [Fact]
    public void A_drawing_from_a_bundle_keeps_no_copy_of_its_pictures_files_but_reads_them_again_from_the_bundle()
    {
        using var game = new TestApp();
        game.AddCamera();
        game.App.Renderer.DecodesAhead = true;
        string path = Path.GetTempFileName();
        var halves = new Sprite("halves", new Texture(HalvesWebP(), 400, 400));
        var written = new Drawing("wall", [new Layer("halves") { Sprite = halves }], []);
        new BundleWriter().Add<Drawing>("wall", written.ToBytes()).Save(path);
        var bundle = Bundle.Open(path);
        // The file goes while the bundle is open, so every later read has to work through the open
        // bundle and not through the path.
        File.Delete(path);

        var texture = bundle.Load<Drawing>("wall")!["halves"].Sprite!.Texture;
        var shown = Show(new Sprite("halves", texture, halves.Size));
        Play(game, frames: 1);
        // Zero encoded bytes although the picture has just been drawn: the texture relies on the
        // bundle for them.
        Assert.Equal(0, texture.EncodedBytes);
        AssertNear(Red, game.At(-100, 0));

        // Dropped once it is out of sight, it is decoded again from the bundle, even from one unloaded without its assets.
        shown.Node.Destroy();
        // Nothing shows the texture during these frames, which gives the renderer time to drop its
        // decoded pixels.
        Play(game, frames: 300);
        Assert.Equal(0, texture.DecodedBytes);
        bundle.Unload(destroyObjects: false);
        var again = Show(new Sprite("halves", texture, halves.Size));
        Play(game, frames: 1);
        AssertNear(Red, game.At(-100, 0));
        AssertNear(Blue, game.At(100, 0));

        // Freed with its bundle while still shown, as a story's animation is in the frame that it ends, it is no longer drawn.
        again.Node.Destroy();
        new BundleWriter().Add<Drawing>("wall", written.ToBytes()).Save(path);
        var story = Bundle.Open(path);
        File.Delete(path);
        var freed = story.Load<Drawing>("wall")!["halves"].Sprite!.Texture;
        Show(new Sprite("halves", freed, halves.Size));
        Play(game, frames: 1);
        AssertNear(Red, game.At(-100, 0));
        story.Unload(destroyObjects: true);
        // Forces a redraw, so that the check does not read a picture drawn before the unload.
        game.App.Renderer.Invalidate();
        Play(game, frames: 1);
        Assert.NotEqual(Red, game.At(-100, 0));
        Assert.Equal(0, freed.DecodedBytes);
    }

    [Fact]
    public void A_WebP_picture_shown_smaller_than_it_is_is_decoded_at_the_size_shown()
    {
        using var game = new TestApp();
        game.AddCamera();
        var sprite = Show(new Sprite("webp", new Texture(HalvesWebP(), 400, 400)));

        Play(game, frames: 1);

        // The test's screen is drawn at half size.
        Assert.Equal(200 * 200 * 4, sprite.Sprite!.Texture.DecodedBytes);
        AssertNear(Red, game.At(-100, 0));
        AssertNear(Blue, game.At(100, 0));
    }

    /// <summary>A square picture, red on its left and blue on its right.</summary>
    private static byte[] HalvesWebP()
    {
        // The whole surface is cleared to blue and its left half painted over in red. The encoding
        // is lossy, so callers sample 100 pixels from the seam and compare with AssertNear.
        using var surface = SKSurface.Create(Skia.Info(400, 400));
        surface.Canvas.Clear(Blue.ToSkia());
        using (var paint = new SKPaint { Color = Red.ToSkia() })
            surface.Canvas.DrawRect(0, 0, 200, 400, paint);
        using var image = surface.Snapshot();
        using var webp = image.Encode(SKEncodedImageFormat.Webp, 90);
        return webp.ToArray();
    }

    /// <summary>
    /// Each scene brings its own camera, because loading a scene replaces the one before it.
    /// </summary>
    private static void AddCamera(Scene scene)
    {
        var node = scene.Add(new Node("Main Camera"));
        node.Tag = Camera.MainTag;
        node.Add<Camera>();
    }

    /// <summary>
    /// Renders after every step, because the renderer takes up and drops pictures as it draws;
    /// steps alone would not exercise it.
    /// </summary>
    private static void Play(TestApp game, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            game.Render();
        }
    }
}
