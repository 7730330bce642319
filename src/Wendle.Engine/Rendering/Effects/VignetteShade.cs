using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>The picture that a vignette lays over the view, kept while its size and intensity stay the same.</summary>
internal sealed class VignetteShade : IDisposable
{
    /// <summary>At full intensity, the shade is black from this far out to the middle of an edge.</summary>
    private const float BlackFrom = 0.6f;

    private PixelBuffer? shade;
    private float shadedIntensity;

    public SKImage For(SKSizeI size, float intensity)
    {
        if (shade is null || shade.Width != size.Width || shade.Height != size.Height)
        {
            shade?.Dispose();
            (shade, shadedIntensity) = (new PixelBuffer(size.Width, size.Height), float.NaN);
        }
        if (shadedIntensity != intensity)
            Fill(shade, shadedIntensity = intensity);
        return shade.Image;
    }

    public void Dispose() => shade?.Dispose();

    private static void Fill(PixelBuffer buffer, float intensity)
    {
        var pixels = buffer.Pixels;
        var half = new Vector2(buffer.Width, buffer.Height) / 2;
        var scale = new Vector2(intensity / BlackFrom) / half;
        for (int y = 0, i = 0; y < buffer.Height; y++)
        {
            for (int x = 0; x < buffer.Width; x++, i++)
            {
                float light = MathF.Max(0, 1 - (((new Vector2(x, y) - half) * scale).LengthSquared()));
                pixels[i] = (uint)((1 - light) * byte.MaxValue) << 24;
            }
        }
    }
}
