using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Instruments;

/// <summary>The blown instruments. Each sounds on a little past its length, so that one note joins the next.</summary>
internal static class Pipes
{
    private const int WaveBits = 12;

    /// <summary>A bamboo flute: a few harmonics that open as the breath swells, and the breath itself.</summary>
    public static float[] Flute(Tone tone, Chance chance)
    {
        const double Release = 0.14;
        var count = Waveform.Count(tone.Seconds + Release / 2);
        Func<double, double> wander = chance.Drift(4), flutter = chance.Drift(13);
        var blown = tone with { Vibrato = tone.Vibrato + 0.09 };

        // The player comes up to each note from just under it.
        double Pitch(double t) => blown.PitchAt(t) * (1 + 0.0015 * wander(t) - 0.014 * Math.Exp(-t / 0.04));
        double Breath(double t) =>
            Waveform.Ease(t / Math.Min(0.09, tone.Seconds / 2)) * Waveform.Ease((Waveform.Seconds(count) - t) / Release)
            * (0.72 + 0.28 * Math.Sin(Math.PI * Math.Pow(Math.Min(t / tone.Seconds, 1), 0.7))) * (1 + 0.06 * flutter(t));

        var openness = Waveform.Trace(count, t => Breath(t) * (0.5 + tone.Hardness));
        var cycle = Phases(Waveform.Trace(count, Pitch), 0);
        var sound = new float[count];
        for (var i = 0; i < count; i++)
        {
            var (first, cosine) = MathF.SinCos(MathF.Tau * cycle[i]);
            float second = 2 * cosine * first, third = 2 * cosine * second - first;
            float fourth = 2 * cosine * third - second, fifth = 2 * cosine * fourth - third;
            sound[i] = first + openness[i] * (0.26f * second + 0.2f * third + openness[i] * (0.05f * fourth + 0.035f * fifth));
        }

        var hiss = chance.Noise(count).Around(_ => 2100, 0.9).Normalise().Shape(t => 0.028 + 0.11 * Math.Exp(-t / 0.06));
        return sound.Add(hiss).Add(chance.Noise(count).Around(Pitch, 9).Normalise(), 0.075).Shape(Breath);
    }

    /// <summary>A mouth organ for quiet chords: two soft reeds a shade apart, slow to speak and slow to stop.</summary>
    public static float[] Reeds(Tone tone, Chance chance)
    {
        var swell = Math.Min(1, tone.Seconds / 2);
        var count = Waveform.Count(tone.Seconds + swell);
        var reed = ReedWave(0.35 + 0.4 * tone.Hardness);
        var sound = new float[count];

        // A phase is a part of 2^32, so that it comes round by overflowing.
        uint first = 0, second = (uint)(chance.Next() * uint.MaxValue);
        var detune = chance.Between(1.002, 1.004);
        for (var start = 0; start < count; start += Waveform.Step)
        {
            var turn = tone.PitchAt(Waveform.Seconds(start)) / Waveform.Rate * uint.MaxValue;
            uint firstTurn = (uint)turn, secondTurn = (uint)(turn * detune);
            foreach (ref var sample in sound.AsSpan(start, Math.Min(Waveform.Step, count - start)))
                sample = reed[(first += firstTurn) >> (32 - WaveBits)] + 0.35f * reed[(second += secondTurn) >> (32 - WaveBits)];
        }
        return sound.Shape(t => Waveform.Ease(t / swell) * Waveform.Ease((tone.Seconds + swell - t) / (1.4 * swell)));
    }

    /// <summary>How far through its cycle, from 0 to 1, a wave of the given pitches is at each sample.</summary>
    public static float[] Phases(float[] hertz, double phase, double detune = 1)
    {
        var phases = new float[hertz.Length];
        var step = detune / Waveform.Rate;
        for (var i = 0; i < hertz.Length; i++)
        {
            phases[i] = (float)phase;
            phase += hertz[i] * step;
            if (phase >= 1)
                phase -= 1;
        }
        return phases;
    }

    private static float[] ReedWave(double richness)
    {
        const int Harmonics = 7;
        var wave = new float[1 << WaveBits];
        for (var harmonic = 1; harmonic <= Harmonics; harmonic++)
        {
            var gain = (float)Math.Pow(richness, harmonic - 1) * (harmonic % 2 == 0 ? 0.6f : 1);
            for (var i = 0; i < wave.Length; i++)
                wave[i] += gain * MathF.Sin(MathF.Tau * harmonic * i / wave.Length);
        }
        return wave;
    }
}
