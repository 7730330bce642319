/*
 * Turns pointer calls into clicks and a dimming of the sprites. A tap goes through OnPointerClick,
 * which subclasses may override, to OnClickEvent, OnClick and the sound, and then the collider is
 * off for intervalClickTime seconds, so that a quick second tap does not land.
 */
namespace Wendle.Game.Interact;

/// <summary>A scene object that can be tapped. It dims while pressed and rests for a moment after each tap.</summary>
public class ObjClick : Component, IClickHandler, IPressHandler, IReleaseHandler
{
    private const float PressedAlpha = 0.8f;

    public readonly MyVantEvent OnClickEvent = new();

    public bool interactable = true;
    public bool useTransition = true;
    public bool useIntervalClick = true;
    public float intervalClickTime = 0.21f;
    public string clickAudio = "";

    private Collider2D? collider2d;
    private SpriteRendererGroup? spriteRendererGroup;
    private bool isDimmed;

    public event Action<Node>? OnClick;

    public Collider2D? Collider2d => collider2d ??= Node.Get<Collider2D>();

    public SpriteRendererGroup? SRendererGroup => spriteRendererGroup ??= Node.Get<SpriteRendererGroup>();

    /// <summary>
    /// Leaves OnClickEvent alone, but removes all OnClick handlers, the one that SwapItem adds for
    /// itself too.
    /// </summary>
    public void SetEventNull() => OnClick = null;

    public virtual void OnPress(PointerEvent pointer) => Dim(interactable && useTransition);

    public virtual void OnRelease(PointerEvent pointer) => Dim(false);

    void IClickHandler.OnClick(PointerEvent pointer) => OnPointerClick(pointer);

    protected virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!interactable)
            return;

        OnClickEvent.Raise();
        OnClick?.Invoke(Node);
        Sfx.Play(clickAudio);
        if (useIntervalClick && Collider2d is { } collider)
        {
            collider.Enabled = false;
            Timers.After(intervalClickTime, () => collider.Enabled = true, collider, realTime: true);
        }
    }

    /// <summary>
    /// The release may not arrive once the object is disabled, so the dimming is undone here.
    /// </summary>
    protected override void OnDisable() => Dim(false);

    private void Dim(bool isPressed)
    {
        if (isDimmed == isPressed || SRendererGroup is not { } group)
            return;

        isDimmed = isPressed;
        // Scales the current alpha: 0.5 becomes 0.4 and, divided by 0.8, 0.5 again. The isDimmed
        // check above keeps either step from being applied twice.
        group.SetAlpha(group.Color.A * (isPressed ? PressedAlpha : 1 / PressedAlpha));
    }
}
