using SkiaSharp;
using Wendle.Engine.Assets;

namespace Wendle.Engine.Rendering;

/// <summary>
/// A picture's pixels. One that comes from a file stays encoded until it is needed, and is dropped again when it has long been
/// out of sight: use <see cref="Image"/> at once and do not keep it. A file inside a bundle is not even held, but read again.
/// </summary>
public class Texture : IDisposable
{
    /// <summary>Other threads may add pixels, but only the main thread takes any away.</summary>
    private readonly Lock gate = new();

    private byte[]? encoded;
    private PictureFile? file;
    private SKImage? image;
    private SKImage? scaled;

    /// <summary>From the bytes of a PNG, JPEG or WebP file of the given size.</summary>
    public Texture(byte[] encoded, int width, int height) => (this.encoded, Width, Height) = (encoded, width, height);

    /// <summary>From a PNG, JPEG or WebP file of the given size inside a bundle.</summary>
    internal Texture(PictureFile file, int width, int height) => (this.file, Width, Height) = (file, width, height);

    /// <summary>Takes over an image.</summary>
    public Texture(SKImage image) => (this.image, Width, Height) = (image, image.Width, image.Height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Counts up whenever the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels at full size.</summary>
    public SKImage Image => ScaledTo(Size);

    /// <summary>The memory that its decoded pixels take now.</summary>
    public long DecodedBytes => (image?.Info.BytesSize64 ?? 0) + (scaled?.Info.BytesSize64 ?? 0);

    /// <summary>The memory that the file that its pixels come from takes, if they come from one that is held.</summary>
    public long EncodedBytes => encoded?.LongLength ?? 0;

    internal SKSizeI Size => new(Width, Height);

    /// <summary>Its owner has disposed of it.</summary>
    internal bool IsFreed { get; private set; }

    /// <summary>Its pixels can be dropped and decoded again.</summary>
    internal bool IsEncoded => encoded is not null || file is not null;

    /// <summary>The file that the pixels come from, if they come from one.</summary>
    internal byte[]? Encoded => encoded ?? (file is null ? null : ReadFile(file));

    public static Texture Solid(Color color, int width = 1, int height = 1)
    {
        using var surface = SKSurface.Create(Skia.Info(width, height));
        surface.Canvas.Clear(color.ToSkia());
        return new Texture(surface.Snapshot());
    }

    /// <summary>Takes over new pixels.</summary>
    public void Replace(SKImage pixels)
    {
        lock (gate)
        {
            ReleasePixels();
            (encoded, file, image, Width, Height) = (null, null, pixels, pixels.Width, pixels.Height);
        }
        Version++;
    }

    public void Dispose()
    {
        IsFreed = true;
        ReleasePixels();
        GC.SuppressFinalize(this);
    }

    internal bool IsReadyAt(SKSizeI size) => size == Size ? image is not null : HasSize(scaled, size);

    /// <summary>The pixels at a size. The last size asked for is kept: scaling is what drawing costs.</summary>
    internal SKImage ScaledTo(SKSizeI size)
    {
        lock (gate)
        {
            if (size == Size)
                return image ??= Decode(Size);
            if (!HasSize(scaled, size))
                Release(ref scaled);
            return scaled ??= Scale(size);
        }
    }

    /// <summary>Gets the pixels at a size ready, from any thread, unless it has been freed meanwhile.</summary>
    internal void Prepare(SKSizeI size)
    {
        lock (gate)
        {
            if (!IsFreed && (size == Size || scaled is null))
                ScaledTo(size);
        }
    }

    /// <summary>Drops the pixels at every size but one. Only for a texture that <see cref="IsEncoded"/>.</summary>
    internal void KeepOnly(SKSizeI size)
    {
        if ((image is null || size == Size) && (scaled is null || HasSize(scaled, size)))
            return;
        lock (gate)
        {
            if (size != Size)
                Release(ref image);
            if (!HasSize(scaled, size))
                Release(ref scaled);
        }
    }

    private static bool HasSize(SKImage? pixels, SKSizeI size) => pixels?.Width == size.Width && pixels.Height == size.Height;

    private static void Release(ref SKImage? pixels)
    {
        pixels?.Dispose();
        pixels = null;
    }

    private SKImage Scale(SKSizeI size)
    {
        var decoded = image is null ? Decode(size) : null;
        if (HasSize(decoded, size))
            return decoded!;

        using var spent = decoded;
        var source = decoded ?? image!;
        using var surface = SKSurface.Create(Skia.Info(size.Width, size.Height).WithAlphaType(source.AlphaType));
        using var copying = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(source, SKRect.Create(size), Skia.Shrinking, copying);
        return surface.Snapshot();
    }

    /// <summary>
    /// Some formats can be decoded straight to a smaller size, which saves time and memory: WebP to any, JPEG to an eighth or
    /// more. The others come at full size, and so would a whole wall for every small copy that is made of it.
    /// </summary>
    private SKImage Decode(SKSizeI wanted)
    {
        ObjectDisposedException.ThrowIf(!IsEncoded, this);
        using var data = encoded is null ? Read(file!) : SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data) ?? throw Undecodable();
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        bool isSmaller = wanted.Width <= codec.Info.Width && wanted.Height <= codec.Info.Height && wanted != codec.Info.Size;
        if (isSmaller && codec.EncodedFormat == SKEncodedImageFormat.Webp && Decoded(codec, wanted, alpha) is { } exact)
            return exact;

        var offered = codec.GetScaledDimensions(Math.Max((float)wanted.Width / Width, (float)wanted.Height / Height));
        var size = offered.Width >= wanted.Width && offered.Height >= wanted.Height ? offered : codec.Info.Size;
        return Decoded(codec, size, alpha) ?? throw Undecodable();

        static InvalidDataException Undecodable() => new("A picture cannot be decoded.");
    }

    private static unsafe SKData Read(PictureFile file)
    {
        var data = SKData.Create(file.Length);
        if (file.Read(new Span<byte>((void*)data.Data, file.Length)) == file.Length)
            return data;
        data.Dispose();
        throw new InvalidDataException("A picture's file can no longer be read.");
    }

    private static byte[] ReadFile(PictureFile file)
    {
        byte[] bytes = new byte[file.Length];
        return file.Read(bytes) == bytes.Length ? bytes : throw new InvalidDataException("A picture's file can no longer be read.");
    }

    private static SKImage? Decoded(SKCodec codec, SKSizeI size, SKAlphaType alpha)
    {
        using var bitmap = SKBitmap.Decode(codec, Skia.Info(size.Width, size.Height).WithAlphaType(alpha));
        if (bitmap is null)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void ReleasePixels()
    {
        lock (gate)
        {
            Release(ref image);
            Release(ref scaled);
        }
    }
}
