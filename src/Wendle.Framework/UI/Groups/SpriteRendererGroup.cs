/*
 * Pushes its switch and its colour to the sprites that the base class gathered. The fades and
 * colour tweens all end in the Color setter, so the stored colour and the sprites move together.
 */
namespace Wendle.Framework.UI;

/// <summary>Switches, tints and fades a set of sprites as one. The group's colour replaces their own.</summary>
public sealed class SpriteRendererGroup : GroupBase<SpriteRenderer>
{
    private bool isEnable = true;
    private Color color = Color.White;

    public bool IsEnable
    {
        get => isEnable;
        set => SwitchAll(isEnable = value);
    }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            foreach (var sprite in Components)
                sprite.Color = value;
        }
    }

    public void SetAlpha(float alpha) => Color = color.WithAlpha(alpha);

    public Tween DoFade(float endAlpha, float duration) => Tween.To(this, () => color.A, SetAlpha, endAlpha, duration);

    public Tween DoFade(float startAlpha, float endAlpha, float duration)
    {
        // Applied at once, before the tween is made, because the other overload starts from the
        // current alpha.
        SetAlpha(startAlpha);
        return DoFade(endAlpha, duration);
    }

    public Tween DoColor(Color endColor, float duration) => Tween.To(this, () => color, value => Color = value, endColor, duration);
}
