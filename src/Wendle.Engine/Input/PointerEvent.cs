namespace Wendle.Engine.Input;

/// <summary>The state of the pointer's gesture. One object serves a whole gesture and changes as it goes on.</summary>
public sealed class PointerEvent : InterfaceEvent
{
    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame; for a drag's begin event and first drag event, the whole movement since the press.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public Vector2 WheelDelta { get; set; }

    public PointerButton Button { get; set; }

    /// <summary>What is nearest under the pointer now.</summary>
    public PointerHit Hit { get; set; }

    /// <summary>What was nearest under the pointer at the press.</summary>
    public PointerHit PressHit { get; set; }

    /// <summary>The node under the pointer. In a drag's begin event it is still the node that was pressed.</summary>
    public Node? Hovered => Hit.Node;

    public Camera? PressCamera => PressHit.Camera;

    /// <summary>The node that got the press and will get the release.</summary>
    public Node? Pressed { get; set; }

    /// <summary>The node that gets the drag events.</summary>
    public Node? Dragged { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>The gesture ends because input was locked, not because the player let go.</summary>
    public bool IsCancelled { get; set; }
}
