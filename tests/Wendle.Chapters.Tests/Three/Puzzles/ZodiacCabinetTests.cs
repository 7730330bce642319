/*
 * Plays the cabinet on a small wall of its own that a PanelRun callback builds, storing the
 * cabinet in a field that the tests then act on and read. A test faces the wall and zooms in
 * before it drags a token, and the rings work only once all three tokens are in. Pushes and turns
 * go through the pointer, and game time is then run on before the result is read, because tokens
 * and rings take time to settle. Reloads in between check what is kept: tokens put in, and a
 * solution begun but not yet shown.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The zodiac cabinet: its three tokens put in, pushed and turned home by the pointer, skipped, and reloaded.</summary>
public sealed class ZodiacCabinetTests : IDisposable
{
    /// <summary>
    /// PutTokensIn pairs these with gap names by position, and one test puts in the first by hand
    /// and the rest with Skip(1), so the order matters.
    /// </summary>
    private static readonly ItemId[] Missing = [Item.MonkeyToken, Item.DragonToken, Item.RoosterToken];

    private readonly PanelRun run;
    private Thrid_Mimamen cabinet = null!;
    /// <summary>
    /// The build callback reads this when it runs, so a test that wants another value sets it
    /// before a reload. One move keeps the start close enough to solved for the short loop in the
    /// first test.
    /// </summary>
    private int shuffleMoves = 1;

    public ZodiacCabinetTests() => run = new PanelRun([], (kit, _, room) =>
    {
        var wall = room.AddWall("office-door");
        wall["cabinet-shovel"].PickUp(Item.Shovel);
        cabinet = new Thrid_Mimamen(wall, wall["zodiac-cabinet"].Zoom(4.8f)) { shuffleMoves = shuffleMoves };
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_three_tokens_go_in_and_pushes_and_turns_bring_every_animal_home()
    {
        // Until the cabinet is zoomed into, a tap on its dial zooms rather than takes a token.
        run.Player.Face(1);
        Assert.Null(Player.Reach("token-rat"));
        Zoom();
        Assert.NotNull(Player.Reach("token-rat"));
        Assert.False(cabinet.CanOperation);
        Assert.False(cabinet.IsSolved);
        PutTokensIn();
        run.Take("tokens in");
        Assert.True(cabinet.CanOperation);
        Assert.All(cabinet.pointDatas, data => Assert.True(data.moveItem.IsActive));

        // Each pass makes one move, a turn or a push, and four are the limit, so a cabinet that
        // never completes fails the assertion below rather than hanging the test.
        for (int moves = 0; moves < 4 && !cabinet.IsComplete; moves++)
        {
            if (Math.Abs(Angles.Delta(cabinet.transQuan1.Angle, 0)) > 1)
            {
                // The turn is the short way back to zero with 8 degrees added, so a 90 is dragged
                // as 98 and a -90 as -82. The ring is then let go off its stop and still has to
                // settle.
                run.Player.Turn(cabinet.transQuan1.Node.Path, cabinet.center.Path, Angles.Delta(Angles.Wrap(-cabinet.transQuan1.Angle), 0) + 8);

                // The lock reads the ring only once it has come to rest on its stop.
                Assert.False(cabinet.IsComplete);
                run.Run(0.2f);
            }
            else
                PushHome(cabinet.pointDatas.First(data => !cabinet.IsOnOuterRing(data.moveItem)));
        }

        // The lock is complete at once, but the hint and the release of the zoom come with the
        // opening, so they are read only after 1.3 seconds more.
        Assert.True(cabinet.IsComplete);
        run.Run(1.3f);
        run.Take("open");
        Assert.True(Play.IsHintComplete(Hint.ZodiacOpened));
        Assert.False(cabinet.focus.isFocus);
        run.Player.Tap("cabinet-shovel");
        Assert.NotNull(Play.Inventory.FindGoItem(Item.Shovel));
    }

    [Fact]
    public void A_push_that_meets_a_token_first_does_nothing_and_the_tokens_put_in_stay_in_after_a_reload()
    {
        Zoom();
        Play.Inventory.AddGoItem(Item.MonkeyToken, Vector2.Zero);
        run.Player.Drag(Item.MonkeyToken, "gap-monkey");
        // One token of the three is in, which is noted but is not enough to free the rings.
        Assert.True(cabinet.isHave8);
        Assert.False(cabinet.CanOperation);

        run.Reload();
        Zoom();
        // Entry 8 is the token put in before the reload; entry 4 is one of the two still to come.
        Assert.True(cabinet.pointDatas[8].moveItem.IsActive);
        Assert.False(cabinet.pointDatas[4].moveItem.IsActive);
        Assert.False(cabinet.IsSolved);
        foreach (var item in Missing.Skip(1))
        {
            Play.Inventory.AddGoItem(item, Vector2.Zero);
            run.Player.Drag(item, $"gap-{(item == Item.DragonToken ? "dragon" : "rooster")}");
        }

        Assert.True(cabinet.CanOperation);

        // Along the outer ring, from the top and from the bottom, the first thing met is the next token, and nothing moves.
        var (token, next) = new[] { (0, 1), (6, 7) }.Select(pair => (At(pair.Item1), At(pair.Item2))).First(pair => pair.Item1 is not null && pair.Item2 is not null);
        var from = token!.Position;
        Swipe(token, Sight.ScreenPointOf(next!) - Sight.ScreenPointOf(token));
        run.Run(0.3f);
        Assert.Equal(from, token.Position);
        Assert.True(cabinet.IsOnOuterRing(token));

        // From the top of the ring a token goes into the inner ring, rides it round, and comes out where it then lies.
        var top = At(0)!;
        // The difference points from the token to the centre, so the push goes inward. The later
        // swipe out swaps the two points.
        Swipe(top, Sight.ScreenPointOf(cabinet.center) - Sight.ScreenPointOf(top));
        run.Run(0.3f);
        Assert.False(cabinet.IsOnOuterRing(top));
        run.Player.Turn(cabinet.transQuan2.Node.Path, cabinet.center.Path, 90);
        run.Run(0.4f);
        // A quarter turn carries the token from above the centre to its right, at the inner ring's
        // radius of 0.66.
        Assert.True(Vector2.Distance(top.Position.XY(), cabinet.center.Position.XY() + new Vector2(0.66f, 0)) < 0.05f);
        // Turning back puts the token under the place on the outer ring that it left empty, so the
        // push outward has somewhere to go.
        run.Player.Turn(cabinet.transQuan2.Node.Path, cabinet.center.Path, -90);
        run.Run(0.4f);
        Swipe(top, Sight.ScreenPointOf(top) - Sight.ScreenPointOf(cabinet.center));
        run.Run(0.3f);
        Assert.True(cabinet.IsOnOuterRing(top));
    }

    /// <summary>The token on the outer ring that rests by a home mark, if one does.</summary>
    private Node? At(int home) => cabinet.pointDatas.Select(data => data.moveItem)
        .FirstOrDefault(token => cabinet.IsOnOuterRing(token) && Vector3.Distance(token.Position, cabinet.pointDatas[home].point.Position) < 0.05f);

    [Fact]
    public void The_skip_brings_every_token_home_and_a_reload_during_the_slide_finds_it_open()
    {
        Zoom();
        PutTokensIn();
        cabinet.DoComplete();
        // This stops partway through the slide: the cabinet already counts as solved, but the hint
        // has not been given. The reload has to finish both.
        run.Run(0.7f);
        Assert.False(Play.IsHintComplete(Hint.ZodiacOpened));
        Assert.True(cabinet.IsSolved);

        run.Reload();
        run.Player.Face(1);
        run.Look("zodiac-cabinet");
        Assert.True(cabinet.IsComplete);
        Assert.True(cabinet.IsSolved);
        Assert.True(Play.IsHintComplete(Hint.ZodiacOpened));
        Assert.False(cabinet.focus.isFocus);
        run.Player.Tap("cabinet-shovel");
        Assert.NotNull(Play.Inventory.FindGoItem(Item.Shovel));
    }

    [Fact]
    public void Every_start_mixes_the_tokens_into_a_pose_of_one_token_a_slot_that_is_not_solved()
    {
        // Set before the loop because only a newly built cabinet is mixed with it, which the
        // reload in each pass brings about.
        shuffleMoves = 60;
        for (int start = 0; start < 3; start++)
        {
            run.Reload();
            run.Player.Face(1);
            Assert.False(cabinet.IsSolved);
            var centre = cabinet.center.Position.XY();
            // The inner ring's four slots lie 0.66 above, right of, below and left of the centre.
            Vector2[] inner = [.. new[] { Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX }.Select(way => centre + (way * 0.66f))];
            var slots = cabinet.pointDatas.Select(data => data.point.Position.XY()).Concat(inner).ToList();
            // Each token gives the index of the first slot within 0.05 of it. A -1 is a token
            // resting between slots, and an index found twice is two tokens in one slot.
            var taken = cabinet.pointDatas.Select(data => slots.FindIndex(slot => Vector2.Distance(slot, data.moveItem.Position.XY()) < 0.05f)).ToList();
            Assert.DoesNotContain(-1, taken);
            Assert.Distinct(taken);
        }
    }

    private void Zoom()
    {
        run.Player.Face(1);
        run.Player.Tap("zodiac-cabinet");
        run.Player.Settle();
        run.Look("zodiac-cabinet");
    }

    private void PutTokensIn()
    {
        foreach (var (item, gap) in Missing.Zip(["gap-monkey", "gap-dragon", "gap-rooster"]))
        {
            Play.Inventory.AddGoItem(item, Vector2.Zero);
            run.Player.Drag(item, gap);
        }
    }

    /// <summary>Pushes a token from the inner ring back out the way its home lies.</summary>
    private void PushHome(Thrid_Mimamen.PointData data)
    {
        var way = Sight.ScreenPointOf(data.point) - Sight.ScreenPointOf(data.moveItem);
        Swipe(data.moveItem, way);
        run.Run(0.3f);
    }

    private void Swipe(Node token, Vector2 way)
    {
        // Only the longer axis counts, so (30, -80) becomes (0, -1) and a drag of 60 pixels
        // straight down. Equal lengths go vertically.
        var push = Math.Abs(way.X) > Math.Abs(way.Y) ? new Vector2(Math.Sign(way.X), 0) : new Vector2(0, Math.Sign(way.Y));
        run.Player.Drag(Sight.ScreenPointOf(token), Sight.ScreenPointOf(token) + (push * 60));
    }
}
