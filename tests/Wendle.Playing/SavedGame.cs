namespace Wendle.Playing;

/// <summary>A copy of the save files at one moment.</summary>
public sealed record SavedGame(IReadOnlyDictionary<string, byte[]> Files)
{
    public static SavedGame In(string folder) =>
        new(Directory.GetFiles(folder, "*.txt").ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes));

    public static SavedGame Of(string file, string text) => new(new Dictionary<string, byte[]> { [file] = System.Text.Encoding.UTF8.GetBytes(text) });

    /// <summary>A player who has just reached a scene.</summary>
    public static SavedGame At(int buildIndex) => Of("SceneData.txt", $$"""{"PlaySceneIndex": {{buildIndex}}}""");

    public void WriteTo(string folder)
    {
        foreach (var (name, bytes) in Files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }
}
