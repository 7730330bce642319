/*
 * Paints a white radial gradient once into a 64 by 64 texture, which it owns until Dispose.
 */
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>The picture of a particle that has no sprite of its own: a white puff.</summary>
internal sealed class SoftDot : IDisposable
{
    private const int Radius = 32;

    public SoftDot()
    {
        using var surface = SKSurface.Create(Skia.Info(2 * Radius, 2 * Radius));
        // The stops are spread evenly, at radii of 0, about 11, about 21 and 32. Clamping repeats
        // the last one, so the corners stay clear.
        SKColor[] stops = [SKColors.White, SKColors.White.WithAlpha(190), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0)];
        using var falloff = SKShader.CreateRadialGradient(new SKPoint(Radius, Radius), Radius, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = falloff };
        surface.Canvas.DrawPaint(paint);
        Texture = new Texture(surface.Snapshot());
    }

    public Texture Texture { get; }

    public void Dispose() => Texture.Dispose();
}
