namespace Wendle.Chapters.Prologue;

/// <summary>Grandpa's letter: a tap puts the upper of its two pages behind the other.</summary>
public sealed class NewGuide_UIXin : UI_PanelFeatureBase
{
    private const float TurnSeconds = 0.2f;
    private const float TurnDistance = 100;
    private const float PitchSpread = 0.03f;

    /// <summary>Carries the index of the page that comes to the top.</summary>
    public readonly MyVantEvent<int> OnChangePage = new();

    public Image page1 = null!;
    public Image page2 = null!;
    public bool isReadPage2;

    private Tween? turn;

    public void OnPageClick(Image page)
    {
        // A double tap would put both pages away, or one of them twice.
        if (turn is { IsPlaying: true })
            return;

        OnChangePage.Raise(page == page1 ? 1 : 0);
        isReadPage2 |= page == page2;
        Sfx.Play(Cue.SheetTurn, spread: PitchSpread);
        page.FadeTo(0, TurnSeconds);
        turn = page.RectNode.SlideBy(new Vector2(TurnDistance, 0), TurnSeconds).Then(() => PutBehind(page));
    }

    protected override void OnCreate()
    {
        EventListener.Execute(page1).OnClick.Add(_ => OnPageClick(page1));
        EventListener.Execute(page2).OnClick.Add(_ => OnPageClick(page2));
    }

    protected override void HideView()
    {
        base.HideView();
        Play.Story(Story.LetterRead);
    }

    private static void PutBehind(Image page)
    {
        page.RectNode.AnchoredPosition = Vector2.Zero;
        page.Color = Color.White;
        page.Node.MoveToFirst();
    }
}
