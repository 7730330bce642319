/*
 * Gives the sampling modes and the surface format that drawing code shares, and converts colours,
 * rectangles and matrices without flipping any axis.
 */
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>The engine's values in Skia's terms.</summary>
public static class Skia
{
    public static SKSamplingOptions Exact { get; } = new(SKFilterMode.Nearest);

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public static SKSamplingOptions Shrinking { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>The one pixel format of every surface, so that drawing never converts.</summary>
    public static SKImageInfo Info(int width, int height) => new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>
    /// SKRect wants its smaller y first, so Top, the larger here, lands in Bottom.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);

    /// <summary>
    /// SKMatrix takes its values row by row for column vectors, so M21 comes before M12.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
