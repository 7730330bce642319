/*
 * Turns the pages of the book by dragging and checks that its bar can be reached on the second
 * page alone, and is gone for good once taken. CurrentPaper counts turned leaves from 0, so the
 * second page is 1.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The picture book, whose bar is seen and taken only on its second page.</summary>
public sealed class PictureBookTests : IDisposable
{
    private static readonly Vector2 Left = new(-300, 0);

    private readonly PanelRun run;
    private Thrid_UIBookXiashi book = null!;

    public PictureBookTests() => run = new PanelRun(["open book"], (kit, wall) =>
    {
        book = new Thrid_UIBookXiashi(kit, Item.BarThree);
        wall["open book"].Opens(book);
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_bar_shows_on_the_second_page_alone()
    {
        run.Open("open book", "picture-book");
        Assert.Null(Player.Reach("picture-book/picture-book-bar"));
        Turn(Left);
        Assert.Equal(1, book.book.CurrentPaper);
        run.Take("second page");
        Assert.NotNull(Player.Reach("picture-book/picture-book-bar"));
        // Going on to paper 2 and back to 1 shows that the bar can still be taken after its page
        // has been left.
        Turn(Left);
        Turn(-Left);
        run.Player.Tap("picture-book/picture-book-bar");
        Assert.NotNull(Play.Inventory.FindGoItem(Item.BarThree));
        run.Reload();
        run.Open("open book", "picture-book");
        // The reloaded book starts at its first page again, so one turn reaches the bar's page and
        // a second gives paper 2.
        Turn(Left);
        Assert.Null(Player.Reach("picture-book/picture-book-bar"));
        Turn(Left);
        Assert.Equal(2, book.book.CurrentPaper);
        Assert.Null(Player.Reach("picture-book/picture-book-bar"));
    }

    private void Turn(Vector2 by)
    {
        // Below the band, which takes the pointer where it shows.
        var low = Screen.Center - new Vector2(0, 400);
        // The drag ends at low and starts opposite to the movement: for Left it runs from x + 300
        // to x, which turns a page forward.
        run.Game.Drag(low - by, low);
        run.Run(0.8f);
    }
}
