using System.Runtime.Intrinsics;

namespace Wendle.Baker.Sound.Signals;

/// <summary>The sound of a room: eight delays that feed one another, losing their highs as they go round.</summary>
internal static class Echo
{
    private const int Lines = 8;
    private const float Smear = 0.62f, Brightness = 0.62f, Bias = 1e-18f;

    // Primes, so that no two reflections keep falling together.
    private static ReadOnlySpan<int> Delays => [1087, 1283, 1511, 1777, 2003, 2311, 2633, 2999];
    private static ReadOnlySpan<int> Diffusers => [139, 211, 367, 557];

    /// <summary>Adds reflections that die away in the given seconds and are <paramref name="amount"/> as strong.</summary>
    public static void Add(float[][] channels, double amount, double seconds)
    {
        var source = new float[channels[0].Length];
        foreach (var channel in channels)
            source.Add(channel, 1.0 / channels.Length);
        source.Above(140);
        foreach (var delay in Diffusers)
            Diffuse(source, delay);

        // A longer echo gathers more energy, which is taken out again here.
        var reflections = Reflect(source, seconds);
        for (var side = 0; side < channels.Length; side++)
            channels[side].Add(reflections[side], amount * 0.45 / Math.Sqrt(seconds));
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + Smear * delayed + Bias;
            samples[i] = delayed - Smear * line[at];
        }
    }

    private static float[][] Reflect(float[] source, double seconds)
    {
        const int Mask = 4095;
        var memory = new float[(Mask + 1) * Lines];
        var delays = new int[Lines];
        var kept = Vector256<float>.Zero;
        for (var line = 0; line < Lines; line++)
        {
            delays[line] = (int)(Delays[line] * Math.Clamp(seconds / 2, 0.4, 1.3)) | 1;
            kept = kept.WithElement(line, (float)Math.Exp(-Waveform.Fall * Waveform.Seconds(delays[line]) / seconds));
        }

        float[] left = new float[source.Length], right = new float[source.Length];
        var heard = Vector256<float>.Zero;
        for (var i = 0; i < source.Length; i++)
        {
            heard += Brightness * (kept * Vector256.Create(memory, (i & Mask) * Lines) - heard);
            left[i] = heard[0] - heard[2] + heard[5] - heard[7];
            right[i] = heard[1] - heard[3] + heard[4] - heard[6];

            // Taking a share of the sum from each line mixes them all without adding energy.
            var shared = Vector256.Create(source[i] - Vector256.Sum(heard) * 2 / Lines);
            var sent = Vector256.Shuffle(heard, Vector256.Create(3, 4, 5, 6, 7, 0, 1, 2)) + shared;
            for (var line = 0; line < Lines; line++)
                memory[((i + delays[line]) & Mask) * Lines + line] = sent[line];
        }
        return [left, right];
    }
}
