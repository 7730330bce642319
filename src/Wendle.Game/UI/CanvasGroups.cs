namespace Wendle.Game.UI;

/// <summary>The ways in which the game's panels appear and go. A new fade ends the last, so that the later one has the last word.</summary>
public static class CanvasGroups
{
    public static void SetInteractive(this CanvasGroup group, bool isInteractive) =>
        group.SetCanvasGroup(null, isInteractive, isInteractive);

    /// <summary>Shows or hides at once.</summary>
    public static void SetShown(this CanvasGroup group, bool isShown)
    {
        Tween.KillAllOf(group);
        group.SetCanvasGroup(isShown ? 1 : 0, isShown, isShown);
    }

    /// <summary>Takes input once it is fully there.</summary>
    public static Tween FadeIn(this CanvasGroup group, float seconds) =>
        group.FadeLinearly(1, seconds).Then(() => group.SetInteractive(true));

    /// <summary>Takes no more input from the start.</summary>
    public static Tween FadeOut(this CanvasGroup group, float seconds)
    {
        group.SetInteractive(false);
        return group.FadeLinearly(0, seconds);
    }

    public static Tween FadeLinearly(this CanvasGroup group, float alpha, float seconds)
    {
        Tween.KillAllOf(group);
        return group.FadeTo(alpha, seconds).Eased(Ease.Linear);
    }
}
