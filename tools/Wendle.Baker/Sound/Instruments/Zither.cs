using System.Runtime.Intrinsics;
using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Instruments;

/// <summary>A plucked string over a wooden box: a wave that runs round a delay whose length is the pitch.</summary>
internal static class Zither
{
    // The wave is worked out this many samples at a time, which is less than the period of any note.
    private const int Stride = 8, Taps = 6, ShortestPeriod = Stride + Taps, LongestPeriod = 2048;

    public static float[] Play(Tone tone, Chance chance)
    {
        var pluck = Pluck(Period(tone, 0), tone.Hardness, chance);

        // A string swings in two planes, a hair apart in pitch. One soon gives its energy to the bridge, the other sings on.
        var sound = Swing(pluck, tone, tone.Seconds * 2);
        var brief = tone with { Pitch = tone.Pitch.Times(0.9988), Seconds = tone.Seconds / 2.5 };
        sound.Add(Swing(pluck, brief, brief.Seconds).Taper(0, 0.02), 0.6);

        var knock = Body.Box.Strike(new Tone(new Contour(190), 0.12) { Hardness = tone.Hardness }, chance).Normalise();
        return sound.Normalise().Add(knock, 0.1).Taper(0, tone.Seconds / 2);
    }

    private static float Period(Tone tone, int sample) =>
        (float)Math.Clamp(Waveform.Rate / tone.PitchAt(Waveform.Seconds(sample)), ShortestPeriod, LongestPeriod);

    // One period of the force on the bridge: a pulse as wide as the finger is far from the end, rounded as the finger is soft.
    private static float[] Pluck(float period, double hardness, Chance chance)
    {
        var width = chance.Between(0.16, 0.22);
        var pluck = new float[(int)period + 256];
        for (var i = 0; i < (int)period; i++)
            pluck[i] = (float)((i < width * period ? 1 : 0) + 0.06 * chance.Signed());
        var mean = pluck.Sum() / (int)period;
        for (var i = 0; i < (int)period; i++)
            pluck[i] -= mean;
        return pluck.Below(900 * Math.Pow(9, hardness) + Waveform.Rate / period);
    }

    private static float[] Swing(float[] pluck, Tone tone, double fallSeconds)
    {
        const int Lead = LongestPeriod + Taps;
        var count = tone.Count;
        var wave = new float[Lead + count + Stride].Add(pluck, at: Lead);
        var kept = (float)Math.Exp(-Waveform.Fall * Period(tone, 0) / Waveform.Rate / fallSeconds);
        var weights = new float[Taps];
        var period = 0f;
        for (var i = 0; i < count; i += Stride)
        {
            if (i == 0 || !tone.IsSteady)
                Weigh(weights, period = Period(tone, i));
            var back = Vector256<float>.Zero;
            var oldest = Lead + i - (int)period - Taps / 2;
            for (var tap = 0; tap < Taps; tap++)
                back += Vector256.Create(wave, oldest + tap) * weights[tap];
            (Vector256.Create(wave, Lead + i) + back * kept).CopyTo(wave, Lead + i);
        }
        return wave[Lead..(Lead + count)];
    }

    // What the samples around one period ago each give: a cubic finds the wave between them, and blurring it dulls the string.
    private static void Weigh(float[] weights, float period)
    {
        float x = 1 - (period - (int)period), y = 1 - x;
        ReadOnlySpan<float> cubic =
            [0, 0, -x * y * y / 2, 1 + x * x * (1.5f * x - 2.5f), 1 + y * y * (1.5f * y - 2.5f), -x * x * y / 2, 0, 0];
        var dulling = MathF.Min(0.25f, period / 1600);
        for (var tap = 0; tap < Taps; tap++)
            weights[tap] = cubic[tap + 1] + dulling * (cubic[tap] + cubic[tap + 2] - 2 * cubic[tap + 1]);
    }
}
