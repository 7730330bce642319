/*
 * Keeps a picture both as an array of straight, not premultiplied, bytes for editing and as the
 * image that the base class draws. The indexer and RawData touch only the bytes; Apply builds a
 * new image from them and swaps it in, so edits stay unseen until then. Decoding and copying go
 * through Generate, which sets every pixel and applies. Rows run from the bottom here and from the
 * top in Skia, so CopyOf and ToImage both turn them over.
 */
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>
/// A texture whose pixels can be read and set, counted from the bottom left. Changes are drawn after <see cref="Apply"/>.
/// </summary>
public sealed class EditableTexture : Texture
{
    private const int JpegQuality = 75;

    /// <summary>
    /// Rows follow one another without padding. The base constructor runs first, so a size of zero
    /// or less throws in Blank before this is allocated.
    /// </summary>
    private readonly byte[] data;

    /// <summary>Every channel starts at zero.</summary>
    public EditableTexture(int width, int height, PixelFormat format = PixelFormat.Rgba)
        : base(Blank(width, height)) => (Format, data) = (format, new byte[checked(width * height * BytesPerPixel(format))]);

    public PixelFormat Format { get; }

    /// <summary>The rows from the bottom up, in the texture's format.</summary>
    public Span<byte> RawData => data;

    /// <summary>A channel that the format lacks reads as full.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var p = BytesAt(x, y);
            // The constructor lets no unknown format through, since BytesPerPixel throws, so the
            // last case is only Alpha, read as white.
            return Format switch
            {
                PixelFormat.Rgba => Color.FromBytes(p[0], p[1], p[2], p[3]),
                PixelFormat.Argb => Color.FromBytes(p[1], p[2], p[3], p[0]),
                PixelFormat.Rgb => Color.FromBytes(p[0], p[1], p[2]),
                _ => Color.FromBytes(255, 255, 255, p[0]),
            };
        }

        set
        {
            // Alpha stands at both ends so that one slice serves each format: from 0 it gives A,
            // R, G, B or A alone, from 1 it gives R, G, B, A or R, G, B, as the pixel's length
            // decides.
            ReadOnlySpan<byte> argba =
                [Color.ToByte(value.A), Color.ToByte(value.R), Color.ToByte(value.G), Color.ToByte(value.B), Color.ToByte(value.A)];
            var pixel = BytesAt(x, y);
            argba.Slice(Format is PixelFormat.Argb or PixelFormat.Alpha ? 0 : 1, pixel.Length).CopyTo(pixel);
        }
    }

    public static int BytesPerPixel(PixelFormat format) => format switch
    {
        PixelFormat.Rgba or PixelFormat.Argb => 4,
        PixelFormat.Rgb => 3,
        PixelFormat.Alpha => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(format)),
    };

    /// <summary>A texture whose every pixel is given by its place, ready to draw.</summary>
    public static EditableTexture Generate(int width, int height, PixelFormat format, Func<int, int, Color> colorAt)
    {
        var texture = new EditableTexture(width, height, format);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture[x, y] = colorAt(x, y);
        }

        texture.Apply();
        return texture;
    }

    /// <summary>The texture itself if it is editable, else a copy.</summary>
    public static EditableTexture Of(Texture texture) => texture as EditableTexture ?? CopyOf(texture.Image, PixelFormat.Rgba);

    /// <summary>From the bytes of a picture file.</summary>
    public static EditableTexture Decode(byte[] file, PixelFormat format = PixelFormat.Rgba)
    {
        using var image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException("A picture cannot be decoded.");
        return CopyOf(image, format);
    }

    public void Apply() => Replace(ToImage());

    /// <summary>The bytes of a PNG or a JPEG file.</summary>
    public byte[] Encode(bool asPng)
    {
        // Made from the current bytes, so edits not yet applied are in the file too.
        using var image = ToImage();
        using var file = image.Encode(asPng ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, JpegQuality);
        return file.ToArray();
    }

    private static SKImageInfo Straight(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKImage Blank(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        using var surface = SKSurface.Create(Skia.Info(width, height));
        return surface.Snapshot();
    }

    private static EditableTexture CopyOf(SKImage image, PixelFormat format)
    {
        using var bitmap = new SKBitmap(Straight(image.Width, image.Height));
        if (!image.ReadPixels(bitmap.Info, bitmap.GetPixels()))
            throw new InvalidDataException("A picture's pixels cannot be read.");
        // Pixels builds a new array at each read, so it is read once, outside the lambda.
        var (pixels, width, height) = (bitmap.Pixels, image.Width, image.Height);
        return Generate(width, height, format, (x, y) =>
        {
            var pixel = pixels[((height - 1 - y) * width) + x];
            return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        });
    }

    private SKImage ToImage()
    {
        var pixels = new SKColor[Width * Height];
        // With a width of 4 and a height of 3, i = 5 is x = 1 in the second row from the top, so y
        // = 3 - 1 - 1 = 1.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = this[i % Width, Height - 1 - (i / Width)].ToSkia();
        // The bitmap is premultiplied, so a fully transparent pixel loses its colour in the image,
        // though data still holds it.
        using var bitmap = new SKBitmap(Skia.Info(Width, Height)) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }

    private Span<byte> BytesAt(int x, int y)
    {
        // A negative coordinate becomes a huge unsigned number, so one comparison covers both
        // ends.
        if ((uint)x >= Width || (uint)y >= Height)
            throw new ArgumentOutOfRangeException(null, $"({x}, {y}) is outside a texture of {Width} x {Height}.");
        int length = BytesPerPixel(Format);
        return data.AsSpan(((y * Width) + x) * length, length);
    }
}
