/*
 * Sorts a command line into words and options when constructed, then reads an option as text, a
 * list or a number on request.
 */
using System.Globalization;

namespace Wendle.Baker.Commands;

/// <summary>A command line: plain words, and options that start with two dashes.</summary>
internal sealed class Arguments
{
    private static readonly string[] Switches = ["--all"];

    private readonly Dictionary<string, string> options = [];
    private readonly List<string> words = [];

    /// <summary>
    /// "a --at 2 --all" gives the word "a", the option --at with "2", and --all with an empty
    /// value. An option that is no switch takes the next argument whatever it looks like, and a
    /// repeated option keeps its last value.
    /// </summary>
    public Arguments(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                words.Add(args[i]);
            else if (Switches.Contains(args[i]))
                options[args[i]] = "";
            else
                options[args[i]] = i + 1 < args.Length ? args[++i] : throw new UsageException($"{args[i]} needs a value");
        }
    }

    public IReadOnlyList<string> Words => words;

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) => options.GetValueOrDefault(option);

    public string[] List(string option) => Text(option)?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Null means absent. Zero is accepted, while negative numbers and NaN fail the comparison and
    /// are refused.
    /// </summary>
    public float? Number(string option) => Text(option) switch
    {
        null => null,
        var text when float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= 0 => number,
        var text => throw new UsageException($"{option} needs a number, not '{text}'"),
    };
}
