using System.Collections.Concurrent;
using System.Reflection;
using Wendle.Engine.Assets;

namespace Wendle.Baker.Baking;

/// <summary>What has been made before, in files named by a hash of all that went into it. Several bakes may share one at once.</summary>
public sealed class BakeCache
{
    /// <summary>A hash of the baking code, from the project file. What other code made cannot be trusted.</summary>
    public static readonly string BuildId = ContentHash.Of(
        typeof(BakeCache).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "BakingCode").Value!).ToString();

    private static readonly TimeSpan OtherBuildsAreKept = TimeSpan.FromHours(1);

    private readonly ConcurrentDictionary<string, Lock> gates = new();
    private readonly DirectoryInfo folder;

    public BakeCache(string root)
    {
        folder = Directory.CreateDirectory(Path.Combine(root, BuildId));
        folder.LastWriteTimeUtc = DateTime.UtcNow;
    }

    public static string KeyOf(string fingerprint) => ContentHash.Of(BuildId + fingerprint).ToString();

    public bool Has(string fingerprint) => File.Exists(FileOf(fingerprint));

    /// <summary>The bytes with this fingerprint, made only if they never have been.</summary>
    public byte[] Get(string fingerprint, Func<byte[]> make)
    {
        string file = FileOf(fingerprint);
        lock (gates.GetOrAdd(file, _ => new Lock()))
        {
            if (File.Exists(file))
                return File.ReadAllBytes(file);

            byte[] bytes = make();
            Files.Replace(file, bytes);
            return bytes;
        }
    }

    /// <summary>Deletes what other builds of the baker made and have not used lately.</summary>
    public void Tidy()
    {
        var builds =
            folder.Parent!.GetDirectories().Where(build => build.Name.Length == BuildId.Length && build.Name.All(char.IsAsciiHexDigit));
        foreach (var build in builds.Where(build => DateTime.UtcNow - build.LastWriteTimeUtc > OtherBuildsAreKept))
        {
            try
            {
                build.Delete(recursive: true);
            }
            catch (IOException)
            {
                // Another bake is tidying it too.
            }
        }
    }

    private string FileOf(string fingerprint) => Path.Combine(folder.FullName, KeyOf(fingerprint));
}
