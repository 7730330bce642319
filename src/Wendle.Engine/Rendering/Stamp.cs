using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>A sprite that stands still while turned, flipped, tinted or zoomed into, drawn once so that it can then be copied.</summary>
internal sealed class Stamp : ICachedPicture
{
    /// <summary>Something that has held still for fewer frames than this is probably in motion.</summary>
    private const int FramesOfStillness = 3;

    private Key key;
    private long stillSince;

    public long LastDrawn { get; set; }

    public SKImage? Image { get; set; }

    public long Bytes => Image?.Info.BytesSize64 ?? 0;

    /// <summary>Notes how the sprite is wanted, and returns whether that has been so for long enough to be worth an image.</summary>
    public bool Settle(in Key wanted)
    {
        if (key != wanted)
        {
            Dispose();
            (key, stillSince) = (wanted, LastDrawn);
        }
        return LastDrawn - stillSince >= FramesOfStillness;
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }

    /// <summary>All that decides the pixels, but for the sprite's alpha.</summary>
    public readonly record struct Key(SKImage? Source, Look Look, Matrix3x2 Matrix, Rect Into, SKColor Hue, SKRectI Area);
}
