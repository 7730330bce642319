namespace Wendle.Baker.Baking;

/// <summary>Writes files so that no reader ever sees half of one.</summary>
internal static class Files
{
    /// <summary>Leaves a file that is already right alone, so that what is built from it is not built again.</summary>
    public static void Update(string path, byte[] bytes)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            Replace(path, bytes);
    }

    public static void Replace(string path, byte[] bytes)
    {
        string beside = $"{path}.{Guid.NewGuid():N}";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(beside, bytes);
        File.Move(beside, path, overwrite: true);
    }

    /// <summary>Every file at or below a folder, in order; none if there is no such folder.</summary>
    public static IEnumerable<string> Under(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];
}
