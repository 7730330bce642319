namespace Wendle.Chapters.Two.Puzzles;

/// <summary>Grandpa's diary, a book whose first page takes the spring water only while it lies open there.</summary>
public sealed class Second_BookRiji : BookBase
{
    private const int FirstPage = 1;

    public DiaryWater water = null!;

    protected override void OnStart()
    {
        base.OnStart();
        water.Listen();
        ShowPage();
    }

    protected override void OnBookFlip()
    {
        base.OnBookFlip();
        ShowPage();
    }

    private void ShowPage()
    {
        bool isOpenAtIt = book.CurrentPaper == FirstPage;
        water.Target.CanDrop = isOpenAtIt && !water.IsRevealed;
        water.Target.Node.IsActive = isOpenAtIt;
        if (water.IsRevealed)
            water.ShowFigure(isOpenAtIt);
    }
}
