using System.Text.Json;
using SkiaSharp;
using Wendle.Baker.Art;
using Wendle.Baker.Content;
using Wendle.Baker.Motion;
using Wendle.Baker.Sound;
using Wendle.Baker.Sources;
using Wendle.Baker.Tables;
using Wendle.Engine.Assets;
using Wendle.Engine.Audio;
using Wendle.Engine.Drawings;

namespace Wendle.Baker.Baking;

/// <summary>Lists the bundles that the content makes.</summary>
public sealed class BundlePlan(Library library)
{
    private const int IconSide = 160;

    private static readonly string[] MixerGroups = ["Bgm", "Sfx", "Dialog", "Story", "Video", "Feijige"];

    /// <summary>The slow ones first, so that the quick ones fill the gaps.</summary>
    public IEnumerable<BundleJob> Jobs() =>
    [
        .. library.Folders.SelectMany(folder => Scenarios(folder, "films")).Select(Film),
        .. library.Recipes.GroupBy(recipe => recipe.Cue.Split('/')[0]).Select(Sounds),
        .. library.Folders.SelectMany(folder => folder.Views).Where(view => !view.IsStage).Select(View),
        .. StoryAnimations([.. library.Folders.SelectMany(folder => Scenarios(folder, "stories"))]),
        .. library.Atlases.Select(atlas => Atlas(atlas.Key, atlas.Value.Fingerprint(), () => SpritesOf(atlas.Value))),
        .. library.Folders.Where(folder => folder.Config is not null).SelectMany(Chapter),
        Data("datas/datas", [.. new TableWriter(library).All()]),
        Data("config/sceneassetconfig", ("sceneassetconfig", SceneConfiguration())),
        new BundleJob("audios/audiomixer", "", bundle => bundle.Add<MixerAsset>("AudioMixer", MixerAsset.ToBytes(MixerGroups))),
    ];

    private static BundleJob Data(string name, params (string Name, byte[] Bytes)[] assets) => new(
        name,
        string.Concat(assets.Select(asset => asset.Name + ContentHash.Of(asset.Bytes))),
        bundle => Array.ForEach(assets, asset => bundle.Add<DataAsset>(asset.Name, asset.Bytes)));

    private static BundleJob Atlas(string name, string fingerprint, Func<IEnumerable<Sprite>> sprites) =>
        new($"atlas/{name}", fingerprint, bundle => bundle.Add<SpriteAtlas>(name, SpriteForm.AtlasToBytes([.. sprites()])));

    private static BundleJob Audio(string name, string fingerprint, IEnumerable<(string Clip, Func<Recording> Record)> sounds) =>
        new($"audios/{name}", fingerprint, bundle =>
        {
            foreach (var (clip, recording) in sounds.AsParallel().AsOrdered().Select(sound => (sound.Clip, sound.Record())))
                bundle.Add<SoundClip>(clip, SoundClip.ToBytes(recording.Channels, recording.ToPcm()));
        });

    private static IEnumerable<Sprite> SpritesOf(DrawingSource sheet) =>
        Pictures.Layers(sheet).SelectMany(layer => layer.SelfAndDescendants()).Select(layer => layer.Sprite).OfType<Sprite>();

    private static BundleJob Film(Scenario film) =>
        new($"videos/{film.Name}.mp4", film.Fingerprint, bundle => bundle.Add<DataAsset>($"{film.Name}.mp4", FilmCamera.Shoot(film)));

    private static IEnumerable<BundleJob> StoryAnimations(Scenario[] stories) =>
    [
        .. stories.Select(story =>
            new BundleJob($"prefabs/{story.Name}", story.Fingerprint, bundle => bundle.Add<StoryAnimation>(story.Name, story.Compose().ToBytes()))),
        Audio("story", string.Concat(stories.Select(story => story.SoundFingerprint)), stories.Select(story => (story.Name, (Func<Recording>)story.Mix))),
    ];

    private static Sprite ItemSprite(string id, DrawingSource picture, int? side)
    {
        using var cut = LayerCutter.Cut(picture)[0];
        using var shrunk = side is { } pixels ? Pictures.Shrunk(cut.Pixels!, 2 * pixels, 2 * pixels) : null;
        return Pictures.ToSprite(id, shrunk ?? cut.Pixels!, side is null ? null : new Vector2(side.Value));
    }

    private static Sprite HintSprite(string id, HintPicture hint)
    {
        using SKBitmap picture = hint.Compose();
        return Pictures.ToSprite(id, picture);
    }

    private IEnumerable<Scenario> Scenarios(Folder folder, string kind) => folder.Files(kind, "yaml").Select(file => new Scenario(library, folder, file));

    private BundleJob Sounds(IGrouping<string, Recipe> recipes) => Audio(
        recipes.Key,
        string.Concat(recipes.Select(recipe => recipe.Cue + recipe.Hash)),
        recipes.Select(recipe => (recipe.Cue.Split('/')[1], new Func<Recording>(() => library.Record(recipe)))));

    private BundleJob View(ViewSource view)
    {
        var clips = view.Clips?.Entries ?? [];

        // A sound can go while the clip that cues it stays the same, so this cannot wait for the drawing to be baked again.
        foreach (var (_, cue) in clips.SelectMany(clip => ClipReader.SoundsOf(clip.Value)))
            library.Sound(cue);

        return new BundleJob($"atlas/{view.Name}", view.Source.Fingerprint() + view.Clips, bundle =>
        {
            var still = view.Still();
            var drawing = new Drawing(view.Name, still.Layers, clips.Select(clip => ClipReader.Read(clip.Key.Text, clip.Value, still, library)));
            bundle.Add<Drawing>(view.Name, drawing.ToBytes());
        });
    }

    private IEnumerable<BundleJob> Chapter(Folder folder)
    {
        var items = folder.Items.All.Select(item => (Id: item["id"].Text, Picture: folder.ItemPicture(item))).ToArray();
        string itemsPrint = string.Concat(items.Select(item => item.Id + item.Picture.Fingerprint()));
        var hints = folder.Hints.All.Select(hint => (Id: hint["id"].Text, Picture: new HintPicture(folder, hint))).ToArray();
        var lines = Line.AllOf(library, folder).ToArray();
        return
        [
            Atlas(folder.ItemAtlas, itemsPrint, () => items.AsParallel().AsOrdered().Select(item => ItemSprite(item.Id, item.Picture, null))),
            Atlas(folder.IconAtlas, itemsPrint, () => items.AsParallel().AsOrdered().Select(item => ItemSprite(item.Id, item.Picture, IconSide))),
            Atlas(folder.HintAtlas, string.Concat(hints.Select(hint => hint.Picture.Fingerprint)),
                () => hints.AsParallel().AsOrdered().Select(hint => HintSprite(hint.Id, hint.Picture))),
            Audio(folder.VoiceBundle, string.Concat(lines.AsEnumerable()), lines.Select(line => ($"{line.Id}", (Func<Recording>)line.Speak))),
        ];
    }

    private byte[] SceneConfiguration() => JsonSerializer.SerializeToUtf8Bytes(new
    {
        sceneConfigs = library.Folders.Where(folder => folder.Config is not null).Select(folder => new
        {
            SceneName = folder.Config!["scene"].Text,
            SceneIndex = folder.Config["index"].Integer,
            Sp_StageName = LayerReference(folder.Config["title"]),
            AudioSceneName = folder.Config["sounds"].Text,
            AudioDialogName = folder.VoiceBundle,
            AtlasADImgs = folder.HintAtlas,
            AtlasItemABName = folder.ItemAtlas,
            AtlasItemIconABName = folder.IconAtlas,
        }),
    });

    private string LayerReference(Yaml reference) =>
        reference.Text.Split('#') is [var drawing, var layer]
        && library.Folders.SelectMany(folder => folder.Views).Any(view => view.Name == drawing && view.Source.Find(layer) is not null)
            ? reference.Text
            : throw reference.Error($"there is no picture '{reference.Text}'");
}
