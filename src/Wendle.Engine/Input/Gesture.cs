/*
 * Follows one pointer from press to release and sends the events that result. InputRouter calls
 * BeginFrame first in each frame, then Move, Press, Release or Scroll for each input, and Cancel
 * while input is locked. The receivers are chosen at the press and kept in the shared pointer
 * event until End clears them. Hover runs apart from this, with or without a press, and keeps the
 * list of entered nodes.
 */
namespace Wendle.Engine.Input;

/// <summary>Turns the pointer's moves, presses and releases into enters, clicks, drags and drops.</summary>
internal sealed class Gesture(InputRouter router)
{
    private readonly List<Node> entered = [];
    private PointerEvent pointer = new();
    private Node? clickTarget;
    private bool isDown;

    public void BeginFrame() => pointer.Delta = Vector2.Zero;

    public void Move(Vector2 position)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        // With a press at (100, 100), a move to (106, 108) is exactly 10 pixels away and begins
        // the drag. This comes before Hover, which would replace the pressed hit that the begin
        // event shows.
        if (isDown && !pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) >= EventSystem.DragThreshold)
            BeginDrag();

        Hover();
        if (pointer.IsDragging)
            Events.Drag.Send(pointer.Dragged, pointer);
    }

    public void Press(Vector2 position)
    {
        // A press that comes before the last release ends the former gesture first, so its
        // receivers still get their release and drag end.
        Cancel();
        pointer = new PointerEvent { Position = position, PressPosition = position };
        Hover();
        var target = pointer.Hovered;
        isDown = true;
        pointer.PressHit = pointer.Hit;
        clickTarget = Events.Click.FindHandler(target);
        pointer.Pressed = Events.Press.FindHandler(target) ?? clickTarget;
        pointer.Dragged = Events.Drag.FindHandler(target);
        // A press outside the selected node only takes the keyboard away. Selecting the node that
        // was pressed is left to its handlers.
        if (Events.Select.FindHandler(target) != router.Selected)
            router.Select(null);

        Events.Press.Send(pointer.Pressed, pointer);
        Events.DragPrepare.Send(pointer.Dragged, pointer);
    }

    public void Release(Vector2 position)
    {
        if (!isDown)
            return;

        // Even without movement the scene may have changed under the pointer, so the target is
        // looked up again.
        if (position != pointer.Position)
            Move(position);
        else
            Hover();

        var target = pointer.Hovered;
        // Compares the handling nodes, not the nodes hit, so a press on a button's label and a
        // release on its edge still click. It is settled before the release handlers run, as they
        // may change the scene.
        bool isClick = clickTarget is not null && Events.Click.FindHandler(target) == clickTarget;
        Events.Release.Send(pointer.Pressed, pointer);
        if (isClick)
            Events.Click.Send(clickTarget, pointer);
        else if (pointer.IsDragging)
            Events.Drop.SendUp(target, pointer);
        End();
    }

    public void Scroll(Vector2 notches)
    {
        pointer.WheelDelta = notches;
        Events.Scroll.SendUp(router.Nearest(pointer.Position).Node, pointer);
    }

    /// <summary>Lets go without a click or a drop, so that nothing stays stuck to the pointer.</summary>
    public void Cancel()
    {
        if (!isDown)
            return;

        pointer.IsCancelled = true;
        Events.Release.Send(pointer.Pressed, pointer);
        End();
    }

    private void BeginDrag()
    {
        if (pointer.Dragged is null)
            return;

        (pointer.IsDragging, pointer.Delta, pointer.Hit) = (true, pointer.Position - pointer.PressPosition, pointer.PressHit);
        Events.DragBegin.Send(pointer.Dragged, pointer);
        if (pointer.Pressed == pointer.Dragged)
            return;

        // An ancestor has taken the gesture over, as a list does from its button.
        Events.Release.Send(pointer.Pressed, pointer);
        (pointer.Pressed, clickTarget) = (null, null);
    }

    private void End()
    {
        isDown = false;
        if (pointer.IsDragging)
            Events.DragEnd.Send(pointer.Dragged, pointer);
        (pointer.IsDragging, pointer.Pressed, pointer.Dragged, clickTarget) = (false, null, null, null);
    }

    /// <summary>A node is entered while the pointer is over it or over any of its descendants.</summary>
    private void Hover()
    {
        pointer.Hit = router.Nearest(pointer.Position);
        var target = pointer.Hovered;
        // Runs backwards, so that removing a node does not shift those still to be checked.
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            if (target?.IsUnder(entered[i]) != true)
            {
                Events.Exit.Send(entered[i], pointer);
                entered.RemoveAt(i);
            }
        }

        // Stops at the first node already entered, since its ancestors were entered with it. Going
        // from one button to its neighbour in a panel sends nothing to the panel.
        for (var node = target; node is not null && !entered.Contains(node); node = node.Parent)
        {
            entered.Add(node);
            Events.Enter.Send(node, pointer);
        }
    }
}
