/*
 * Builds water from single bubbles: a drip is one, and a flow scatters many at random gaps over a
 * bed of crackling spray. Both go through Bubble, which adds up a rising pitch into a phase and
 * fades the sine made from it.
 */
using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Instruments;

/// <summary>Water is heard by its bubbles: each rings briefly, and rises in pitch as it nears the surface.</summary>
internal static class Water
{
    public static float[] Drip(Tone tone, Chance chance) => Bubble(tone.Pitch.Start, tone.Seconds, chance.Between(0.9, 1.4));

    public static float[] Flow(Tone tone, Chance chance)
    {
        var bubbles = new float[tone.Count];
        for (var t = 0.0; t < tone.Seconds; t += chance.Wait(tone.RateAt(t, 110)))
        {
            // Size 2 gives a bubble an octave lower than size 1, twice as long at 0.1 s, and about
            // 1.4 times as strong.
            var size = Math.Pow(2, chance.Signed() + 0.4 * chance.Signed());
            var bubble = Bubble(tone.PitchAt(t) / size, 0.05 * size, chance.Between(0.2, 0.8));
            bubbles.Add(bubble, Math.Sqrt(size) * (0.1 + Math.Pow(chance.Next(), 2)), Waveform.Count(t));
        }
        // The rate here counts bubbles, so it is cleared, and Paper falls back on its own 160 a
        // second.
        var spray = Noises.Paper(tone with { Pitch = tone.Pitch.Times(2.2), Rate = null, Hardness = 0.1 }, chance);
        return bubbles.Normalise().Add(spray.Normalise(), 0.6 * tone.Hardness);
    }

    private static float[] Bubble(double hertz, double seconds, double rise)
    {
        var sound = Pipes.Phases(Waveform.Trace(Waveform.Count(seconds), t => hertz * (1 + rise * t / seconds)), 0);
        for (var i = 0; i < sound.Length; i++)
            sound[i] = MathF.Sin(MathF.Tau * sound[i]);
        return sound.Shape(t => Math.Exp(-Waveform.Fall * t / seconds)).Taper(0.001, seconds / 8);
    }
}
