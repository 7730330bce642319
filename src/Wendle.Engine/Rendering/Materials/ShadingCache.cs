/*
 * Maps each drawable to its shaded picture, which Shade makes or replaces when the image changes.
 * EndFrame advances the frame count and drops pictures that are no longer wanted.
 */
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>The shaded picture of each drawable whose material needs one, for as long as it is being drawn.</summary>
internal sealed class ShadingCache : IDisposable
{
    private const int FramesKept = 300;

    private readonly Dictionary<Drawable, ShadedPicture> pictures = [];
    private long frame;

    public SKImage Shade(Drawable drawable, SKImage image)
    {
        if (!pictures.TryGetValue(drawable, out var picture) || picture.Original != image)
        {
            picture?.Dispose();
            pictures[drawable] = picture = new ShadedPicture(image);
        }
        picture.LastDrawn = frame;
        return picture.With(drawable.Look);
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (drawable, picture) in pictures)
        {
            // A picture last drawn in frame 10 goes when the count reaches 310, or sooner if its
            // drawable is dead.
            if (drawable.IsAlive && frame - picture.LastDrawn < FramesKept)
                continue;
            picture.Dispose();
            // Removing during enumeration is allowed for a Dictionary in current .NET.
            pictures.Remove(drawable);
        }
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
    }
}
