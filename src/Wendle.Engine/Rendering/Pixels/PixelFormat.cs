namespace Wendle.Engine.Rendering;

/// <summary>The channels of a pixel, a byte each, in their order in memory. The numbers are stored in files.</summary>
public enum PixelFormat
{
    Rgba = 1,
    Argb = 2,
    Rgb = 3,
    Alpha = 4,
}
