/*
 * Presses the crocodile's teeth and checks that the right order yields the key only after the note
 * slip has been picked up. The panel receives the slip when it is built, so the test changes the
 * outcome simply by tapping the slip on the wall.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The crocodile's teeth, pressed by the pointer in and out of order, before and after the note slip is taken.</summary>
public sealed class CrocodileTests : IDisposable
{
    /// <summary>
    /// Teeth are numbered from 1 as in their node names, while posDatas counts from 0: tooth 4 is
    /// posDatas[3].
    /// </summary>
    private static readonly int[] Order = [4, 1, 5, 2, 6, 3];

    private readonly PanelRun run;
    private Thrid_UIYachiToy croc = null!;
    private InterableGet slip = null!;

    public CrocodileTests() => run = new PanelRun(["open croc", "slip"], (kit, wall) =>
    {
        slip = wall["slip"].PickUp(Item.NoteSlip);
        croc = new Thrid_UIYachiToy(kit, slip);
        wall["open croc"].Opens(croc);
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_teeth_open_in_the_slips_order_alone_and_only_once_it_is_taken()
    {
        run.Open("open croc", "crocodile");
        // The order begins with tooth 4, so tooth 1 is a wrong start; it goes down, and within 1.8
        // seconds all the teeth are up again.
        Press(1);
        run.Take("bitten");
        Assert.True(croc.posDatas[0].isDown);
        run.Run(1.8f);
        Assert.All(croc.posDatas, tooth => Assert.False(tooth.isDown));

        // Even the right order fails here, as the slip still hangs on the wall.
        Array.ForEach(Order, Press);
        run.Run(1.8f);
        Assert.False(croc.IsComplete);
        run.Player.Tap("back");

        run.Player.Tap("slip");
        run.Open("open croc", "crocodile");
        Array.ForEach(Order, Press);
        run.Run(0.5f);
        run.Take("key");
        Assert.True(croc.IsComplete);
        run.Player.Tap("crocodile/croc-key");
        Assert.NotNull(Play.Inventory.FindGoItem(Item.CrocodileKey));

        run.Player.Tap("back");
        run.Reload();
        run.Open("open croc", "crocodile");
        Assert.True(croc.IsComplete);
        // The key was taken before the reload, so it must not be offered a second time.
        Assert.False(Sight.Shows("crocodile/croc-key"));
        Assert.All(croc.posDatas, tooth => Assert.False(tooth.btn.Interactable));
    }

    private void Press(int tooth)
    {
        run.Player.Tap($"crocodile/tooth-{tooth}");
        run.Run(0.2f);
    }
}
