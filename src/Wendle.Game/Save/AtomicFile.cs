namespace Wendle.Game.Save;

/// <summary>Replaces a file so that, whenever the program is killed, the file is either the old one or the new one.</summary>
internal static class AtomicFile
{
    private const string Beside = ".new";

    public static void Write(string path, byte[] bytes, bool flushToDisk = true) => Write(path, file => file.Write(bytes), flushToDisk);

    /// <summary>Replaces the file with what <paramref name="write"/> writes to the stream that it is given.</summary>
    public static void Write(string path, Action<Stream> write, bool flushToDisk = true)
    {
        string beside = path + Beside;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var file = File.Create(beside))
            {
                write(file);
                file.Flush(flushToDisk);
            }

            File.Move(beside, path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or OperationCanceledException or BundleException)
        {
            // On a full disk, what was written so far would keep the room that the next write needs.
            RemoveLeftOver(path);
            throw;
        }
    }

    /// <summary>Removes what a write that was cut short left beside the file. The file itself is never touched.</summary>
    public static void RemoveLeftOver(string path)
    {
        string beside = path + Beside;
        if (File.Exists(beside))
            File.Delete(beside);
    }
}
