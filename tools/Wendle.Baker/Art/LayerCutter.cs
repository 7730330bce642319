/*
 * Rasterises each layer of a drawing on its own and then joins the results into a tree. Paint
 * records the layer's SVG, draws it at its detail, measures which pixels are covered, and crops
 * and grains what is kept. Assemble then works from the leaves up, since a layer without pixels
 * takes its box from its parts. Sizes inside Paint are pixels; the boxes that leave it are divided
 * by the detail again, back into the drawing's coordinates.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Wendle.Baker.Art;

/// <summary>Turns the layers of a drawing into trimmed, grained pictures.</summary>
public static class LayerCutter
{
    /// <summary>
    /// 1 keeps any pixel that is not fully transparent, for trimming; 128 is about half opaque, for
    /// what counts as solid to a hit.
    /// </summary>
    private const byte FaintAlpha = 1, SolidAlpha = 128;
    private const int LongestSide = 8192;

    /// <summary>How far beyond the view a layer may reach, for what slides in or is panned to.</summary>
    private const float Reach = 3000;

    /// <summary>
    /// The pixels in the result belong to the caller, who frees them by disposing the top layers.
    /// </summary>
    public static IReadOnlyList<CutLayer> Cut(DrawingSource drawing)
    {
        var layers = drawing.AllLayers.ToArray();
        var pictures = SideBySide.Map(layers, layer => Paint(layer, drawing));
        var byId = layers.Zip(pictures).ToDictionary(pair => pair.First.Id, pair => pair.Second);
        return [.. drawing.Layers.Select(layer => Assemble(layer, byId))];
    }

    private static CutLayer Assemble(LayerSource layer, Dictionary<string, Picture> pictures)
    {
        var own = pictures[layer.Id];
        var parts = layer.Parts.Select(part => Assemble(part, pictures)).ToList();
        var box = own.Box.IsEmpty ? Boxes.Around(parts.Select(part => part.Box)) : own.Box;
        // The solid area covers the parts as well, so a layer can be hit where its parts can. A
        // written data-hit overrides it, and the box serves when nothing is solid.
        var solid = Boxes.Around(parts.Select(part => part.Hit).Append(own.Solid));
        var hit = layer.Hit ?? (solid.IsEmpty ? box : solid);
        return new CutLayer(layer, own.Pixels, box, layer.Pivot ?? (box.IsEmpty ? hit : box).Middle(), hit, parts);
    }

    private static Picture Paint(LayerSource layer, DrawingSource drawing)
    {
        // A layer of only parts has no pixels, just the box of its frame if it has one.
        if (layer.Document is null)
            return new Picture(null, layer.Frame ?? default, default);

        using var shapes = Record(layer, drawing.View);
        // A frame sets the size by itself. Otherwise 2 units are added on each side: shapes from 0
        // to 100 at detail 2 give 208 pixels.
        var area = layer.Frame is { } frame
            ? SKRectI.Round(frame.Times(layer.Detail))
            : SKRectI.Ceiling(SKRect.Inflate(shapes.CullRect, 2, 2).Times(layer.Detail), outwards: true);
        if (Math.Max(area.Width, area.Height) > LongestSide)
            throw layer.At.Error($"the layer '{layer.Id}' is {area.Width} x {area.Height} pixels; at most {LongestSide} fit on a side");

        using var whole = Rasterise(shapes, area, layer.Detail);
        var solid = InDrawing(Coverage(whole, SolidAlpha));
        if (layer.IsMark)
            return new Picture(null, layer.Frame ?? solid, solid);

        // A framed layer keeps its empty margins, so that its picture fills the frame.
        var kept = layer.Frame is null ? Coverage(whole, FaintAlpha) : whole.Info.Rect;
        if (kept.IsEmpty)
            return default;

        // Without its ragged overshoot a backdrop is opaque, and so much quicker to decode and to draw.
        var view = SKRectI.Round(drawing.View.Times(layer.Detail));
        view.Offset(-area.Left, -area.Top);
        if (drawing.IsWall && layer.Frame is null && kept.Contains(view))
            kept = view;

        var pixels = Crop(whole, kept);
        // The position is in the drawing's pixels, so the grain does not shift with the trimming.
        if (!layer.Plain)
            PaperGrain.Apply(pixels, area.Location + kept.Location);
        return new Picture(pixels, InDrawing(kept), solid);

        SKRect InDrawing(SKRectI part) =>
            part.IsEmpty ? default : ((SKRect)SKRectI.Create(area.Location + part.Location, part.Size)).Times(1 / layer.Detail);
    }

    /// <summary>Records the shapes in the drawing's coordinates. The recording's cull rectangle is a loose box around them.</summary>
    private static SKPicture Record(LayerSource layer, SKRect view)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new Lettering()];
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Inflate(view, Reach, Reach), useRTree: true);
        // The document starts drawing at 0, 0, so this puts its shapes back where the viewBox has
        // them.
        canvas.Translate(view.Location);
        try
        {
            svg.FromSvg(layer.Document!)?.Playback(canvas);
        }
        catch (Exception fault)
        {
            throw layer.At.Error($"the layer '{layer.Id}' cannot be drawn: {fault.Message}");
        }
        return recorder.EndRecording();
    }

    private static SKBitmap Rasterise(SKPicture shapes, SKRectI area, float detail)
    {
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Moved before it is scaled, because area is already in scaled pixels.
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(detail);
        shapes.Playback(canvas);
        return bitmap;
    }

    private static SKBitmap Crop(SKBitmap bitmap, SKRectI part)
    {
        var cropped = new SKBitmap(bitmap.Info.WithSize(part.Size));
        using var source = bitmap.PeekPixels();
        source.ReadPixels(cropped.Info, cropped.GetPixels(), cropped.RowBytes, part.Left, part.Top);
        return cropped;
    }

    /// <summary>The box of the pixels that are at least so opaque.</summary>
    private static SKRectI Coverage(SKBitmap bitmap, byte alpha)
    {
        // Read as little-endian uints, BGRA has alpha in its top byte, so one comparison tests
        // alpha whatever the colour: 128 becomes 0x80000000.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height, least) = (bitmap.Width, bitmap.Height, (uint)alpha << 24);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyInRange(least, uint.MaxValue);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyInRange(least, uint.MaxValue) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return bottom == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }

    private readonly record struct Picture(SKBitmap? Pixels, SKRect Box, SKRect Solid);
}
