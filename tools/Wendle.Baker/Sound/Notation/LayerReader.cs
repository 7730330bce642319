/*
 * Turns one line of text into a Layer of timed strokes. Bars after a '|' go to ScoreReader; a line
 * without them is an effect, whose one tone Repeat copies at each pitch. Both ways draw on the
 * same Options, which each reader empties as it goes, so leftovers can be refused only when all
 * reading is done. The line's own 'at' and 'db' are added to every stroke last.
 */
using Wendle.Baker.Sound.Instruments;
using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Notation;

/// <summary>Reads one line of a recipe: <c>wood 800 at=0.1 times=3</c>, or <c>flute bar=2 | 3 - 5 6 |</c>.</summary>
internal static class LayerReader
{
    public const double Longest = 300;

    private static readonly Contour Swell = new(0, 1, 0.7, 0);

    public static Layer Read(string line, Timing timing, string cue)
    {
        var bars = line.Split('|', StringSplitOptions.TrimEntries);
        var words = bars[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || !Instrument.ByName.TryGetValue(words[0], out var instrument))
            throw new FormatException($"a line starts with one of {string.Join(", ", Instrument.ByName.Keys)}; not '{bars[0]}'");
        var scored = bars.Length > 1;
        // An option in second place means that the pitch was left out.
        if (!scored && (words.Length == 1 || words[1].Contains('=')))
            throw new FormatException($"'{words[0]}' needs a pitch");

        var options = new Options(words.Skip(scored ? 1 : 2));
        // The seed is the text itself, so the same line in the same cue plays the same way, and an
        // edit to any option reseeds its chance.
        var chance = new Chance(line + cue);
        var (at, decibels) = (options.Number("at", 0, Longest) ?? 0, options.Number("db", -60, 20) ?? 0);
        var pan = options.Number("pan", -1, 1) ?? 0;
        // This asks about 'for' before ReadTone can take it out. A flowing noise given a length
        // stays a single event, even in a loop.
        var endless = !scored && instrument.Voicing == Voicing.Flowing && timing.Loop is not null && !options.Has("for");
        var strokes = scored
            ? new ScoreReader(instrument, timing, options, chance).Read(bars[1..])
            : Repeat(words[1], ReadTone(instrument, options, endless ? timing.Loop : null), options, chance);
        options.RefuseTheRest();
        var placed = strokes.ConvertAll(stroke => new Stroke(at + stroke.At, decibels + stroke.Decibels, stroke.Tone));
        return new Layer(instrument, cue + line, pan, endless, scored, placed);
    }

    private static Tone ReadTone(Instrument instrument, Options options, double? loop)
    {
        // Adding to a null loop gives null, so only an endless tone takes the first length; the
        // rest use 'for', then the instrument's default.
        var seconds = loop + Synthesiser.Overlap ?? options.Number("for", 0.005, Longest) ?? instrument.Seconds;
        // The pitch of 0 only holds the place until Repeat sets one for each stroke. An endless
        // noise gets no swell, which would silence it at the loop's ends.
        return new Tone(new Contour(0), seconds)
        {
            Hardness = options.Number("hard", 0, 1) ?? 0.5,
            Shape = options.Contour("shape", 0, 10) ?? (instrument.Rings || loop is not null ? null : Swell),
            Rate = options.Contour("rate", 0.05, 5000),
            Focus = options.Number("focus", 0.2, 100),
            Vibrato = options.Number("vibrato", 0, 2) ?? 0,
            Slide = options.Number("slide", -12, 12) ?? 0,
        };
    }

    // The pitches are played in turn, over and over until there have been enough strokes.
    private static List<Stroke> Repeat(string pitchList, Tone tone, Options options, Chance chance)
    {
        var pitches = Array.ConvertAll(pitchList.Split(','), Values.Pitches);
        var times = (int?)options.Number("times", 1, 2000) ?? pitches.Length;
        var every = options.Contour("every", 0, Longest) ?? new Contour(0.1);
        var (fade, vary) = (options.Number("fade", -60, 60) ?? 0, options.Number("vary", 0, 1) ?? 0);

        var strokes = new List<Stroke>();
        var at = 0.0;
        for (var i = 0; i < times; i++)
        {
            // Runs from 0 to 1 over the strokes: 0, 0.5, 1 for three. The Max keeps a single
            // stroke from dividing zero by zero.
            var part = i / Math.Max(times - 1.0, 1);
            var pitch = pitches[i % pitches.Length].Times(Waveform.Interval(4 * vary * chance.Signed()));
            // With fade=12 and three strokes the levels are 0, -6 and -12, before vary lowers
            // them.
            strokes.Add(new Stroke(at, -fade * part - 9 * vary * chance.Next(), tone with { Pitch = pitch }));
            at += every.At(part) * (1 + 0.9 * vary * chance.Signed());
        }
        return strokes;
    }
}
