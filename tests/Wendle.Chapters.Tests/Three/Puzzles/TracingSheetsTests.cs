using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The tracing sheets on the light box, laid from the bar, taken back, turned upright and reloaded.</summary>
public sealed class TracingSheetsTests : IDisposable
{
    private readonly PanelRun run;
    private Thrid_UIContentHongzhi sheets = null!;

    public TracingSheetsTests() => run = new PanelRun(["open sheets", "1", "2", "3", "4"], (kit, wall) =>
    {
        sheets = new Thrid_UIContentHongzhi(kit, [.. Enumerable.Range(1, 4).Select(n => wall[$"{n}"].Node)]);
        wall["open sheets"].Opens(sheets);
    });

    public void Dispose() => run.Dispose();

    private int Active => sheets.get_Items.Count(paper => paper.Node.IsActive);

    private string TopPath => sheets.Top!.Node.Path;

    [Fact]
    public void Four_sheets_laid_and_turned_upright_stay_on_the_light_box()
    {
        for (int n = 0; n < 4; n++)
            Play.Inventory.AddGoItem(Item.TracedSheet, Vector2.Zero);
        run.Run(1);
        run.Open("open sheets", "tracing");
        for (int n = 0; n < 4; n++)
            run.Player.Drag(Item.TracedSheet, "描红纸/tracing-drop");
        run.Run(0.5f);
        Assert.True(sheets.HasAllPapers);
        Assert.Null(Play.Inventory.FindGoItem(Item.TracedSheet));
        Assert.All(sheets.link_Items, mirror => Assert.True(mirror.IsActive));

        // The top one goes back to the bar and under the others, and the next is turned.
        var first = sheets.Top!;
        run.Player.Tap(TopPath);
        Assert.NotNull(Play.Inventory.FindGoItem(Item.TracedSheet));
        Assert.False(sheets.link_Items[sheets.get_Items.IndexOf(first)].IsActive);
        Assert.NotSame(first, sheets.Top);
        run.Player.Drag(Item.TracedSheet, "描红纸/tracing-drop");
        Assert.Same(first, sheets.Top);

        // Each is turned on top and taken off, to bare the next; laid again, they stay as they were turned.
        for (int turned = 0; turned < 4; turned++)
        {
            Upright(sheets.Top!);
            Assert.Equal(4 - turned, Active);
            if (turned < 3)
                run.Player.Tap(TopPath);
        }

        Assert.False(sheets.IsComplete);
        for (int n = 0; n < 3; n++)
            run.Player.Drag(Item.TracedSheet, "描红纸/tracing-drop");
        run.Player.Turn(TopPath, TopPath, 30);
        Assert.False(sheets.IsComplete);
        run.Player.Turn(TopPath, TopPath, -30);
        run.Take("upright");
        Assert.True(sheets.IsComplete);
        Assert.True(Play.IsHintComplete(Hint.SheetsUpright));
        run.Player.Tap(TopPath);
        Assert.Null(Play.Inventory.FindGoItem(Item.TracedSheet));

        run.Player.Tap("back");
        run.Reload();
        run.Run(0.5f);
        Assert.True(sheets.HasAllPapers);
        Assert.All(sheets.get_Items, paper => Assert.Equal(0, paper.Node.LocalAngle, 0.5f));
        Assert.All(sheets.link_Items, mirror => Assert.True(mirror.IsActive));
    }

    private void Upright(InterableGet paper)
    {
        // A turn too small to be a drag would be a tap, which takes the sheet.
        float angle = paper.Node.LocalAngle;
        if (Math.Abs(Angles.Delta(angle, 0)) < 5)
            return;

        run.Player.Turn(paper.Node.Path, paper.Node.Path, angle <= 180 ? angle : angle - 360);
        run.Run(0.2f);
    }
}
