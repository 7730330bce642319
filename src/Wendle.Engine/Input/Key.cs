namespace Wendle.Engine.Input;

/// <summary>A key of the keyboard or the phone. A letter or digit is its lower-case character: <c>(Key)'q'</c>.</summary>
public enum Key
{
    None,
    Backspace = 8,
    Tab = 9,
    Enter = 13,

    /// <summary>Also a phone's back key.</summary>
    Escape = 27,
    Space = ' ',
    A = 'a',
    D = 'd',
    S = 's',
    W = 'w',
    Delete = 127,
    Left = 256,
    Right,
    Up,
    Down,
    Home,
    End,
}
