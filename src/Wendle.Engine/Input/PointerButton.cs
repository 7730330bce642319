namespace Wendle.Engine.Input;

/// <summary>A button of the mouse. A touch is the left one.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
