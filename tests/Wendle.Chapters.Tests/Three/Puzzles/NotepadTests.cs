/*
 * Checks that rubbing the notepad does nothing until the charcoal pencil has been dropped on it,
 * and that a save keeps the pencil laid but not the rubbing. The test runs as one sequence: rub
 * without the pencil, lay it, rub again, drag it past the page's edge, then reload. Revealed turns
 * the scratch progress round, so 0 means fully covered.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The notepad, rubbed before and after the pencil is laid on it, and reloaded with the code covered again.</summary>
public sealed class NotepadTests : IDisposable
{
    private readonly PanelRun run;
    private Thrid_UINote note = null!;

    public NotepadTests() => run = new PanelRun(["open notepad", "desk pencil"], (kit, wall) =>
    {
        var pencil = wall["desk pencil"].Node;
        // The pencil is hidden at every build, a reload included, before the note receives its
        // node.
        pencil.IsActive = false;
        note = new Thrid_UINote(kit, pencil);
        wall["open notepad"].Opens(note);
    });

    /// <summary>The share of the code brought through: the rubbing starts filled in, and rubbing clears it.</summary>
    private float Revealed => 1 - note.scratch.Progress;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Only_with_the_pencil_on_it_does_rubbing_bring_the_code_through_and_the_pencil_keeps_to_the_page()
    {
        run.Open("open notepad", "notepad");
        run.Player.Rub("notepad/notepad-pad");
        Assert.Equal(0, Revealed);
        Assert.False(note.isComplete);

        Play.Inventory.AddGoItem(Item.CharcoalPencil, Vector2.Zero);
        run.Player.Drag(Item.CharcoalPencil, "notepad/pencil-drop");
        // The drop needs a moment to finish before isComplete and the bag are read.
        run.Run(0.3f);
        Assert.True(note.isComplete);
        Assert.Null(Play.Inventory.FindGoItem(Item.CharcoalPencil));
        Assert.True(note.linkGoPen.IsActive);

        run.Player.Rub("notepad/notepad-pad");
        run.Take("rubbed");
        Assert.True(Revealed > 0.5f);

        var pencil = (RectNode)note.imgPen.Node;
        // The drop area serves as the page's bounds. The drag aims 2000 beyond its centre on both
        // axes, so the pencil stays inside only if it is held there; the margin of 4 allows for
        // rounding at the edge.
        var page = Sight.ScreenRectOf(pencil.Parent!.Find("pencil-drop")!);
        run.Player.Drag(page.Center, page.Center + new Vector2(2000, 2000));
        Assert.True(page.Grown(4).Contains(Sight.ScreenPointOf(pencil)));

        run.Player.Tap("back");
        run.Reload();
        Assert.True(note.isComplete);
        Assert.True(note.linkGoPen.IsActive);
        run.Open("open notepad", "notepad");
        run.Take("covered again");
        // The code is covered again after the reload, yet it can be rubbed at once, with no pencil
        // to lay a second time.
        Assert.Equal(0, Revealed);
        run.Player.Rub("notepad/notepad-pad");
        Assert.True(Revealed > 0.5f);
    }
}
