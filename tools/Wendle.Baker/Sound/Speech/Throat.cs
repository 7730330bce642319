using Wendle.Baker.Sound.Instruments;
using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Speech;

/// <summary>Murmurs a clause in one breath: puffs from the vocal folds, through a mouth that closes to a hum between syllables.</summary>
internal sealed class Throat(Timbre timbre, Syllable[] syllables, Chance chance)
{
    private const double HumFirst = 260, HumSecond = 1100, Third = 2500;

    private readonly double length = syllables.Sum(syllable => syllable.Seconds);

    public float[] Murmur()
    {
        var sound = Resonate(Folds());

        // A vowel that happens to ring with the pitch would leap out, so the strength is evened before it is shaped.
        Even(sound);
        return sound.Shape(t =>
        {
            var (index, part) = Locate(t);
            var strength = double.Lerp(0.36, syllables[index].Strength, Opening(part));
            return strength * Waveform.Ease(t / 0.05) * Waveform.Ease((length - t) / (0.45 * syllables[^1].Seconds));
        }).Taper(0, 0.005);
    }

    private float[] Folds()
    {
        const float Open = 0.68f;
        Func<double, double> waver = chance.Drift(11), jitter = chance.Drift(90);
        double Pitch(double t) => timbre.Pitch * Waveform.Interval(Melody(t) + timbre.Tremor * (waver(t) + 0.6 * jitter(t)));
        var sound = Pipes.Phases(Waveform.Trace(Waveform.Count(length), Pitch), 0);
        for (var i = 0; i < sound.Length; i++)
        {
            // The rate of change of a puff of air that swells slowly and is cut off softly, with breath while the folds are apart.
            var x = MathF.Min(sound[i] / Open, 1);
            var puff = x * x * (1 - x) * (3 - 5 * x) + 0.7f * x * (2 - 3 * x) * (x < 1 ? 1 : 0);
            sound[i] = puff + (float)(timbre.Breath * chance.Signed() * (0.3 + 4 * x * (1 - x)));
        }
        return sound;
    }

    private float[] Resonate(float[] sound)
    {
        Filter first = default, second = default, third = new(Third * timbre.Throat, 7), lips = default;
        for (var i = 0; i < sound.Length; i++)
        {
            if (i % Waveform.Step == 0)
            {
                var seconds = Waveform.Seconds(i);
                var (index, part) = Locate(seconds);
                var open = Opening(part) * timbre.Openness;
                var size = timbre.Throat * (1 + timbre.Ripple * Swell(seconds));
                first.Tune(double.Lerp(HumFirst, syllables[index].Vowel.First, open) * size, 3);
                second.Tune(double.Lerp(HumSecond, syllables[index].Vowel.Second, open) * size, 4 + 4 * open);
                lips.Tune(1200 + 4000 * open);
            }
            sound[i] = lips.Low(third.Low(second.Low(first.Low(sound[i]))));
        }
        return sound.Above(70);
    }

    // Two unrelated slow waves, so that the wobble never settles into a plain vibrato.
    private static double Swell(double seconds) => (0.6 * Math.Sin(Math.Tau * 3.1 * seconds)) + (0.4 * Math.Sin((Math.Tau * 5.3 * seconds) + 1));

    private static void Even(float[] sound)
    {
        var reach = Waveform.Count(0.025);
        var energy = new double[sound.Length + 1];
        for (var i = 0; i < sound.Length; i++)
            energy[i + 1] = energy[i] + sound[i] * sound[i];
        for (var i = 0; i < sound.Length; i++)
        {
            int from = Math.Max(i - reach, 0), to = Math.Min(i + reach, sound.Length);
            sound[i] /= (float)Math.Sqrt((energy[to] - energy[from]) / (to - from) + 1e-9);
        }
    }

    // The voice glides from where the last syllable left it.
    private double Melody(double seconds)
    {
        var (index, part) = Locate(seconds);
        var own = syllables[index].Melody.At(part);
        return index == 0 ? own : double.Lerp(syllables[index - 1].Melody.At(1), own, Waveform.Ease(part / 0.35));
    }

    private static double Opening(double part) => Waveform.Ease(part / 0.3) * Waveform.Ease((1 - part) / 0.4);

    private (int Index, double Part) Locate(double seconds)
    {
        var index = 0;
        for (; index < syllables.Length - 1 && seconds >= syllables[index].Seconds; index++)
            seconds -= syllables[index].Seconds;
        return (index, Math.Min(seconds / syllables[index].Seconds, 1));
    }
}
