using System.Globalization;
using System.Text.RegularExpressions;
using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Notation;

/// <summary>Reads the numbers, notes and curves of a recipe. Whatever is wrong with one is a <see cref="FormatException"/>.</summary>
internal static partial class Values
{
    private const double Lowest = 20, Highest = 12000;

    public static double Number(string name, string text, double least, double most) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException($"{name} must be a number from {least} to {most}, not '{text}'");

    public static Contour Contour(string name, string text, double least, double most) =>
        new([.. text.Split('>').Select(point => Number(name, point, least, most))]);

    public static Contour Pitches(string text) => new([.. text.Split('>').Select(Pitch)]);

    /// <summary>Hertz, written as a number or as a note such as <c>F#4</c>.</summary>
    public static double Pitch(string text)
    {
        if (Note().Match(text) is not { Success: true } note)
            return Number("a pitch that is not a note", text, Lowest, Highest);
        var accidental = note.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var fromMiddleC = "C D EF G A B".IndexOf(text[0]) + accidental + 12 * (text[^1] - '4');
        return 440 * Waveform.Interval(fromMiddleC - 9);
    }

    [GeneratedRegex("^([A-G])([#b]?)[1-8]$")]
    private static partial Regex Note();
}
