/*
 * Combines a script with a stage drawing to make a film's picture and sound. Compose nests the
 * still layers in two camera layers, sets the captions beside them and puts the motion into one
 * clip; Mix separately adds the sounds into one stereo buffer. The two fingerprints are separate
 * as well, so a change to the tracks or the stage leaves that of the sound alone.
 */
using Wendle.Baker.Art;
using Wendle.Baker.Content;
using Wendle.Baker.Sound;
using Wendle.Baker.Sources;
using Wendle.Baker.Tables;
using Wendle.Engine.Animation;
using Wendle.Engine.Drawings;

namespace Wendle.Baker.Motion;

/// <summary>A film or a story animation. Its camera and its captions become ordinary layers and tracks of one drawing.</summary>
public sealed class Scenario
{
    private const string Camera = "camera", Zoom = "camera-zoom", Pan = "camera-pan";
    private const float CaptionFade = 0.4f;

    /// <summary>The last of the sound is faded, so that what outlasts the picture does not end in a click.</summary>
    private const float SoundFade = 0.3f;

    /// <summary>Sounds that add up to more than this are turned down together.</summary>
    private const float Peak = 0.9f;

    /// <summary>
    /// In the engine's terms, where y points up, so this is below the origin.
    /// </summary>
    private static readonly Vector2 CaptionPlace = new(0, -700);

    private readonly Library library;
    private readonly Yaml script;
    private readonly ViewSource stage;

    public Scenario(Library library, Folder folder, string file)
    {
        (this.library, Name) = (library, Path.GetFileNameWithoutExtension(file));
        script = Yaml.Load(file).Allow("drawing", "length", "tracks", "captions", "sounds");
        stage = folder.View(script["drawing"]);
    }

    public string Name { get; }

    public float Length => ClipReader.LengthOf(script);

    public string Fingerprint => script + stage.Art.Fingerprint;

    public string SoundFingerprint =>
        $"mix {Length} " + string.Join(' ', ClipReader.SoundsOf(script).Select(sound => $"{sound.Time} {library.Sound(sound.Cue).Hash}"));

    public Drawing Compose()
    {
        var still = stage.Still();
        // Made into an array because captions are read twice below, for fades and for layers, and
        // each should be built once.
        var captions = (script.Find("captions")?.Items ?? []).Select(Caption).ToArray();
        var tracks = (script.Find("tracks")?.Entries ?? []).SelectMany(entry => entry.Key.Text == Camera
            ? CameraTracks(entry.Value)
            : ClipReader.ReadLayerTracks(still[stage.LayerName(entry.Key)], entry.Value));
        var clip = new Clip(Name, Length, Loops: false, [.. tracks, .. captions.Select(caption => caption.Fade)], []);
        // Pan lies inside zoom, so the point looked at stays centred at any scale: looking at x
        // 200 moves the pan to -200, which a zoom of 2 doubles along with the point. Captions stay
        // outside and are not moved by the camera.
        var lens = new Layer(Zoom) { Children = [new Layer(Pan) { Children = still.Layers }] };
        return new Drawing(Name, [lens, .. captions.Select(caption => caption.Layer)], [clip]);
    }

    /// <summary>All the sounds as one stereo track of the clip's length.</summary>
    public Recording Mix()
    {
        var mix = new float[2 * (int)(Length * Recording.Rate)];
        foreach (var (time, cue) in ClipReader.SoundsOf(script))
        {
            var sound = library.Record(cue);
            var samples = sound.Samples;
            // Left and right samples alternate, so the start must be even. A mono sound has a
            // spread of 2, which puts each sample into both channels; a stereo one has 1.
            int start = 2 * (int)(time * Recording.Rate), spread = 2 / sound.Channels;
            for (int i = 0; i < samples.Length * spread && start + i < mix.Length; i++)
                mix[start + i] += (float)samples[i / spread] / short.MaxValue;
        }

        // A peak of 1.8 gives a gain of 0.5. Quiet mixes are not raised, and silence divides by
        // zero to infinity, which Min brings back to 1.
        float gain = Math.Min(1, Peak / mix.Max(Math.Abs));
        for (int i = 0; i < mix.Length; i++)
            mix[i] *= gain * Math.Min(1, (mix.Length - i) / (2 * SoundFade * Recording.Rate));
        return new Recording(2, mix);
    }

    /// <summary>
    /// The stage moves against the camera, so x is negated. For y that reversal and the change from
    /// y down to y up cancel out. Allow leaves zoom as the only other key.
    /// </summary>
    private static IEnumerable<Track> CameraTracks(Yaml lens) =>
        lens.Allow("x", "y", "zoom").Entries.SelectMany(entry => entry.Key.Text switch
        {
            "x" => [new Track(Pan, Channel.X, ClipReader.ReadKeys(entry.Value, x => -x))],
            "y" => [new Track(Pan, Channel.Y, ClipReader.ReadKeys(entry.Value))],
            _ => new[] { Channel.ScaleX, Channel.ScaleY }.Select(channel => new Track(Zoom, channel, ClipReader.ReadKeys(entry.Value))),
        });

    private static (Layer Layer, Track Fade) Caption(Yaml caption, int index)
    {
        caption.Allow("from", "to", "zh", "en");
        var (from, to, name) = (caption["from"].Number, caption["to"].Number, $"caption-{index + 1}");
        float needed = Reading.Seconds(caption["zh"].Text, caption["en"].Text);
        // The two fades together count as one fade of reading time: a caption from 2 to 6 offers
        // 3.6 s, and is fully visible from 2.4 to 5.6.
        if (to - from - CaptionFade < needed)
            throw caption.Error($"this caption is gone before it can be read: it needs {needed + CaptionFade:0.#} s");

        var layer = new Layer(name) { Sprite = Captions.Band(name, Bilingual.OnDark(caption)), Position = CaptionPlace };
        return (layer, new Track(name, Channel.Alpha, [new(from, 0), new(from + CaptionFade, 1), new(to - CaptionFade, 1), new(to, 0)]));
    }
}
