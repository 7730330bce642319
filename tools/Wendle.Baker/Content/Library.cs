using System.Collections.Concurrent;
using Wendle.Baker.Art;
using Wendle.Baker.Sound;
using Wendle.Baker.Sources;

namespace Wendle.Baker.Content;

/// <summary>The whole content folder, read but not yet baked.</summary>
public sealed class Library
{
    private readonly Dictionary<string, Recipe> recipes = [];
    private readonly ConcurrentDictionary<string, Lazy<Recording>> recordings = new();
    private readonly Dictionary<string, DrawingSource> atlases = [];

    public Library(string root)
    {
        var common = new Folder(Path.Combine(root, Folder.CommonName), null);
        var chapters = Directory.GetDirectories(root).Order(StringComparer.Ordinal).Where(path => Path.GetFileName(path) != Folder.CommonName);
        Folders = [common, .. chapters.Select(path => new Folder(path, common))];
        Roles = Yaml.LoadAll(common.Path, "roles").SingleOrDefault();
        foreach (var folder in Folders)
        {
            foreach (var file in Yaml.LoadAll(folder.Path, "sounds"))
                AddSounds(file);
            foreach (string file in folder.Files("atlases", "svg"))
                atlases[Path.GetFileNameWithoutExtension(file)] = DrawingSource.Load(file, folder.Definitions);
        }
    }

    /// <summary>The common folder first.</summary>
    public IReadOnlyList<Folder> Folders { get; }

    public Yaml? Roles { get; }

    public IEnumerable<Recipe> Recipes => recipes.Values;

    public IReadOnlyDictionary<string, DrawingSource> Atlases => atlases;

    public Recipe Sound(Yaml cue) => recipes.GetValueOrDefault(cue.Text) ?? throw cue.Error($"there is no sound '{cue.Text}'");

    /// <summary>The cue that is named, checked, or the empty text when none is.</summary>
    public string CueOf(Yaml? cue) => cue is null ? "" : Sound(cue).Cue;

    public Recording Record(Recipe recipe) => recordings.GetOrAdd(recipe.Cue, _ => new(() => Synthesiser.Render(recipe))).Value;

    /// <summary>The name of a sprite, checked. <paramref name="at"/> is what asks for it.</summary>
    public string Sprite(string atlas, string name, Yaml at) =>
        atlases.GetValueOrDefault(atlas)?.Find(name)?.Id ?? throw at.Error($"the atlas {atlas} has no sprite '{name}'");

    private void AddSounds(Yaml file)
    {
        foreach (var recipe in RecipeReader.Read(file))
        {
            if (!recipes.TryAdd(recipe.Cue, recipe))
                throw (file.Find(recipe.Cue) ?? file).Error($"there is already a sound '{recipe.Cue}'");
        }
    }
}
