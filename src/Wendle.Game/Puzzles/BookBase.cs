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

    private Vector2 startPos;
    private bool isFlip;

    public void OnBeginDargPage(PointerEvent pointer) => (isFlip, startPos) = (false, pointer.PressPosition);

    public void OnDargPage(PointerEvent pointer)
    {
        if (isFlip || book.IsFlipping)
            return;

        float dx = pointer.Position.X - startPos.X;
        if (dx > FlipDistance && book.CurrentPaper > 0)
            FlipBack();
        else if (-dx > FlipDistance && book.CurrentPaper < indexPaperCantFlip)
            bookFlip.FlipForward();
        else
            return;

        isFlip = true;
        Sfx.Play(audioFlip);
    }

    protected override void OnStart()
    {
        book.FlipCompleted += OnBookFlip;
        var hub = EventListener.Execute(book);
        hub.OnBeginDrag.Add(OnBeginDargPage);
        hub.OnDrag.Add(OnDargPage);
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
