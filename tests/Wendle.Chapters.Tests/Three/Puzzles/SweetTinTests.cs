/*
 * Turns the rings of the sweet tin to their target readings, by pointer and by the skip, and
 * checks that the note slip is then shown. IsWhole tells that the rings stand right and IsComplete
 * that the opening has finished, so time must pass between the two. The tin is on the room's
 * second wall, so the tests face wall 1 first.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The sweet tin's rings, turned by the pointer or by the skip, and reloaded open.</summary>
public sealed class SweetTinTests : IDisposable
{
    private readonly PanelRun run;
    private Thrid_Yuanpan tin = null!;

    public SweetTinTests() => run = new PanelRun([], (kit, _, room) =>
    {
        var wall = room.AddWall("office-safe");
        tin = new Thrid_Yuanpan(wall, wall["sweet-tin"].Zoom(3), wall["note-slip"].PickUp(Item.NoteSlip));
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void Turning_each_ring_to_its_place_drops_the_centre_on_the_note_slip()
    {
        run.Player.Face(1);
        run.Look("sweet-tin");
        // Rings and targets are paired by their place in the two lists.
        foreach (var (ring, target) in tin.circles.Zip(tin.targetZ))
        {
            float turn = Angles.Delta(Thrid_Yuanpan.Reading(ring), target);
            run.Player.Turn(ring.Node.Path, tin.center.Path, turn);
            // This holds after the last ring too, since completion comes only once the opening has
            // played.
            Assert.False(tin.IsComplete);
        }

        Assert.True(tin.IsWhole);
        run.Run(3.5f);
        run.Take("open");
        Assert.True(tin.IsComplete);
        Assert.True(Play.IsHintComplete(Hint.TinTurned));
        Assert.True(Sight.Shows("office-safe/note-slip"));
    }

    [Fact]
    public void The_skip_turns_each_ring_to_its_own_place_and_a_reload_keeps_the_tin_open()
    {
        run.Player.Face(1);
        tin.DoComplete();
        // The skip gets a second more than the test by hand, as it has to turn the rings before
        // the tin opens.
        run.Run(4.5f);
        Assert.True(tin.IsComplete);
        Assert.All(tin.circles.Zip(tin.targetZ), ring => Assert.Equal(ring.Second, Thrid_Yuanpan.Reading(ring.First), 1f));

        run.Reload();
        run.Player.Face(1);
        Assert.True(tin.IsComplete);
        // The rings must be restored to their places as well, not just the solved state.
        Assert.True(tin.IsWhole);
        Assert.True(Sight.Shows("office-safe/note-slip"));
    }
}
