using System.Text.RegularExpressions;

namespace Wendle.Chapters.Tests;

/// <summary>
/// What a chapter's code names by text, checked against what was baked for it: the sounds that it plays, the layers, clips and
/// drawings that its builders and its manager ask for, and the names of its close-ups. A name that is missing would otherwise be
/// found only by whoever plays that step.
/// </summary>
public sealed partial class BakedNamesTests
{
    private static readonly string[] LayerParameters = ["layer", "closed", "open", "hourHand", "minuteHand"];

    public static TheoryData<int> Chapters => EveryChapterTests.Chapters;

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_sound_and_layer_that_code_names_is_baked(int chapter)
    {
        using var game = new GameRun(saves: SavedGame.At(chapter));
        game.Player.StartGame();
        var manager = SceneManagerBase.Ins.GetType();
        string space = manager.Namespace!;
        var literals = CodeLiterals.In(manager.Assembly, space);
        var baked = new Baked(space.Split('.')[^1].ToLowerInvariant());
        var sounds = Sounds(literals, baked).Concat(HeldSounds()).Where(cue => !baked.HasSound(cue)).Select(cue => $"sound {cue}");

        // A scene that stands in for a chapter has no drawings of its own, and nothing but sounds to check.
        if (manager.Assembly.GetType($"{space}.{nameof(Wendle.Chapters.Prologue.CloseUp)}") is not { } closeUps)
        {
            Assert.Empty(sounds.Distinct());
            return;
        }

        string[] missing =
        [
            .. sounds,
            .. Named(literals, LayerParameters).Where(layer => !baked.HasLayer(layer)).Select(layer => $"layer {layer}"),
            .. Named(literals, ["stem"]).Where(stem => !baked.HasLayer($"{stem}-1")).Select(stem => $"layers {stem}-n"),
            .. Named(literals, ["clip"]).Where(clip => !baked.HasClip(clip)).Select(clip => $"clip {clip}"),
            .. Named(literals, ["drawing"]).Where(drawing => !baked.HasDrawing(drawing)).Select(drawing => $"drawing {drawing}"),
        ];

        // Every builder names layers, so that none seen would mean that the code is no longer read.
        Assert.NotEmpty(Named(literals, LayerParameters));
        Assert.Empty(missing.Distinct());
        Assert.Empty(CloseUpNames().Except(closeUps.GetFields().Select(field => (string)field.GetRawConstantValue()!)).Except(Borrowed(literals, baked)));
    }

    /// <summary>The close-ups drawn for another chapter, which the code names by that chapter's folder, as "one/keypad".</summary>
    private static IEnumerable<string> Borrowed(IEnumerable<CodeLiterals.Literal> literals, Baked baked) =>
        literals.Select(literal => literal.Text).Where(baked.IsAnothersDrawing).Select(text => text.Split('/')[1]);

    /// <summary>Texts that have the form of a sound's name, which is a bundle of sounds and a clip, or a clip of the chapter's own.</summary>
    private static IEnumerable<string> Sounds(IEnumerable<CodeLiterals.Literal> literals, Baked baked) =>
        literals.Select(literal => literal.Text)
            .Where(text => CueForm().Match(text) is { Success: true } cue && baked.IsSoundBundle(cue.Groups[1].Value))
            .Where(text => !baked.Drawings.Contains(text));

    /// <summary>The sounds that the scene's objects were given when the chapter was built.</summary>
    private static IEnumerable<string> HeldSounds()
    {
        var scene = Scenes.Active;
        string?[] cues =
        [
            .. scene.GetAll<AudioPlayer>().Select(player => player.audioClipName),
            .. scene.GetAll<InterableSwap>().Select(swap => swap.swapAudioClip),
            .. scene.GetAll<TimeClock>().Select(clock => clock.audioClip),
            .. scene.GetAll<SwitchScene>().Select(exit => exit.audioclipName),
        ];
        return cues.OfType<string>().Where(cue => cue != "");
    }

    private static IEnumerable<string> Named(IEnumerable<CodeLiterals.Literal> literals, string[] parameters) =>
        literals.Where(literal => literal.Parameter?.Name is { } name && parameters.Contains(name)
                && literal.Callee?.DeclaringType?.Namespace == typeof(Wall).Namespace)
            .Select(literal => literal.Text);

    /// <summary>The names of the panels over the room, which the items' triggers and the managers open them by.</summary>
    private static IEnumerable<string> CloseUpNames() =>
        UICtrl.Ins.UICtrl_Feature.Node.Children.Where(node => node.Get<UI_PanelFeatureBase>() is not null).Select(node => node.Name);

    [GeneratedRegex("^(?:([a-z0-9]+)/|/)[^/#{}\\s]+$")]
    private static partial Regex CueForm();

    /// <summary>The bundles that the game reads.</summary>
    private sealed class Baked
    {
        private readonly string folder;
        private readonly List<Drawing> drawn;

        public Baked(string folder)
        {
            this.folder = folder;
            string root = GameManager.AssetMgr.AssetFolder;
            SoundBundles = [.. Directory.GetFiles(Path.Combine(root, $"{ABGroup.audios}")).Select(Path.GetFileName).OfType<string>()];
            Drawings = [.. new[] { folder, "common" }.SelectMany(name => DrawingsOf(Path.Combine(root, $"{ABGroup.atlas}", name), name))];
            drawn = [.. Drawings.Select(Art.Drawing)];
        }

        public HashSet<string> SoundBundles { get; }

        /// <summary>The chapter's drawings and the common ones, such as "one/hall-clock".</summary>
        public HashSet<string> Drawings { get; }

        /// <summary>The empty name is the chapter's own bundle.</summary>
        public bool IsSoundBundle(string name) => name is "" || SoundBundles.Contains(name);

        public bool HasSound(string cue)
        {
            string full = cue.StartsWith('/') ? SceneManagerBase.Chapter.AudioSceneName + cue : cue;
            return full.Split('/') is [var bundle, var clip]
                && GameManager.AssetMgr.PreLoadStatic(ABGroup.audios, bundle)?.AssetNames.Contains(clip) == true;
        }

        public bool HasDrawing(string name) => Drawings.Contains(name.Contains('/') ? name : $"{folder}/{name}");

        public bool IsAnothersDrawing(string name) =>
            name.Split('/') is [var other and not "" and not "common", var drawing] && other != folder
            && File.Exists(Path.Combine(GameManager.AssetMgr.AssetFolder, $"{ABGroup.atlas}", other, drawing));

        public bool HasLayer(string layer) => drawn.Any(drawing => drawing.Find(layer) is not null);

        public bool HasClip(string clip) => drawn.Any(drawing => drawing.Clips.ContainsKey(clip));

        public override string ToString() => folder;

        private static IEnumerable<string> DrawingsOf(string bundles, string folder) =>
            Directory.Exists(bundles) ? Directory.GetFiles(bundles).Select(file => $"{folder}/{Path.GetFileName(file)}") : [];
    }
}
