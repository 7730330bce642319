/*
 * Checks the config of each folder that has one and serialises the resulting rows as JSON. Scene
 * names and indices must be unique across chapters, and the sounds and title must name things that
 * the library holds. A chapter with a content fault is left out and its fault kept in the shared
 * Faults, so the bytes are complete only if none was found.
 */
using System.Text.Json;
using Wendle.Baker.Content;
using Wendle.Baker.Sources;

namespace Wendle.Baker.Tables;

/// <summary>Writes the JSON that tells each chapter's scene where its pictures and sounds are.</summary>
public static class SceneConfiguration
{
    public static byte[] Of(Library library, Faults faults)
    {
        var (scenes, indices) = (new HashSet<string>(), new HashSet<int>());
        var rows = faults.Select(library.Folders.Where(folder => folder.Config is not null), folder =>
        {
            var (scene, index) = (folder.Config!["scene"], folder.Config["index"]);
            // The property names here become the JSON keys, so renaming one changes the output. A
            // scene name stays taken even if a later property of its chapter fails.
            return new
            {
                SceneName = scenes.Add(scene.Text) ? scene.Text : throw scene.Error("another chapter has this scene"),
                SceneIndex = indices.Add(index.Integer) ? index.Integer : throw index.Error("another chapter saves under this index"),
                Sp_StageName = Title(library, folder.Config["title"]),
                AudioSceneName = SoundBundle(library, folder.Config["sounds"]),
                AudioDialogName = folder.VoiceBundle,
                AtlasADImgs = folder.HintAtlas,
                AtlasItemABName = folder.ItemAtlas,
                AtlasItemIconABName = folder.IconAtlas,
            };
        });
        return JsonSerializer.SerializeToUtf8Bytes(new { sceneConfigs = rows });
    }

    private static string SoundBundle(Library library, Yaml name) =>
        library.Recipes.Any(recipe => recipe.Cue.Split('/')[0] == name.Text)
            ? name.Text
            : throw name.Error($"there is no sound bundle '{name.Text}'");

    private static string Title(Library library, Yaml reference)
    {
        var bundled = library.Folders.SelectMany(folder => folder.Views).Where(view => !view.IsStage);
        // The reference must have exactly one '#', as in 'drawing#layer'; with none or two the
        // pattern fails and the reference is refused. Only the first view of that name is
        // searched.
        return reference.Text.Split('#') is [var drawing, var layer]
            && bundled.FirstOrDefault(view => view.Name == drawing)?.Art.Source.Find(layer) is { Document: not null, IsMark: false }
            ? reference.Text
            : throw reference.Error($"there is no picture '{reference.Text}' among the walls and panels");
    }
}
