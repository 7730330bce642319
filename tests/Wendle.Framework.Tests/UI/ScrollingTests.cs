/*
 * Checks the looping list, which reuses a few items for many rows, and the paged view, which
 * settles on whole pages. Each test drags or navigates, runs the stage long enough for the
 * movement to end, and then reads positions. Pages builds the paged view, whose children are 100
 * wide in a window of 400.
 */
using Wendle.Engine.UI;
using Wendle.Framework.UI;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.UI;

public class ScrollingTests
{
    /// <summary>
    /// An item of 90 and a spacing of 10 make a pitch of 100, so -230 snaps to two rows on and 270
    /// to three rows back, wrapping from 0 to 7. One step crosses several rows in a single move.
    /// </summary>
    [Theory]
    [InlineData(-230, 23, "2345")]
    [InlineData(-230, 1, "2345")]
    [InlineData(270, 27, "7890")]
    [InlineData(270, 1, "7890")]
    public void RowsGoRoundInOrderHoweverFastTheDrag(float distance, int steps, string shown)
    {
        using var stage = new InterfaceStage();
        var box = stage.Block(Red, width: 300).RectNode;
        box.Add(new HorizontalLayout { Spacing = 10 });
        var template = stage.Box(width: 90, parent: box).Add<ItemLoopListComponentBase>().Node;
        var list = box.Add(new LoopHorizontalScrollView { itemPrefab = template, showCount = 3, useSnap = true });
        list.SetData([.. Enumerable.Range(0, 10).Select(number => new Row(number))]);

        stage.Drag(At(0, 0), At(distance, 0), steps);
        stage.Run(0.4f);

        // The order of listItems need not be that on the screen once items are reused, so they are
        // sorted by position. Three shown rows need a fourth item, and 45 is half an item's width.
        var items = list.listItems.OrderBy(item => item.RectNode.AnchoredX).ToArray();
        Assert.Equal(shown, string.Concat(items.Select(item => ((Row)item.Data!).Number)));
        Assert.Equal([45, 145, 245, 345], items.Select(item => item.RectNode.AnchoredX));
    }

    [Fact]
    public void ADragSettlesOnTheNearestPage()
    {
        using var stage = new InterfaceStage();
        var snap = Pages(stage, children: 6);
        List<int> pages = [];
        snap.OnNavgationEvent += pages.Add;

        stage.Drag(At(0, 0), At(-60, 0));
        // Letting go does not raise the event; it comes once the view has settled.
        Assert.Empty(pages);
        stage.Run(0.35f);

        Assert.Equal([1], pages);
        // Six children overhang the window by 200, so page 1 at 100 is halfway.
        Assert.Equal(0.5f, snap.Node.Require<ScrollView>().HorizontalPosition, 0.001f);
    }

    /// <summary>
    /// The last page is the number of children less the four that fit. With four there is nowhere
    /// to go, and the callback comes at once.
    /// </summary>
    [Theory]
    [InlineData(6, 2, 0.2f)]
    [InlineData(4, 0, 0)]
    public void GoingToTheLastPageCallsBackOnArrival(int children, int page, float seconds)
    {
        using var stage = new InterfaceStage();
        var snap = Pages(stage, children);
        List<double> arrivals = [];
        double start = Clock.Time;

        snap.NavegationLast(immediate: false, () => arrivals.Add(Clock.Time - start));
        stage.Run(1);

        Assert.Equal(page, snap.CurrIndex);
        Assert.Equal(seconds, Assert.Single(arrivals), 0.02);
    }

    private static UISnapScrollView Pages(InterfaceStage stage, int children)
    {
        // Without inertia the drag leaves no motion of its own to blur where the snap begins.
        var view = stage.Box(width: 400).Add(new ScrollView { ScrollsVertically = false, HasInertia = false });
        view.Content = stage.Box(parent: view.Node);
        view.Content.Add<HorizontalLayout>().Node.Add(new ContentFitter { FitsWidth = true });
        for (int i = 0; i < children; i++)
            stage.Block(Red, width: 100, parent: view.Content);
        view.HorizontalPosition = 0;
        var snap = view.Node.Add<UISnapScrollView>();
        // The layout and the fitter need a frame to give the content its width before a test drags
        // it.
        stage.Step();
        return snap;
    }

    private sealed record Row(int Number) : IData;
}
