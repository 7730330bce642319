namespace Wendle.Game.Kit.Gestures;

/// <summary>What movement of a drag a <see cref="SwipeReader"/> weighs against its threshold.</summary>
public enum SwipeMeasure
{
    /// <summary>Each event's own movement, so that a slow drag never counts however far it goes.</summary>
    EachStep,

    /// <summary>The whole movement since the press.</summary>
    SincePress,

    /// <summary>Only the movement that started the drag: a flick, read once.</summary>
    Opening,
}
