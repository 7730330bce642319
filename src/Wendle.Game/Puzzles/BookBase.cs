namespace Wendle.Game.Puzzles;

/// <summary>A book whose pages are turned by dragging, with a button that shows a plain reading of the open page.</summary>
public class BookBase : UI_PanelFeatureBase
{
    private const float FlipDistance = 120;

    private static readonly Color ReadingOn = Color.FromBytes(231, 255, 162);

    public CurlBook book = null!;
    public BookFlipper bookFlip = null!;

    /// <summary>The paper from which the book does not turn further.</summary>
    public int indexPaperCantFlip;

    /// <summary>The inside of the front cover, seen once the book is open.</summary>
    public Image? img_bg_left;

    public string audioFlip = Cue.PageTurn;
    public Button? btnView;
    public Image? imgView;
    public ViewData[] viewDatas = [];

    /// <summary>Turns a paper for a swipe across the book, if the book can turn that way; one drag turns one paper.</summary>
    public bool OnDargPage(SwipeDirection swipe)
    {
        if (book.IsFlipping)
            return false;

        if (swipe == SwipeDirection.Right && book.CurrentPaper > 0)
            FlipBack();
        else if (swipe == SwipeDirection.Left && book.CurrentPaper < indexPaperCantFlip)
            bookFlip.FlipForward();
        else
            return false;

        Sfx.Play(audioFlip);
        return true;
    }

    protected override void OnStart()
    {
        book.FlipCompleted += OnBookFlip;
        SwipeReader.On(book.Node, FlipDistance, OnDargPage, SwipeMeasure.SincePress, SwipeAxes.Horizontal);
        img_bg_left?.Enabled = false;
        ShowReading();
        btnView?.OnClick.Add(ToggleReading);
    }

    protected override void ShowView()
    {
        base.ShowView();
        if (SmallPrint.WouldNotRead && imgView is { Enabled: false })
            ToggleReading();
    }

    protected virtual void OnBookFlip()
    {
        img_bg_left?.Enabled = book.CurrentPaper > 0;
        ShowReading();
    }

    private void FlipBack()
    {
        // A closing cover takes its inside with it.
        img_bg_left?.Enabled = book.CurrentPaper > 1;
        bookFlip.FlipBack();
    }

    private void ShowReading()
    {
        if (btnView is null || imgView is null)
            return;

        imgView.Sprite = Array.Find(viewDatas, view => view.pageIndex == book.CurrentPaper)?.pageViewSp;
        imgView.Color = imgView.Sprite is null ? Color.Clear : Color.White;
        if (imgView.Sprite is not null)
            imgView.SetNativeSize();
    }

    private void ToggleReading()
    {
        if (imgView is null)
            return;

        imgView.Enabled = !imgView.Enabled;
        btnView!.TargetGraphic?.Color = imgView.Enabled ? ReadingOn : Color.White;
    }

    public sealed record ViewData(int pageIndex, Sprite pageViewSp);
}
