/*
 * Turns the tiles of the court door by tapping until each stands at angle 0, and checks that the
 * door then opens, also when the game is saved halfway through the opening. The puzzle lies on a
 * wall behind a zoom, so Zoom must run before any tile is tapped. Each Tap waits for the quarter
 * turn to end, because a tile ignores taps while it moves.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The court door's tiles, turned by the pointer, skipped, and reloaded in the middle of the door's opening.</summary>
public sealed class RotateDoorTests : IDisposable
{
    private readonly PanelRun run;
    private Thrid_RotateDoor door = null!;

    /// <summary>
    /// No blocks are needed here: the puzzle's wall is added as the room's second, which is why
    /// Zoom faces wall 1.
    /// </summary>
    public RotateDoorTests() => run = new PanelRun([], (kit, _, room) =>
    {
        var wall = room.AddWall("activity-door");
        var swap = wall["to-court"].Swap("court-door-shut", "court-door-open", locked: true);
        door = new Thrid_RotateDoor(wall, wall["tile-door"].Zoom(4), swap);
    });

    public void Dispose() => run.Dispose();

    private bool IsOpen => door.swap_door.IsOpen && door.swap_door.canSwap;

    [Fact]
    public void Turning_every_ray_up_opens_the_door_and_a_tile_takes_no_tap_while_it_turns()
    {
        Zoom();
        var first = door.rotateItem[0].Node;
        float start = first.LocalAngle;
        run.Player.Tap(first.Path);
        // The second tap falls within the first turn and is lost, so the tile ends at start + 90
        // and not start + 180.
        run.Player.Tap(first.Path);
        run.Run(0.4f);
        Assert.Equal(Angles.Wrap(start + 90), first.LocalAngle, 0.5f);
        // Three more quarter turns make 360 degrees with the first, bringing the tile back to
        // where it began.
        for (int taps = 0; taps < 3; taps++)
            Tap(door.rotateItem[0]);
        Assert.Equal(start, first.LocalAngle, 0.5f);

        foreach (var tile in door.rotateItem)
        {
            // A tile at 90 takes three taps, through 180 and 270 to 0. The IsComplete check ends
            // the tapping as soon as the puzzle is solved.
            while (!door.IsComplete && Math.Abs(Angles.Delta(tile.Node.LocalAngle, 0)) > 1)
                Tap(tile);
        }

        run.Run(1.7f);
        run.Take("solved");
        Assert.True(IsOpen);
        Assert.True(Play.IsHintComplete(Hint.TileDoorOpened));
        Assert.False(door.focus.Node.IsActive);
    }

    [Fact]
    public void A_reload_while_the_tiles_spin_opens_the_door()
    {
        Zoom();
        door.DoComplete();
        run.Run(0.5f);
        // The puzzle counts as done while the door is still shut, so the save falls between the
        // two.
        Assert.False(door.swap_door.IsOpen);
        run.Reload();
        // This is too short to play the opening through, so the door must be put open while the
        // scene is restored.
        run.Run(0.1f);
        Assert.True(door.IsComplete);
        Assert.True(IsOpen);
        Assert.True(Play.IsHintComplete(Hint.TileDoorOpened));
        Assert.All(door.rotateItem, tile => Assert.Equal(0, tile.Node.LocalAngle, 0.5f));
    }

    private void Zoom()
    {
        // The tiles lie under the door's focus until it is zoomed into.
        run.Player.Face(1);
        run.Player.Tap("tile-door");
        run.Player.Settle();
        run.Look("tile-door");
    }

    private void Tap(ObjClick tile)
    {
        run.Player.Tap(tile.Node.Path);
        run.Run(0.35f);
    }
}
