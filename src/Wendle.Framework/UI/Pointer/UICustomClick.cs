namespace Wendle.Framework.UI;

/// <summary>Tells a short, still tap from the start of a drag, on something that takes both.</summary>
public sealed class UICustomClick : Component, IPressHandler, IReleaseHandler
{
    /// <summary>The longest press, in seconds.</summary>
    public float clickLimit_Timer = 0.35f;

    /// <summary>The squared movement, in screen pixels, that is too much.</summary>
    public float offset_Pos = 40;

    private double customDowntimer;
    private Vector2 downPos;

    public event Action<PointerEvent>? OnCustomPointerClick;

    public void OnPress(PointerEvent pointer) => (customDowntimer, downPos) = (Clock.Time, pointer.Position);

    public void OnRelease(PointerEvent pointer)
    {
        bool isStill = Vector2.DistanceSquared(downPos, pointer.Position) < offset_Pos;
        if (isStill && !pointer.IsCancelled && ClickTiming.IsWithin(clickLimit_Timer, since: customDowntimer))
            OnCustomPointerClick?.Invoke(pointer);
    }
}
