namespace Wendle.Game.UI.Menus;

/// <summary>A menu that is pulled down from above the screen by a button, which comes down with it.</summary>
public abstract class SlidingMenu : InstantPanel
{
    protected const float SlideSeconds = 0.3f;

    public CanvasGroup cg_Panel = null!;
    public Button btnShow = null!;
    public Button btnHide = null!;

    /// <summary>The anchored heights of the menu and of its button.</summary>
    public abstract (float Menu, float Button) OpenHeights { get; }

    /// <inheritdoc cref="OpenHeights"/>
    public abstract (float Menu, float Button) ClosedHeights { get; }

    protected override void OnStart()
    {
        (btnHide.Interactable, btnShow.Interactable) = (false, true);
        if (Scenes.Active.Index >= BuildIndex.Prologue)
            UICtrl.Ins.HideDuringDialogueAndHints(this);
    }

    protected void SlideIn(float fadeSeconds)
    {
        Sfx.Play(Cue.MenuOpen);
        btnShow.Interactable = false;
        cg_Panel.FadeIn(fadeSeconds);
        Slide(OpenHeights, Ease.OutSine).Then(() => btnHide.Interactable = true);
    }

    protected void SlideOut()
    {
        Sfx.Play(Cue.MenuClose);
        btnHide.Interactable = false;
        cg_Panel.FadeOut(SlideSeconds);
        Slide(ClosedHeights, Ease.InSine).Then(() => btnShow.Interactable = true);
    }

    private Tween Slide((float Menu, float Button) heights, Ease ease)
    {
        cg_Panel.RectNode.SlideYTo(heights.Menu, SlideSeconds).Eased(ease);
        return btnShow.TargetGraphic!.RectNode.SlideYTo(heights.Button, SlideSeconds).Eased(ease);
    }
}
