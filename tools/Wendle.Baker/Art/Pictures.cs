/*
 * Encodes bitmaps as engine textures and turns the tree of cut layers into engine layers. Layers
 * cuts a drawing and passes the result to Convert, which calls itself for nested parts with the
 * parent's pivot as their origin, so a part's position is relative to its parent. Cut pixels have
 * y down, so both the position and About flip it. ToSprite and Convert share Encode, which picks
 * the file format.
 */
using SkiaSharp;
using Wendle.Engine.Drawings;

namespace Wendle.Baker.Art;

/// <summary>Turns cut pixels into the engine's sprites and layers, whose y points up.</summary>
public static class Pictures
{
    private const int Quality = 93, LargePicture = 400 * 400;

    public static IReadOnlyList<Layer> Layers(DrawingSource drawing) => Convert(LayerCutter.Cut(drawing), drawing.View.Middle());

    /// <summary>A picture shown at <paramref name="size"/>, by default that of its pixels.</summary>
    public static Sprite ToSprite(string name, SKBitmap pixels, Vector2? size = null) =>
        new(name, Encode(pixels, isPlain: true), size ?? new Vector2(pixels.Width, pixels.Height));

    public static SKBitmap Shrunk(SKBitmap pixels, int width, int height) =>
        pixels.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    private static Layer[] Convert(IEnumerable<CutLayer> layers, SKPoint origin) =>
        SideBySide.Map(layers, layer => Convert(layer, origin));

    private static Layer Convert(CutLayer cut, SKPoint origin)
    {
        // The cut layer's bitmap is disposed when this returns, so a cut layer can be converted
        // only once. A null bitmap gives a layer with no sprite, which still carries its children.
        using var pixels = cut.Pixels;
        var (box, slice) = (About(cut.Box, cut.Pivot), cut.Source.Slice);
        return new Layer(cut.Source.Id)
        {
            Sprite = pixels is null ? null : new Sprite(cut.Source.Id, Encode(pixels, cut.Source.Plain), box.Size)
            {
                Pivot = -box.Min / box.Size,
                Borders = new Borders(slice.Left, slice.Top, slice.Right, slice.Bottom),
            },
            Position = new Vector2(cut.Pivot.X - origin.X, origin.Y - cut.Pivot.Y),
            Box = box,
            Hit = About(cut.Hit, cut.Pivot),
            IsHidden = cut.Source.Hidden,
            Children = Convert(cut.Parts, cut.Pivot),
        };
    }

    /// <summary>
    /// Bottom becomes the lower edge once y points up. A box from (5, 10) to (25, 30) with its
    /// pivot at (15, 20) gives (-10, -10, 20, 20).
    /// </summary>
    private static Rect About(SKRect box, SKPoint pivot) => new(box.Left - pivot.X, pivot.Y - box.Bottom, box.Width, box.Height);

    /// <summary>
    /// Paper grain defeats lossless packing, and the game keeps these bytes in memory: only small or plain pictures are PNGs.
    /// </summary>
    private static Texture Encode(SKBitmap bitmap, bool isPlain)
    {
        using var pixels = bitmap.PeekPixels();
        // Opaque pictures become JPEGs even when plain. With transparency, a picture of exactly
        // 400 by 400 is still a PNG.
        using var file = (pixels.ComputeIsOpaque(), isPlain) switch
        {
            (true, _) =>
                pixels.Encode(new SKJpegEncoderOptions(Quality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore)),
            (_, false) when bitmap.Width * bitmap.Height > LargePicture =>
                pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality)),
            _ => pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1)),
        };
        return new Texture(file!.ToArray(), bitmap.Width, bitmap.Height);
    }
}
