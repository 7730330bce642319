/*
 * Turns a recipe's text into samples and the samples into numbers that tests can compare. Read
 * wraps a body in a cue, Render synthesises it, and Between cuts one channel out for Decibels or
 * Pitch.
 */
using Wendle.Baker.Sound;
using Wendle.Baker.Sources;

namespace Wendle.Baker.Tests.Sound;

/// <summary>The measurements that stand in for an ear.</summary>
internal static class Listening
{
    public static Recipe Read(string body) => RecipeReader.Read(Yaml.Parse($"test/cue: {body}", "sounds.yaml")).Single();

    public static Recording Render(string body) => Synthesiser.Render(Read(body));

    /// <summary>
    /// Channels are interleaved: in stereo, frame 10 of channel 1 is sample 21. The end is
    /// exclusive.
    /// </summary>
    public static float[] Between(this Recording sound, double from, double to, int channel = 0) =>
        [.. Enumerable.Range(Frame(from), Frame(to) - Frame(from)).Select(frame => sound.Samples[frame * sound.Channels + channel])];

    /// <summary>
    /// The tiny addend makes pure silence -200 rather than minus infinity.
    /// </summary>
    public static double Decibels(this float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample) + 1e-20);

    /// <summary>The pitch in the given range at whose period the samples are most like themselves.</summary>
    public static double Pitch(this float[] samples, double least, double most)
    {
        int shortest = (int)(Recording.Rate / most), longest = (int)(Recording.Rate / least);
        // Sums equally many terms for each lag, so the results are comparable. The samples must be
        // longer than the longest period.
        double Unlikeness(int lag) =>
            Enumerable.Range(0, samples.Length - longest - 1).Sum(i => Math.Pow(samples[i] - samples[i + lag], 2));
        var period = Enumerable.Range(shortest, longest - shortest).MinBy(Unlikeness);
        double before = Unlikeness(period - 1), at = Unlikeness(period), after = Unlikeness(period + 1);
        // Fits a parabola through the three values to find the minimum between whole samples. With
        // 4, 1 and 2 it lies 0.25 after the period.
        return Recording.Rate / (period + (before - after) / (2 * (before - 2 * at + after)));
    }

    public static double Cents(double hertz, double from) => 1200 * Math.Log2(hertz / from);

    private static int Frame(double seconds) => (int)(seconds * Recording.Rate);
}
