/*
 * Darkens pixels by a square tile of noise that is computed once and repeated in both directions.
 * MakeTile mixes a fine noise with three coarser ones, and Apply multiplies the bitmap by the
 * result in place.
 */
using SkiaSharp;

namespace Wendle.Baker.Art;

/// <summary>The tooth and mottling of paper: one tile of fractal noise, multiplied over a picture.</summary>
internal static class PaperGrain
{
    /// <summary>
    /// Must stay a power of two, because Apply wraps with a mask; that works for negative positions
    /// too: -1 &amp; 511 is 511.
    /// </summary>
    private const int TileSize = 512;
    private const float ToothFrequency = 0.55f, ToothDepth = 0.10f;
    private const float MottleFrequency = 0.016f, MottleDepth = 0.07f;

    private static readonly byte[] Tile = MakeTile();

    /// <summary>
    /// Grains a bitmap whose corner lies at <paramref name="origin"/>, so that the grain runs on from one layer to the next.
    /// </summary>
    public static void Apply(SKBitmap bitmap, SKPointI origin)
    {
        var pixels = bitmap.GetPixelSpan();
        var (width, height, stride) = (bitmap.Width, bitmap.Height, bitmap.RowBytes);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width * 4);
            var grain = Tile.AsSpan(((origin.Y + y) & (TileSize - 1)) * TileSize, TileSize);
            for (var x = 0; x < width; x++)
            {
                // From 1 to 256, where 256 leaves a channel as it was.
                var light = grain[(origin.X + x) & (TileSize - 1)] + 1;
                // Skips the fourth byte, alpha. Colours never get lighter, so premultiplied ones
                // stay within it.
                for (var channel = x * 4; channel < x * 4 + 3; channel++)
                    row[channel] = (byte)(row[channel] * light >> 8);
            }
        }
    }

    private static byte[] MakeTile()
    {
        var tile = new byte[TileSize * TileSize];
        for (var i = 0; i < tile.Length; i++)
        {
            var (x, y) = (i % TileSize, i / TileSize);
            var mottle = (4 * Noise(x, y, MottleFrequency) + 2 * Noise(x, y, 2 * MottleFrequency) + Noise(x, y, 4 * MottleFrequency)) / 7;
            var shade = ToothDepth * Noise(x, y, ToothFrequency) + MottleDepth * mottle;
            // Shade runs from 0 to 0.17, so light runs from 1, where it is cut off, down to 0.865,
            // stored as 220.
            tile[i] = (byte)(255 * Math.Min(1, 1 + MottleDepth / 2 - shade));
        }
        return tile;
    }

    /// <summary>Value noise between 0 and 1 that wraps at the tile's edges.</summary>
    private static float Noise(int x, int y, float frequency)
    {
        // A whole number of cells, or the tile would have seams: 0.016 gives 8.192, rounded to 8.
        var cells = (int)MathF.Round(frequency * TileSize);
        var (column, across) = Math.DivRem(x * cells, TileSize);
        var (row, down) = Math.DivRem(y * cells, TileSize);
        var top = float.Lerp(Corner(column, row), Corner(column + 1, row), Smooth(across));
        var bottom = float.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), Smooth(across));
        return float.Lerp(top, bottom, Smooth(down));

        // The remainders make the last cell meet the first. The last term gives each cell count
        // its own values.
        float Corner(int i, int j) => Scramble((uint)((i % cells) + (j % cells) * TileSize + cells * TileSize * TileSize));
    }

    /// <summary>
    /// Flat at both ends, so that no crease shows where cells meet; halfway, at 256, it gives 0.5.
    /// </summary>
    private static float Smooth(int offset)
    {
        var t = (float)offset / TileSize;
        return t * t * (3 - 2 * t);
    }

    private static float Scramble(uint value)
    {
        value = (value ^ (value >> 16)) * 0x45d9f3b;
        value = (value ^ (value >> 16)) * 0x45d9f3b;
        return (value ^ (value >> 16)) / (float)uint.MaxValue;
    }
}
