/*
 * Covers the screen with an image, either at once or by a linear fade of its canvas group.
 */
namespace Wendle.Game.UI;

/// <summary>The full-screen mask. Its timed fades leave <see cref="UI_PanelBase.isShow"/> alone, and block input while they last.</summary>
public sealed class UICtrl_MaskFade : UI_PanelBase
{
    public Image maskUI = null!;

    public void SetColor(float r, float g, float b, float a) => maskUI.Color = new Color(r, g, b, a);

    public void ShowImmdiate() => m_CG.SetShown(isShow = true);

    public void HideImmdiate() => m_CG.SetShown(isShow = false);

    /// <summary>
    /// The duration counts for each of the two fades, so 0.5 takes about a second in all.
    /// </summary>
    public void ShowAutoHide(float duration, Action? OnInBlack = null, Action? OnEnd = null) => ShowFade(duration, () =>
    {
        // Runs while the mask is opaque and before it starts to clear, so that changes made here
        // stay out of sight.
        Guard.Run(OnInBlack);
        HideFade(duration, OnEnd);
    });

    public void ShowFade(float duration, Action? OnEnd = null)
    {
        m_CG.SetCanvasGroup(0, true, true);
        m_CG.FadeLinearly(1, duration).Then(OnEnd);
    }

    /// <summary>
    /// Input is given back once the mask has cleared, before OnEnd runs.
    /// </summary>
    public void HideFade(float duration, Action? OnEnd = null) =>
        m_CG.FadeLinearly(0, duration).Then(() => m_CG.SetInteractive(false)).Then(OnEnd);
}
