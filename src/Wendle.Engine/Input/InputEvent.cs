namespace Wendle.Engine.Input;

/// <summary>One thing that the player did. Positions are in <see cref="Screen"/> pixels.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, int Code = 0, string Text = "")
{
    public static InputEvent Move(Vector2 position) => new(InputKind.Move, position);

    public static InputEvent Press(Vector2 position, PointerButton button = PointerButton.Left) =>
        new(InputKind.Press, position, (int)button);

    public static InputEvent Release(Vector2 position, PointerButton button = PointerButton.Left) =>
        new(InputKind.Release, position, (int)button);

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputKind.Wheel, notches);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Code: (int)key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Code: (int)key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);

    /// <summary>A finger, for gestures. The host reports the first finger as the pointer too.</summary>
    public static InputEvent Finger(int id, Vector2 position, bool isDown) =>
        new(isDown ? InputKind.FingerDown : InputKind.FingerUp, position, id);
}
