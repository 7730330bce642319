using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Instruments;

/// <summary>A plucked string over a wooden box: a wave that runs round a delay whose length is the pitch.</summary>
internal static class Zither
{
    public static float[] Play(Tone tone, Chance chance)
    {
        var periods = Signal.Trace(tone.Count, seconds => Signal.Rate / tone.PitchAt(seconds));
        var pluck = Pluck(periods[0], tone.Hardness, chance);

        // A string swings in two planes, a hair apart in pitch. One soon gives its energy to the bridge, the other sings on.
        var sound = Swing(pluck, periods, 1, tone.Seconds * 1.25);
        sound.Add(Swing(pluck, periods.AsSpan(0, periods.Length / 3), 1.0012f, tone.Seconds / 3).Taper(0, 0.02), 0.9);

        var knock = Body.Box.Strike(new Tone(new Curve(190), 0.12) { Hardness = tone.Hardness }, chance).Normalise();
        return sound.Normalise().Add(knock, 0.1).Taper(0, tone.Seconds / 5);
    }

    // One period of the force on the bridge: a pulse as wide as the finger is far from the end, rounded as the finger is soft.
    private static float[] Pluck(float period, double hardness, Chance chance)
    {
        var width = chance.Between(0.12, 0.17);
        var pluck = new float[(int)period + 256];
        for (var i = 0; i < (int)period; i++)
            pluck[i] = (float)((i < width * period ? 1 : 0) + 0.06 * chance.Signed());
        var mean = pluck.Sum() / (int)period;
        for (var i = 0; i < (int)period; i++)
            pluck[i] -= mean;
        return pluck.Below(900 * Math.Pow(9, hardness) + Signal.Rate / period);
    }

    private static float[] Swing(float[] pluck, ReadOnlySpan<float> periods, float stretch, double seconds)
    {
        const int Lead = 8192;
        var wave = new float[Lead + periods.Length].Add(pluck, at: Lead);
        var kept = (float)Math.Exp(-Signal.Fall * periods[0] / Signal.Rate / seconds);
        var dulling = MathF.Min(0.25f, periods[0] / 1300);
        float last = 0, beforeLast = 0;
        for (var i = 0; i < periods.Length; i++)
        {
            // The dulling below delays the wave by one sample, which the delay makes up for.
            var delay = Math.Clamp(periods[i] * stretch - 1, 3, Lead - 3);
            var back = Between(wave.AsSpan(Lead + i - (int)delay - 2, 4), 1 - (delay - (int)delay));
            wave[Lead + i] += kept * (last + dulling * (back + beforeLast - 2 * last));
            (beforeLast, last) = (last, back);
        }
        return wave[Lead..];
    }

    // The cubic through four samples, at a part of the way from the second to the third.
    private static float Between(ReadOnlySpan<float> y, float part)
    {
        var slope = (y[2] - y[0]) / 2;
        var bend = y[0] - 2.5f * y[1] + 2 * y[2] - y[3] / 2;
        var twist = (y[3] - y[0]) / 2 + 1.5f * (y[1] - y[2]);
        return ((twist * part + bend) * part + slope) * part + y[1];
    }
}
