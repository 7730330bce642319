using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>What a <see cref="Drawable"/> draws with. Rectangles are in its node's space, y up.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint paint = new();
    private readonly SKPaint masking = new() { BlendMode = SKBlendMode.DstIn };
    private readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];
    private readonly DrawableCache<ShadedCopy> shading = new();
    private readonly DrawableCache<Stamp> stamps = new();
    private readonly Resampler resampler = new();
    private readonly CoverageCache coverages = new();
    private Drawable? drawing;
    private bool isMasking;

    /// <summary>The picture being drawn is a file's, as it stands, rather than one made for this frame.</summary>
    private bool isFilePicture;

    /// <summary>In device pixels, y down, and already clipped. Apply <see cref="Matrix"/> to draw on it directly.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the node's space to device pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>The drawable's colour with the alpha that it inherits. The painter's own methods apply it.</summary>
    public Color Tint { get; set; }

    /// <summary>Device pixels to a screen pixel.</summary>
    public float ScreenScale { get; private set; } = 1;

    /// <summary>The device pixels that the drawable may touch.</summary>
    public SKRectI Area { get; private set; }

    internal PictureCache Pictures { get; } = new();

    /// <summary>The memory that its copies of pictures, shaded or settled, take.</summary>
    internal long CopiedBytes => shading.Bytes + stamps.Bytes;

    internal Exposure Exposure { get; } = new();

    private SKColor Hue => Tint.WithAlpha(1).ToSkia();

    private bool IsTurned => MathF.Abs(Matrix.M12) + MathF.Abs(Matrix.M21) >= MathF.Abs(Matrix.M11) * 1e-4f;

    public void Fill(Rect rect)
    {
        paint.Color = Tint.ToSkia();
        paint.ColorFilter = null;
        Canvas.Save();
        Canvas.Concat(Matrix.ToSkia());
        Canvas.DrawRect(rect.ToSkia(), paint);
        Canvas.Restore();
    }

    /// <summary>
    /// A sprite that is upright and at its own size is copied on whole pixels, which is ten times faster than scaling it.
    /// </summary>
    public void DrawSprite(Sprite sprite, Rect into)
    {
        var size = sprite.PixelsNeeded(into, Matrix, ScreenScale);
        var image = Pixels(sprite.Texture, size);
        if ((Hue == SKColors.White && IsOnWholePixels(image, into)) || StampOf(image, into) is not { } stamp)
        {
            Place(image, into);
            return;
        }
        Canvas.DrawImage(stamp, Area.Left, Area.Top, Skia.Exact, Faded());
    }

    /// <summary>Stretches a part of a texture, given in fractions from its bottom left, over a rectangle.</summary>
    public void DrawTexture(Texture texture, Rect into, Rect part) => DrawImage(Pixels(texture, texture.Size), into, part);

    public void Dispose()
    {
        paint.Dispose();
        masking.Dispose();
        meshPaint.Dispose();
        shading.Dispose();
        stamps.Dispose();
        resampler.Dispose();
        coverages.Dispose();
        Exposure.Dispose();
        Pictures.Dispose();
        ForgetTints();
    }

    internal void Paint(SKCanvas canvas, List<DrawItem> items, SKRectI region, float screenScale)
    {
        (Canvas, ScreenScale) = (canvas, screenScale);
        for (int i = FirstShown(items, region); i < items.Count; i++)
        {
            var item = items[i];
            if (!item.Area.IntersectsWith(region))
                continue;

            int depth = canvas.Save();
            canvas.ClipRect(SKRectI.Intersect(item.Area, region));
            Guard.Run(static call => call.Painter.Paint(call.Item), (Painter: this, Item: item));
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>The last item that hides all before it in the region: a solid picture copied over the whole of it, such as a wall.</summary>
    private int FirstShown(List<DrawItem> items, SKRectI region)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            if (items[i].Area.Contains(region) && Hides(items[i], region))
                return i;
        }
        return 0;
    }

    private bool Hides(in DrawItem item, SKRectI region)
    {
        if (item is not { Drawable: SpriteRenderer { Sprite: { } sprite, FlipX: false, FlipY: false } renderer, Mask: null }
            || item.Tint != Color.White || !renderer.Look.IsPlain)
            return false;
        var into = renderer.Bounds;
        if (PixelsOrNone(sprite.Texture, sprite.PixelsNeeded(into, item.Matrix, ScreenScale)) is not { } image)
            return false;
        Matrix = item.Matrix;
        if (image.AlphaType != SKAlphaType.Opaque || !IsOnWholePixels(image, into))
            return false;
        var corner = CornerOf(into);
        return SKRectI.Create((int)corner.X, (int)corner.Y, image.Width, image.Height).Contains(region);
    }

    /// <summary>A broken picture hides nothing: it is reported when it is drawn, under a guard.</summary>
    private static SKImage? PixelsOrNone(Texture texture, SKSizeI size)
    {
        try
        {
            return texture.ScaledTo(size);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    internal void EndFrame()
    {
        drawing = null;
        shading.EndFrame();
        stamps.EndFrame();
        coverages.EndFrame();
    }

    /// <summary>A texture at the given size, as the material of what is being drawn makes it look.</summary>
    private SKImage Pixels(Texture texture, SKSizeI size)
    {
        Pictures.NoteSeen(texture);
        var image = texture.ScaledTo(size);
        isFilePicture = texture.IsEncoded && drawing is null or { Look.IsPlain: true };
        return drawing is null or { Look.IsPlain: true } ? image : shading.For(drawing).Of(image, drawing.Look);
    }

    private void Paint(in DrawItem item)
    {
        if (item.Drawable is null)
        {
            Canvas.DrawColor(item.Tint.ToSkia(), SKBlendMode.Src);
            return;
        }

        if (item.Mask is not null)
            Canvas.SaveLayer();
        (drawing, isMasking, Matrix, Tint, Area) = (item.Drawable, false, item.Matrix, item.Tint, item.Area);
        item.Drawable.Draw(this);
        if (item.Mask is null)
            return;

        Canvas.SaveLayer(masking);
        (drawing, isMasking, Matrix, Tint) = (item.Mask, true, item.MaskMatrix, Color.White);
        item.Mask.Draw(this);
    }

    private bool IsOnWholePixels(SKImage image, Rect into) =>
        Matrix is { M11: > 0, M22: < 0 }
        && !IsTurned
        && Vector2.DistanceSquared(into.Transformed(Matrix).Size, new Vector2(image.Width, image.Height)) < 1;

    private Vector2 CornerOf(Rect into) => Vector2.Round(into.Transformed(Matrix).Min + new Vector2(0.01f));

    private void Place(SKImage image, Rect into)
    {
        var corner = CornerOf(into);
        if (!IsOnWholePixels(image, into))
            DrawImage(image, into, Rect.Unit);
        else if (isFilePicture && Hue == SKColors.White && Tinted().Color.Alpha == byte.MaxValue && coverages.For(image) is { } coverage)
            coverage.Draw(Canvas, corner, paint);
        else
            Canvas.DrawImage(image, corner.X, corner.Y, Skia.Exact, Tinted());
    }

    /// <summary>The sprite as it covers <see cref="Area"/>, once it has held still for a few frames.</summary>
    private SKImage? StampOf(SKImage image, Rect into)
    {
        // A mask is drawn once for each thing that it masks, each time over another area.
        if (drawing is null || isMasking)
            return null;
        var stamp = stamps.For(drawing);
        if (!stamp.Settle(new Stamp.Key(image, drawing.Look, Matrix, into, Hue, Area)) || stamp.Image is not null)
            return stamp.Image;

        using var surface = SKSurface.Create(Skia.Info(Area.Width, Area.Height));
        var (canvas, tint) = (Canvas, Tint);
        (Canvas, Tint) = (surface.Canvas, tint.WithAlpha(1));
        Canvas.Translate(-Area.Left, -Area.Top);
        Place(image, into);
        (Canvas, Tint) = (canvas, tint);
        return stamp.Image = surface.Snapshot();
    }

    private void DrawImage(SKImage image, Rect into, Rect part)
    {
        var imageToDevice = new Matrix3x2(into.Width / image.Width, 0, 0, -into.Height / image.Height, into.X, into.Top) * Matrix;
        if (part == Rect.Unit && (IsTurned || Hue != SKColors.White) && resampler.TryDraw(Canvas, image, imageToDevice, Hue, Faded()))
            return;

        var source = SKRect.Create(
            part.X * image.Width,
            (1 - part.Top) * image.Height,
            part.Width * image.Width,
            part.Height * image.Height);
        Canvas.Save();
        Canvas.Concat((Matrix3x2.CreateScale(1, -1) * Matrix).ToSkia());
        Canvas.DrawImage(image, source, SKRect.Create(into.X, -into.Top, into.Width, into.Height), Skia.Smooth, Tinted());
        Canvas.Restore();
    }

    private SKPaint Faded()
    {
        (paint.Color, paint.ColorFilter) = (SKColors.White.WithAlpha(Color.ToByte(Tint.A)), null);
        return paint;
    }

    private SKPaint Tinted()
    {
        Faded().ColorFilter = Hue == SKColors.White ? null : FilterFor(Hue);
        return paint;
    }

    private SKColorFilter FilterFor(SKColor hue)
    {
        const int MostKept = 64;
        if (tintFilters.TryGetValue(hue, out var filter))
            return filter;

        if (tintFilters.Count == MostKept)
            ForgetTints();
        return tintFilters[hue] = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tintFilters.Values)
            filter.Dispose();
        tintFilters.Clear();
    }
}
