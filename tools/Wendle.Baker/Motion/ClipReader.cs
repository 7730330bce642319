/*
 * Turns the Yaml of a clip into engine tracks and timed events. Read checks the keys of the clip,
 * then ReadTracks finds each layer and ReadLayerTracks maps its channels, while ReadKeys parses,
 * checks, repeats and finally converts the keyframes. Scenario calls the smaller methods directly,
 * for stage layers and for its camera. Several methods return lazy sequences, so their errors
 * appear only when the result is enumerated.
 */
using Wendle.Baker.Content;
using Wendle.Baker.Sources;
using Wendle.Engine.Animation;
using Wendle.Engine.Drawings;

namespace Wendle.Baker.Motion;

/// <summary>
/// Reads clips, which are written as a drawing is (y down, clockwise, from where a layer is drawn), into the engine's terms.
/// </summary>
public static class ClipReader
{
    private const string RepeatKey = "repeat";

    public static Clip Read(string name, Yaml clip, Drawing drawing, Library library)
    {
        clip.Allow("length", "loop", "tracks", "sounds", "events");
        return new Clip(name, LengthOf(clip), clip.Find("loop")?.Flag ?? false, [.. ReadTracks(clip.Find("tracks"), drawing)],
        [
            .. SoundsOf(clip).Select(sound => new ClipEvent(sound.Time, library.CueOf(sound.Cue), IsSound: true)),
            .. Moments(clip, "events").Select(moment => new ClipEvent(moment.Time, moment.Name.Text)),
        ]);
    }

    public static float LengthOf(Yaml clip) =>
        clip["length"].Number is > 0 and var length ? length : throw clip["length"].Error("a length must be above 0");

    /// <summary>
    /// A moment may fall on either end of the clip: with a length of 2, the times 0 and 2 are
    /// accepted and 2.1 is an error.
    /// </summary>
    public static IEnumerable<(float Time, Yaml Cue)> SoundsOf(Yaml clip) => Moments(clip, "sounds");

    public static IEnumerable<Track> ReadTracks(Yaml? tracks, Drawing drawing) =>
        (tracks?.Entries ?? []).SelectMany(entry => ReadLayerTracks(
            drawing.Find(entry.Key.Text) ?? throw entry.Key.Error($"the drawing {drawing.Name} has no layer '{entry.Key.Text}'"),
            entry.Value));

    /// <summary>
    /// Positions are offsets from where the layer stands, and y and angle change sign. For a layer
    /// at (100, 50), an x of 20 becomes 120, a y of 20 becomes 30, and an angle of 15 becomes -15.
    /// </summary>
    public static IEnumerable<Track> ReadLayerTracks(Layer layer, Yaml channels) => channels.Entries.SelectMany(entry =>
    {
        var (name, keys) = entry;
        // The 'visible' arm spells out its array because the collection expressions have no type
        // of their own, and the switch takes its type from that arm. Visibility cannot be eased,
        // so its keys lose their approach.
        return name.Text switch
        {
            "x" => [Of(Channel.X, value => layer.Position.X + value)],
            "y" => [Of(Channel.Y, value => layer.Position.Y - value)],
            "angle" => [Of(Channel.Angle, value => -value)],
            "scale" => [Of(Channel.ScaleX), Of(Channel.ScaleY)],
            "scaleX" => [Of(Channel.ScaleX)],
            "scaleY" => [Of(Channel.ScaleY)],
            "alpha" => [Of(Channel.Alpha)],
            "visible" => new[] { new Track(layer.Name, Channel.Visible, [.. ReadKeys(keys).Select(key => key with { Approach = null })]) },
            _ => throw name.Error($"unknown channel '{name.Text}': expected x, y, angle, scale, scaleX, scaleY, alpha or visible"),
        };

        Track Of(Channel channel, Func<float, float>? convert = null) => new(layer.Name, channel, ReadKeys(keys, convert));
    });

    /// <summary>A single value is one key, which holds for the whole clip.</summary>
    public static Keyframe[] ReadKeys(Yaml keys, Func<float, float>? convert = null)
    {
        // The repeat entry sits among the keys but its key is not a number, so it must be left out
        // before the times are parsed.
        Keyframe[] read = keys.IsText
            ? [ReadKey(0, keys)]
            : [.. keys.Entries.Where(entry => entry.Key.Text != RepeatKey).Select(entry => ReadKey(entry.Key.Number, entry.Value))];
        // Times must strictly rise, so two keys at the same time are refused too. This runs before
        // repeating, which relies on the last key being the latest.
        if (read.Length == 0 || read.Zip(read.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw keys.Error("a channel needs keys, in order of time");
        if (!keys.IsText && keys.Find(RepeatKey) is { } repeat)
            read = [.. read, .. Repeated(read, repeat)];
        // Converting last covers the repeated keys as well, and changes each value just once.
        return convert is null ? read : Array.ConvertAll(read, key => key with { Value = convert(key.Value) });
    }

    /// <summary><c>repeat: 2 to 9</c> plays the keys after 2 s round and round until 9 s.</summary>
    private static IEnumerable<Keyframe> Repeated(Keyframe[] keys, Yaml repeat)
    {
        if (repeat.Text.Split(" to ") is not [var first, var last])
            throw repeat.Error("expected 'repeat: FROM to UNTIL', in seconds");

        var (from, until) = (repeat.ParseNumber(first), repeat.ParseNumber(last));
        // A key exactly at the start is left out, because the last key of each round already falls
        // on the start of the next.
        var cycle = Array.FindAll(keys, key => key.Time > from);
        if (cycle.Length == 0)
            throw repeat.Error($"there are no keys after {first} s to repeat");

        float period = cycle[^1].Time - from;
        // With keys at 0, 2, 3 and 5 and 'repeat: 2 to 9', the cycle is 3 and 5 and the period 3,
        // which adds 6, 8 and 9. The rounds are practically endless, so TakeWhile has to end them;
        // a Where would keep searching. Rounding to milliseconds trims float error that could push
        // a key past the limit.
        return Enumerable.Range(1, int.MaxValue - 1)
            .SelectMany(round => cycle.Select(key => key with { Time = MathF.Round(key.Time + (round * period), 3) }))
            .TakeWhile(key => key.Time <= until);
    }

    /// <summary>A moment may have one name or a list of them.</summary>
    private static IEnumerable<(float Time, Yaml Name)> Moments(Yaml clip, string key) =>
        (clip.Find(key)?.Entries ?? []).SelectMany(entry =>
            entry.Key.Number is >= 0 and var time && time <= LengthOf(clip)
                ? entry.Value.OneOrMany.Select(name => (time, name))
                : throw entry.Key.Error($"{entry.Key.Text} s is outside the clip"));

    private static Keyframe ReadKey(float time, Yaml key)
    {
        // '0.5 back' is a value and its approach; a lone '0.5' is smooth. A step has no easing,
        // which is stored as null.
        string[] words = key.Text.Split(' ', 2, StringSplitOptions.TrimEntries);
        return new Keyframe(time, key.ParseNumber(words[0]), words.ElementAtOrDefault(1) switch
        {
            null or "smooth" => Ease.InOutSine,
            "linear" => Ease.Linear,
            "in" => Ease.InQuad,
            "out" => Ease.OutQuad,
            "back" => Ease.OutBack,
            "step" => null,
            var other => throw key.Error($"unknown approach '{other}': expected smooth, linear, in, out, back or step"),
        });
    }
}
