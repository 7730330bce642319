/*
 * Keeps a text's content, format and box size, and sets them through one TextLayout whenever
 * bounds or drawing are asked for. The layout works in pixels about the origin, and both results
 * are scaled to world units on the way out.
 */
namespace Wendle.Engine.Typography;

/// <summary>Text in the world, set in a box about its node at 100 pixels a unit.</summary>
public sealed class WorldText : Drawable
{
    [NotCopied]
    private readonly TextLayout layout = new();

    private string content = "";
    private TextFormat format = new(48, TextAlignment.Center);
    private Vector2 size = new(Screen.Width, 200);

    public string Content { get => content; set => SetLook(ref content, value); }

    public TextFormat Format { get => format; set => SetLook(ref format, value); }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get => size; set => SetLook(ref size, value); }

    protected internal override Rect Bounds => Layout.Ink.Scaled(1 / Screen.PixelsPerUnit);

    private TextLayout Layout => layout.Set(content, format, Rect.Around(Vector2.Zero, size));

    /// <summary>
    /// The scale stands first because row vectors multiply from the left: pixels become units
    /// before the painter's matrix applies.
    /// </summary>
    protected internal override void Draw(Painter painter) =>
        Layout.Draw(painter.Canvas, Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * painter.Matrix, painter.Tint);
}
