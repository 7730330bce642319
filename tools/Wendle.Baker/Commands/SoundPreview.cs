using Wendle.Baker.Sound;
using Wendle.Baker.Sources;

namespace Wendle.Baker.Commands;

/// <summary>Writes sounds as WAV files, to be listened to while they are written.</summary>
internal static class SoundPreview
{
    /// <summary>Writes one cue to a file, or every cue of a sounds file into a folder.</summary>
    public static void Write(string source, string target)
    {
        if (source.EndsWith(".yaml"))
        {
            Directory.CreateDirectory(target);
            Parallel.ForEach(
                RecipeReader.Read(Yaml.Load(source)), recipe => Write(recipe, Path.Combine(target, recipe.Cue.Replace('/', '-') + ".wav")));
        }
        else
        {
            Write(Find(source), target);
        }
    }

    private static void Write(Recipe recipe, string file) => File.WriteAllBytes(file, Synthesiser.Render(recipe).ToWav());

    private static Recipe Find(string cue) =>
        Directory.GetDirectories("content")
            .SelectMany(folder => Yaml.LoadAll(folder, "sounds"))
            .SelectMany(RecipeReader.Read)
            .FirstOrDefault(recipe => recipe.Cue == cue)
        ?? throw new UsageException($"no sounds file in content/ has the cue '{cue}'");
}
