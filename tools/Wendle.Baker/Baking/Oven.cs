using System.Collections.Concurrent;
using System.Text.Json;
using Wendle.Baker.Content;
using Wendle.Baker.Tables;
using Wendle.Engine.Assets;

namespace Wendle.Baker.Baking;

/// <summary>Bakes the content. Bundles are made in a cache, and the output is touched only once all of them have been.</summary>
public sealed class Oven(string contentFolder, string outputFolder, string cacheFolder)
{
    private const string VersionList = "assetbundleinfo.json";

    /// <summary>What another build of the baker or of the engine made cannot be trusted.</summary>
    private static readonly string BuildId = $"{typeof(Oven).Module.ModuleVersionId}{typeof(Bundle).Module.ModuleVersionId}";

    private string BundleFolder => Path.Combine(outputFolder, BundleManifest.BundleName);

    private string StampFile => Path.Combine(outputFolder, "sources.hash");

    /// <summary>Returns the names of the bundles that had to be made.</summary>
    public IReadOnlyCollection<string> Bake()
    {
        string stamp = StampOfSources();
        if (File.Exists(StampFile) && File.ReadAllText(StampFile) == stamp && Directory.Exists(BundleFolder))
            return [];

        var library = new Library(contentFolder);
        var jobs = new BundlePlan(library).Jobs().ToList();
        var manifest = new BundleManifest(jobs.ToDictionary(job => job.Name, _ => Array.Empty<string>()));
        jobs.Add(new BundleJob(
            BundleManifest.BundleName, string.Join(',', manifest.Bundles), bundle => bundle.Add<BundleManifest>(BundleManifest.AssetName, manifest.ToBytes())));

        var made = new ConcurrentBag<string>();
        var oneAtATime = Partitioner.Create(jobs.Where(job => !File.Exists(CacheFileOf(job))), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var bundle = new BundleWriter();
            job.Fill(bundle);
            Replace(CacheFileOf(job), bundle.ToBytes());
            made.Add(job.Name);
        });

        Publish(jobs);
        Update(Path.Combine(outputFolder, "Ids.g.cs"), System.Text.Encoding.UTF8.GetBytes(IdNames.Source(library)));
        if (File.Exists(Path.Combine(library.Folders[0].Path, "icon.svg")))
            Update(Path.Combine(outputFolder, "icon.png"), Commands.DrawingPreview.Icon(library.Folders[0]));
        File.WriteAllText(StampFile, stamp);
        return made;
    }

    private static string VersionOf(BundleJob job) => ContentHash.Of(BuildId + job.Name + job.Fingerprint).ToString();

    /// <summary>Leaves a file that is already right alone, so that what is built from it is not built again.</summary>
    private static void Update(string path, byte[] bytes)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            Replace(path, bytes);
    }

    private static void Replace(string path, byte[] bytes)
    {
        string beside = $"{path}.{Guid.NewGuid():N}";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(beside, bytes);
        File.Move(beside, path, overwrite: true);
    }

    private string CacheFileOf(BundleJob job) => Path.Combine(cacheFolder, VersionOf(job));

    private string StampOfSources()
    {
        var files = Directory.GetFiles(contentFolder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        return ContentHash.Of(BuildId + string.Concat(files.Select(file => file + ContentHash.OfFile(file)))).ToString();
    }

    private void Publish(List<BundleJob> jobs)
    {
        var records = jobs.AsParallel().AsOrdered().Select(job =>
        {
            byte[] bytes = File.ReadAllBytes(CacheFileOf(job));
            Update(Path.Combine(BundleFolder, job.Name), bytes);
            return new { ABName = job.Name, ABHash = VersionOf(job), RawABHash = ContentHash.Of(bytes).ToString(), SizeByte = bytes.LongLength };
        }).ToArray();
        Update(Path.Combine(BundleFolder, VersionList), JsonSerializer.SerializeToUtf8Bytes(new { ListInfos = records }, new JsonSerializerOptions { WriteIndented = true }));

        var wanted = jobs.Select(job => job.Name).Append(VersionList).Select(name => Path.GetFullPath(name, Path.GetFullPath(BundleFolder)));
        foreach (string stale in Directory.GetFiles(Path.GetFullPath(BundleFolder), "*", SearchOption.AllDirectories).Except(wanted))
            File.Delete(stale);
    }
}
