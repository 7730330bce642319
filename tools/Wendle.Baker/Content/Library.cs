/*
 * Loads the common folder, then the other folders under the root in ordinal order, and gathers
 * their sound recipes and atlases into two dictionaries. Cues and atlas names must therefore be
 * unique across folders, and a second use stops the loading. Lookups take the Yaml that asks, so
 * that an unknown name is reported where it was used. Rendering a sound is left to the function
 * inside its Piece.
 */
using Wendle.Baker.Art;
using Wendle.Baker.Baking;
using Wendle.Baker.Sound;
using Wendle.Baker.Sources;
using Wendle.Engine.Audio;

namespace Wendle.Baker.Content;

/// <summary>The whole content folder, read but not yet baked.</summary>
public sealed class Library
{
    private readonly Dictionary<string, Recipe> recipes = [];
    private readonly Dictionary<string, Artwork> atlases = [];

    public Library(string root, BakeCache cache)
    {
        (Root, Cache) = (root, cache);
        var common = new Folder(Path.Combine(root, Folder.CommonName), null, cache);
        var chapters = Directory.GetDirectories(root)
            .Order(StringComparer.Ordinal)
            .Where(path => Path.GetFileName(path) != Folder.CommonName);
        Folders = [common, .. chapters.Select(path => new Folder(path, common, cache))];
        Roles = Yaml.LoadAll(common.Path, "roles").SingleOrDefault();
        foreach (var folder in Folders)
        {
            foreach (var file in Yaml.LoadAll(folder.Path, "sounds"))
                AddSounds(file);
            foreach (string file in folder.Files("atlases", "svg"))
            {
                // The atlas is layered by the folder that owns the file, so it is loaded with that
                // folder's shared definitions.
                if (!atlases.TryAdd(Path.GetFileNameWithoutExtension(file), folder.Layered(file)))
                    throw new ContentException(file, 1, "another folder has an atlas of the same name");
            }
        }
    }

    public string Root { get; }

    public BakeCache Cache { get; }

    public Folder Common => Folders[0];

    /// <summary>The common folder first.</summary>
    public IReadOnlyList<Folder> Folders { get; }

    public Yaml? Roles { get; }

    public IEnumerable<Recipe> Recipes => recipes.Values;

    public IReadOnlyDictionary<string, Artwork> Atlases => atlases;

    public Recipe Sound(Yaml cue) => recipes.GetValueOrDefault(cue.Text) ?? throw cue.Error($"there is no sound '{cue.Text}'");

    /// <summary>The cue that is named, checked, or the empty text when none is.</summary>
    public string CueOf(Yaml? cue) => cue is null ? "" : Sound(cue).Cue;

    /// <summary>
    /// The cue needs a slash, since its second part names the piece: 'door/creak' becomes 'creak'.
    /// The recipe's hash goes into the fingerprint, so a changed hash means a different cache key.
    /// </summary>
    public static Piece PieceOf(Recipe recipe) =>
        new(recipe.Cue.Split('/')[1], $"sound {recipe.Hash}", () => Synthesiser.Render(recipe).ToClip());

    public SoundClip Record(Yaml cue)
    {
        var piece = PieceOf(Sound(cue));
        return SoundClip.FromBytes(piece.Name, Cache.Get(piece.Fingerprint, piece.Make));
    }

    /// <summary>The name of a sprite, checked. <paramref name="at"/> is what asks for it.</summary>
    public string Sprite(string atlas, string name, Yaml at) =>
        atlases.GetValueOrDefault(atlas)?.Source.Find(name)?.Id ?? throw at.Error($"the atlas {atlas} has no sprite '{name}'");

    private void AddSounds(Yaml file)
    {
        foreach (var recipe in RecipeReader.Read(file))
        {
            // The error points at the cue's entry in this file, or at the file as a whole when
            // Find returns nothing.
            if (!recipes.TryAdd(recipe.Cue, recipe))
                throw (file.Find(recipe.Cue) ?? file).Error($"there is already a sound '{recipe.Cue}'");
        }
    }
}
