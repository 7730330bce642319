using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Instruments;

/// <summary>Sounds without a note. A tone's pitch is the middle of their band.</summary>
internal static class Noises
{
    /// <summary>A smooth rush: a swish, steam, breath, cloth.</summary>
    public static float[] Air(Tone tone, Chance chance) => chance.Noise(tone.Count).Around(tone.PitchAt, tone.Focus ?? 0.9);

    /// <summary>A rush that starts at once and dies away: a pat, a snip, a splash.</summary>
    public static float[] Puff(Tone tone, Chance chance) =>
        Air(tone, chance).Shape(t => Math.Exp(-Waveform.Fall * t / tone.Seconds)).Taper(0.0008, tone.Seconds / 8);

    /// <summary>Gusts, which rise in pitch as they rise in strength.</summary>
    public static float[] Wind(Tone tone, Chance chance)
    {
        var rate = tone.RateAt(0, 0.35);
        Func<double, double> slow = chance.Drift(rate), quick = chance.Drift(rate * 4.3);
        double Gust(double t) => 0.8 * slow(t) + 0.2 * quick(t);
        return chance.Noise(tone.Count).Around(t => tone.PitchAt(t) * (1 + 0.4 * Gust(t)), tone.Focus ?? 1.6).Shape(t => 1 + 0.6 * Gust(t));
    }

    /// <summary>Many small fibres giving way: paper, leaves, straw.</summary>
    public static float[] Paper(Tone tone, Chance chance) =>
        Crackle(tone, chance, usualRate: 160, grainSeconds: 0.003, floor: 0.22 * (1 - tone.Hardness))
            .Around(tone.PitchAt, tone.Focus ?? 0.7);

    /// <summary>One thing dragged over another, which rings a little with the roughness.</summary>
    public static float[] Scrape(Tone tone, Chance chance)
    {
        var rub = Crackle(tone, chance, usualRate: 90, grainSeconds: 0.012, floor: 0.6 * (1 - tone.Hardness));
        return Resonate(rub, tone, tone.Focus ?? 4);
    }

    /// <summary>A low flutter of flame with a few sharp cracks.</summary>
    public static float[] Fire(Tone tone, Chance chance)
    {
        var flicker = chance.Drift(11);
        var flame = Air(tone, chance).Shape(t => 1 + 0.55 * flicker(t)).Normalise();
        var cracks = Crackle(tone, chance, usualRate: 14, grainSeconds: 0.0015, floor: 0).Around(_ => 2800, 0.8).Normalise();
        return flame.Add(cracks, 0.6 * tone.Hardness);
    }

    /// <summary>A hinge or a board that sticks and slips: the rate of slips is what is heard to rise and fall.</summary>
    public static float[] Creak(Tone tone, Chance chance)
    {
        var slips = new float[tone.Count];
        Func<double, double> grip = chance.Drift(14), force = chance.Drift(9);
        for (var t = 0.0; Waveform.Count(t) < slips.Length; t += (1 + 0.16 * grip(t) + 0.03 * chance.Signed()) / tone.RateAt(t, 60))
            slips[Waveform.Count(t)] = (float)(1 + 0.45 * force(t) + 0.2 * chance.Signed());
        return Resonate(slips, tone, tone.Focus ?? 14);
    }

    // Noise whose strength jumps at random moments and falls back, mostly by a little and now and then by a lot.
    private static float[] Crackle(Tone tone, Chance chance, double usualRate, double grainSeconds, double floor)
    {
        var noise = chance.Noise(tone.Count);
        double kept = Math.Exp(-1 / (grainSeconds * Waveform.Rate)), strength = 0, next = 0;
        for (var i = 0; i < noise.Length; i++)
        {
            if (i >= next * Waveform.Rate)
            {
                strength += 0.1 + Math.Pow(chance.Next(), 3);
                next += chance.Wait(tone.RateAt(next, usualRate));
            }
            strength = strength * kept + 1e-12;
            noise[i] *= (float)(floor + strength);
        }
        return noise;
    }

    private static float[] Resonate(float[] drive, Tone tone, double sharpness)
    {
        var sound = new float[drive.Length];
        foreach (var (ratio, gain) in (ReadOnlySpan<(double, double)>)[(1, 1), (1.63, 0.7), (2.71, 0.45), (4.4, 0.2)])
            sound.Add(drive.ToArray().Around(t => tone.PitchAt(t) * ratio, sharpness), gain);
        return sound;
    }
}
