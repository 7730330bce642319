namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The picture book on the toy shelf: opened and shut by its pages, with glockenspiel bar 3 tucked under the paper band of its
/// second page. The picture book in the room opens it.
/// </summary>
public sealed class Thrid_UIBookXiashi : BookBase
{
    private const int BandPaper = 1;

    public InterableGet btnGetQinjian;

    private readonly Image band;

    /// <summary>Builds the book from its drawing; <paramref name="bar"/> is the glockenspiel bar under the band.</summary>
    public Thrid_UIBookXiashi(ChapterKit kit, ItemId bar)
    {
        audioFlip = "common/c_打开厚书";
        kit.AddBook("picture-book", this);
        var node = Node.Find("picture-book-bar")!;
        band = node.Require<Image>();
        btnGetQinjian = node.Add(new InterableGet { ItemID = bar });

        // Active now, before the scene is restored, so that the pick-up's own record says whether it is still there; the page
        // decides only whether it is seen.
        node.IsActive = true;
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

    private void ShowBand()
    {
        bool isOpen = book.CurrentPaper == BandPaper;
        (band.Enabled, band.IsPointerTarget) = (isOpen, isOpen);
    }
}
