namespace Wendle.Engine.UI;

/// <summary>The way that an image grows with its fill amount.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
}
