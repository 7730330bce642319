using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>
/// Which parts of a picture are empty, solid or see-through. Blending is most of what drawing a frame costs, and a layer that is cut
/// to its shapes' box is still mostly empty where the shapes are far apart, and mostly solid where they are large: those parts are
/// skipped or copied, which puts the same pixels on the canvas.
/// </summary>
internal sealed unsafe class Coverage : IDisposable
{
    /// <summary>The side of the squares that are told apart: smaller finds more, but costs a call to draw each part.</summary>
    private const int Cell = 32;

    private readonly List<Part> parts;

    private Coverage(SKImage original, SKImage solid, List<Part> parts) => (Original, Solid, this.parts) = (original, solid, parts);

    public SKImage Original { get; }

    /// <summary>The same pixels, known to be opaque, so that they are copied rather than blended.</summary>
    private SKImage Solid { get; }

    /// <summary>
    /// The coverage of a premultiplied picture held in memory, or null when too little of it is empty or solid to be worth the
    /// extra calls. It reads the picture's pixels, which must outlive it.
    /// </summary>
    public static Coverage? Of(SKImage image)
    {
        using var pixmap = new SKPixmap();
        if (image.AlphaType != SKAlphaType.Premul || !image.PeekPixels(pixmap) || pixmap.ColorType != SKImageInfo.PlatformColorType)
            return null;

        var (parts, plain) = Find(pixmap);
        if (parts.Count == 0 && plain == 0)
            return null;
        long cells = (long)CellsAcross(image.Width) * CellsAcross(image.Height);
        if (plain * 4 < cells)
            return null;
        var solid = SKImage.FromPixels(pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixels(), pixmap.RowBytes);
        return new Coverage(image, solid, parts);
    }

    /// <summary>Draws the picture with its top left corner at a device pixel, over what is there, fully opaque and untinted.</summary>
    public void Draw(SKCanvas canvas, Vector2 corner, SKPaint paint)
    {
        // A frame that redraws only where something moved touches few of the parts: the rest are passed over unasked.
        var shown = canvas.LocalClipBounds;
        foreach (var (rect, isSolid) in parts)
        {
            if (!shown.IntersectsWith(SKRect.Create(corner.X + rect.Left, corner.Y + rect.Top, rect.Width, rect.Height)))
                continue;
            // Clipped, the whole picture is drawn by the same copying or blending loops as without parts; a part drawn from a
            // rectangle of the picture goes through slower, general ones.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(corner.X + rect.Left, corner.Y + rect.Top, rect.Width, rect.Height));
            canvas.DrawImage(isSolid ? Solid : Original, corner.X, corner.Y, Skia.Exact, paint);
            canvas.Restore();
        }
    }

    public void Dispose() => Solid.Dispose();

    private static int CellsAcross(int length) => (length + Cell - 1) / Cell;

    /// <summary>The parts that are not empty, as few rectangles as rows of cells allow, and how many cells are empty or solid.</summary>
    private static (List<Part> Parts, long Plain) Find(SKPixmap pixmap)
    {
        List<Part> parts = [];
        List<Part> above = [], here = [];
        long plain = 0;
        for (int top = 0; top < pixmap.Height; top += Cell)
        {
            int height = Math.Min(Cell, pixmap.Height - top);
            int runStart = 0;
            var runKind = Kind.Empty;
            for (int column = 0; column <= CellsAcross(pixmap.Width); column++)
            {
                int left = Math.Min(column * Cell, pixmap.Width);
                var kind = left < pixmap.Width ? KindOf(pixmap, SKRectI.Create(left, top, Math.Min(Cell, pixmap.Width - left), height)) : Kind.End;
                plain += kind is Kind.Empty or Kind.Solid ? 1 : 0;
                if (kind == runKind && kind != Kind.End)
                    continue;
                if (runKind != Kind.Empty && left > runStart)
                    here.Add(new Part(SKRectI.Create(runStart, top, left - runStart, height), runKind == Kind.Solid));
                (runStart, runKind) = (left, kind);
            }
            Join(above, here, parts);
            (above, here) = (here, above);
            here.Clear();
        }
        parts.AddRange(above);
        return (parts, plain);
    }

    /// <summary>Grows each part of the row above that a part of this row continues exactly; the rest of the row above is done.</summary>
    private static void Join(List<Part> above, List<Part> here, List<Part> done)
    {
        for (int i = 0; i < here.Count; i++)
        {
            int same = above.FindIndex(part => part.Rect.Left == here[i].Rect.Left && part.Rect.Right == here[i].Rect.Right
                && part.IsSolid == here[i].IsSolid);
            if (same < 0)
                continue;
            var joined = above[same].Rect;
            here[i] = here[i] with { Rect = new SKRectI(joined.Left, joined.Top, joined.Right, here[i].Rect.Bottom) };
            above.RemoveAt(same);
        }
        done.AddRange(above);
    }

    private static Kind KindOf(SKPixmap pixmap, SKRectI cell)
    {
        var (any, all) = (Vector256<uint>.Zero, Vector256<uint>.AllBitsSet);
        var (anyLeft, allLeft) = (0u, uint.MaxValue);
        for (int y = cell.Top; y < cell.Bottom; y++)
        {
            var row = new ReadOnlySpan<uint>((byte*)pixmap.GetPixels() + ((long)y * pixmap.RowBytes), pixmap.Width).Slice(cell.Left, cell.Width);
            int x = 0;
            for (; x + Vector256<uint>.Count <= row.Length; x += Vector256<uint>.Count)
            {
                var eight = Vector256.Create(row.Slice(x, Vector256<uint>.Count));
                (any, all) = (any | eight, all & eight);
            }
            for (; x < row.Length; x++)
                (anyLeft, allLeft) = (anyLeft | row[x], allLeft & row[x]);
        }

        const uint Alpha = 0xFF000000;
        anyLeft |= Or(any);
        allLeft &= And(all);
        return anyLeft == 0 ? Kind.Empty : (allLeft & Alpha) == Alpha ? Kind.Solid : Kind.Mixed;

        static uint Or(Vector256<uint> lanes)
        {
            uint result = 0;
            for (int i = 0; i < Vector256<uint>.Count; i++)
                result |= lanes[i];
            return result;
        }

        static uint And(Vector256<uint> lanes)
        {
            uint result = uint.MaxValue;
            for (int i = 0; i < Vector256<uint>.Count; i++)
                result &= lanes[i];
            return result;
        }
    }

    private enum Kind
    {
        Empty,
        Solid,
        Mixed,
        End,
    }

    private readonly record struct Part(SKRectI Rect, bool IsSolid);
}
