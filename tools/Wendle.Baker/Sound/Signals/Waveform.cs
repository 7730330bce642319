using System.Runtime.Intrinsics;

namespace Wendle.Baker.Sound.Signals;

/// <summary>What every instrument does to a run of samples.</summary>
internal static class Waveform
{
    public const int Rate = Recording.Rate;

    /// <summary>Slow controls, such as a filter's tuning, are worked out once in this many samples.</summary>
    public const int Step = 32;

    /// <summary>The natural logarithm of the 60 dB by which a sound has fallen when it is said to have died away.</summary>
    public const double Fall = 6.908;

    private const int Lanes = 8;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Seconds(int samples) => (double)samples / Rate;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Interval(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>Rises from 0 to 1 without a corner, and stays there.</summary>
    public static double Ease(double part) => part <= 0 ? 0 : part >= 1 ? 1 : part * part * (3 - 2 * part);

    /// <summary>A slow function of seconds as samples, with straight lines between the steps at which it is asked.</summary>
    public static float[] Trace(int count, Func<double, double> control)
    {
        var trace = GC.AllocateUninitializedArray<float>(count);
        Array.Fill(trace, 1);
        return trace.Shape(control);
    }

    public static float[] Shape(this float[] samples, Func<double, double> envelope)
    {
        var from = (float)envelope(0);
        for (var start = 0; start < samples.Length; start += Step)
        {
            var to = (float)envelope(Seconds(start + Step));
            Ramp(samples.AsSpan(start, Math.Min(Step, samples.Length - start)), from, (to - from) / Step);
            from = to;
        }
        return samples;
    }

    public static float[] Scale(this float[] samples, double gain)
    {
        Ramp(samples, (float)gain, 0);
        return samples;
    }

    /// <summary>Fades both ends at equal power, so that one noise can take over from another without a dip.</summary>
    public static float[] Taper(this float[] samples, double inSeconds, double outSeconds)
    {
        int rise = Math.Min(Count(inSeconds), samples.Length), fall = Math.Min(Count(outSeconds), samples.Length);
        Bow(samples.AsSpan(0, rise), 0, MathF.PI / 2 / rise);
        Bow(samples.AsSpan(samples.Length - fall), MathF.PI / 2 * (fall - 1) / fall, -MathF.PI / 2 / fall);
        return samples;
    }

    /// <summary>Mixes in as much of another sound as fits.</summary>
    public static float[] Add(this float[] samples, ReadOnlySpan<float> other, double gain = 1, int at = 0)
    {
        var target = samples.AsSpan(Math.Min(at, samples.Length));
        int count = Math.Min(other.Length, target.Length), i = 0;
        for (; i + Lanes <= count; i += Lanes)
            (Vector256.Create<float>(target[i..]) + Vector256.Create(other[i..]) * (float)gain).CopyTo(target[i..]);
        for (; i < count; i++)
            target[i] += other[i] * (float)gain;
        return samples;
    }

    /// <summary>Scales a sound so that its strongest twentieth of a second has unit power: then any two mix by their decibels.</summary>
    public static float[] Normalise(this float[] samples)
    {
        var power = GreatestPower(samples, 0.05);
        return power > 0 ? samples.Scale(1 / Math.Sqrt(power)) : samples;
    }

    /// <summary>The mean square of the strongest stretch of the given length.</summary>
    public static double GreatestPower(float[] samples, double seconds)
    {
        var energies = new double[samples.Length / Step + 1];
        for (var step = 1; step < energies.Length; step++)
        {
            var squares = Vector256<float>.Zero;
            for (var i = (step - 1) * Step; i < step * Step; i += Lanes)
                squares += Vector256.Create(samples, i) * Vector256.Create(samples, i);
            energies[step] = energies[step - 1] + Vector256.Sum(squares);
        }

        var window = Math.Max(Count(seconds) / Step, 1);
        var greatest = 0.0;
        for (var step = 0; step < energies.Length; step++)
            greatest = Math.Max(greatest, energies[step] - energies[Math.Max(step - window, 0)]);
        return greatest / (window * Step);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            if (MathF.Abs(sample) > peak)
                peak = MathF.Abs(sample);
        }
        return peak;
    }

    private static void Ramp(Span<float> samples, float gain, float slope)
    {
        var i = 0;
        for (; i + Lanes <= samples.Length; i += Lanes)
            (Vector256.Create<float>(samples[i..]) * Vector256.CreateSequence(gain + slope * i, slope)).CopyTo(samples[i..]);
        for (; i < samples.Length; i++)
            samples[i] *= gain + slope * i;
    }

    private static void Bow(Span<float> samples, float angle, float turn)
    {
        var i = 0;
        for (; i + Lanes <= samples.Length; i += Lanes)
            (Vector256.Create<float>(samples[i..]) * Vector256.Sin(Vector256.CreateSequence(angle + turn * i, turn))).CopyTo(samples[i..]);
        for (; i < samples.Length; i++)
            samples[i] *= MathF.Sin(angle + turn * i);
    }
}
