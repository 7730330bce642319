/*
 * Keeps one ShadedPicture at a time and hands each look on to it.
 */
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>The <see cref="ShadedPicture"/> of whichever picture a drawable shows.</summary>
internal sealed class ShadedCopy : ICachedPicture
{
    private ShadedPicture? picture;

    public long LastDrawn { get; set; }

    public long Bytes => picture?.Bytes ?? 0;

    public SKImage Of(SKImage original, in Look look)
    {
        // Another image, such as the same texture at a new size, needs new buffers, so the old
        // ones are released first.
        if (picture?.Original != original)
        {
            picture?.Dispose();
            picture = new ShadedPicture(original);
        }
        return picture.With(look);
    }

    public void Dispose() => picture?.Dispose();
}
