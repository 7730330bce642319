/*
 * Steps once a frame in the input phase and routes the events that InputState has gathered.
 * Pointer input goes to the gesture, which calls back into Nearest and Select, and keys go to the
 * selected node. Enabled EventSystems list themselves in Running, and with none there nothing is
 * routed.
 */
namespace Wendle.Engine.Input;

/// <summary>Hands each frame's input to the pointer's gesture and to the selected node.</summary>
internal sealed class InputRouter : IFrameSystem
{
    private readonly List<PointerHit> scratch = [];
    private readonly InterfaceEvent keyEvent = new();
    private readonly Gesture gesture;

    public InputRouter() => gesture = new Gesture(this);

    public FramePhase Phase => FramePhase.Input;

    public List<EventSystem> Running { get; } = [];

    public List<IHitSource> Sources { get; } = [];

    /// <summary>
    /// The one enabled last wins, and when it is disabled the one before it takes over.
    /// </summary>
    public EventSystem? Current => Running.Count > 0 ? Running[^1] : null;

    public Node? Selected { get; private set; }

    public void Step()
    {
        gesture.BeginFrame();
        var events = App.Current.Input.Events;
        // Current is asked before every event because a handler may lock input, and the rest of
        // the frame's events are then dropped.
        for (int i = 0; i < events.Count && Current is not null; i++)
            Route(events[i]);

        // Runs in every locked frame, but does something only in the first, while a press is still
        // open.
        if (Current is null)
            gesture.Cancel();
        else
            Events.WhileSelected.Send(Selected, keyEvent);
    }

    public void Select(Node? node)
    {
        if (node == Selected)
            return;

        var former = Selected;
        // Set before the events go out, so that both handlers already see the new selection.
        Selected = node;
        Events.Deselect.Send(former, keyEvent);
        Events.Select.Send(node, keyEvent);
    }

    public void HitTest(Vector2 screenPoint, List<PointerHit> hits)
    {
        hits.Clear();
        // Highest priority first, so the first hit in the list is the nearest one of the topmost
        // source that has any. CompareTo also copes with int.MinValue, where a subtraction could
        // overflow.
        Sources.Sort(static (a, b) => b.HitPriority.CompareTo(a.HitPriority));
        foreach (var source in Sources)
            source.CollectHits(screenPoint, hits);
    }

    public PointerHit Nearest(Vector2 screenPoint)
    {
        HitTest(screenPoint, scratch);
        return scratch.Count > 0 ? scratch[0] : default;
    }

    private void Route(InputEvent input)
    {
        switch (input)
        {
            case { Kind: InputKind.Move }:
                gesture.Move(input.Position);
                break;
            case { Kind: InputKind.Press, Code: (int)PointerButton.Left }:
                gesture.Press(input.Position);
                break;
            case { Kind: InputKind.Release, Code: (int)PointerButton.Left }:
                gesture.Release(input.Position);
                break;
            case { Kind: InputKind.Wheel }:
                gesture.Scroll(input.Position);
                break;
            case { Kind: InputKind.KeyDown, Code: (int)Key.Enter }:
                Events.Submit.Send(Selected, keyEvent);
                break;
            // The range holds the four arrows, 256 to 259. Other keys and mouse buttons match no
            // case and can only be read from InputState.
            case { Kind: InputKind.KeyDown, Code: >= (int)Key.Left and <= (int)Key.Down }:
                keyEvent.Direction = App.Current.Input.Direction;
                Events.Navigate.Send(Selected, keyEvent);
                break;
        }
    }
}
