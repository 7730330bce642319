using SkiaSharp;

namespace Wendle.Engine.Typography;

/// <summary>Draws text that has been set. Glyphs are outlines, so they are crisp at any size of window.</summary>
public static class TextPainter
{
    [ThreadStatic]
    private static SKPaint? paint;

    /// <summary>
    /// Draws the first <paramref name="count"/> characters through a matrix from the layout's space to the canvas's pixels.
    /// </summary>
    public static void Draw(this TextLayout layout, SKCanvas canvas, in Matrix3x2 toDevice, Color color, int count = int.MaxValue)
    {
        canvas.Save();
        for (int i = 0; i < Math.Min(count, layout.Glyphs.Count); i++)
        {
            var placed = layout.Glyphs[i];
            var ink = placed.Ink;
            placed.Glyph.Draw(canvas, toDevice, new Vector2(ink.X, ink.Top), ink.Max, ink.Min, Ink(placed.ColorIn(color)));
        }

        canvas.Restore();
    }

    internal static SKPaint Ink(Color color)
    {
        paint ??= new SKPaint { IsAntialias = true };
        paint.Color = color.ToSkia();
        return paint;
    }
}
