using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Instruments;

/// <summary>The two-stringed fiddle: the saw-toothed swing of a bowed string, heard through a small skin-covered box.</summary>
internal static class Erhu
{
    private const double Release = 0.16;

    private static readonly (double Hertz, double Sharpness, double Gain)[] Resonances = [(520, 2, 1), (1050, 4, 1), (2100, 3, 0.6)];

    public static float[] Play(Tone tone, Chance chance)
    {
        var count = Waveform.Count(tone.Seconds + Release / 2);
        var hand = chance.Drift(25);
        var pitch = Waveform.Trace(count, t => tone.PitchAt(t) * (1 + 0.002 * hand(t)));
        var bowed = Pipes.Phases(pitch, 0);
        for (var i = 0; i < count; i++)
            bowed[i] = Saw(bowed[i], pitch[i] / Waveform.Rate) + (float)(0.25 * tone.Hardness * bowed[i] * chance.Signed());

        var sound = new float[count];
        foreach (var (hertz, sharpness, gain) in Resonances)
            sound.Add(bowed.ToArray().Around(_ => hertz, sharpness), gain);
        return sound.Shape(t => Waveform.Ease(t / 0.12) * Waveform.Ease((Waveform.Seconds(count) - t) / Release) * (1 + 0.07 * hand(t)));
    }

    // The tooth's edge is rounded over a sample each way, or its harmonics would fold back as a whine.
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
