using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>One drawable as it appears in one frame. Two equal items draw the same pixels. Without a drawable it is a plain fill.</summary>
internal readonly record struct DrawItem(Drawable? Drawable, int Version, Matrix3x2 Matrix, Color Tint, SKRectI Area)
{
    public Drawable? Mask { get; init; }

    public int MaskVersion { get; init; }

    public Matrix3x2 MaskMatrix { get; init; }
}
