namespace Wendle.Baker.Sound.Signals;

/// <summary>Brings each kind of sound to its level, in decibels below full scale, weighted roughly as the ear hears.</summary>
internal static class Loudness
{
    /// <summary>The levels of things that happen, measured over their loudest moment.</summary>
    public const double Effect = -22, Speech = -23;

    /// <summary>The levels of things that go on, measured over their whole length.</summary>
    public const double Score = -29, Loop = -31;

    private const double Moment = 0.2;
    private const double Ceiling = 0.8;

    public static Recording AtLoudest(float[][] channels, double level) => Level(channels, level, Moment);

    public static Recording Overall(float[][] channels, double level) => Level(channels, level, Waveform.Seconds(channels[0].Length));

    // A sound too sharp to reach its level under the ceiling stays quieter: squashing it would dull the blow.
    private static Recording Level(float[][] channels, double level, double seconds)
    {
        var power = channels.Average(channel => Waveform.GreatestPower(Weigh(channel), seconds));
        var gain = power > 0 ? (float)Math.Min(Waveform.Gain(level) / Math.Sqrt(power), Ceiling / channels.Max(c => Waveform.Peak(c))) : 0;
        var samples = new float[channels.Length * channels[0].Length];
        for (var side = 0; side < channels.Length; side++)
        {
            var channel = channels[side];
            for (var i = 0; i < channel.Length; i++)
                samples[i * channels.Length + side] = channel[i] * gain;
        }
        return new Recording(channels.Length, samples);
    }

    private static float[] Weigh(float[] samples)
    {
        Filter bass = new(120, 0.5), treble = new(1200, 0.5);
        var weighed = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            weighed[i] = bass.High(samples[i]) + treble.High(samples[i]) * 0.9f;
        return weighed;
    }
}
