namespace Wendle.Game.Save;

/// <summary>Replaces a file so that, whenever the program is killed, the file is either the old one or the new one.</summary>
internal static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flushToDisk = true)
    {
        string beside = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.Create(beside))
        {
            file.Write(bytes);
            file.Flush(flushToDisk);
        }

        File.Move(beside, path, overwrite: true);
    }
}
