/*
 * Drives a three-paper book through a headless app and judges it by pixel colours and by the order
 * of landings. The constructor builds the book once per test, and each finished flip appends the
 * book's current paper to a shared list. Tests start a flip, run time forward, then read both.
 */
using Wendle.Engine.UI;
using Wendle.Testing;
using static Wendle.Engine.Tests.Rendering.Swatches;

namespace Wendle.Engine.Tests.UI;

public sealed class CurlBookTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly CurlBook book;
    private readonly BookFlipper flipper;
    private readonly List<int> landed = [];

    public CurlBookTests()
    {
        app.AddCamera();
        var node = Canvas.Create("canvas").Node.AddRect("book");
        node.Size = new(800, 400);
        (book, flipper) = (node.Add<CurlBook>(), node.Add<BookFlipper>());
        book.AddPaper(Plain(Color.White), Quarters());
        book.AddPaper(Plain(Blue), Plain(Green));
        book.AddPaper(Plain(Yellow), null);
        book.FlipCompleted += () => landed.Add(book.CurrentPaper);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void APaperCurlsFromItsCornerAndLandsWithItsBackUpright()
    {
        Assert.False(flipper.FlipBack());
        Assert.True(flipper.FlipForward());
        app.Run(flipper.FlipSeconds * 0.35f);
        Assert.False(flipper.FlipForward());
        AssertNear(Color.White, app.At(20, 180));
        AssertNear(Blue, app.At(390, -190));
        AssertNear(Color.Black, app.At(-300, 100));

        // This brings the flip to 95% of its time: the picture already shows the landed page, but
        // the completion event must not have fired yet.
        app.Run(flipper.FlipSeconds * 0.6f);
        Assert.Empty(landed);
        AssertNear(Red, app.At(-300, 100));
        AssertNear(Yellow, app.At(-100, -100));

        app.Run(0.1f);
        Assert.Equal([1], landed);
        AssertNear(Red, app.At(-300, 100));

        flipper.FlipBack();
        app.Step(2);
        AssertNear(Red, app.At(-300, 100));
        app.Run(1);
        AssertNear(Color.White, app.At(300, 0));
        Assert.Equal([1, 0], landed);
    }

    [Fact]
    public void LeafingWaitsForATurningPaperAndStopsAtItsDestination()
    {
        flipper.FlipForward();
        flipper.FlipTo(7);
        app.Run(2);
        Assert.False(flipper.FlipForward());
        flipper.FlipTo(1);
        app.Run(2);
        flipper.FlipForward();
        app.Run(2);

        // With three papers, FlipTo(7) stops at 3, where a further forward flip is refused.
        // FlipTo(1) then leafs back through 2 to 1, and the last flip lands on 2, showing the
        // second paper's green back beside the third's yellow front.
        Assert.Equal([1, 2, 3, 2, 1, 2], landed);
        AssertNear(Green, app.At(-200, 0));
        AssertNear(Yellow, app.At(200, 0));
    }
}
