/*
 * Maps the first word of a recipe line to the function that plays it, a default length and a
 * voicing. LayerReader looks the word up in the table, and the voicing then steers how the line is
 * read, such as whether a noise may fill a whole loop. Each player takes a Tone and a source of
 * chance and gives back samples.
 */
using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Instruments;

/// <summary>Something that a recipe can name to make a sound.</summary>
/// <param name="Seconds">The length of a tone that is given none.</param>
internal sealed record Instrument(Func<Tone, Chance, float[]> Play, double Seconds, Voicing Voicing)
{
    /// <summary>
    /// Where this is true, an effect gets no default swell, and a scored note lasts for the
    /// instrument's own time instead of its written beats.
    /// </summary>
    public bool Rings => Voicing == Voicing.Struck;

    /// <summary>
    /// The default comparer heeds case, so 'Wood' is not found.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> ByName { get; } = new Dictionary<string, Instrument>
    {
        ["zither"] = new(Zither.Play, 3.5, Voicing.Struck),
        ["flute"] = new(Pipes.Flute, 1, Voicing.Held),
        ["reeds"] = new(Pipes.Reeds, 2, Voicing.Held),
        ["erhu"] = new(Erhu.Play, 1, Voicing.Held),

        ["wood"] = new(Body.Wood.Strike, 0.1, Voicing.Struck),
        ["box"] = new(Body.Box.Strike, 0.2, Voicing.Struck),
        ["drum"] = new(Body.Drum.Strike, 0.3, Voicing.Struck),
        ["stone"] = new(Body.Stone.Strike, 0.15, Voicing.Struck),
        ["metal"] = new(Body.Metal.Strike, 0.12, Voicing.Struck),
        ["bronze"] = new(Body.Bronze.Strike, 4, Voicing.Struck),
        ["glass"] = new(Body.Glass.Strike, 1.2, Voicing.Struck),
        ["chime"] = new(Body.Chime.Strike, 2, Voicing.Struck),

        ["air"] = new(Noises.Air, 0.3, Voicing.Flowing),
        ["puff"] = new(Noises.Puff, 0.1, Voicing.Struck),
        ["wind"] = new(Noises.Wind, 3, Voicing.Flowing),
        ["paper"] = new(Noises.Paper, 0.3, Voicing.Flowing),
        ["scrape"] = new(Noises.Scrape, 0.5, Voicing.Flowing),
        ["fire"] = new(Noises.Fire, 1.5, Voicing.Flowing),
        ["creak"] = new(Noises.Creak, 0.6, Voicing.Flowing),
        ["water"] = new(Water.Flow, 1.5, Voicing.Flowing),
        ["drip"] = new(Water.Drip, 0.09, Voicing.Struck),
        ["bird"] = new(Calls.Whistle, 0.12, Voicing.Held),
        ["cry"] = new(Calls.Cry, 0.35, Voicing.Held),
    };
}
