/*
 * Renders each recipe found in the repository's content folder and examines the samples. Fault
 * returns a description of the first problem, or null, and treats one-shot sounds and loops
 * differently: the former must begin and end near zero, the latter must join end to start
 * smoothly.
 */
using Wendle.Baker.Sound;
using Wendle.Baker.Sources;

namespace Wendle.Baker.Tests.Sound;

/// <summary>Every sound that the game has, checked for what would be heard as a fault.</summary>
public class GameSoundTests
{
    [Fact]
    public void No_cue_is_silent_clips_or_clicks()
    {
        var recipes = Directory.GetDirectories(ContentFolder())
            .SelectMany(folder => Yaml.LoadAll(folder, "sounds"))
            .SelectMany(RecipeReader.Read)
            .ToList();
        // Recipes are rendered on several threads at once, so Render must not depend on shared
        // state that changes.
        var verdicts = recipes.AsParallel().Select(recipe => (recipe.Cue, Fault: Fault(recipe))).ToList();

        // Guards the next assertion, which would pass on an empty list.
        Assert.Contains(recipes, recipe => recipe is { Cue: "bgm/bgm", Loop: >= 60 });
        Assert.DoesNotContain(verdicts, verdict => verdict.Fault is not null);
    }

    private static string? Fault(Recipe recipe)
    {
        var (channels, samples) = Synthesiser.Render(recipe);
        var peak = samples.Max(Math.Abs);
        // NaN would pass both comparisons of the peak, so finiteness is tested separately.
        if (!samples.All(float.IsFinite) || peak is < 0.005f or > 0.9f)
            return $"peaks at {peak}";
        if (recipe.Loop is null)
            return Math.Abs(samples[0]) + Math.Abs(samples[^1]) > 0.001 ? "starts or ends with a click" : null;

        // The step across the seam must be no steeper than the sound is on either side of it.
        const int Reach = 200;
        // Takes the first channel of the 200 frames before the seam and the 200 after it, wrapping
        // round the end of the array.
        var round = Enumerable.Range(-Reach, 2 * Reach)
            .Select(frame => samples[(samples.Length + frame * channels) % samples.Length]).ToArray();
        var steps = round.Zip(round.Skip(1), (one, next) => Math.Abs(next - one)).ToList();
        // Frame -1 is at index 199 and frame 0 at 200, so step 199 crosses the seam. It is removed
        // before the maximum is taken, or it would be compared with itself.
        var seam = steps[Reach - 1];
        steps.RemoveAt(Reach - 1);
        return seam > 1.5 * steps.Max() + 0.0001 ? "has a seam" : null;
    }

    private static string ContentFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Wendle.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository.");
        return Path.Combine(folder.FullName, "content");
    }
}
