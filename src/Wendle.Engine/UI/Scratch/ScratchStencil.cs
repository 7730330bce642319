/*
 * Keeps a small grid of cells whose top byte says how much of the picture shows there. The
 * constructor fixes the grid's size, the mapping into it and the cells that count as inked. Stroke
 * then changes cells in place and recounts ErasedShare over the inked ones, while Reset sets both
 * outright.
 */
using SkiaSharp;

namespace Wendle.Engine.UI;

/// <summary>How much of each spot of a scratch card's picture shows, on a coarse grid.</summary>
internal sealed class ScratchStencil : IDisposable
{
    private const int LongerSide = 160;
    private const uint Half = 128;

    /// <summary>The share of the brush's radius over which its edge fades.</summary>
    private const float Softness = 0.3f;

    private readonly PixelBuffer cells;
    private readonly Matrix3x2 toCells;
    private readonly bool[] isInked;

    /// <summary>With no <paramref name="picture"/>, the whole of the bounds counts.</summary>
    public ScratchStencil(Rect bounds, Texture? picture)
    {
        // The longer side gets 160 cells and the other keeps the proportion, with at least one:
        // 400 by 100 gives 160 by 40.
        var size = Vector2.Max(Vector2.One, Vector2.Round(bounds.Size * LongerSide / MathF.Max(bounds.Width, bounds.Height)));
        cells = new PixelBuffer((int)size.X, (int)size.Y);
        // Puts the top left corner at 0,0 and flips y, since rows count downwards.
        toCells = Matrix3x2.CreateTranslation(-bounds.X, -bounds.Top)
            * Matrix3x2.CreateScale(size.X / bounds.Width, -size.Y / bounds.Height);
        Texture = new Texture(cells.Image);

        cells.Pixels.Fill(uint.MaxValue);
        using var grid = cells.Image.PeekPixels();
        picture?.Image.ScalePixels(grid, Skia.Shrinking);
        // Must precede Reset, which overwrites the sampled picture. With no picture the white fill
        // is still there, so each cell is inked.
        isInked = [.. cells.Pixels.ToArray().Select(pixel => pixel >> 24 >= Half)];
        Reset(isErased: false);
    }

    public Texture Texture { get; }

    public float ErasedShare { get; private set; }

    public void Reset(bool isErased)
    {
        cells.Pixels.Fill(isErased ? 0 : uint.MaxValue);
        ErasedShare = isErased ? 1 : 0;
    }

    /// <summary>Draws a round brush along a line, in the space of the bounds.</summary>
    public void Stroke(Vector2 from, Vector2 to, float radius, bool erases)
    {
        (from, to, radius) = (Vector2.Transform(from, toCells), Vector2.Transform(to, toCells), radius * toCells.M11);
        var pixels = cells.Pixels;
        var (inked, erased) = (0, 0);
        for (int i = 0; i < pixels.Length; i++)
        {
            float distance = DistanceToLine(new Vector2((i % cells.Width) + 0.5f, (i / cells.Width) + 0.5f), from, to);
            // The ratio is 1 at 0.7 of the radius and 0 at the rim; with a radius of 10 cells, a
            // distance of 8.5 gives 0.5.
            uint pressure = Color.ToByte((radius - distance) / (radius * Softness));
            // Min and Max keep the stronger effect, so the soft rim of one stroke cannot undo the
            // core of another.
            uint shown = erases ? Math.Min(pixels[i] >> 24, byte.MaxValue - pressure) : Math.Max(pixels[i] >> 24, pressure);
            pixels[i] = Texel.Whiten(shown << 24);
            inked += isInked[i] ? 1 : 0;
            erased += isInked[i] && shown < Half ? 1 : 0;
        }
        // With no inked cell this gives 0 instead of dividing by zero.
        ErasedShare = (float)erased / Math.Max(1, inked);
    }

    public void Dispose() => cells.Dispose();

    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        // A line without length would divide by zero, so it counts as a point; clamping rounds the
        // ends.
        float along = from == to ? 0 : Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }
}
