/*
 * Turns a line of text into the syllables of a wordless murmur. Markup is stripped, only the first
 * line is kept, and a pattern splits it into clauses with their closing marks. The length of a
 * clause sets its number of syllables, and its marks shape the last one. Both clauses draw from
 * the same run of chance, so the order of the draws is part of the result.
 */
using System.Text.RegularExpressions;
using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Speech;

/// <summary>Finds the tune of a line: a few syllables for each clause, ending as its punctuation asks.</summary>
internal static partial class Phrasing
{
    private const int MostSyllables = 5;
    private const double CharactersASyllable = 2.6, LatinLettersACharacter = 3;

    private static readonly (double, double)[] Vowels = [(700, 1150), (520, 1350), (480, 880), (360, 800), (470, 1700), (600, 1250)];

    // Level, rising, dipping and falling, like the tones of the language.
    private static readonly double[][] Contours = [[1.2, 1.4], [-0.8, 1.2], [-0.6, -1.8, -1], [2, -0.6]];

    /// <summary>The first clause and the last, which are enough to give a line its manner.</summary>
    public static List<Syllable[]> Of(string text, Timbre timbre, Chance chance)
    {
        var clauses = Clause().Matches(Markup().Replace(text, "").Trim().Split('\n')[0]);
        // Text without a letter or digit still gives one syllable, which trails off.
        if (clauses.Count == 0)
            return [Speak("", "…", timbre, chance)];
        Match[] spoken = clauses.Count == 1 ? [clauses[0]] : [clauses[0], clauses[^1]];
        return [.. spoken.Select(clause => Speak(clause.Groups["words"].Value, clause.Groups["stop"].Value, timbre, chance))];
    }

    private static Syllable[] Speak(string words, string stop, Timbre timbre, Chance chance)
    {
        var characters = words.Where(char.IsLetterOrDigit).Sum(letter => char.IsAscii(letter) ? 1 / LatinLettersACharacter : 1);
        // Eight Chinese characters give 8 / 2.6, rounded up to 4 syllables; twelve Latin letters
        // count as 4 characters and give 2.
        var syllables = new Syllable[Math.Clamp((int)Math.Ceiling(characters / CharactersASyllable), 1, MostSyllables)];
        var (lift, stretch, strength, ending) = Manner(stop);
        // The height is drawn even for the last syllable, which does not use it; skipping that
        // draw would shift the later ones.
        for (var i = 0; i < syllables.Length; i++)
        {
            // A clause starts high and sinks as the breath runs out.
            var height = lift + 1 - 2.0 * i / syllables.Length + 0.7 * chance.Signed();
            syllables[i] = i < syllables.Length - 1
                ? Say(chance.Between(0.8, 1.2), chance.Between(0.75, 1), chance.Pick(Contours), height)
                : Say(stretch, strength, ending, lift);
        }
        return syllables;

        Syllable Say(double length, double force, double[] contour, double height) =>
            new(timbre.Pace * length, force, new Contour([.. contour.Select(step => (step + height) * timbre.Range)]), chance.Pick(Vowels));
    }

    /// <summary>
    /// The first match wins, so "?!" is spoken as a question. A single full stop, or no mark, falls
    /// to the last case.
    /// </summary>
    private static (double Lift, double Stretch, double Strength, double[] Ending) Manner(string stop) => stop switch
    {
        _ when stop.IndexOfAny(['?', '？']) >= 0 => (0.5, 1.8, 0.9, [-1, 0.5, 5.5]),
        _ when stop.IndexOfAny(['!', '！']) >= 0 => (2, 1.4, 1.1, [2, 3.5, -1]),
        _ when stop.IndexOfAny(['…', '—']) >= 0 || stop.Contains("..") => (-1, 2.4, 0.6, [0, -1, -1.6]),
        _ when stop.IndexOfAny([',', '，', '、', ';', '；', ':', '：']) >= 0 => (0, 1.4, 0.85, [-0.3, 0.8]),
        _ => (0, 1.7, 0.75, [0, -2, -3.5]),
    };

    /// <summary>
    /// The stop takes everything up to the next letter or digit, spaces and quotes included. A
    /// point inside a number also ends a clause, so 3.5 makes two.
    /// </summary>
    [GeneratedRegex(@"(?<words>[\p{L}\p{N}][^.,;:?!。，、；：？！…—]*)(?<stop>[^\p{L}\p{N}]*)")]
    private static partial Regex Clause();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
