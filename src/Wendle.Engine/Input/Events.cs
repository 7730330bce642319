/*
 * Ties each handler interface to the method that receives its event, so that the code that sends
 * needs no knowledge of components. Gesture sends the pointer kinds and InputRouter those that go
 * to the selected node. The sender decides which node gets an event, and the kind then reaches the
 * running components there that implement its interface.
 */
namespace Wendle.Engine.Input;

/// <summary>The kinds of event that the <see cref="EventSystem"/> delivers.</summary>
public static class Events
{
    public static readonly EventKind<IClickHandler, PointerEvent> Click = new((handler, e) => handler.OnClick(e));
    public static readonly EventKind<IPressHandler, PointerEvent> Press = new((handler, e) => handler.OnPress(e));
    /// <summary>
    /// Sent to the node that took the press, so a node that handles neither presses nor clicks gets
    /// no release.
    /// </summary>
    public static readonly EventKind<IReleaseHandler, PointerEvent> Release = new((handler, e) => handler.OnRelease(e));
    public static readonly EventKind<IEnterHandler, PointerEvent> Enter = new((handler, e) => handler.OnPointerEnter(e));
    public static readonly EventKind<IExitHandler, PointerEvent> Exit = new((handler, e) => handler.OnPointerExit(e));
    /// <summary>
    /// Goes to the node found through Drag, so a component on a node without a running drag handler
    /// is passed over.
    /// </summary>
    public static readonly EventKind<IDragPrepareHandler, PointerEvent> DragPrepare = new((handler, e) => handler.OnDragPrepare(e));
    public static readonly EventKind<IDragBeginHandler, PointerEvent> DragBegin = new((handler, e) => handler.OnDragBegin(e));
    public static readonly EventKind<IDragHandler, PointerEvent> Drag = new((handler, e) => handler.OnDrag(e));
    public static readonly EventKind<IDragEndHandler, PointerEvent> DragEnd = new((handler, e) => handler.OnDragEnd(e));
    /// <summary>
    /// Climbs from the node under the pointer to the nearest one that handles drops.
    /// </summary>
    public static readonly EventKind<IDropHandler, PointerEvent> Drop = new((handler, e) => handler.OnDrop(e));
    public static readonly EventKind<IScrollHandler, PointerEvent> Scroll = new((handler, e) => handler.OnScroll(e));
    public static readonly EventKind<ISelectHandler, InterfaceEvent> Select = new((handler, e) => handler.OnSelect(e));
    public static readonly EventKind<IDeselectHandler, InterfaceEvent> Deselect = new((handler, e) => handler.OnDeselect(e));
    public static readonly EventKind<IWhileSelectedHandler, InterfaceEvent> WhileSelected = new((handler, e) => handler.OnFrameSelected(e));
    public static readonly EventKind<ISubmitHandler, InterfaceEvent> Submit = new((handler, e) => handler.OnSubmit(e));
    public static readonly EventKind<INavigateHandler, InterfaceEvent> Navigate = new((handler, e) => handler.OnNavigate(e));
}
