/*
 * Builds small trees of boxes with layout and fitting components, then compares sizes and
 * positions with sums worked out by hand. Positions are those of a child's centre, measured from
 * the parent's top left corner with y pointing up, hence the negative values.
 */
using Wendle.Engine.UI;
using Wendle.Testing;

namespace Wendle.Engine.Tests.UI;

public class LayoutTests
{
    [Fact]
    public void ARowFitsItsActiveChildrenAndLeavesThemAloneUntilTheyChange()
    {
        using var stage = new InterfaceStage();
        var row = stage.Box();
        row.Add(new HorizontalLayout { Spacing = 10, Padding = new Borders(20, 0, 30, 0), Alignment = new Vector2(0, 0.5f) });
        row.Add(new ContentFitter { FitsWidth = true });
        RectNode[] cells = [stage.Box(width: 100, height: 50, parent: row), stage.Box(parent: row), stage.Box(width: 60, parent: row)];

        row.RebuildLayout();
        // Left padding, cells, gaps and right padding add up: 20 + 100 + 10 + 200 + 10 + 60 + 30 =
        // 430.
        Assert.Equal(430, row.Width);
        Assert.Equal([new(70, -100), new(230, -100), new(370, -100)], cells.Select(cell => cell.AnchoredPosition));

        cells[2].AnchoredX = 999;
        stage.Step();
        Assert.Equal(999, cells[2].AnchoredX);

        // An inactive child loses its gap as well as its width: 430 - 200 - 10 = 220.
        cells[1].IsActive = false;
        stage.Step();
        Assert.Equal((220, 160), (row.Width, cells[2].AnchoredX));
    }

    [Fact]
    public void AGridInAColumnSettlesInOneFrame()
    {
        using var stage = new InterfaceStage();
        var column = stage.Box(width: 320);
        var grid = stage.Box(width: 320, parent: column);
        var footer = stage.Box(height: 40, parent: column);
        grid.Add(new ContentFitter { FitsHeight = true }).Node.Add(new GridLayout { Spacing = new Vector2(10) });
        column.Add(new ContentFitter { FitsHeight = true }).Node.Add<VerticalLayout>();
        var cells = Enumerable.Range(0, 7).Select(_ => stage.Box(parent: grid)).ToArray();

        stage.Step();

        // Three cells of 100 with two gaps of 10 fill the 320 width, so seven cells need three
        // rows, 320 high. The column must use that fitted height within the same step.
        Assert.Equal((320, 360, -340), (grid.Height, column.Height, footer.AnchoredY));
        Assert.Equal([new(270, -50), new(50, -160)], cells[2..4].Select(cell => cell.AnchoredPosition));
    }
}
