namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The picture book on the toy shelf: opened and shut by its pages, with glockenspiel bar 3 tucked under the paper band of its
/// second page. The picture book in the room opens it.
/// </summary>
public sealed class Thrid_UIBookXiashi : BookBase
{
    private const int BandPaper = 1;

    public InterableGet btnGetQinjian;

    private readonly PageLayers band;

    /// <summary>Builds the book from its drawing; <paramref name="bar"/> is the glockenspiel bar under the band.</summary>
    public Thrid_UIBookXiashi(ChapterKit kit, ItemId bar)
    {
        audioFlip = "common/c_打开厚书";
        kit.AddBook("picture-book", this, out var sheet);
        btnGetQinjian = sheet["picture-book-bar"].PickUp(bar);
        band = new PageLayers(BandPaper, sheet["picture-book-bar"]);
    }

    protected override void ShowView()
    {
        base.ShowView();
        ShowBand();
    }

    protected override void OnBookFlip()
    {
        base.OnBookFlip();
        ShowBand();
    }

    private void ShowBand() => band.Show(book.CurrentPaper);
}
