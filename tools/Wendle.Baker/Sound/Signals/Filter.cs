namespace Wendle.Baker.Sound.Signals;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
internal struct Filter
{
    /// <summary>The sharpness at which the filter has no peak.</summary>
    public const double Flat = 0.707;

    // Keeps the state out of the denormal numbers, which are a hundred times slower, when the input falls silent.
    private const double Bias = 1e-20;

    private double damping, a1, a2, a3, state1, state2, band;

    public Filter(double hertz, double sharpness = Flat) => Tune(hertz, sharpness);

    public void Tune(double hertz, double sharpness = Flat)
    {
        var g = Math.Tan(Math.PI * Math.Min(hertz / Waveform.Rate, 0.45));
        damping = 1 / sharpness;
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Low(float input)
    {
        var excess = input + Bias - state2;
        band = a1 * state1 + a2 * excess;
        var low = state2 + a2 * state1 + a3 * excess;
        state1 = 2 * band - state1;
        state2 = 2 * low - state2;
        return (float)low;
    }

    public float Band(float input)
    {
        Low(input);
        return (float)(band * damping);
    }

    public float High(float input)
    {
        var low = Low(input);
        return (float)(input - band * damping - low);
    }
}
