/*
 * Turns bars of numbered degrees into strokes. Building the reader takes its options, so it must
 * be built before the leftovers are refused. Read splits the bars into words with Divide, places
 * them in beats and joins holds to their notes; Play then turns each word into strokes in seconds,
 * with accents, chords and tremolo.
 */
using System.Text.RegularExpressions;
using Wendle.Baker.Sound.Instruments;
using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Notation;

/// <summary>Reads bars of numbered notation, and plays them a little unevenly, as a person would.</summary>
internal sealed partial class ScoreReader(Instrument instrument, Timing timing, Options options, Chance chance)
{
    private const double RollSeconds = 0.035, TremoloSeconds = 0.085, Unevenness = 0.016, AccentHardness = 0.07;

    private static ReadOnlySpan<int> MajorScale => [0, 2, 4, 5, 7, 9, 11];

    /// <summary>
    /// Without a tempo the division gives null and so throws; at 120 a beat is 0.5 s.
    /// </summary>
    private readonly double beat = 60 / timing.Tempo ?? throw new FormatException("a recipe with bars needs a tempo");
    private readonly double firstBar = options.Number("bar", 1, 1000) ?? 1;
    private readonly double key = timing.Key * Math.Pow(2, options.Number("octave", -3, 3) ?? 0);
    private readonly double hardness = options.Number("hard", 0, 1) ?? 0.5;
    private readonly double ring = options.Number("for", 0.005, 30) ?? instrument.Seconds;

    // One curve for each pitch makes the tones of like notes equal, so that they are synthesised once.
    private readonly Dictionary<int, Contour> pitches = [];

    public List<Stroke> Read(IEnumerable<string> bars)
    {
        var written = new List<(string Word, double Start, double Beats)>();
        // Counted in beats from the start of bar 1, so bar=2 in four-beat bars begins at 4.
        var start = (firstBar - 1) * timing.Beats;
        foreach (var (word, beats) in bars.Where(bar => bar.Length > 0).SelectMany(Divide))
        {
            // A hold lengthens the last word, even across a bar line: in '3 - 5 6' the 3 lasts two
            // beats and the 5 starts at beat 2.
            if (word != "-")
                written.Add((word, start, beats));
            else if (written.Count > 0)
                written[^1] = written[^1] with { Beats = written[^1].Beats + beats };
            else
                throw new FormatException("'-' has no note to hold");
            start += beats;
        }
        // Rests are dropped only now, so that a '-' after a '0' lengthens the rest and not the
        // note before it.
        return [.. written.Where(note => note.Word != "0").SelectMany(note => Play(note.Word, note.Start, note.Beats))];
    }

    // Each word of a bar takes a beat, and the words in brackets share one.
    private IEnumerable<(string Word, double Beats)> Divide(string bar)
    {
        // Each match is one beat, and its captures are the words that share it: '1 [2 3] 5 -' has
        // four beats, with 2 and 3 taking half of one each.
        var beats = Beat().Matches(bar).Select(match => match.Groups["word"].Captures).ToList();
        if (beats.Count != timing.Beats)
            throw new FormatException($"the bar '{bar}' has {beats.Count} beats, not {timing.Beats}");
        return beats.SelectMany(words => words.Select(word => (word.Value, 1.0 / words.Count)));
    }

    private IEnumerable<Stroke> Play(string chord, double start, double beats)
    {
        // Decibels: 0 on the first beat of a bar, -1.5 on the others, -3 between beats. The margin
        // forgives a start that rounding has left slightly over.
        var accent = start % timing.Beats < 1e-6 ? 0 : start % 1 < 1e-6 ? -1.5 : -3;
        var at = start * beat + Unevenness * chance.Next();
        foreach (var word in chord.Split('+'))
        {
            var note = Note().Match(word);
            if (!note.Success)
                throw new FormatException($"'{word}' is not a note");
            var stroke = new Stroke(at, accent + chance.Signed(), ToTone(note, beats, accent));
            foreach (var played in note.Groups["mark"].Value == "*" ? Tremolo(stroke, beats * beat) : [stroke])
                yield return played;
            // Ringing instruments roll a chord in its written order, so the notes of '1+3+5' start
            // at 0, 0.035 and 0.07 s; others sound them together.
            at += instrument.Rings ? RollSeconds : 0;
        }
    }

    private Tone ToTone(Match note, double beats, double accent)
    {
        // A slide is measured from the note it lands on: '5>6' is 7 - 9, so it begins two
        // semitones below.
        var semitones = Semitones(note.Groups["to"].Value);
        pitches.TryAdd(semitones, new Contour(key * Waveform.Interval(semitones)));
        return new Tone(pitches[semitones], instrument.Rings ? ring : beats * beat)
        {
            Hardness = instrument.Rings && accent == 0 ? Math.Min(hardness + AccentHardness, 1) : hardness,
            Slide = note.Groups["from"].Success ? Semitones(note.Groups["from"].Value) - semitones : 0,
            Vibrato = note.Groups["mark"].Value == "~" ? 0.22 : 0,
        };
    }

    // The first pluck rings in full; the rest are light and short, or they would pile up.
    private IEnumerable<Stroke> Tremolo(Stroke first, double seconds)
    {
        yield return first;
        var light = first.Tone with { Seconds = Math.Min(first.Tone.Seconds, 0.9), Slide = 0, Hardness = first.Tone.Hardness * 0.7 };
        // The light strokes stop short of the note's end, and a note of 0.17 s or less gets none.
        // The sine arches their level from near -11 dB up to -7 in the middle.
        for (var t = TremoloSeconds; t < seconds - TremoloSeconds; t += TremoloSeconds * chance.Between(0.9, 1.1))
            yield return new Stroke(first.At + t, first.Decibels - 11 + 4 * Math.Sin(Math.PI * t / seconds) + chance.Signed(), light);
    }

    /// <summary>
    /// Relies on Note having matched, which keeps the index within the scale. "3'" gives 4 + 12 =
    /// 16, and '6,' gives 9 - 12 = -3.
    /// </summary>
    private static int Semitones(string degree) => MajorScale[degree[0] - '1'] + 12 * (degree.Count('\'') - degree.Count(','));

    [GeneratedRegex(@"\[(\s*(?<word>[^\s\[\]]+))+\s*\]|(?<word>\S+)")]
    private static partial Regex Beat();

    /// <summary>
    /// Neither '0' nor '-' is a degree, so a chord such as '1+0' is refused.
    /// </summary>
    [GeneratedRegex("^((?<from>[1-7][',]{0,2})>)?(?<to>[1-7][',]{0,2})(?<mark>[~*]?)$")]
    private static partial Regex Note();
}
