/*
 * Exercises sliding blocks, turners, symbol cycles, scratch cards and swipes as a player would,
 * through pointer events on a running scene. Most tests call Open, which builds the gesture wall,
 * runs a callback that attaches the gesture, names the album after the test and lets the scene
 * settle. The pointer then acts, the game runs on for a moment so that movements can finish, and
 * the test compares what was reported with what is shown. Tests of close-ups build their own shop,
 * because the part must first be opened by a tap on the wall. Two theories check the rounding and
 * swipe rules directly, without a scene.
 */
using System.Runtime.CompilerServices;

namespace Wendle.Game.Tests.Gestures;

/// <summary>Plays the kit's gestures by the pointer, on a wall of blocks, a bar, an arrow, a lamp and a peach.</summary>
public sealed class GestureTests : IDisposable
{
    private Workshop shop = null!;
    private Album album = null!;

    public void Dispose() => shop?.Dispose();

    [Fact]
    public void A_block_slides_one_cell_a_drag_and_only_into_an_empty_cell()
    {
        List<int> slid = [];
        var board = Open((_, wall) =>
        {
            var blocks = wall.AddSlidingBlocks(3, GestureWall.Cells, GestureWall.Blocks);
            blocks.Slid += slid.Add;
            return blocks;
        });

        // Three cells' worth of drag still moves block 8 by one cell. Block 7 is in the bottom row
        // and block 1 at the left edge, so their swipes do nothing, while block 5 finds the gap
        // that block 8 left.
        shop.Player.Swipe("block-8", new Vector2(3 * GestureWall.CellSpacing, 0));
        shop.Player.Swipe("block-7", new Vector2(0, -GestureWall.CellSpacing));
        shop.Player.Swipe("block-5", new Vector2(0, -GestureWall.CellSpacing));
        shop.Player.Swipe("block-1", new Vector2(-GestureWall.CellSpacing, 0));
        shop.Game.Run(0.5f);
        album.Take("block 8 slid right, block 5 down");

        // Names count from 1 but blocks and cells from 0, so 7 and 4 are "block-8" and "block-5",
        // and cell 7 is "cell-8".
        Assert.Equal([7, 4], slid);
        Assert.Equal([0, 1, 2, 3, -1, 5, 6, 4, 7], board.Grid.Layout);
        // A slid block becomes a child of its new cell and ends exactly on its middle, so the
        // scene tree agrees with the grid.
        Assert.Equal("cell-8", Sight.Named("block-5").Single().Parent!.Name);
        Assert.Equal(Vector3.Zero, Sight.Named("block-5").Single().LocalPosition);
    }

    [Fact]
    public void A_shuffled_board_stands_unsolved_and_the_pointer_slides_it_back()
    {
        int[] solved = [0, 1, 2, 3, 4, 5, 6, 7, -1];
        var board = Open((_, wall) =>
        {
            var blocks = wall.AddSlidingBlocks(3, GestureWall.Cells, GestureWall.Blocks);
            blocks.Shuffle(1, grid => grid.Layout.SequenceEqual(solved));
            return blocks;
        });
        Assert.False(board.Grid.Layout.SequenceEqual(solved));

        // One step from the solved layout displaces exactly one block; Single fails if there are
        // more or none.
        int moved = Enumerable.Range(0, 8).Single(block => board.Grid.CellOf(block) != block);
        var (from, home) = (board.Grid.PositionOf(board.Grid.CellOf(moved)!.Value), board.Grid.PositionOf(moved));
        // Grid rows grow downwards but the screen's y grows upwards, so y is subtracted the other
        // way round. Block 5 moved down a row has from.Y 2 and home.Y 1, which gives a swipe of
        // one cell up.
        var step = new Vector2(home.X - from.X, from.Y - home.Y) * GestureWall.CellSpacing;
        // The shuffle must have moved the drawn block as well as the grid's record of it, or the
        // swipe would start from the wrong place.
        Assert.Equal(Sight.ScreenPointOf(Sight.Named(GestureWall.Cells[board.Grid.CellOf(moved)!.Value]).Single()),
            Sight.ScreenPointOf(Sight.Named(GestureWall.Blocks[moved]).Single()));
        shop.Player.Swipe(GestureWall.Blocks[moved], step);
        shop.Game.Run(0.5f);

        Assert.Equal(solved, board.Grid.Layout);
    }

    [Fact]
    public void A_drag_turns_a_bar_after_the_pointer_and_lets_it_settle_on_the_nearest_stop()
    {
        List<string> heard = [];
        DragTurner ring = null!;
        Open((_, wall) =>
        {
            ring = wall["ring"].TurnsByDrag(stops: 12);
            ring.Released += () => heard.Add($"released at {MathF.Round(ring.Angle)}");
            ring.Settled += () => heard.Add($"settled at {MathF.Round(ring.Angle)}");
        });

        shop.Player.Turn("ring", "ring", 50);
        shop.Game.Run(0.5f);
        album.Take("turned two stops clockwise");
        shop.Player.Turn("ring", "ring", -100);
        shop.Game.Run(0.5f);

        // Clockwise lowers the angle. 50 clockwise from 0 is 310, and of the stops 30 apart 300 is
        // nearer than 330. 100 back from 300 is 400, that is 40, which settles on 30.
        Assert.Equal(["released at 310", "settled at 300", "released at 40", "settled at 30"], heard);
    }

    [Fact]
    public void A_part_of_a_close_up_turns_after_the_pointer_too()
    {
        DragTurner dial = null!;
        shop = new Workshop((kit, wall) =>
        {
            var panel = new UI_PanelFeatureBase();
            dial = kit.AddCloseUp("newspaper", panel)["flip"].TurnsByDrag(stops: 4);
            wall["a"].Opens(panel);
        });
        shop.Player.Tap("a");
        shop.Player.Settle();

        shop.Player.Turn("newspaper/flip", "newspaper/flip", 80);
        shop.Game.Run(0.5f);

        // 80 clockwise reads 280, and the nearest of the four stops, 90 apart, is 270.
        Assert.Equal(270, dial.Angle, 0.5f);
    }

    [Fact]
    public void A_free_turner_stays_where_it_is_let_go()
    {
        var ring = Open((_, wall) => wall["ring"].TurnsByDrag());
        shop.Player.Turn("ring", "ring", 200);
        shop.Game.Run(0.5f);

        // 360 - 200 = 160, and with no stops given nothing pulls it further.
        Assert.Equal(160, ring.Angle, 1);
    }

    /// <summary>
    /// Stops are 30 apart. 346 goes to 360 and not to 0, so the turn ends close by instead of
    /// running back round. -20 counts as 340, which is nearer to 330 than to 360.
    /// </summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(15, 0)]
    [InlineData(16, 30)]
    [InlineData(346, 360)]
    [InlineData(-20, 330)]
    public void A_stop_is_the_nearest_and_the_lower_when_half_way(float angle, float stop) =>
        Assert.Equal(stop, DragTurner.NearestStop(angle, 12), 0.01f);

    [Fact]
    public void A_tap_turns_a_step_between_limits_and_taps_during_a_turn_of_the_set_are_lost()
    {
        List<float> readings = [];
        TapTurner tile = null!, other = null!;
        Open((_, wall) =>
        {
            // Both turners share one TurnTaking, so while one of them turns, a tap on the other is
            // dropped and not kept for later.
            var taking = new TurnTaking();
            (tile, other) = (wall["tile"].TurnsByTap(30, limits: (0, 60)), wall["lock"].TurnsByTap(30));
            (tile.Taking, other.Taking) = (taking, taking);
        });
        tile.Turned += () => readings.Add(MathF.Round(tile.Reading));

        // The second tap is sent before the game has run on, so the tile is still turning and the
        // lock must stay at 0.
        shop.Game.Tap(shop.Player.Find("tile"));
        shop.Game.Tap(shop.Player.Find("lock"));
        shop.Game.Run(0.3f);
        Assert.Equal(0, other.Reading);
        for (int taps = 0; taps < 4; taps++)
            shop.Player.Tap("tile");
        album.Take("turned back from the upper limit");

        // The first tap and the four after it make five turns. At 60, and again at 0, the next
        // step would pass the limit, so the direction reverses.
        Assert.Equal([30, 60, 30, 0, 30], readings);
        Assert.True(tile.Shows(30));
    }

    [Fact]
    public void A_mirrored_reading_near_a_whole_turn_counts_as_upright()
    {
        var tile = Open((_, wall) => wall["tile"].TurnsByTap(30)).Node;
        var turner = tile.Get<TapTurner>()!;
        turner.IsMirrored = true;

        tile.LocalAngle = 0.5f;
        // Mirrored, 0.5 reads as 359.5. Without rounding to a whole turn, a thing that looks
        // upright would not compare equal to 0.
        Assert.Equal(0, turner.Reading);
        tile.LocalAngle = 90;
        Assert.Equal(270, turner.Reading, 0.01f);
    }

    [Fact]
    public void A_tap_cycles_the_symbols_round_in_the_thing_and_its_mirror()
    {
        SymbolCycle lamp = null!;
        Open((_, wall) =>
        {
            lamp = wall["lock"].Cycles(GestureWall.LampSprites, target: 2);
            lamp.Mirrors.Add(wall["block-1"].Sprite);
        });

        List<int> shown = [];
        lamp.Cycled += () => shown.Add(lamp.Index);
        for (int taps = 0; taps < 4; taps++)
        {
            shop.Player.Tap("lock");
            if (taps == 1)
                album.Take("on the third colour");
        }

        // The lamp starts on sprite 0, so the first tap shows 1, and the third wraps round from
        // the last sprite to 0.
        Assert.Equal([1, 2, 0, 1], shown);
        Assert.Equal(GestureWall.LampSprites[1], Workshop.Get<SpriteRenderer>("block-1").Sprite);
        lamp.Show(2);
        Assert.True(lamp.IsOnTarget);
        // The peach is not one of the lamp's sprites, so the cycle is on no target, and the next
        // tap brings the first sprite.
        lamp.Recognise(Workshop.Get<SpriteRenderer>("note").Sprite);
        Assert.False(lamp.IsOnTarget);
        shop.Player.Tap("lock");
        Assert.Equal(GestureWall.LampSprites[0], Workshop.Get<SpriteRenderer>("lock").Sprite);
    }

    [Fact]
    public void A_button_in_a_close_up_cycles_its_picture()
    {
        SymbolCycle wheel = null!;
        shop = new Workshop((kit, wall) =>
        {
            var panel = new UI_PanelFeatureBase();
            wheel = kit.AddCloseUp("newspaper", panel)["flip"].Cycles(GestureWall.LampSprites, target: 1);
            wall["a"].Opens(panel);
        });
        shop.Player.Tap("a");
        shop.Player.Settle();

        shop.Player.Tap("newspaper/flip");

        Assert.True(wheel.IsOnTarget);
        // A part of a close-up is drawn by an Image where a thing on the wall has a
        // SpriteRenderer, and the cycle has to change whichever is there.
        Assert.Equal(GestureWall.LampSprites[1], Workshop.Get<Image>("flip").Sprite);
    }

    [Fact]
    public void A_fading_symbol_takes_no_tap_until_it_has_changed()
    {
        var lamp = Open((_, wall) => wall["lock"].Cycles(GestureWall.LampSprites, target: 1));
        lamp.FadeSeconds = 0.2f;
        var point = shop.Player.Find("lock");

        // The second tap comes halfway through the 0.2 second fade. Had it counted, the index
        // would be 2; the opacity must also be back at 1 once the fade ends.
        shop.Game.Tap(point);
        shop.Game.Run(0.1f);
        shop.Game.Tap(point);
        shop.Game.Run(0.5f);

        Assert.Equal(1, lamp.Index);
        Assert.Equal(1, Workshop.Get<SpriteRenderer>("lock").Color.A, 0.01f);
    }

    [Fact]
    public void Rubbing_brings_the_picture_back_under_the_pointer_and_every_start_covers_it_again()
    {
        List<float> progress = [];
        var card = Open((_, wall) => wall["note"].Rubbing(sound: "s1/ratchet"));
        card.ProgressChanged += progress.Add;
        // Progress is the share still hidden: 1 when fully covered, falling towards 0 as the card
        // is rubbed.
        Assert.Equal(1, card.Progress);
        album.Take("covered");

        card.CanScratch = false;
        // While scratching is forbidden, rubbing makes no sound and reports no progress, so the
        // list is still empty when the real rub begins.
        Assert.Equal(0, LoudnessWhileRubbing("note"));
        shop.Player.Rub("note");
        Assert.Empty(progress);

        card.CanScratch = true;
        Assert.Equal(1, LoudnessWhileRubbing("note"));
        shop.Player.Rub("note");
        album.Take("rubbed");
        Assert.True(card.Progress <= 0.005f, $"{card.Progress} of the peach is still hidden.");
        // Rubbing may only uncover: the reports must never rise, though equal neighbours would
        // pass.
        Assert.Equal(progress.OrderDescending(), progress);

        shop.Restart();
        Assert.Equal(1, Workshop.Get<ScratchCard>("note").Progress);
    }

    [Fact]
    public void A_page_in_a_close_up_is_rubbed_into_view()
    {
        ScratchCard card = null!;
        shop = new Workshop((kit, wall) =>
        {
            var panel = new UI_PanelFeatureBase();
            var sheet = kit.AddCloseUp("newspaper", panel);
            sheet["back"].Node.IsActive = false;
            card = sheet["front"].Rubbing();
            wall["a"].Opens(panel);
        });
        album = new Album(shop.Game, "gestures/close-up");
        shop.Player.Tap("a");
        shop.Player.Settle();
        album.Take("covered");

        shop.Player.Rub("newspaper/front", rowSpacing: 60);
        album.Take("rubbed");

        // A small remainder is allowed, since the pointer rubs in separate rows, here 60 apart.
        Assert.True(card.Progress < 0.01f, $"{card.Progress} of the front page is still hidden.");
    }

    [Fact]
    public void A_swipe_counts_once_a_drag_and_one_refused_leaves_the_drag_free()
    {
        List<SwipeDirection> taken = [];
        Open((_, wall) => wall["ring"].Swipes(40, direction =>
        {
            if (direction == SwipeDirection.Left)
                return false;
            taken.Add(direction);
            return true;
        }, SwipeMeasure.SincePress));
        var from = shop.Player.Find("ring");

        shop.Game.Send(InputEvent.Press(from));
        // Offsets count from the press. -60 and -120 read as left and are refused, so the drag
        // stays open, and 60 is then taken as right. 200 and the return to 0 no longer count,
        // because one swipe has been accepted. The next press starts afresh and gives up.
        foreach (var offset in new[] { -60, -120, 0, 60, 200, 0 })
            shop.Game.Send(InputEvent.Move(from + new Vector2(offset, 0)));
        shop.Game.Send(InputEvent.Release(from));
        shop.Player.Swipe("ring", new Vector2(0, 100));

        Assert.Equal([SwipeDirection.Right, SwipeDirection.Up], taken);
    }

    /// <summary>
    /// The movement must exceed 5, so (5, 5) is nothing. At a tie Both reads vertically and
    /// BothLevelFirst horizontally. With a single axis the other is ignored, however long: (40, -6)
    /// on Vertical is down.
    /// </summary>
    [Theory]
    [InlineData(6, 6, SwipeAxes.Both, SwipeDirection.Up)]
    [InlineData(6, 6, SwipeAxes.BothLevelFirst, SwipeDirection.Right)]
    [InlineData(-7, 3, SwipeAxes.Both, SwipeDirection.Left)]
    [InlineData(3, -7, SwipeAxes.Both, SwipeDirection.Down)]
    [InlineData(5, 5, SwipeAxes.Both, null)]
    [InlineData(3, 40, SwipeAxes.Horizontal, null)]
    [InlineData(40, -6, SwipeAxes.Vertical, SwipeDirection.Down)]
    public void A_movement_reads_as_the_longer_axis_past_the_threshold(float dx, float dy, SwipeAxes axes, SwipeDirection? expected) =>
        Assert.Equal(expected, SwipeReader.Read(new Vector2(dx, dy), 5, axes));

    /// <summary>Scrubs to and fro on a thing for a moment, and answers how loud its loop was before letting go.</summary>
    private float LoudnessWhileRubbing(string thing)
    {
        var from = shop.Player.Find(thing);
        shop.Game.Send(InputEvent.Press(from));
        // Strokes alternate 60 pixels to either side, so the pointer is moving at the moment the
        // loudness is read.
        for (int stroke = 0; stroke < 30; stroke++)
            shop.Game.Send(InputEvent.Move(from + new Vector2(stroke % 2 == 0 ? 60 : -60, 0)));
        float loudness = Scenes.Active.GetAll<SoundSource>().Where(source => source.Loops).Select(source => source.Volume).DefaultIfEmpty().Max();
        shop.Game.Send(InputEvent.Release(from));
        shop.Game.Run(0.5f);
        // Half a second after release the loops must be silent, which also keeps one reading from
        // leaking into the next.
        Assert.All(Scenes.Active.GetAll<SoundSource>().Where(source => source.Loops), source => Assert.Equal(0, source.Volume));
        return loudness;
    }

    private T Open<T>(Func<ChapterKit, Wall, T> furnish, [CallerMemberName] string test = "")
    {
        T made = default!;
        shop = new Workshop((kit, wall) => made = furnish(kit, wall), firstWall: GestureWall.Drawing());
        album = new Album(shop.Game, $"gestures/{test}");
        shop.Player.Settle();
        return made;
    }

    /// <summary>
    /// Serves callbacks that return nothing. The test's name is passed on by hand, since otherwise
    /// the inner call would record "Open" as its caller and such tests would share one album.
    /// </summary>
    private void Open(Action<ChapterKit, Wall> furnish, [CallerMemberName] string test = "") => Open<object?>(
        (kit, wall) =>
        {
            furnish(kit, wall);
            return null;
        },
        test);
}
