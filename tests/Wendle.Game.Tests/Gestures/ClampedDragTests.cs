/*
 * Drives draggable things with real pointer events and checks where they end up on the wall, on
 * the screen and in sound. A test builds a Workshop whose callback makes the drag, lets the scene
 * settle, then drags from a point read off the screen and compares positions within a tolerance.
 * Open does this for the gesture wall, while the zoom and close-up tests build their own shop. The
 * shop must exist before the album, which takes its pictures from the shop's game.
 */
using System.Runtime.CompilerServices;

namespace Wendle.Game.Tests.Gestures;

/// <summary>Carries a stone about a wall and a page up and down a close-up, by the pointer, each within its box.</summary>
public sealed class ClampedDragTests : IDisposable
{
    private Workshop shop = null!;
    private Album album = null!;

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so shop and album are
    /// not shared between tests. The null check covers a test that failed before its shop was
    /// built.
    /// </summary>
    public void Dispose() => shop?.Dispose();

    [Fact]
    public void A_thing_follows_the_pointer_from_where_it_was_taken_and_stops_at_the_edge_of_its_box()
    {
        List<Vector2> moves = [];
        int releases = 0;
        var stone = Open(wall =>
        {
            // The arrow stands at (250, 100); it may go right as far as 400 and never up or down.
            var drag = wall["tile"].DragsWithin(Rect.Between(new Vector2(150, 100), new Vector2(400, 100)), "s1/ratchet");
            drag.Moved += moves.Add;
            drag.Released += () => releases++;
            return drag;
        });
        var start = Sight.ScreenPointOf(stone.Node);

        // The stone is taken 40 pixels off its middle and must keep that offset rather than jump
        // to the pointer. A pull of 400 right would bring it to 650, so it stops at 400, and the
        // rise of 120 is lost because the box has no height.
        shop.Player.Drag(start + new Vector2(40, 40), start + new Vector2(440, 160));
        album.Take("pulled up and right, held on its line at the edge");
        // Place is in world units of 100 pixels, so the edge at (400, 100) reads as (4, 1).
        Near(new Vector2(4, 1), stone.Place, 0.001f);

        var before = Sight.ScreenPointOf(stone.Node);
        shop.Player.Drag(before + new Vector2(-20, 0), before + new Vector2(-120, 30));
        album.Take("pushed back a hundred pixels");
        Near(before + new Vector2(-100, 0), Sight.ScreenPointOf(stone.Node), 0.5f);
        Assert.Equal(2, releases);
        Assert.All(moves, place => Assert.InRange(place.X, 1.5f, 4));
    }

    [Fact]
    public void Zoomed_in_on_it_the_thing_still_keeps_under_the_pointer()
    {
        ClampedDrag magnet = null!;
        shop = new Workshop((_, wall) =>
        {
            wall["a"].Zoom(4.8f);
            magnet = wall["b"].DragsWithin(Rect.Between(new Vector2(-400, -400), new Vector2(400, 400)));
        });
        shop.Player.Tap("a");
        shop.Game.Run(1);
        Assert.Equal(4.8f, Camera.Main!.Size, 0.01f);

        var at = Sight.ScreenPointOf(magnet.Node);
        shop.Player.Drag(at + new Vector2(10, 10), at + new Vector2(110, 90));

        // The thing must cover the same screen distance as the pointer, 100 by 80, though the
        // camera is zoomed. A movement converted at the unzoomed scale would part it from the
        // pointer.
        Near(at + new Vector2(100, 80), Sight.ScreenPointOf(magnet.Node), 0.5f);
    }

    [Fact]
    public void Its_loop_is_heard_only_while_the_drag_moves_and_not_while_it_may_not_be_dragged()
    {
        var stone = Open(wall => wall["tile"].DragsWithin(Rect.Between(new Vector2(-400, -400), new Vector2(400, 400)), "s1/ratchet"));

        Assert.Equal(1, LoudnessWhileDragging(stone.Node));
        // Max has no default here and would throw on an empty sequence, so the loop's source must
        // still be there and merely be silent.
        Assert.Equal(0, Loops().Max(source => source.Volume));

        stone.CanDrag = false;
        var place = stone.Place;
        Assert.Equal(0, LoudnessWhileDragging(stone.Node));
        Assert.Equal(place, stone.Place);
    }

    [Fact]
    public void A_page_of_a_close_up_scrolls_up_and_down_within_its_clamp()
    {
        ClampedDrag page = null!;
        shop = new Workshop((kit, wall) =>
        {
            var panel = new UI_PanelFeatureBase();
            var part = kit.AddCloseUp("newspaper", panel)["front"];
            var home = part.Node.LocalPosition.XY();
            // The box has no width, so the page can move only vertically: 60 down or 90 up from
            // where it was laid out.
            page = part.DragsWithin(Rect.Between(home - new Vector2(0, 60), home + new Vector2(0, 90)));
            wall["a"].Opens(panel);
        });
        album = new Album(shop.Game, "clamped-drag/page");
        shop.Player.Tap("a");
        shop.Player.Settle();
        var node = (RectNode)page.Node;
        var home = page.Place;
        var at = node.LocalToScreen(Vector2.Zero);

        shop.Player.Drag(at, at + new Vector2(300, 900));
        album.Take("scrolled to the top of its clamp");
        Near(home + new Vector2(0, 90), page.Place, 0.01f);

        // The point is read again because the page has moved. It now stands 90 above home, so 40
        // down stays inside the clamp and is followed in full.
        at = node.LocalToScreen(Vector2.Zero);
        shop.Player.Drag(at, at + new Vector2(0, -40));
        Near(at + new Vector2(0, -40), node.LocalToScreen(Vector2.Zero), 0.5f);
        Assert.Equal(home.X, page.Place.X, 0.01f);
    }

    private static void Near(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}.");

    private static IEnumerable<SoundSource> Loops() => Scenes.Active.GetAll<SoundSource>().Where(source => source.Loops);

    /// <summary>Drags a thing about for a moment, and answers how loud the loops were before letting go.</summary>
    private float LoudnessWhileDragging(Node thing)
    {
        var from = Sight.ScreenPointOf(thing);
        shop.Game.Send(InputEvent.Press(from));
        for (int step = 1; step <= 30; step++)
            shop.Game.Send(InputEvent.Move(from + new Vector2(4 * step, 0)));
        // Read while the pointer is still down, since letting go silences the loop. A scene with
        // no looping source counts as 0 instead of making Max throw.
        float loudness = Loops().Select(source => source.Volume).DefaultIfEmpty().Max();
        shop.Game.Send(InputEvent.Release(from + new Vector2(120, 0)));
        // Gives the sound time to die away, so that a later reading starts from silence.
        shop.Game.Run(0.5f);
        return loudness;
    }

    /// <summary>
    /// Builds the gesture wall, returns the drag that the callback made there, and names the album
    /// after the calling test, which the compiler fills in when the argument is left out.
    /// </summary>
    private ClampedDrag Open(Func<Wall, ClampedDrag> furnish, [CallerMemberName] string test = "")
    {
        ClampedDrag made = null!;
        shop = new Workshop((_, wall) => made = furnish(wall), firstWall: GestureWall.Drawing());
        album = new Album(shop.Game, $"clamped-drag/{test}");
        shop.Player.Settle();
        return made;
    }
}
