/*
 * Brightens or darkens a raster canvas by writing straight to its pixels. Multiply applies one
 * gain to the whole clip, four pixels at a time in fixed point; Pool works out a gain for each
 * pixel in floating point. Both call Open first, because it binds the shared pixmap from which
 * InPixelOrder reads the channel order and Row the address. The writes bypass Skia, so only the
 * bounding box of the clip limits them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>Multiplies what is on a canvas by light, within its clip. Skia's own blend modes take twenty times as long.</summary>
internal sealed unsafe class Exposure : IDisposable
{
    private const int One = 256;

    private readonly SKPixmap pixels = new();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Multiply(SKCanvas canvas, Vector3 gain)
    {
        var clip = Open(canvas);
        // Gain 1.5 becomes 384, split into whole 1 and fraction 128. Alpha has gain 1 and stays as
        // it is.
        var fixedGain = Vector128.ConvertToUInt32(InPixelOrder(gain, 1) * One);
        var whole = Vector128.Narrow(fixedGain >> 8, fixedGain >> 8);
        var fraction = Vector128.Narrow(fixedGain, fixedGain) & Vector128.Create<ushort>(One - 1);
        for (int y = clip.Top; y < clip.Bottom; y++)
        {
            var row = Row(clip, y);
            var fours = MemoryMarshal.Cast<uint, Vector128<byte>>(row);
            foreach (ref var four in fours)
                four = Scale(four, whole, fraction);
            // Up to three pixels are left over when the width is not a multiple of four.
            foreach (ref uint pixel in row[(fours.Length * 4)..])
                pixel = Scale(Vector128.CreateScalar(pixel).AsByte(), whole, fraction).AsUInt32().ToScalar();
        }
    }

    /// <summary>Multiplies by one plus <paramref name="extraGain"/> in the middle of the unit circle, and by one at its rim.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pool(SKCanvas canvas, in Matrix3x2 deviceToCircle, Vector3 extraGain)
    {
        var clip = Open(canvas);
        var extra = InPixelOrder(extraGain, 0);
        // The transform is affine, so one pixel to the right is a fixed step in the circle's
        // space.
        var step = new Vector2(deviceToCircle.M11, deviceToCircle.M12);
        for (int y = clip.Top; y < clip.Bottom; y++)
        {
            var row = Row(clip, y);
            var rowStart = Vector2.Transform(new Vector2(0.5f, y + 0.5f), deviceToCircle);
            for (int x = 0; x < row.Length; x++)
            {
                // Halfway to the rim the squared distance is 0.25, so nearness is 0.75 and 0.5625
                // of the extra gain is added.
                float nearness = 1 - (rowStart + (step * (clip.Left + x))).LengthSquared();
                if (nearness > 0)
                    row[x] = Scale(row[x], Vector128<float>.One + (extra * (nearness * nearness)));
            }
        }
    }

    public void Dispose() => pixels.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<byte> Scale(Vector128<byte> four, Vector128<ushort> whole, Vector128<ushort> fraction)
    {
        var (low, high) = Vector128.Widen(four);
        // Multiplying 200 by 384 at once would overflow 16 bits. In two parts, 200 * 1 + (200 *
        // 128 >> 8) gives 300, which saturates to 255.
        return Vector128.NarrowWithSaturation((low * whole) + ((low * fraction) >> 8), (high * whole) + ((high * fraction) >> 8));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Scale(uint pixel, Vector128<float> gain)
    {
        var channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte())).AsInt32();
        var lit = Vector128.ConvertToInt32Native(Vector128.ConvertToSingle(channels) * gain).AsUInt32();
        var halves = Vector128.Narrow(lit, lit);
        return Vector128.NarrowWithSaturation(halves, halves).AsUInt32().ToScalar();
    }

    private Vector128<float> InPixelOrder(Vector3 color, float alpha) =>
        pixels.ColorType == SKColorType.Bgra8888
            ? Vector128.Create(color.Z, color.Y, color.X, alpha)
            : new Vector4(color, alpha).AsVector128();

    private SKRectI Open(SKCanvas canvas) =>
        canvas.Surface?.PeekPixels(pixels) == true
            ? canvas.DeviceClipBounds
            : throw new InvalidOperationException("Lights need a raster surface.");

    private Span<uint> Row(SKRectI clip, int y) => new((uint*)(pixels.GetPixels() + (y * pixels.RowBytes)) + clip.Left, clip.Width);
}
