/*
 * Changes the transparency, culling and input state of drawables and canvas groups, and builds
 * tweens for groups and lights. DOFade switches input through SetCanvasGroup, where an argument
 * left null keeps the group's present value. The tween methods return the tween, so a caller can
 * chain more onto it.
 */
using Wendle.Engine.UI;

namespace Wendle.Framework.Core;

public static partial class ExtensionMethods
{
    public static void SetAlpha(this Drawable drawable, float alpha) => drawable.Color = drawable.Color.WithAlpha(alpha);

    /// <summary>The colour, fully transparent.</summary>
    public static Color Alpha(this Color color) => color.WithAlpha(0);

    public static void SetCull(this Graphic graphic, bool cull) => graphic.Cull = cull;

    /// <summary>Sets only the values that are given.</summary>
    public static void SetCanvasGroup(this CanvasGroup group, float? alpha = null, bool? interactable = null, bool? blocksRaycasts = null)
    {
        group.Alpha = alpha ?? group.Alpha;
        group.Interactable = interactable ?? group.Interactable;
        group.BlocksPointer = blocksRaycasts ?? group.BlocksPointer;
    }

    /// <summary>Fades linearly, and opens or closes the group to input: at once or on completion.</summary>
    public static Tween DOFade(
        this CanvasGroup group,
        float endAlpha,
        float duration,
        bool interactable,
        bool isCompleteInteract = false,
        float? delay = null,
        Action? callback = null)
    {
        var fade = group.FadeTo(endAlpha, duration).Eased(Ease.Linear).Delayed(delay ?? 0);
        // Without isCompleteInteract the input state changes during this call, even if a delay
        // holds the fade back. With it, the old state lasts through delay and fade.
        if (isCompleteInteract)
            fade.Then(SetInput);
        else
            SetInput();
        return fade.Then(callback);

        // Alpha is left out, so the value that the fade has reached stays.
        void SetInput() => group.SetCanvasGroup(interactable: interactable, blocksRaycasts: interactable);
    }

    public static Tween DoFadeLight2D(this Light2D light, float intensity, float duration) =>
        Tween.To(light, () => light.Intensity, value => light.Intensity = value, intensity, duration);
}
