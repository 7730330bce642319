/*
 * Holds a colour as four floats and converts it to and from bytes; channels are not clamped until
 * ToByte, so sums in between may leave the range.
 */
namespace Wendle.Engine.Geometry;

/// <summary>A colour whose channels run from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Tints channel by channel, alpha included: white leaves the other colour as it is.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(int rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// A t outside 0 to 1 is not clamped and runs on past the ends.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>
    /// Rounding returns each byte that FromBytes took in, where cutting off could land one lower.
    /// </summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Equal but for rounding.</summary>
    public bool IsNear(Color other) => Vector4.DistanceSquared(new(R, G, B, A), new(other.R, other.G, other.B, other.A)) < 1e-10f;
}
