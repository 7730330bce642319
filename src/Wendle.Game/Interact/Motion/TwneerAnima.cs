/*
 * Starts a linear tween of the sprite's alpha to targetAlpha and back, and keeps it so that
 * OnDestroy can stop it.
 */
namespace Wendle.Game.Interact.Motion;

/// <summary>Fades a sprite back and forth without end.</summary>
public sealed class TwneerAnima : Component
{
    public SpriteRenderer spriteRenderer = null!;
    public float targetAlpha;
    public float duration;

    private Tween? tweener;

    protected override void OnStart() =>
        tweener = spriteRenderer.FadeTo(targetAlpha, duration).Eased(Ease.Linear).Looping(Tween.Forever, LoopStyle.BackAndForth);

    /// <summary>
    /// The loop has no end of its own, so it is killed with its component.
    /// </summary>
    protected override void OnDestroy() => tweener?.Kill();
}
