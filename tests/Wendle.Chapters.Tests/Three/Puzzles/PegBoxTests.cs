/*
 * Presses the pegs of the box by pointer and checks the rule behind the lid: all the raised pegs
 * must be pressed, and pressing a flat one undoes the presses so far. IsRaised supplies the
 * answer, and the tint shows which pegs are down.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The peg box, pressed by the pointer and reloaded open.</summary>
public sealed class PegBoxTests : IDisposable
{
    private readonly PanelRun run;
    private Thrid_UIChatuJIguan pegs = null!;

    public PegBoxTests() => run = new PanelRun(["open pegs"], (kit, wall) =>
    {
        pegs = new Thrid_UIChatuJIguan(kit, Item.BlankSheet);
        wall["open pegs"].Opens(pegs);
    });

    public void Dispose() => run.Dispose();

    private IEnumerable<ButtonPlus> Raised => pegs.btns.Where(pegs.IsRaised);

    [Fact]
    public void A_flat_peg_lets_every_pressed_one_up_and_every_raised_one_opens_the_lid_for_good()
    {
        run.Open("open pegs", "peg-box");
        Assert.Equal(20, Raised.Count());
        var first = Raised.First();
        Press(first);
        // The second press must leave the peg down: a press does not toggle it.
        Press(first);
        Assert.Equal(pegs.downcolor, Tint(first));
        // This flat peg clears the earlier press, and the 0.6 seconds let the tint return to
        // white.
        Press(pegs.btns.First(peg => !pegs.IsRaised(peg)));
        run.Run(0.6f);
        Assert.All(pegs.btns, peg => Assert.Equal(Color.White, Tint(peg)));

        // Raised is evaluated lazily, so each peg is judged as the loop reaches it, in the order
        // of btns.
        foreach (var peg in Raised)
            Press(peg);
        run.Run(1);
        run.Take("solved");
        Assert.True(pegs.IsComplete);
        Assert.False(Sight.Shows("peg-box/peg-lid"));
        Assert.True(Sight.Shows("peg-box/peg-sheet"));

        run.Player.Tap("back");
        run.Reload();
        run.Open("open pegs", "peg-box");
        Assert.False(Sight.Shows("peg-box/peg-lid"));
        // The solved box is restored with its pegs locked, so no later press can disturb it.
        Assert.All(pegs.btns, peg => Assert.False(peg.Interactable));
    }

    private static Color Tint(ButtonPlus peg) => ((Image)peg.TargetGraphic!).Color;

    private void Press(ButtonPlus peg)
    {
        run.Player.Tap(peg.Node.Path);
        run.Run(0.05f);
    }
}
