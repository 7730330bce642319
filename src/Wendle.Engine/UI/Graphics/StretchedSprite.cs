/*
 * Keeps one scaled copy of a sprite and redraws it only when the source, its texture's version or
 * the size in pixels changes. Get returns the source itself when no scaling is needed, otherwise
 * the copy, which this object owns and disposes on Release or before making another.
 */
using SkiaSharp;

namespace Wendle.Engine.UI;

/// <summary>A sprite redrawn once at another size, so that from then on the painter only has to copy it.</summary>
internal sealed class StretchedSprite : INotCopied
{
    /// <summary>In screen pixels: anything larger is not worth its memory.</summary>
    private const float LargestArea = 2f * Screen.Width * Screen.Height;

    private (Sprite? Source, int Version, SKSizeI Pixels) key;
    private Sprite? result;

    public static bool Suits(Sprite source, Vector2 size) => IsNative(source, size) || size.X * size.Y <= LargestArea;

    public Sprite Get(Sprite source, Vector2 size, float screenScale)
    {
        if (IsNative(source, size))
            return source;

        var wanted = (source, source.Texture.Version, Pixels: ToPixels(size * screenScale));
        if (result is null || key != wanted)
        {
            // Emptying the cache first means that a failure in Stretch leaves no disposed sprite
            // behind to be returned later.
            Release();
            (key, result) = (wanted, new Sprite(source.Name, new Texture(Stretch(source, wanted.Pixels, screenScale)), size));
        }

        return result;
    }

    public void Release()
    {
        result?.Texture.Dispose();
        (key, result) = (default, null);
    }

    /// <summary>
    /// Sizes less than half a unit apart count as equal: 0.3 off on both axes gives 0.18 and
    /// passes, 0.4 gives 0.32 and does not.
    /// </summary>
    private static bool IsNative(Sprite source, Vector2 size) => Vector2.DistanceSquared(source.Size, size) < 0.25f;

    private static SKSizeI ToPixels(Vector2 size) => new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    private static SKImage Stretch(Sprite source, SKSizeI pixels, float screenScale)
    {
        using var surface = SKSurface.Create(Skia.Info(pixels.Width, pixels.Height));
        var whole = SKRect.Create(pixels.Width, pixels.Height);
        if (source.Borders == default)
        {
            surface.Canvas.DrawImage(source.Texture.Image, whole, Skia.Shrinking);
            return surface.Snapshot();
        }

        // The sprite is first brought to its own size on screen, so that borders keep their
        // thickness: with size 100, borders of 20 and a scale of 2, the stretching middle runs
        // from 40 to 160 of 200.
        var resting = ToPixels(source.Size * screenScale);
        var (left, top, right, bottom) = source.Borders;
        var (near, far) = (new Vector2(left, top) * screenScale, (source.Size - new Vector2(right, bottom)) * screenScale);
        var middle = new SKRectI((int)MathF.Round(near.X), (int)MathF.Round(near.Y), (int)MathF.Round(far.X), (int)MathF.Round(far.Y));

        // Without a pixel to stretch, the borders would be stretched too.
        (middle.Right, middle.Bottom) = (Math.Max(middle.Right, middle.Left + 1), Math.Max(middle.Bottom, middle.Top + 1));
        surface.Canvas.DrawImageNinePatch(source.Texture.ScaledTo(resting), middle, whole, SKFilterMode.Linear, null);
        return surface.Snapshot();
    }
}
