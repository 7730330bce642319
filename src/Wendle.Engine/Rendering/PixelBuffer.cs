using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>Pixels that are written one by one and drawn as an image, with no copy in between. Rows run from the top.</summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly nint address;

    public PixelBuffer(int width, int height)
    {
        (Width, Height) = (width, height);
        bitmap = new SKBitmap(Skia.Info(width, height));
        address = bitmap.GetPixels();
        Image = SKImage.FromPixels(bitmap.Info, address);
    }

    public int Width { get; }

    public int Height { get; }

    public SKImage Image { get; }

    /// <summary>Premultiplied, with alpha in the highest byte.</summary>
    public Span<uint> Pixels => new((void*)address, Width * Height);

    public static PixelBuffer CopyOf(SKImage image)
    {
        var copy = new PixelBuffer(image.Width, image.Height);
        image.ReadPixels(Skia.Info(image.Width, image.Height), copy.address);
        return copy;
    }

    public void Dispose()
    {
        Image.Dispose();
        bitmap.Dispose();
    }
}
