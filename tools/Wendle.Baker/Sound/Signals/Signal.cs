namespace Wendle.Baker.Sound.Signals;

/// <summary>What every instrument does to a run of samples.</summary>
internal static class Signal
{
    public const int Rate = Recording.Rate;

    /// <summary>Slow controls, such as a filter's tuning, are worked out once in this many samples.</summary>
    public const int Step = 32;

    /// <summary>The natural logarithm of the 60 dB by which a sound has fallen when it is said to have died away.</summary>
    public const double Fall = 6.908;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Seconds(int samples) => (double)samples / Rate;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Interval(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>Rises from 0 to 1 without a corner, and stays there.</summary>
    public static double Ease(double part) => part <= 0 ? 0 : part >= 1 ? 1 : part * part * (3 - 2 * part);

    /// <summary>A slow function of seconds as samples, with straight lines between the steps at which it is asked.</summary>
    public static float[] Trace(int count, Func<double, double> control)
    {
        var trace = new float[count];
        var from = (float)control(0);
        for (var start = 0; start < count; start += Step)
        {
            var to = (float)control(Seconds(start + Step));
            var slope = (to - from) / Step;
            for (var i = Math.Min(Step, count - start) - 1; i >= 0; i--)
                trace[start + i] = from + slope * i;
            from = to;
        }
        return trace;
    }

    public static float[] Shape(this float[] samples, Func<double, double> envelope)
    {
        var gains = Trace(samples.Length, envelope);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gains[i];
        return samples;
    }

    public static float[] Scale(this float[] samples, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain;
        return samples;
    }

    /// <summary>Fades both ends at equal power, so that one noise can take over from another without a dip.</summary>
    public static float[] Taper(this float[] samples, double inSeconds, double outSeconds)
    {
        int rise = Math.Min(Count(inSeconds), samples.Length), fall = Math.Min(Count(outSeconds), samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= MathF.Sin(MathF.PI / 2 * i / rise);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / fall);
        return samples;
    }

    /// <summary>Mixes in as much of another sound as fits.</summary>
    public static float[] Add(this float[] samples, ReadOnlySpan<float> other, double gain = 1, int at = 0)
    {
        var target = samples.AsSpan(Math.Min(at, samples.Length));
        int count = Math.Min(other.Length, target.Length), i = 0;
        for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(other[i..]) * (float)gain).CopyTo(target[i..]);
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
        var window = Count(seconds);
        double sum = 0, greatest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            sum += (double)samples[i] * samples[i] - (double)leaving * leaving;
            if (sum > greatest)
                greatest = sum;
        }
        return greatest / window;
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
}
