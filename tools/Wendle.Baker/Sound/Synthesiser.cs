/*
 * Mixes a recipe's layers, stroke by stroke, into one or two shared channels and then treats the
 * mix as a whole. Render sizes the channels, has Play add each layer, and only then applies the
 * room and the Rumble filter. A loop is folded by Wrap, anything else is cut and faded by Finish,
 * and loudness is set last, on what will really be heard.
 */
using Wendle.Baker.Sound.Instruments;
using Wendle.Baker.Sound.Notation;
using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound;

/// <summary>Turns a recipe into samples: the same ones every time, on any thread.</summary>
public static class Synthesiser
{
    /// <summary>The seconds for which the end of an endless noise fades into its beginning.</summary>
    internal const double Overlap = 0.25;

    private const double LongestRelease = 1.1, Rumble = 35, Inaudible = -58;

    public static Recording Render(Recipe recipe)
    {
        var end = recipe.Layers.SelectMany(layer => layer.Strokes).Max(stroke => stroke.At + stroke.Tone.Seconds);
        // Leaves room for the last stroke, its release and the echo. It is no shorter than the
        // recipe's own length, because Finish slices that many samples from each channel.
        var count = Waveform.Count(Math.Max(end + LongestRelease + recipe.Echo, recipe.Length ?? 0));
        float[][] channels = recipe.IsStereo ? [new float[count], new float[count]] : [new float[count]];
        foreach (var layer in recipe.Layers)
            Play(layer, channels);
        if (recipe.Room > 0)
            Echo.Add(channels, recipe.Room, recipe.Echo);
        foreach (var channel in channels)
            channel.Above(Rumble);

        return recipe switch
        {
            { Loop: { } loop } => Loudness.Overall(Wrap(channels, loop), recipe.Level + Loudness.Loop),
            { IsMusic: true } => Loudness.Overall(Finish(channels, recipe.Length), recipe.Level + Loudness.Score),
            _ => Loudness.AtLoudest(Finish(channels, recipe.Length), recipe.Level + Loudness.Effect),
        };
    }

    private static void Play(Layer layer, float[][] channels)
    {
        var chance = new Chance(layer.Seed);
        // Pan runs from -1 to 1 and becomes an angle from 0 to a quarter turn. At 0 both sides get
        // about 0.71; the squares of the gains add up to 1, so panning keeps the power level.
        var angle = (layer.Pan + 1) * Math.PI / 4;
        double[] sides = channels.Length == 1 ? [1] : [Math.Cos(angle), Math.Sin(angle)];
        var played = new Dictionary<Tone, float[]>();
        foreach (var (at, decibels, tone) in layer.Strokes)
        {
            // A scored layer plays equal tones from one stored sound. Otherwise each stroke is
            // made anew from the same running chance, so the order of strokes matters.
            if (!layer.IsScored || !played.TryGetValue(tone, out var sound))
                played[tone] = sound = Sound(layer, tone, chance);
            for (var side = 0; side < channels.Length; side++)
                channels[side].Add(sound, Waveform.Gain(decibels) * sides[side], Waveform.Count(at));
        }
    }

    private static float[] Sound(Layer layer, Tone tone, Chance chance)
    {
        var sound = layer.Instrument.Play(tone, chance);
        if (tone.Shape is { } shape)
            sound.Shape(seconds => shape.At(seconds / Waveform.Seconds(sound.Length))).Taper(0.002, 0.004);
        else if (layer.IsEndless)
            sound.Taper(Overlap, Overlap);
        return sound.Normalise();
    }

    // Whatever still sounds at the end of a loop is heard over its beginning, as it would be if the players went round again.
    private static float[][] Wrap(float[][] channels, double seconds) => Array.ConvertAll(channels, channel =>
    {
        var loop = new float[Waveform.Count(seconds)];
        for (var start = 0; start < channel.Length; start += loop.Length)
            loop.Add(channel.AsSpan(start));
        return loop;
    });

    private static float[][] Finish(float[][] channels, double? seconds)
    {
        var floor = channels.Max(channel => Waveform.Peak(channel)) * Waveform.Gain(Inaudible);
        // In a silent clip the floor is 0, which all samples reach, so the clip keeps its full
        // length instead of shrinking to nothing.
        var count = seconds is { } length
            ? Waveform.Count(length)
            : channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) >= floor)) + 1;
        // A set length of 5 seconds fades over 1 second, and from 10 seconds on the fade stays at
        // 2.
        var fade = seconds is null ? 0.02 : Math.Min(seconds.Value / 5, 2);
        return Array.ConvertAll(channels, channel => channel[..count].Taper(0, fade).Taper(0.0003, fade));
    }
}
