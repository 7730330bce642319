using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>A picture's pixels. One that comes from a file stays encoded until it is first drawn.</summary>
public class Texture : IDisposable
{
    private readonly byte[]? encoded;
    private SKImage? image;
    private SKImage? scaled;

    /// <summary>From the bytes of a PNG, JPEG or WebP file of the given size.</summary>
    public Texture(byte[] encoded, int width, int height) => (this.encoded, Width, Height) = (encoded, width, height);

    /// <summary>Takes over an image.</summary>
    public Texture(SKImage image) => (this.image, Width, Height) = (image, image.Width, image.Height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Counts up whenever the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels at full size.</summary>
    public SKImage Image => image ??= Decode();

    public static Texture Solid(Color color, int width = 1, int height = 1)
    {
        using var surface = SKSurface.Create(Skia.Info(width, height));
        surface.Canvas.Clear(color.ToSkia());
        return new Texture(surface.Snapshot());
    }

    /// <summary>Takes over new pixels.</summary>
    public void Replace(SKImage pixels)
    {
        ReleasePixels();
        (image, Width, Height) = (pixels, pixels.Width, pixels.Height);
        Version++;
    }

    public void Dispose()
    {
        ReleasePixels();
        GC.SuppressFinalize(this);
    }

    /// <summary>The pixels at another size. The last size asked for is kept: scaling is what drawing costs.</summary>
    internal SKImage ScaledTo(int width, int height)
    {
        if (width == Width && height == Height)
            return Image;
        if (scaled is not null && scaled.Width == width && scaled.Height == height)
            return scaled;

        using var decoded = image is null ? Decode() : null;
        var source = decoded ?? Image;
        using var surface = SKSurface.Create(Skia.Info(width, height).WithAlphaType(source.AlphaType));
        using var copying = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(source, SKRect.Create(width, height), Skia.Shrinking, copying);
        scaled?.Dispose();
        return scaled = surface.Snapshot();
    }

    private SKImage Decode()
    {
        ObjectDisposedException.ThrowIf(encoded is null, this);
        using var bitmap = SKBitmap.Decode(encoded) ?? throw new InvalidDataException("A picture cannot be decoded.");
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void ReleasePixels()
    {
        image?.Dispose();
        scaled?.Dispose();
        (image, scaled) = (null, null);
    }
}
