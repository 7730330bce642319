/*
 * Loads drawings and atlases from the shared baked workshop and compares them with the numbers
 * their sources give. The first tests read the baked data directly: layers, borders, texture
 * pixels and animation keys. The wall test instead puts the drawing into a running TestApp and
 * probes colours on the screen before and after its clip. Layer positions count y upwards, while
 * the points given to Shows count it downwards.
 */
using SkiaSharp;
using Wendle.Engine.Animation;
using Wendle.Engine.Drawings;
using Wendle.Testing;
using static Wendle.Baker.Tests.Looking;

namespace Wendle.Baker.Tests.Art;

public sealed class DrawingTests
{
    /// <summary>
    /// xUnit constructs the class anew for each test, so each one loads the drawing for itself.
    /// </summary>
    private readonly Drawing north = Workshop.Baked.Load<Drawing>("atlas/attic/north", "attic/north");

    [Fact]
    public void A_layer_is_trimmed_and_remembers_its_place_pivot_and_hit_box()
    {
        // Only top-level layers are listed here. The lid is a child of the chest, yet the indexer
        // below finds it by name.
        Assert.Equal(["wall", "chest", "key", "hole", "label"], north.Layers.Select(layer => layer.Name));

        var (chest, lid, key, hole) = (north["chest"], north["lid"], north["key"], north["hole"]);
        Assert.Equal((new Vector2(200, -250), new Vector2(200, 100)), (chest.Position, chest.Sprite!.Size));
        // The hit box is 140 high and the picture 100, so the two are kept separately.
        Assert.Equal(new Rect(-100, -50, 200, 140), chest.Hit);
        Assert.Same(lid, Assert.Single(chest.Children));
        // The place is relative to the chest: half its size of 200 by 100 from the middle, which
        // is its upper left corner. The lid turns about that point.
        Assert.Equal((new Vector2(-100, 50), Vector2.Zero), (lid.Position, lid.Sprite!.Pivot));
        // The texture has two pixels for each unit of the sprite's size, 200 for 100. The hit box
        // reaches 20 beyond the picture on each side.
        Assert.Equal((new Vector2(100), 200, new Rect(-70, -70, 140, 140)), (key.Sprite!.Size, key.Sprite.Texture.Width, key.Hit));
        // A layer without a picture still has a place and a hit box.
        Assert.Equal((null, new Vector2(-40, -540), new Vector2(120, 80)), (hole.Sprite, hole.Position, hole.Hit.Size));
        Assert.Equal(Screen.Size, north["wall"].Sprite!.Size);
        Assert.InRange(north["label"].Box.Width, 160, 200);
    }

    [Fact]
    public void A_framed_layer_keeps_its_frame_and_its_borders()
    {
        var title = Workshop.Baked.Load<Drawing>("atlas/attic/south", "attic/south")["title"].Sprite!;

        Assert.Equal(new Vector2(200, 100), title.Size);
        // Four different widths, so a swapped pair of sides would fail.
        Assert.Equal((10, 20, 30, 40), (title.Borders.Left, title.Borders.Top, title.Borders.Right, title.Borders.Bottom));
    }

    [Fact]
    public void Paper_grain_lies_on_all_but_plain_layers()
    {
        Assert.True(Shades("wall") > 10);
        Assert.Equal(1, Shades("chest"));

        // Counts the different colours in the first 5000 pixels, so a flat fill gives 1.
        int Shades(string layer) => SKBitmap.FromImage(north[layer].Sprite!.Texture.Image).Pixels.Take(5000).Distinct().Count();
    }

    [Fact]
    public void A_wall_shows_as_it_was_drawn_and_its_clip_moves_it_as_written()
    {
        using var app = new TestApp();
        app.AddCamera();
        var wall = Scenes.Active.Add(north.Instantiate());
        app.Step();

        // The chapter's paint is red, and wins over the common black.
        app.Shows(Red, 110, 290);
        app.Shows(Red, 290, 170);
        app.Shows(White, 310, 250);
        app.Shows(White, -250, -350);

        var cues = new List<string>();
        // Added only after the still picture was checked, so the points above show the wall before
        // it moves.
        wall.Add(new Animator { Set = new AnimationSet("north", north.Clips.Values) }).SoundCued += cues.Add;
        app.Run(1.2f);

        // The chest has gone left and down, and its lid has swung clockwise through it to hang from the hinge at (-100, 500).
        app.Shows(White, 110, 290);
        // The chest's middle went from (200, 250) to (0, 550), so it now ends at y 600. The next
        // point lies below that, where only the hanging lid reaches, and the one after it is where
        // an unturned lid would still be.
        app.Shows(Red, 90, 590);
        app.Shows(Red, -80, 690);
        app.Shows(White, 50, 480);
        app.Shows(Green, -250, -350);
        Assert.Equal(["attic/knock"], cues);
    }

    [Fact]
    public void Repeated_keys_go_round_from_their_start_until_their_end()
    {
        var rattle = north.Clips["rattle"].Tracks[0];

        // The round from 1 to 1.4 is played three times, up to 2.2, and the key at 0 stays outside
        // it. Where one round ends and the next starts, as at 1.4, there is a single key.
        Assert.Equal(
            [(0, 3), (1, 1), (1.2f, 2), (1.4f, 1), (1.6f, 2), (1.8f, 1), (2, 2), (2.2f, 1)],
            rattle.Keys.Select(key => (key.Time, key.Value)));
    }

    [Fact]
    public void Items_icons_and_hints_are_sprites_named_by_id()
    {
        Assert.Equal(new Vector2(600), Find("attic-items", "92").Size);
        Assert.InRange(Find("attic-icons", "92").Size.X, 140, 170);

        using var hint = SKBitmap.FromImage(Find("attic-hints", "9001").Texture.Image);
        Assert.Equal((820, 900), (hint.Width, hint.Height));
        var item = Middle(color => color is { Blue: > 200, Red: < 40 });
        var chest = Middle(color => color is { Red: > 240, Green: < 20 });
        // In the hint the item is blue and the chest red, so their middles tell which stands on
        // the left.
        Assert.True(item.X < chest.X - 200, "The item comes before the wall.");

        static Sprite Find(string atlas, string id) => Workshop.Baked.Load<SpriteAtlas>($"atlas/{atlas}", atlas).Find(id)!;

        Vector2 Middle(Func<SKColor, bool> matches)
        {
            // Pixels run row by row, so with a width of 820 index 821 is x 1, y 1. If no pixel
            // matches, Average throws and the test fails.
            var found = hint.Pixels.Index().Where(pixel => matches(pixel.Item)).Select(pixel => pixel.Index).ToArray();
            return new Vector2((float)found.Average(index => index % hint.Width), (float)found.Average(index => index / hint.Width));
        }
    }
}
