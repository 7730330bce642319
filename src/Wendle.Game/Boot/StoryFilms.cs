namespace Wendle.Game.Boot;

/// <summary>Unpacks the story's films to where the film player reads them, unless they are there already.</summary>
internal static class StoryFilms
{
    private static readonly string[] Names = ["1001.mp4", "1109.mp4", "1202.mp4", "1305.mp4", "1401.mp4", "1502.mp4", "1504.mp4"];

    public static void CopyTo(string folder)
    {
        foreach (string name in Names)
        {
            try
            {
                Copy(name, $"{folder}/{name}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or BundleException)
            {
                MyLog.LogError($"The film {name} cannot be copied: {failure.Message}");
            }
        }
    }

    private static void Copy(string name, string path)
    {
        var assets = GameManager.AssetMgr;
        if (!assets.HasBundle(ABGroup.videos, name))
        {
            Lacks(name);
            return;
        }

        // A copy is stamped with its bundle's time. Since a copy is never seen half written, one with that stamp is whole and
        // current; an updated bundle, or a copy touched since, has another.
        var bundleTime = File.GetLastWriteTimeUtc($"{assets.ResABLoader.ABDataPath}{ABGroup.videos}/{name}");
        if (File.Exists(path) && File.GetLastWriteTimeUtc(path) == bundleTime)
            return;
        if (assets.Load<DataAsset>(ABGroup.videos, name, name) is not { } film)
        {
            Lacks(name);
            return;
        }

        // The films can be unpacked again at any start, so a copy need not survive a power cut.
        AtomicFile.Write(path, film.Bytes, flushToDisk: false);
        File.SetLastWriteTimeUtc(path, bundleTime);
        assets.Unload(ABGroup.videos, name, true);
    }

    private static void Lacks(string film) => MyLog.Log($"This build has no film {film}.");
}
