using System.Text;
using System.Text.RegularExpressions;

namespace Wendle.Playing;

/// <summary>A copy of the save files at one moment.</summary>
public sealed partial record SavedGame(IReadOnlyDictionary<string, byte[]> Files)
{
    /// <summary>
    /// The saved flags and lists, without the view and the positions: two saves at the same point of the game agree in this.
    /// </summary>
    public string Progress =>
        Incidental().Replace(Encoding.UTF8.GetString(Files["SceneData.txt"]), "") + Files.GetValueOrDefault("TipADData.txt")?.Sum(b => b);

    public static SavedGame In(string folder) =>
        new(Directory.GetFiles(folder, "*.txt").ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes));

    public static SavedGame Of(string file, string text) => new(new Dictionary<string, byte[]> { [file] = Encoding.UTF8.GetBytes(text) });

    /// <summary>A player who has just reached a scene.</summary>
    public static SavedGame At(int buildIndex) => Of("SceneData.txt", $$"""{"PlaySceneIndex": {{buildIndex}}}""");

    public void WriteTo(string folder)
    {
        foreach (var (name, bytes) in Files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }

    [GeneratedRegex("""\\"[xyz]\\":[-0-9.E]+|ListFirstFlagScene[^\]]*""")]
    private static partial Regex Incidental();
}
