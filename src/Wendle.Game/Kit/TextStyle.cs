namespace Wendle.Game.Kit;

/// <summary>How a live text is set. The size is that of its Chinese; the English beneath is smaller.</summary>
public sealed record TextStyle(float Size, Color Color, TextAlignment Alignment = TextAlignment.Center)
{
    public static Color Ink => Color.Rgb(0x2a2020);

    public static Color Paper => Color.Rgb(0xf6ecd2);

    public static Color Gold => Color.Rgb(0xf0d089);

    public static TextStyle Heading { get; } = new(54, Ink);

    public static TextStyle OnPaper { get; } = new(44, Ink);

    public static TextStyle OnDark { get; } = new(44, Paper);

    /// <summary>On a button.</summary>
    public static TextStyle Caption { get; } = new(42, Paper);

    public static TextStyle Small { get; } = new(30, Ink);
}
