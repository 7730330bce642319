/*
 * Builds tweens that read a drawable's colour when they begin and write it back at each step.
 */
namespace Wendle.Engine.Tweening;

/// <summary>Tweens of the colour of anything drawn.</summary>
public static class DrawableTweens
{
    public static Tween FadeTo(this Drawable drawable, float alpha, float seconds) =>
        Tween.To(drawable, () => drawable.Color.A, value => drawable.Color = drawable.Color.WithAlpha(value), alpha, seconds);

    /// <summary>
    /// Alpha is written too, so this overrides an older fade on the same drawable.
    /// </summary>
    public static Tween TintTo(this Drawable drawable, Color color, float seconds) =>
        Tween.To(drawable, () => drawable.Color, value => drawable.Color = value, color, seconds);
}
