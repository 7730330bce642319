using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Instruments;

/// <summary>A thing that is struck: the ways in which it can ring, as multiples of its pitch.</summary>
/// <param name="Damping">How much sooner the higher modes die: 0 not at all, 1 in proportion to their pitch.</param>
/// <param name="Contact">The strength of the noise of the blow itself.</param>
/// <param name="Beat">The hertz by which each mode is split in two, which makes cast and blown things shimmer.</param>
internal sealed record Body((double Ratio, double Gain)[] Modes, double Damping, double Contact, double Beat = 0)
{
    private const double HighestMode = 13000;

    public static Body Wood { get; } = new([(1, 1), (1.47, 0.45), (2.09, 0.55), (2.76, 0.5), (3.9, 0.3), (5.4, 0.2)], 0.7, 0.4);

    public static Body Box { get; } = new(
        [(1, 1), (1.31, 0.6), (1.73, 0.8), (2.24, 0.7), (2.87, 0.7), (3.6, 0.5), (4.5, 0.5), (5.9, 0.4), (7.7, 0.3), (10.3, 0.2)],
        0.6, 0.5);

    public static Body Drum { get; } = new([(1, 1), (1.59, 0.6), (2.14, 0.45), (2.3, 0.3), (2.65, 0.25), (3.5, 0.15)], 1.1, 0.3);

    public static Body Stone { get; } = new([(1, 1), (1.68, 0.6), (2.41, 0.7), (3.23, 0.4), (4.37, 0.3)], 0.5, 0.3);

    public static Body Metal { get; } = new(
        [(1, 0.8), (1.38, 0.7), (1.87, 1), (2.49, 0.6), (2.93, 0.8), (3.71, 0.5), (4.62, 0.5), (5.83, 0.3), (7.1, 0.2)], 0.3, 0.35);

    public static Body Bronze { get; } = new(
        [(0.5, 0.3), (1, 1), (1.5, 0.25), (2.01, 0.55), (2.67, 0.4), (3.01, 0.25), (4.17, 0.25), (5.43, 0.15), (6.8, 0.1)],
        0.75, 0.08, 1.3);

    public static Body Glass { get; } = new([(1, 1), (2.32, 0.45), (4.25, 0.25), (6.63, 0.12)], 0.8, 0.05, 3.1);

    public static Body Chime { get; } = new([(1, 1), (2, 0.1), (4, 0.2), (6.27, 0.12), (9.9, 0.04)], 1.1, 0.04, 0.6);

    public float[] Strike(Tone tone, Chance chance)
    {
        var sound = new float[tone.Count];
        var pitch = tone.Pitch.Start;
        foreach (var (ratio, gain) in Modes.Where(mode => mode.Ratio * pitch < HighestMode))
        {
            // No two blows land on the same spot, and a soft one hardly wakes the higher modes.
            var strength = gain * chance.Between(0.75, 1.25) * Math.Pow(Math.Max(ratio, 1), 1.6 * (tone.Hardness - 0.75));
            var seconds = tone.Seconds / Math.Pow(Math.Max(ratio, 1), Damping);
            Ring(sound, pitch * ratio, chance.Next() < 0.5 ? strength : -strength, seconds);
            if (Beat > 0)
                Ring(sound, pitch * ratio + Beat * chance.Between(0.6, 1.4) * Math.Sqrt(ratio), strength * 0.35, seconds);
        }

        var contact = new Tone(new Contour(Math.Min(pitch * (2 + 4 * tone.Hardness), 6000)), Math.Min(tone.Seconds / 2, 0.04));
        sound.Normalise().Add(Noises.Puff(contact, chance).Normalise(), Contact * (0.3 + tone.Hardness));
        return sound.Taper(0.0003 + 0.003 * Math.Pow(1 - tone.Hardness, 2), tone.Seconds / 8);
    }

    private static void Ring(float[] sound, double hertz, double gain, double seconds)
    {
        var turn = Math.Tau * hertz / Waveform.Rate;
        var kept = Math.Exp(-Waveform.Fall / (seconds * Waveform.Rate));
        double pull = 2 * kept * Math.Cos(turn), drag = kept * kept, now = 0, next = gain * Math.Sin(turn);
        var count = Math.Min(sound.Length, Waveform.Count(seconds * 1.4));
        for (var i = 0; i < count; i++)
        {
            sound[i] += (float)now;
            (now, next) = (next, pull * next - drag * now);
        }
    }
}
