/*
 * Works a look into a copy of a picture on the CPU, one row at a time. With compares the wanted
 * look with the last and, if they differ, runs ShadeRow over the target. Each row is first filled
 * from the source, by Slide when whole pixels will do or else by Bend and Sample, and then Tone
 * changes its colours. The source is never written, so each look starts from the untouched pixels.
 */
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>A picture with a <see cref="Look"/> worked into its pixels. It is redone only when the look changes.</summary>
internal sealed class ShadedPicture(SKImage original) : IDisposable
{
    private const float DistortionReach = 0.07f;
    private const float DistortionCurls = 5;
    private const float DissolveBlots = 6;
    private const float DissolveSoftness = 0.2f;
    private const float WaveCrests = 3;
    private const float WaveReach = 0.01f;
    private const float RippleRings = 7;
    private const float RippleReach = 0.03f;
    /// <summary>
    /// One full sway of the wave takes 2π / 3, about 2.1 seconds.
    /// </summary>
    private const float RadiansASecond = 3;
    private const float ShineWidth = 0.1f;
    private const float ShineStrength = 0.75f;

    private readonly PixelBuffer source = PixelBuffer.CopyOf(original);
    private readonly PixelBuffer target = new(original.Width, original.Height);
    private readonly Vector2 size = new(original.Width, original.Height);

    /// <summary>Stretches places so that noise and rings come out round on a picture of any shape.</summary>
    private readonly Vector2 shape = new Vector2(original.Width, original.Height) / Math.Min(original.Width, original.Height);

    private Look look;
    /// <summary>
    /// Made on the first dissolve and kept across looks, since the noise depends only on a pixel's
    /// place.
    /// </summary>
    private float[]? blots;

    public SKImage Original => original;

    /// <summary>Its own two copies of the picture.</summary>
    public long Bytes => 2L * source.Width * source.Height * sizeof(uint);

    public SKImage With(in Look wanted)
    {
        // The stored look starts as the default, so the first look asked for must not be plain;
        // the painter shades only looks that are not.
        if (look == wanted)
            return target.Image;
        look = wanted;
        for (int y = 0; y < target.Height; y++)
            ShadeRow(y);
        return target.Image;
    }

    /// <summary>
    /// Releases only the two buffers; the original stays with whoever passed it in.
    /// </summary>
    public void Dispose()
    {
        source.Dispose();
        target.Dispose();
    }

    private void ShadeRow(int y)
    {
        var row = target.Pixels.Slice(y * target.Width, target.Width);
        // Rows run down while v runs up, measured at pixel centres. With a height of 100 and
        // ClipBottom 0.25, row 74 (v = 0.255) stays and row 75 (v = 0.245) is cleared.
        float v = 1 - ((y + 0.5f) / size.Y);
        if (v < look.ClipBottom)
        {
            row.Clear();
            return;
        }

        if (look is { Distortion: 0, Twist: 0, Wave: 0, Ripple: 0 } && look.ExtraTiling == Vector2.Zero)
        {
            Slide(row, y);
        }
        else
        {
            for (int x = 0; x < row.Length; x++)
                row[x] = Sample(Bend(new Vector2((x + 0.5f) / size.X, v)));
        }

        if (look is { Dissolve: 0, Shine: 0, ExtraBrightness: 0 })
            return;
        for (int x = 0; x < row.Length; x++)
        {
            // Fully transparent pixels are left alone, which also spares working out their noise.
            if (row[x] != 0)
                row[x] = Tone(row[x], new Vector2((x + 0.5f) / size.X, v), (y * row.Length) + x);
        }
    }

    /// <summary>A picture that is only slid is copied on whole pixels.</summary>
    private void Slide(Span<uint> row, int y)
    {
        // For a width of 8 and an offset of 0.25, across is 2: the row starts at source pixel 2,
        // and pixels 0 and 1 fill its end.
        int across = Wrap((int)MathF.Round(look.Offset.X * size.X), source.Width);
        var from = source.Pixels.Slice(Wrap(y - (int)MathF.Round(look.Offset.Y * size.Y), source.Height) * source.Width, source.Width);
        from[across..].CopyTo(row);
        from[..across].CopyTo(row[^across..]);
    }

    /// <summary>Where in the source the pixel at a place comes from.</summary>
    private Vector2 Bend(Vector2 uv)
    {
        // The steps below work backwards, from a place in the result to its source, and each bends
        // what the one before gave. Tiling and offset come last.
        float phase = look.Seconds * RadiansASecond;
        if (look.Twist != 0)
        {
            var arm = (uv - look.TwistCenter) * shape;
            // Falls from 1 at the centre to 0 at the radius and is squared below, so halfway out
            // the turn is a quarter of Twist.
            float pull = MathF.Max(0, 1 - (arm.Length() / look.TwistRadius));
            uv = look.TwistCenter + (Vector2.Transform(arm, Matrix3x2.CreateRotation(look.Twist * pull * pull)) / shape);
        }
        if (look.Wave != 0)
            uv.X += MathF.Sin((uv.Y * WaveCrests * MathF.Tau) + phase) * look.Wave * WaveReach;
        if (look.Ripple != 0)
        {
            var arm = (uv - new Vector2(0.5f)) * shape;
            // The floor avoids dividing by zero at the exact middle.
            float distance = MathF.Max(arm.Length(), 1e-3f);
            uv += arm / distance / shape * (MathF.Sin((distance * RippleRings * MathF.Tau) - phase) * look.Ripple * RippleReach);
        }
        if (look.Distortion != 0)
        {
            var place = (uv * shape * DistortionCurls) - new Vector2(0, look.Seconds);
            // The second reading is from a turned place, so that x and y drift differently. Taking
            // off a half centres the drift on zero: a Distortion of 1 shifts by at most 0.035 of
            // the shorter side each way.
            var drift = new Vector2(Noise.At(place), Noise.At(new Vector2(-place.Y, place.X))) - new Vector2(0.5f);
            uv += drift * look.Distortion * DistortionReach / shape;
        }
        return (uv * (Vector2.One + look.ExtraTiling)) + look.Offset;
    }

    private uint Sample(Vector2 uv)
    {
        // Pixel centres lie at halves: in a width of 8, pixel 3 has u = 0.4375, and 0.4375 * 8 -
        // 0.5 is 3 again, so an unbent place lands on its own pixel.
        var point = (new Vector2(uv.X, 1 - uv.Y) * size) - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, down) = (Texel.Weight(point.X - x), Texel.Weight(point.Y - y));
        return Texel.Mix(Texel.Mix(Read(x, y), Read(x + 1, y), across), Texel.Mix(Read(x, y + 1), Read(x + 1, y + 1), across), down);
    }

    private uint Read(int x, int y)
    {
        // The cast makes a negative index huge, so one comparison checks both ends.
        if ((uint)x < source.Width && (uint)y < source.Height)
            return source.Pixels[(y * source.Width) + x];
        return look.Wraps ? source.Pixels[(Wrap(y, source.Height) * source.Width) + Wrap(x, source.Width)] : 0;
    }

    private uint Tone(uint pixel, Vector2 uv, int index)
    {
        if (look.ExtraBrightness != 0)
            pixel = Texel.Brighten(pixel, MathF.Max(0, 1 + look.ExtraBrightness));
        if (look.Shine != 0)
        {
            // The diagonal runs from 0 at the top left to 1 at the bottom right. The glint's
            // middle goes from -0.1 to 1.1, which puts it wholly outside at either end.
            float distance = MathF.Abs(((uv.X + 1 - uv.Y) / 2) - float.Lerp(-ShineWidth, 1 + ShineWidth, look.Shine));
            pixel = Texel.Mix(pixel, Texel.Whiten(pixel), Texel.Weight((1 - (distance / ShineWidth)) * ShineStrength));
        }
        if (look.Dissolve != 0)
        {
            // The threshold runs to 1.2 so that at a Dissolve of 1 even a blot of 1 has a margin
            // of -0.2 and a weight of 0.
            float margin = BlotAt(uv, index) - (look.Dissolve * (1 + DissolveSoftness));
            pixel = Texel.Fade(pixel, Texel.Weight(1 + (margin / DissolveSoftness)));
        }
        return pixel;
    }

    /// <summary>How long a pixel holds out against dissolving, from 0 to 1. The noise is spread, since it clusters round a half.</summary>
    private float BlotAt(Vector2 uv, int index)
    {
        const float Spread = 1.7f;
        blots ??= new float[target.Width * target.Height];
        // Zero marks a place not yet worked out, so results are clamped to at least float.Epsilon.
        if (blots[index] == 0)
            blots[index] = Math.Clamp(0.5f + ((Noise.Blots(uv * shape * DissolveBlots) - 0.5f) * Spread), float.Epsilon, 1);
        return blots[index];
    }

    /// <summary>
    /// The remainder keeps the sign in C#, hence the second step: -2 in 8 gives -2, then 6.
    /// </summary>
    private static int Wrap(int index, int count) => ((index % count) + count) % count;
}
