using System.Text;
using SkiaSharp;

namespace Wendle.Engine.Typography;

/// <summary>The shape of one character, measured in ems from its origin on the baseline, y up.</summary>
public sealed class Glyph
{
    /// <summary>The size at which shapes are kept. They are outlines, rasterised at whatever size they reach the screen.</summary>
    internal const float CutSize = 32;

    private readonly SKTextBlob? shape;

    internal Glyph(SKFont font, int codePoint)
    {
        var rune = codePoint == '\t' ? new Rune(' ') : new Rune(codePoint);
        if (Rune.IsControl(rune))
            return;

        string text = rune.ToString();
        IsMissing = !font.ContainsGlyph(rune.Value);
        Advance = font.MeasureText(text) / CutSize;

        using var outline = font.GetGlyphPath(font.GetGlyph(rune.Value));
        if (outline is not { IsEmpty: false, TightBounds: var box })
            return;

        Ink = new Rect(box.Left, -box.Bottom, box.Width, box.Height).Scaled(1 / CutSize);
        shape = SKTextBlob.Create(text, font);
    }

    public float Advance { get; }

    /// <summary>The box around what is drawn; empty for a space.</summary>
    public Rect Ink { get; }

    /// <summary>The typeface has no such character, and draws its stand-in box.</summary>
    public bool IsMissing { get; }

    /// <summary>
    /// Draws the ink into the parallelogram with these corners, which <paramref name="toDevice"/> takes to the canvas's pixels.
    /// </summary>
    /// <remarks>Replaces the canvas's matrix: the caller saves and restores it once around a whole text.</remarks>
    internal void Draw(SKCanvas canvas, in Matrix3x2 toDevice, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, SKPaint paint)
    {
        if (shape is null)
            return;

        var across = (topRight - topLeft) / (Ink.Width * CutSize);
        var down = (bottomLeft - topLeft) / (Ink.Height * CutSize);
        var origin = topLeft - (across * Ink.X * CutSize) + (down * Ink.Top * CutSize);
        var m = new Matrix3x2(across.X, across.Y, down.X, down.Y, origin.X, origin.Y) * toDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        canvas.DrawText(shape, 0, 0, paint);
    }
}
