using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>The picture of a particle that has no sprite of its own: a white puff.</summary>
internal sealed class SoftDot : IDisposable
{
    private const int Diameter = 64;

    public SoftDot()
    {
        using var surface = SKSurface.Create(Skia.Info(Diameter, Diameter));
        SKColor[] stops = [SKColors.White, SKColors.White.WithAlpha(190), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0)];
        using var falloff = SKShader.CreateRadialGradient(new SKPoint(Diameter / 2, Diameter / 2), Diameter / 2, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = falloff };
        surface.Canvas.DrawPaint(paint);
        Texture = new Texture(surface.Snapshot());
    }

    public Texture Texture { get; }

    public void Dispose() => Texture.Dispose();
}
