using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>What a <see cref="Drawable"/> draws with. Rectangles are in its node's space, y up.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint paint = new();
    private readonly SKPaint masking = new() { BlendMode = SKBlendMode.DstIn };
    private readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];
    private readonly ShadingCache shading = new();
    private Drawable? drawing;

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

    public void Fill(Rect rect)
    {
        paint.Color = Tint.ToSkia();
        paint.ColorFilter = null;
        Canvas.Save();
        Canvas.Concat(Matrix.ToSkia());
        Canvas.DrawRect(rect.ToSkia(), paint);
        Canvas.Restore();
    }

    /// <summary>A sprite that is upright and at its own size is copied on whole pixels, which is ten times faster than scaling it.</summary>
    public void DrawSprite(Sprite sprite, Rect into)
    {
        var size = sprite.PixelsNeeded(into, Matrix, ScreenScale);
        var image = Pixels(sprite.Texture, size);
        var device = into.Transformed(Matrix);
        bool isUpright = Matrix is { M11: > 0, M22: < 0 } && MathF.Abs(Matrix.M12) + MathF.Abs(Matrix.M21) < Matrix.M11 * 1e-4f;
        if (isUpright && Vector2.DistanceSquared(device.Size, new Vector2(size.Width, size.Height)) < 1)
        {
            var corner = Vector2.Round(device.Min + new Vector2(0.01f));
            Canvas.DrawImage(image, corner.X, corner.Y, Skia.Exact, Tinted());
        }
        else
        {
            DrawImage(image, into, Rect.Unit);
        }
    }

    /// <summary>Stretches a part of a texture, given in fractions from its bottom left, over a rectangle.</summary>
    public void DrawTexture(Texture texture, Rect into, Rect part) => DrawImage(Pixels(texture, texture.Size), into, part);

    public void Dispose()
    {
        paint.Dispose();
        masking.Dispose();
        meshPaint.Dispose();
        shading.Dispose();
        Pictures.Dispose();
        ForgetTints();
    }

    internal void Paint(SKCanvas canvas, List<DrawItem> items, SKRectI region, float screenScale)
    {
        (Canvas, ScreenScale) = (canvas, screenScale);
        foreach (var item in items)
        {
            if (!item.Area.IntersectsWith(region))
                continue;

            int depth = canvas.Save();
            canvas.ClipRect(SKRectI.Intersect(item.Area, region));
            Guard.Run(static call => call.Painter.Paint(call.Item), (Painter: this, Item: item));
            canvas.RestoreToCount(depth);
        }
    }

    internal void EndFrame()
    {
        drawing = null;
        shading.EndFrame();
    }

    /// <summary>A texture at the given size, as the material of what is being drawn makes it look.</summary>
    private SKImage Pixels(Texture texture, SKSizeI size)
    {
        Pictures.NoteSeen(texture);
        var image = texture.ScaledTo(size);
        return drawing is null or { Look.IsPlain: true } ? image : shading.Shade(drawing, image);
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
        (drawing, Matrix, Tint, Area) = (item.Drawable, item.Matrix, item.Tint, item.Area);
        item.Drawable.Draw(this);
        if (item.Mask is null)
            return;

        Canvas.SaveLayer(masking);
        (drawing, Matrix, Tint) = (item.Mask, item.MaskMatrix, Color.White);
        item.Mask.Draw(this);
    }

    private void DrawImage(SKImage image, Rect into, Rect part)
    {
        var source = SKRect.Create(part.X * image.Width, (1 - part.Top) * image.Height, part.Width * image.Width, part.Height * image.Height);
        Canvas.Save();
        Canvas.Concat((Matrix3x2.CreateScale(1, -1) * Matrix).ToSkia());
        Canvas.DrawImage(image, source, SKRect.Create(into.X, -into.Top, into.Width, into.Height), Skia.Smooth, Tinted());
        Canvas.Restore();
    }

    private SKPaint Tinted()
    {
        var tint = Tint.ToSkia();
        var hue = tint.WithAlpha(byte.MaxValue);
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        paint.ColorFilter = hue == SKColors.White ? null : FilterFor(hue);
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
