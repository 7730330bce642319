using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Instruments;

/// <summary>Something that a recipe can name to make a sound.</summary>
/// <param name="Seconds">The length of a tone that is given none.</param>
/// <param name="Rings">Whether it dies away by itself, whatever a note's length, or sounds for as long as it is held.</param>
internal sealed record Instrument(Func<Tone, Chance, float[]> Play, double Seconds, bool Rings)
{
    public static IReadOnlyDictionary<string, Instrument> ByName { get; } = new Dictionary<string, Instrument>
    {
        ["zither"] = new(Zither.Play, 3.5, Rings: true),
        ["flute"] = new(Pipes.Flute, 1, Rings: false),
        ["reeds"] = new(Pipes.Reeds, 2, Rings: false),

        ["wood"] = new(Body.Wood.Strike, 0.1, Rings: true),
        ["box"] = new(Body.Box.Strike, 0.2, Rings: true),
        ["drum"] = new(Body.Drum.Strike, 0.3, Rings: true),
        ["stone"] = new(Body.Stone.Strike, 0.15, Rings: true),
        ["metal"] = new(Body.Metal.Strike, 0.12, Rings: true),
        ["bronze"] = new(Body.Bronze.Strike, 4, Rings: true),
        ["glass"] = new(Body.Glass.Strike, 1.2, Rings: true),
        ["chime"] = new(Body.Chime.Strike, 2, Rings: true),

        ["air"] = new(Noises.Air, 0.3, Rings: false),
        ["puff"] = new(Noises.Puff, 0.1, Rings: true),
        ["wind"] = new(Noises.Wind, 3, Rings: false),
        ["paper"] = new(Noises.Paper, 0.3, Rings: false),
        ["scrape"] = new(Noises.Scrape, 0.5, Rings: false),
        ["fire"] = new(Noises.Fire, 1.5, Rings: false),
        ["creak"] = new(Noises.Creak, 0.6, Rings: false),
        ["water"] = new(Water.Flow, 1.5, Rings: false),
        ["drip"] = new(Water.Drip, 0.09, Rings: true),
        ["bird"] = new(Calls.Whistle, 0.12, Rings: false),
        ["cry"] = new(Calls.Cry, 0.35, Rings: false),
    };
}
