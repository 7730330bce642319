namespace Wendle.Game.Kit.Gestures;

/// <summary>Which way a swipe went, on the screen.</summary>
public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}
