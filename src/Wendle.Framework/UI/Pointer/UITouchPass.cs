/*
 * Receives events on its own node and, where the matching flag is set, searches the things under
 * the pointer for another handler. Most handlers go through PassIf to PassEvent, which makes a
 * fresh hit test each time. Dragging differs: OnDragPrepare stores the receiver, OnDrag and
 * OnDragEnd send to that node, and OnDragEnd forgets it.
 */
using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>Lets the chosen kinds of event through to what lies underneath.</summary>
public sealed class UITouchPass : Component, IClickHandler, INavigateHandler, IPressHandler, IReleaseHandler, IEnterHandler, ISelectHandler,
    IDeselectHandler, ISubmitHandler, IDragPrepareHandler, IDragBeginHandler, IDragEndHandler, IDragHandler, IScrollHandler, IDropHandler
{
    public bool passClick;
    public bool passDown;
    public bool passUp;
    public bool passEnter;
    public bool passSelect;
    public bool passDeselect;
    public bool passSubmit;
    public bool passMove;
    public bool passDrag;
    public bool passScroll;
    public bool passDrop;

    [NotCopied]
    private readonly List<PointerHit> result = [];

    /// <summary>
    /// Null while no drag is being passed on, or when nothing underneath took the prepare event.
    /// </summary>
    [NotCopied]
    private Node? dragReceiver;

    /// <summary>
    /// Returns the node that got the event. An opaque graphic or another pass stops it, and only pointer events can pass.
    /// </summary>
    public Node? PassEvent<T, TEvent>(TEvent data, EventKind<T, TEvent> kind)
        where T : class
        where TEvent : InterfaceEvent
    {
        if (data is not PointerEvent pointer || EventSystem.Current is null)
            return null;

        // The node that the event came from is skipped in the loop, or the event would go straight
        // back to it.
        var own = pointer.Hovered ?? pointer.Dragged;
        EventSystem.HitTest(pointer.Position, result);
        foreach (var hit in result)
        {
            if (hit.Node is not { IsAlive: true } node || node == own)
                continue;

            if (kind.FindHandler(node) is { } handler)
            {
                // Another pass would search again with the same pointer and could find itself,
                // sending the event round without end. The handler can also be this very node,
                // when the hit is on something that leads to it.
                if (handler.Get<UITouchPass>() is not null)
                    return null;

                kind.Send(handler, data);
                // Leaving right after the send matters: a receiver that leads back here refills
                // the result list, which the loop is still walking.
                return handler;
            }

            // Reached only when the node has no handler for this kind, so a graphic that handles
            // the event gets it before it can block it.
            if (node.Get<Graphic>() is { IsPointerTarget: true })
                return null;
        }

        return null;
    }

    public void OnClick(PointerEvent pointer) => PassIf(passClick, pointer, Events.Click);

    public void OnPress(PointerEvent pointer)
    {
        PassIf(passDown, pointer, Events.Press);
        if (passDown && InputState.Current.WasPressed(Key.Enter))
            Events.Submit.Send(pointer.Hovered, pointer);
    }

    public void OnRelease(PointerEvent pointer) => PassIf(passUp, pointer, Events.Release);

    public void OnPointerEnter(PointerEvent pointer) => PassIf(passEnter, pointer, Events.Enter);

    public void OnSelect(InterfaceEvent data) => PassIf(passSelect, data, Events.Select);

    public void OnDeselect(InterfaceEvent data) => PassIf(passDeselect, data, Events.Deselect);

    public void OnSubmit(InterfaceEvent data) => PassIf(passSubmit, data, Events.Submit);

    public void OnNavigate(InterfaceEvent data) => PassIf(passMove, data, Events.Navigate);

    /// <summary>
    /// With passDrag off this stores null, which also clears a receiver left from before.
    /// </summary>
    public void OnDragPrepare(PointerEvent pointer) => dragReceiver = PassIf(passDrag, pointer, Events.DragPrepare);

    public void OnDragBegin(PointerEvent pointer) => PassIf(passDrag, pointer, Events.DragBegin);

    public void OnDrag(PointerEvent pointer)
    {
        // Uses the stored receiver and no new search, so the drag stays with one node even when
        // the pointer has moved off it.
        if (passDrag)
            Events.Drag.Send(dragReceiver, pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (passDrag)
            Events.DragEnd.Send(dragReceiver, pointer);
        // Cleared even if passDrag was switched off during the drag.
        dragReceiver = null;
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (passScroll)
            Events.Scroll.Send(dragReceiver, pointer);
    }

    public void OnDrop(PointerEvent pointer) => PassIf(passDrop, pointer, Events.Drop);

    private Node? PassIf<T, TEvent>(bool passes, TEvent data, EventKind<T, TEvent> kind)
        where T : class
        where TEvent : InterfaceEvent => passes ? PassEvent(data, kind) : null;
}
