/*
 * Collects what the host pushes and turns it into a steady picture for one frame. Push only
 * queues; BeginFrame then moves the queue into Events, resets the movements and applies each event
 * in order to the pointer, buttons, keys and touches. The held state lasts from frame to frame,
 * while the events and deltas belong to one frame. BeginFrame must therefore run before
 * InputRouter steps and before anything asks about the frame.
 */
namespace Wendle.Engine.Input;

/// <summary>The one door that input comes in by, and what the devices are doing in this frame.</summary>
public sealed class InputState
{
    private readonly List<InputEvent> queued = [];
    private readonly List<InputEvent> events = [];
    private readonly HashSet<Key> heldKeys = [];
    /// <summary>
    /// Indexed by PointerButton, from Left at 0 to Middle at 2.
    /// </summary>
    private readonly bool[] heldButtons = new bool[3];
    private readonly List<Touch> touches = [];

    public static InputState Current => App.Current.Input;

    /// <summary>This frame's events in order, with runs of moves merged into one.</summary>
    public IReadOnlyList<InputEvent> Events => events;

    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public Vector2 WheelDelta { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>While false, only the first finger counts.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>A field has the focus, so the host should deliver typed text.</summary>
    public bool WantsText { get; set; }

    /// <summary>The arrow keys or W, A, S and D as a direction.</summary>
    public Vector2 Direction => new(Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A), Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));

    /// <summary>Queues an event for the next frame.</summary>
    public void Push(InputEvent input)
    {
        // Only neighbouring moves merge. In move, press, move both moves stay, so the press keeps
        // its place in the order.
        if (input.Kind == InputKind.Move && queued is [.., { Kind: InputKind.Move }])
            queued[^1] = input;
        else
            queued.Add(input);
    }

    public bool IsHeld(PointerButton button) => heldButtons[(int)button];

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>
    /// Looks through the frame's events, so a press and release within one frame are both seen,
    /// although IsHeld is already false.
    /// </summary>
    public bool WasPressed(PointerButton button) => Happened(InputKind.Press, (int)button);

    public bool WasReleased(PointerButton button) => Happened(InputKind.Release, (int)button);

    public bool WasPressed(Key key) => Happened(InputKind.KeyDown, (int)key);

    internal void BeginFrame()
    {
        events.Clear();
        events.AddRange(queued);
        queued.Clear();
        (PointerDelta, WheelDelta) = (Vector2.Zero, Vector2.Zero);
        // Must come before the events are applied, since those add to the deltas.
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = Vector2.Zero, HasJustBegun = false };
        foreach (var input in events)
            Apply(input);
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                // Adds up over the frame: from x 10, moves to 14 and, after a press there, to 19
                // give 4 + 5 = 9.
                PointerDelta += input.Position - PointerPosition;
                PointerPosition = input.Position;
                break;
            case InputKind.Press or InputKind.Release:
                // A press elsewhere moves the pointer without counting as movement, so a new touch
                // causes no jump in the delta.
                PointerPosition = input.Position;
                heldButtons[input.Code] = input.Kind == InputKind.Press;
                break;
            case InputKind.Wheel:
                // For the wheel, Position carries notches and not a place.
                WheelDelta += input.Position;
                break;
            case InputKind.KeyDown:
                heldKeys.Add((Key)input.Code);
                break;
            case InputKind.KeyUp:
                heldKeys.Remove((Key)input.Code);
                break;
            case InputKind.FingerDown:
                PlaceFinger(input.Code, input.Position);
                break;
            case InputKind.FingerUp:
                LiftFinger(input.Code);
                break;
        }
    }

    private void PlaceFinger(int id, Vector2 position)
    {
        // A finger that is already down is moved by a further FingerDown. From x 10, reports of 13
        // and 17 in one frame give a delta of 3, then 3 + 17 - 13 = 7. A new finger is ignored if
        // another is down and MultiTouch is off.
        int index = touches.FindIndex(touch => touch.Id == id);
        if (index >= 0)
            touches[index] = touches[index] with { Position = position, Delta = touches[index].Delta + position - touches[index].Position };
        else if (MultiTouch || touches.Count == 0)
            touches.Add(new Touch(id, position, Vector2.Zero, HasJustBegun: true));
    }

    /// <summary>
    /// Takes effect at once, so a finger that comes down and lifts within one frame does not show
    /// in Touches. An unknown id removes nothing.
    /// </summary>
    private void LiftFinger(int id) => touches.RemoveAll(touch => touch.Id == id);

    private bool Happened(InputKind kind, int code)
    {
        foreach (var input in events)
        {
            if (input.Kind == kind && input.Code == code)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Both twins together still count as 1, and opposite keys cancel out in Direction: 1 - 1 = 0.
    /// </summary>
    private int Axis(Key key, Key twin) => IsHeld(key) || IsHeld(twin) ? 1 : 0;
}
