/*
 * Turns a two-sided sheet by cross-fading two canvas groups, both taking their targets from the
 * newly flipped isBack.
 */
namespace Wendle.Chapters.One.CloseUps;

/// <summary>The newspaper, with a button that turns it over.</summary>
public sealed class One_UIBaozhi : UI_PanelFeatureBase
{
    private const float TurnSeconds = 0.2f;

    public ButtonPlus buttonFlip = null!;
    public CanvasGroup page1 = null!;
    public CanvasGroup page2 = null!;
    public bool isBack;

    public void OnFlipPepar()
    {
        Sfx.Play(Cue.SheetTurn);
        isBack = !isBack;
        // With isBack now true, page1 fades to 0 while page2 fades to 1.
        page1.FadeTo(isBack ? 0 : 1, TurnSeconds);
        page2.FadeTo(isBack ? 1 : 0, TurnSeconds);
    }

    protected override void OnStart() => buttonFlip.OnClick.Add(OnFlipPepar);
}
