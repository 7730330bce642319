namespace Wendle.Engine.Input;

/// <summary>What every event of the <see cref="EventSystem"/> carries.</summary>
public class InterfaceEvent
{
    public Node? Selected => EventSystem.Selected;

    /// <summary>For a navigation event, the way that the player pressed.</summary>
    public Vector2 Direction { get; set; }
}
