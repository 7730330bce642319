/*
 * Turns a parsed sounds file into recipes, one for each cue. The settings are read first, because
 * the timing they give decides both the defaults of a recipe and how its lines are parsed.
 * Readings of text pass through one wrapper, which turns a FormatException into an error tied to
 * the YAML value at fault.
 */
using System.Security.Cryptography;
using System.Text;
using Wendle.Baker.Sound.Notation;
using Wendle.Baker.Sources;

namespace Wendle.Baker.Sound;

/// <summary>Reads a sounds file: under each cue either a list of lines, or settings with such a list as <c>play</c>.</summary>
public static class RecipeReader
{
    private const double EffectRoom = 0.2, EffectEcho = 0.45, MusicRoom = 0.55, MusicEcho = 2.6;

    /// <summary>
    /// Lets a cue written as a bare list go through the same lookups as one with settings, and so
    /// take the defaults.
    /// </summary>
    private static readonly Yaml NoSettings = Yaml.Parse("", "");

    public static IReadOnlyList<Recipe> Read(Yaml file) => [.. file.Entries.Select(entry => Read(entry.Key, entry.Value))];

    private static Recipe Read(Yaml name, Yaml body)
    {
        var cue = name.Text;
        // Exactly two non-empty parts pass: ui/click does, while click, ui/ and a/b/c fail.
        if (cue.Split('/') is not [{ Length: > 0 }, { Length: > 0 }])
            throw name.Error($"a cue is named bundle/clip, not '{cue}'");
        var settings = body.IsList
            ? NoSettings
            : body.Allow("play", "loop", "length", "level", "room", "echo", "stereo", "tempo", "beats", "key");
        var timing = ReadTiming(settings);
        // Giving a tempo is what makes a cue music, which changes the defaults for stereo, room
        // and echo.
        var music = timing.Tempo is not null;
        // Lazy: the lines are parsed only when Layers is filled below, so a bad setting is
        // reported before a bad line.
        var layers = (body.IsList ? body : body["play"]).Items.Select(line => Parse(line, text => LayerReader.Read(text, timing, cue)));

        var recipe = new Recipe
        {
            Cue = cue,
            Hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(cue + body))),
            Loop = timing.Loop,
            IsMusic = music,
            IsStereo = settings.Find("stereo")?.Flag ?? music,
            Length = Number(settings, "length", 0.05, LayerReader.Longest),
            Level = Number(settings, "level", -40, 12) ?? 0,
            Room = Number(settings, "room", 0, 3) ?? (music ? MusicRoom : EffectRoom),
            Echo = Number(settings, "echo", 0.1, 8) ?? (music ? MusicEcho : EffectEcho),
            Layers = [.. layers],
        };
        return recipe.Layers.Any(layer => layer.Strokes.Count > 0) ? recipe : throw name.Error($"'{cue}' plays nothing");
    }

    private static Timing ReadTiming(Yaml settings)
    {
        var tempo = Number(settings, "tempo", 20, 300);
        var beats = (int?)Number(settings, "beats", 1, 12) ?? 4;
        var key = settings.Find("key") is { } written ? Parse(written, Values.Pitch) : Values.Pitch("D4");
        return new Timing(settings.Find("loop") is { } loop ? Parse(loop, LoopSeconds) : null, tempo, beats, key);

        // Without a tempo the arithmetic gives null, which leads to the throw. At tempo 120 with 4
        // beats, "8 bars" gives 8 * 4 * 60 / 120 = 16 seconds.
        double LoopSeconds(string text) => text.Split(' ') is [var bars, "bars"]
            ? Values.Number("loop", bars, 1, 200) * beats * 60 / tempo ?? throw new FormatException("a loop in bars needs a tempo")
            : Values.Number("loop", text, 0.1, LayerReader.Longest);
    }

    private static double? Number(Yaml settings, string name, double least, double most) =>
        settings.Find(name) is { } value ? Parse(value, text => Values.Number(name, text, least, most)) : null;

    private static T Parse<T>(Yaml value, Func<string, T> parse)
    {
        try
        {
            return parse(value.Text);
        }
        catch (FormatException fault)
        {
            throw value.Error(fault.Message);
        }
    }
}
