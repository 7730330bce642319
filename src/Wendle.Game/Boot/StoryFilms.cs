namespace Wendle.Game.Boot;

/// <summary>Unpacks the story's films to where the film player reads them.</summary>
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
        if (!assets.HasBundle(ABGroup.videos, name) || assets.Load<DataAsset>(ABGroup.videos, name, name) is not { } film)
        {
            MyLog.Log($"This build has no film {name}.");
            return;
        }

        // A film is unpacked at every start, so it need not survive a power cut; it only must never be seen half written.
        AtomicFile.Write(path, film.Bytes, flushToDisk: false);
        assets.Unload(ABGroup.videos, name, true);
    }
}
