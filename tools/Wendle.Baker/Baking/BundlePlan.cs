/*
 * Turns the library into bundle jobs, each with a name, a fingerprint and the work of filling it.
 * Fingerprints are worked out while planning, but most pictures and sounds are made only when a
 * job runs, so an unchanged bundle costs little. Icons, hints and audio are also split into
 * pieces, which Make fetches from the cache one by one, so a change to one remakes only that piece
 * before the bundle is put together again. The manifest is planned last, because it lists the
 * other jobs' names.
 */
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

/// <summary>
/// Lists the bundles that the content makes. What has a fault is left out, and the fault is kept in <paramref name="faults"/>.
/// </summary>
public sealed class BundlePlan(Library library, Faults faults)
{
    private const int IconSide = 160;

    /// <summary>Icons have pixels to spare, for large windows.</summary>
    private const int IconDetail = 2;

    /// <summary>
    /// These names are not in the mixer job's fingerprint, which has empty contents. A change here
    /// still reaches the cache key, which includes the hash of the baking code.
    /// </summary>
    private static readonly string[] MixerGroups = ["Bgm", "Sfx", "Dialog", "Story", "Video", "Feijige"];

    /// <summary>The game's tables, which know what characters the game will draw.</summary>
    public TableWriter Tables { get; } = new(library, faults);

    /// <summary>The slow ones first, so that the quick ones fill the gaps.</summary>
    public List<BundleJob> Jobs()
    {
        // A folder with a configuration counts as a chapter, and only chapters get item, hint and
        // voice bundles.
        var chapters = library.Folders.Where(folder => folder.Config is not null).ToArray();
        // Read once and used twice: for the animation bundles and for the shared story audio
        // bundle.
        var stories = Scenarios("stories");
        // Recipes are grouped by what stands before the first slash of their cue, so "a/b" and
        // "a/c" both go into audios/a.
        List<BundleJob> jobs =
        [
            .. library.Recipes.GroupBy(recipe => recipe.Cue.Split('/')[0]).Select(Sounds),
            .. faults.Select(Scenarios("films"), Film),
            .. faults.Select(library.Folders.SelectMany(folder => folder.Views).Where(view => !view.IsStage), View),
            .. faults.Select(stories, Animation),
            .. faults.Select(library.Atlases, atlas => Atlas(atlas.Key, atlas.Value.Fingerprint, () => atlas.Value.Sprites())),
            .. chapters.SelectMany(Items),
            .. chapters.Select(Hints),
            .. chapters.Select(Voices),
            Audio("story", faults.Select(stories, story => new Piece(story.Name, story.SoundFingerprint, () => story.Mix().ToClip()))),
            Data("datas/datas", [.. Tables.All()]),
            Data("config/sceneassetconfig", ("sceneassetconfig", SceneConfiguration.Of(library, faults))),
            new("audios/audiomixer", "", bundle => bundle.Add<MixerAsset>("AudioMixer", MixerAsset.ToBytes(MixerGroups))),
        ];
        return [.. jobs, Manifest(jobs)];
    }

    /// <summary>Every bundle holds all that it shows, so none depends on another.</summary>
    private BundleJob Manifest(List<BundleJob> jobs)
    {
        var dependencies = new Dictionary<string, string[]>();
        // TryAdd does two jobs: it records each name with no dependencies, and its failure picks
        // out a repeated name, at which the loop throws. The dictionary is filled only by running
        // this loop, so it must come before the manifest is made.
        foreach (var job in jobs.Where(job => !dependencies.TryAdd(job.Name, [])))
            throw new ContentException(library.Root, 1, $"two sources would both become the bundle {job.Name}");

        byte[] manifest = new BundleManifest(dependencies).ToBytes();
        return new BundleJob(
            BundleManifest.BundleName,
            $"{ContentHash.Of(manifest)}",
            bundle => bundle.Add<BundleManifest>(BundleManifest.AssetName, manifest));
    }

    /// <summary>
    /// The bytes already exist when the job is planned, so the fingerprint is simply their names
    /// and hashes.
    /// </summary>
    private static BundleJob Data(string name, params (string Name, byte[] Bytes)[] assets) => new(
        name,
        string.Concat(assets.Select(asset => asset.Name + ContentHash.Of(asset.Bytes))),
        bundle => Array.ForEach(assets, asset => bundle.Add<DataAsset>(asset.Name, asset.Bytes)));

    /// <summary>
    /// The sprites are a function so that nothing is drawn while planning. It runs only when the
    /// bundle is filled.
    /// </summary>
    private static BundleJob Atlas(string name, string fingerprint, Func<IEnumerable<Sprite>> sprites) =>
        new($"atlas/{name}", fingerprint, bundle => bundle.Add<SpriteAtlas>(name, SpriteForm.AtlasToBytes([.. sprites()])));

    /// <summary>
    /// The film's sound is part of its fingerprint, so a change to the sound alone shoots the film
    /// again.
    /// </summary>
    private static BundleJob Film(Scenario film) =>
        new($"videos/{film.Name}.mp4", film.Fingerprint + film.SoundFingerprint,
            bundle => bundle.Add<DataAsset>($"{film.Name}.mp4", FilmCamera.Shoot(film)));

    /// <summary>
    /// The sound fingerprint is left out because story sounds are baked into the separate audio
    /// bundle.
    /// </summary>
    private static BundleJob Animation(Scenario story) =>
        new($"prefabs/{story.Name}", story.Fingerprint, bundle => bundle.Add<StoryAnimation>(story.Name, story.Compose().ToBytes()));

    /// <summary>
    /// A piece is cached as bytes, so a single picture is stored as an atlas of one sprite, which
    /// the atlas job reads back and merges with the others.
    /// </summary>
    private static Piece Picture(string name, string fingerprint, Func<Sprite> sprite) =>
        new(name, fingerprint, () => SpriteForm.AtlasToBytes([sprite()]));

    /// <summary>
    /// Names and order count too, so renaming or moving a piece remakes the bundle even when the
    /// cached pieces can all be reused.
    /// </summary>
    private static string FingerprintOf(List<Piece> pieces) => string.Join(' ', pieces.Select(piece => piece.Name + piece.Fingerprint));

    /// <summary>
    /// Audio pairs these results with its clips by position, so they must stay in the order of the
    /// pieces.
    /// </summary>
    private byte[][] Make(List<Piece> pieces) => SideBySide.Map(pieces, piece => library.Cache.Get(piece.Fingerprint, piece.Make));

    private BundleJob Atlas(string name, List<Piece> pictures) =>
        Atlas(name, FingerprintOf(pictures), () => Make(pictures).SelectMany(bytes => SpriteForm.AtlasFromBytes(bytes).Sprites));

    private BundleJob Audio(string name, List<Piece> clips) => new($"audios/{name}", FingerprintOf(clips), bundle =>
    {
        foreach (var (clip, bytes) in clips.Zip(Make(clips)))
            bundle.Add<SoundClip>(clip.Name, bytes);
    });

    /// <summary>
    /// Faults are caught for each file, so one bad scenario does not take the others in its folder
    /// with it.
    /// </summary>
    private List<Scenario> Scenarios(string kind) =>
        [.. library.Folders.SelectMany(folder => faults.Select(folder.Files(kind, "yaml"), file => new Scenario(library, folder, file)))];

    private BundleJob Sounds(IGrouping<string, Recipe> recipes) => Audio(recipes.Key, [.. recipes.Select(Library.PieceOf)]);

    /// <summary>
    /// The text of the line is its fingerprint, so whatever changes the speech has to show in that
    /// text.
    /// </summary>
    private BundleJob Voices(Folder chapter) => Audio(
        chapter.VoiceBundle,
        [.. Line.AllOf(library, chapter, faults).Select(line => new Piece($"{line.Id}", $"{line}", () => line.Speak().ToClip()))]);

    private BundleJob View(ViewSource view)
    {
        // A view without clips still makes a bundle, with a drawing that has no animation.
        var clips = view.Clips?.Entries ?? [];

        // A sound can go while the clip that cues it stays the same, so this cannot wait for the drawing to be baked again.
        foreach (var (_, cue) in clips.SelectMany(clip => ClipReader.SoundsOf(clip.Value)))
            library.Sound(cue);

        return new BundleJob($"atlas/{view.Name}", view.Art.Fingerprint + view.Clips, bundle =>
        {
            // The clips are read against the same still whose layers go into the drawing, so both
            // describe one set of layers.
            var still = view.Still();
            var drawing =
                new Drawing(view.Name, still.Layers, clips.Select(clip => ClipReader.Read(clip.Key.Text, clip.Value, still, library)));
            bundle.Add<Drawing>(view.Name, drawing.ToBytes());
        });
    }

    private BundleJob[] Items(Folder chapter)
    {
        // Both atlases below come from this list, so an item with a fault is missing from both.
        var items = faults.Select(chapter.Items.WithCommon, item => (Id: $"{item["id"].Integer}", Art: chapter.ItemPicture(item)));
        var icons = items.ConvertAll(item => Picture(item.Id, $"icon {item.Id} {item.Art.Fingerprint}", () =>
        {
            // Drawn at 320 pixels and shown at 160, which leaves two pixels for each unit of size.
            using var pixels = item.Art.Whole(IconSide * IconDetail);
            return Pictures.ToSprite(item.Id, pixels, new Vector2(IconSide));
        }));
        // The item atlas reuses the icons' fingerprint because the same ids and art decide both.
        // Its sprites are wrapped again to carry the item's id as their name.
        return
        [
            Atlas(chapter.IconAtlas, icons),
            Atlas(chapter.ItemAtlas, FingerprintOf(icons),
                () => items.SelectMany(item => item.Art.Sprites().Select(sprite => new Sprite(item.Id, sprite.Texture, sprite.Size)))),
        ];
    }

    private BundleJob Hints(Folder chapter) => Atlas(chapter.HintAtlas, faults.Select(chapter.Hints.All, row =>
    {
        // The hint is built while planning, so that its fingerprint is known and its faults are
        // gathered. Composing it waits until the piece is missing from the cache.
        var (id, hint) = ($"{row["id"].Integer}", new HintPicture(chapter, row));
        return Picture(id, hint.Fingerprint, () =>
        {
            using var pixels = hint.Compose();
            return Pictures.ToSprite(id, pixels);
        });
    }));
}
