/*
 * Bakes a content folder into an output folder by way of the cache. Bake returns early if the
 * stamp matches; otherwise it plans the jobs, makes the missing bundles in parallel, publishes
 * them all from the cache and writes the generated source files. Faults from planning and making
 * are thrown before the output is touched. The stamp is written after the output, because it
 * covers the files there.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Wendle.Baker.Art;
using Wendle.Baker.Content;
using Wendle.Baker.Sources;
using Wendle.Baker.Tables;
using Wendle.Engine.Assets;
using Wendle.Engine.Typography;

namespace Wendle.Baker.Baking;

/// <summary>Bakes the content. Bundles are made in a cache, and the output is touched only once all of them have been.</summary>
public sealed class Oven(string contentFolder, string outputFolder, string cacheFolder)
{
    private const string VersionList = "assetbundleinfo.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private string BundleFolder => Path.GetFullPath(Path.Combine(outputFolder, BundleManifest.BundleName));

    private string StampFile => Path.Combine(outputFolder, "sources.hash");

    /// <summary>Returns the names of the bundles that had to be made.</summary>
    public IReadOnlyCollection<string> Bake()
    {
        // Paths are hashed along with contents, so a renamed file counts as a change. Files.Under
        // sorts them, which keeps the text the same from run to run.
        string sources = string.Concat(Files.Under(contentFolder).Select(file => file + ContentHash.OfFile(file)));
        if (File.Exists(StampFile) && File.ReadAllText(StampFile) == Stamp(sources))
            return [];

        var (cache, faults) = (new BakeCache(cacheFolder), new Faults());
        var library = new Library(contentFolder, cache);
        string[] words = WordList.Of(contentFolder, cache);
        Words.Use(words);
        var plan = new BundlePlan(library, faults);
        var jobs = plan.Jobs();
        // Planning faults are reported together here, before time is spent on making bundles.
        faults.ThrowIfAny();

        // Taken before the parallel run fills the cache, since this list is also what Bake
        // returns.
        var missing = jobs.FindAll(job => !cache.Has(job.Fingerprint));
        // Without buffering, a thread takes one job at a time in list order. Chunks could leave
        // several slow films waiting behind each other on one thread.
        var inOrder = Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering);
        var everyCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Faults are collected, so one failing bundle does not keep the others from being made or
        // from reporting theirs.
        Parallel.ForEach(inOrder, everyCore, job => faults.Try(() => cache.Get(job.Fingerprint, job.Make)));
        byte[]? icon = WindowIcon.Of(library.Common);
        faults.ThrowIfAny();

        // Worked out before Publish, so that a failure here leaves the old output in place.
        string names = IdNames.Source(library);
        Publish(jobs, cache);
        Files.Update(Path.Combine(outputFolder, "Ids.g.cs"), Encoding.UTF8.GetBytes(names));
        Files.Update(Path.Combine(outputFolder, "Words.g.cs"), Encoding.UTF8.GetBytes(WordList.Source(words)));
        Files.Update(Path.Combine(outputFolder, "Glyphs.g.cs"), Encoding.UTF8.GetBytes(DrawnText.Source(plan.Tables.Drawn)));
        if (icon is not null)
            Files.Update(Path.Combine(outputFolder, "icon.png"), icon);
        File.WriteAllText(StampFile, Stamp(sources));
        cache.Tidy();
        return missing.ConvertAll(job => job.Name);
    }

    /// <summary>Stays the same until a source or the baker changes, or something baked goes missing.</summary>
    private string Stamp(string sources)
    {
        // The stamp file is left out, as it cannot contain a hash of itself.
        var baked = Files.Under(outputFolder).Select(file => new FileInfo(file)).Where(file => file.Name != Path.GetFileName(StampFile));
        return BakeCache.KeyOf(sources + string.Concat(baked.Select(file => file.FullName + file.Length)));
    }

    private void Publish(List<BundleJob> jobs, BakeCache cache)
    {
        var records = SideBySide.Map(jobs, job =>
        {
            // Bake has already filled the cache, so this normally just reads the bytes.
            byte[] bytes = cache.Get(job.Fingerprint, job.Make);
            Files.Update(Path.Combine(BundleFolder, job.Name), bytes);

            // The version is the content too, so that a new baker that makes the same bundle costs no player a download.
            string hash = ContentHash.Of(bytes).ToString();
            return new { ABName = job.Name, ABHash = hash, RawABHash = hash, SizeByte = bytes.LongLength };
        });
        Files.Update(Path.Combine(BundleFolder, VersionList), JsonSerializer.SerializeToUtf8Bytes(new { ListInfos = records }, Indented));

        // Full paths on both sides, because Except compares plain strings. The version list is
        // added so that it is not deleted as stale.
        var wanted = jobs.Select(job => job.Name).Append(VersionList).Select(name => Path.GetFullPath(name, BundleFolder));
        foreach (string stale in Files.Under(BundleFolder).Except(wanted))
            File.Delete(stale);
    }
}
