using SkiaSharp;

namespace Wendle.Baker.Art;

/// <summary>A layer turned into pixels. <paramref name="Box"/> is what its picture covers; all is in the drawing's coordinates.</summary>
public sealed record CutLayer(LayerSource Source, SKBitmap? Pixels, SKRect Box, SKPoint Pivot, SKRect Hit, IReadOnlyList<CutLayer> Parts)
    : IDisposable
{
    public IEnumerable<CutLayer> SelfAndParts() => Parts.SelectMany(part => part.SelfAndParts()).Prepend(this);

    public void Dispose()
    {
        foreach (var layer in SelfAndParts())
            layer.Pixels?.Dispose();
    }
}
