namespace Wendle.Game.Boot;

/// <summary>
/// Stands at the build index of a chapter that this build does not have yet. It says so, and leads back to the title screen with
/// the progress as it was, so that the start button comes here again until the chapter is there.
/// </summary>
public sealed class ChapterToCome : Component
{
    private const float FadeSeconds = 0.5f;

    public CanvasGroup cg_Scroll = null!;
    public Button btnBack = null!;

    public void BackToTitle()
    {
        cg_Scroll.FadeOut(FadeSeconds / 2).Then(() => Scenes.Load(BuildIndex.Launch));
    }

    protected override void OnStart()
    {
        cg_Scroll.SetShown(false);
        cg_Scroll.FadeIn(FadeSeconds);
        btnBack.OnClick.Add(BackToTitle);
    }
}
