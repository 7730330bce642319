/*
 * Works backwards from the target: for each device pixel in the visible part of the image's
 * bounds, it finds the place in the image, blends the four pixels around it and tints the result.
 * TryDraw sets up a Pass, which fills a scratch buffer row by row, and then lets Skia draw that
 * buffer with the caller's alpha. The source view and the scratch buffer are reused from call to
 * call, so calls on one instance must not overlap.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>Draws a turned or tinted image faster than Skia does in software, and with smooth edges where it is turned.</summary>
internal sealed unsafe class Resampler : IDisposable
{
    private const int FractionBits = 16;

    /// <summary>Upright edges stay hard, so that no seam opens between neighbours.</summary>
    private const float HardEdge = 1000;

    private readonly SKPixmap source = new();
    private PixelBuffer? scratch;

    /// <summary>
    /// Only the alpha of <paramref name="paint"/> should be set. Returns false for an image in a form that it cannot read.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKImage image, in Matrix3x2 imageToDevice, SKColor hue, SKPaint paint)
    {
        if (!image.PeekPixels(source) || source.ColorType != SKImageInfo.PlatformColorType || source.AlphaType == SKAlphaType.Unpremul)
            return false;
        // The matrix must lead to the canvas's own coordinates, as the clip bounds and the final
        // draw use those. The margin of a pixel leaves room for soft edges.
        var covered = new Rect(0, 0, image.Width, image.Height).Transformed(imageToDevice).Grown(1);
        var area = SKRectI.Ceiling(SKRect.Intersect(covered.ToSkia(), canvas.LocalClipBounds), outwards: true);
        // Nothing in view, or an image squashed flat, counts as drawn.
        if (area.Width <= 0 || area.Height <= 0 || !Matrix3x2.Invert(imageToDevice, out var toImage))
            return true;

        var buffer = ScratchFor(area.Size);
        // The halves aim at pixel centres: with area.Left = 10, column 3 samples device x = 13.5.
        var pass = new Pass(source, Matrix3x2.CreateTranslation(area.Left + 0.5f, area.Top + 0.5f) * toImage, hue);
        for (int y = 0; y < area.Height; y++)
            pass.Fill(buffer.Pixels.Slice(y * buffer.Width, area.Width), y);
        canvas.Save();
        // The buffer may be larger than the area and hold remains of earlier draws beyond it,
        // which the clip keeps out.
        canvas.ClipRect(area);
        canvas.DrawImage(buffer.Image, area.Left, area.Top, Skia.Exact, paint);
        canvas.Restore();
        return true;
    }

    public void Dispose()
    {
        source.Dispose();
        scratch?.Dispose();
    }

    private PixelBuffer ScratchFor(SKSizeI size)
    {
        if (scratch is not null && scratch.Width >= size.Width && scratch.Height >= size.Height)
            return scratch;
        // Neither side ever shrinks, so wide and tall images in turn do not reallocate each time.
        // A 512 x 64 buffer asked for 100 x 200 becomes 512 x 256.
        var (width, height) = (Math.Max(size.Width, scratch?.Width ?? 0), Math.Max(size.Height, scratch?.Height ?? 0));
        scratch?.Dispose();
        return scratch = new PixelBuffer(Roomy(width), Roomy(height));

        static int Roomy(int length) => (int)BitOperations.RoundUpToPowerOf2((uint)length);
    }

    /// <summary>One image on its way into the scratch buffer.</summary>
    private readonly struct Pass
    {
        private readonly uint* pixels;
        private readonly int stride;
        private readonly int lastX;
        private readonly int lastY;
        private readonly Vector2 size;
        private readonly Matrix3x2 toImage;

        /// <summary>How fast coverage rises inside each pair of edges, for each pixel of the image.</summary>
        private readonly Vector2 sharpness;

        private readonly Vector128<ushort> tint;

        public Pass(SKPixmap source, Matrix3x2 toImage, SKColor hue)
        {
            pixels = (uint*)source.GetPixels();
            (stride, lastX, lastY) = (source.RowBytes / sizeof(uint), source.Width - 1, source.Height - 1);
            (size, this.toImage) = (new Vector2(source.Width, source.Height), toImage);
            // Image pixels passed per device pixel, measured across each pair of edges. Dividing
            // by it turns a depth in the image into device pixels.
            var pace = new Vector2(new Vector2(toImage.M11, toImage.M21).Length(), new Vector2(toImage.M12, toImage.M22).Length());
            // M12 is how far the image's y moves along a device row; near zero, the image is not
            // turned.
            sharpness = new Vector2(MathF.Abs(toImage.M12) < pace.X * 1e-4f ? HardEdge : 1) / pace;
            var (first, third) = source.ColorType == SKColorType.Bgra8888 ? (hue.Blue, hue.Red) : (hue.Red, hue.Blue);
            // Adding one makes 255 into 256, so that the shift by 8 in Blend leaves a full channel
            // unchanged. The hue's alpha is ignored.
            tint = Vector128.Create(first, hue.Green, third, byte.MaxValue, 0, 0, 0, (ushort)0) + Vector128<ushort>.One;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Fill(Span<uint> row, int y)
        {
            var start = Vector2.Transform(new Vector2(0, y), toImage);
            var step = new Vector2(toImage.M11, toImage.M12);
            // Pixel centres lie at halves, so taking off 0.5 makes the whole part the index of the
            // left or upper neighbour.
            var (u, v) = (ToFixed(start.X - 0.5f), ToFixed(start.Y - 0.5f));
            var (stepU, stepV) = (ToFixed(step.X), ToFixed(step.Y));
            for (int x = 0; x < row.Length; x++, u += stepU, v += stepV)
            {
                var (left, top) = (u >> FractionBits, v >> FractionBits);
                // Negative indices turn huge when unsigned. Staying below the last index
                // guarantees a right and a lower neighbour to read.
                if ((ulong)left < (ulong)lastX && (ulong)top < (ulong)lastY)
                {
                    uint* upper = pixels + (top * stride) + left;
                    row[x] = Blend(Vector128.Create(*(ulong*)upper, *(ulong*)(upper + stride)).AsUInt32(), u, v);
                }
                else
                {
                    row[x] = AtEdge(start + (step * x));
                }
            }
        }

        private static long ToFixed(float value) => (long)(value * (1 << FractionBits));

        private uint AtEdge(Vector2 point)
        {
            // Coverage runs from none half a device pixel outside the edge to full half a pixel
            // inside, so a depth of 0 gives one half.
            var depth = Vector2.MinNative(point, size - point) * sharpness;
            if (depth.X <= -0.5f || depth.Y <= -0.5f)
                return 0;
            // Places beyond the outermost pixel centres take the colour of the border pixels.
            var inside = Vector2.Clamp(point - new Vector2(0.5f), Vector2.Zero, size - Vector2.One);
            var (left, right) = ((int)inside.X, Math.Min((int)inside.X + 1, lastX));
            uint* upper = pixels + ((int)inside.Y * stride);
            uint* lower = inside.Y < lastY ? upper + stride : upper;
            uint pixel = Blend(
                Vector128.Create(upper[left], upper[right], lower[left], lower[right]),
                ToFixed(inside.X),
                ToFixed(inside.Y));
            return Texel.Fade(pixel, Texel.Weight(MathF.Min(depth.X, depth.Y) + 0.5f));
        }

        /// <summary>The tinted colour between four pixels: two of one row and the two below.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private uint Blend(Vector128<uint> four, long u, long v)
        {
            // Mixes the rows first, giving a left and a right pixel side by side, then those two.
            // Only the lower four lanes of the last mix count.
            var sides = Mix(Vector128.WidenLower(four.AsByte()), Vector128.WidenUpper(four.AsByte()), v);
            var rightSide = Vector128.Shuffle(sides.AsUInt64(), Vector128.Create(1ul, 0ul)).AsUInt16();
            var mixed = (Mix(sides, rightSide, u) * tint) >> 8;
            return Vector128.Narrow(mixed, mixed).AsUInt32().ToScalar();
        }

        /// <summary>
        /// The weight is the top 8 bits of the fraction. A negative difference wraps, but the sum
        /// fits 16 bits and comes out right: 200 to 100 at 128 is 51200 - 12800 = 38400, or 150.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, long fixedPoint) =>
            ((from << 8) + ((to - from) * (byte)(fixedPoint >> (FractionBits - 8)))) >> 8;
    }
}
