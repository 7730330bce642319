namespace Wendle.Framework.UI;

/// <summary>Hands an event on to the nearest thing under the one that the pointer is on. It is no handler itself: bind it to one.</summary>
public sealed class PassEventSystems : Component
{
    public bool hasPassedEvent { get; private set; }

    public void OnDrop(PointerEvent data) => PassEvent(data, Events.Drop);

    public void PassEvent<T>(PointerEvent data, EventKind<T, PointerEvent> kind)
        where T : class
    {
        if (hasPassedEvent)
            return;

        hasPassedEvent = true;
        kind.Send(EventSystem.HitTest(data.Position).Find(hit => hit.Node != data.Hovered).Node, data);
        hasPassedEvent = false;
    }
}
