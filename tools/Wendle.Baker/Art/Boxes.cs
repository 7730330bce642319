using SkiaSharp;

namespace Wendle.Baker.Art;

/// <summary>Arithmetic on rectangles.</summary>
internal static class Boxes
{
    public static SKPoint Middle(this SKRect box) => new(box.MidX, box.MidY);

    public static SKRect Times(this SKRect box, float factor) =>
        new(box.Left * factor, box.Top * factor, box.Right * factor, box.Bottom * factor);

    /// <summary>The box around all of them; those without area are left out.</summary>
    public static SKRect Around(IEnumerable<SKRect> boxes) =>
        boxes.Where(box => box.Width > 0 && box.Height > 0).DefaultIfEmpty().Aggregate(SKRect.Union);
}
