/*
 * Reads one content folder as it is constructed: the rows of its tables and a view for each
 * drawing, refusing drawings that share a name and clips that match no drawing. A chapter's folder
 * is handed the common folder, which must therefore be built first and which answers for rows and
 * drawings the chapter lacks. Pictures are wrapped as Artwork, each made of a loading function and
 * the bake cache.
 */
using System.Collections.Concurrent;
using Wendle.Baker.Art;
using Wendle.Baker.Baking;
using Wendle.Baker.Sources;

namespace Wendle.Baker.Content;

/// <summary>One folder of the content: a chapter's, or the common one.</summary>
public sealed class Folder
{
    public const string CommonName = "common";

    /// <summary>
    /// These kinds share one set of names, because View looks a drawing up by its file name alone:
    /// walls/door.svg and panels/door.svg cannot both be in one folder.
    /// </summary>
    private static readonly string[] DrawingKinds = ["walls", "panels", "stages"];

    private readonly Dictionary<string, ViewSource> views = [];
    /// <summary>
    /// Keyed by file path, so that repeated requests share one Artwork. Threads may race to create
    /// it, but GetOrAdd gives each of them the one that was stored.
    /// </summary>
    private readonly ConcurrentDictionary<string, Artwork> pictures = new();
    private readonly Folder? common;
    private readonly BakeCache cache;

    public Folder(string path, Folder? common, BakeCache cache)
    {
        (Path, Name, this.common, this.cache) = (path, System.IO.Path.GetFileName(path), common, cache);
        Definitions = DrawingSource.SharedDefinitions(path);
        Config = Yaml.LoadAll(path, "chapter").SingleOrDefault()?.Allow("scene", "index", "sounds", "title");
        Items = new Rows("item", Yaml.LoadAll(path, "items"), common?.Items);
        Tips = new Rows("tip", Yaml.LoadAll(path, "tips"), common?.Tips);
        Stories = new Rows("story", Yaml.LoadAll(path, "story"), common?.Stories);
        Hints = new Rows("hint", Yaml.LoadAll(path, "hints"), common?.Hints);
        // Path and the cache must be set by now: Files reads the one, and each new ViewSource
        // calls Layered, which passes on the other.
        foreach (string file in DrawingKinds.SelectMany(kind => Files(kind, "svg")))
        {
            if (!views.TryAdd(System.IO.Path.GetFileNameWithoutExtension(file), new ViewSource(this, file)))
                throw new ContentException(file, 1, "another drawing of this folder has the same name");
        }

        var stray = Files("clips", "yaml").FirstOrDefault(file => !views.ContainsKey(System.IO.Path.GetFileNameWithoutExtension(file)));
        if (stray is not null)
            throw new ContentException(stray, 1, "there is no drawing of this name for these clips to move");
    }

    public string Path { get; }
    public string Name { get; }
    public IReadOnlyList<SvgFile> Definitions { get; }

    /// <summary>Null for a folder that is not a chapter.</summary>
    public Yaml? Config { get; }

    public Rows Items { get; }
    public Rows Tips { get; }
    public Rows Stories { get; }
    public Rows Hints { get; }
    public IEnumerable<ViewSource> Views => views.Values;

    public IEnumerable<ViewSource> Panels => views.Values.Where(view => view.IsPanel).OrderBy(view => view.Stem, StringComparer.Ordinal);

    public string ItemAtlas => $"{Name}-items";
    public string IconAtlas => $"{Name}-icons";
    public string HintAtlas => $"{Name}-hints";
    public string VoiceBundle => $"{Name}-voices";

    /// <summary>
    /// A missing folder counts as an empty one. Ordinal order keeps the result independent of file
    /// system and culture.
    /// </summary>
    public IEnumerable<string> Files(string kind, string extension) =>
        System.IO.Path.Combine(Path, kind) is var folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder, $"*.{extension}").Order(StringComparer.Ordinal)
            : [];

    public ViewSource View(Yaml name) =>
        views.GetValueOrDefault(name.Text) ?? common?.View(name) ?? throw name.Error($"there is no drawing '{name.Text}'");

    /// <summary>The file that a reference names, which must exist.</summary>
    public string FileOf(string kind, Yaml name, string extension) =>
        System.IO.Path.Combine(Path, kind, $"{name.Text}.{extension}") is var file && File.Exists(file)
            ? file
            : throw name.Error($"there is no {kind}/{name.Text}.{extension}");

    /// <summary>
    /// FileOf looks in its own folder alone, so the picture of a common item has to be asked of the
    /// common folder, whose stored Artwork the chapters then share.
    /// </summary>
    public Artwork ItemPicture(Yaml item) =>
        common is not null && common.Items.All.Contains(item) ? common.ItemPicture(item) : Picture(FileOf("items", item["picture"], "svg"));

    /// <summary>An SVG file as one picture.</summary>
    public Artwork Picture(string file) =>
        pictures.GetOrAdd(file, _ => new Artwork(() => DrawingSource.LoadWhole(file, Definitions), cache));

    /// <summary>An SVG file as a layer for each group.</summary>
    public Artwork Layered(string file) => new(() => DrawingSource.Load(file, Definitions), cache);
}
