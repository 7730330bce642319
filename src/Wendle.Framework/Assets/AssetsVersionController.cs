/*
 * Decides what to download by comparing two lists and the files on disk. Old entries without a
 * file are dropped first, then each acceptable new entry is compared by version, and by content
 * hash if the versions agree. The merged list records what is on disk, and the downloader updates
 * it as bundles arrive.
 */
using Wendle.Engine.Assets;
using Wendle.Framework.Log;
using Wendle.Framework.Util;
using static Wendle.Framework.Assets.AssetBundleInfo;

namespace Wendle.Framework.Assets;

/// <summary>Works out which bundles are new, changed or damaged.</summary>
public static class AssetsVersionController
{
    /// <summary>
    /// The bundles to download. <paramref name="merged"/> has the new list's names, with the versions that are on disk now.
    /// </summary>
    public static List<ABInfo> CheckAssetBundleVersion(
        string folder, AssetBundleInfo oldList, AssetBundleInfo newList, out AssetBundleInfo merged)
    {
        // Changes the caller's list. Afterwards it has no null entries, and a match found below
        // has a file to hash.
        DropMissing(folder, oldList.ListInfos);
        merged = new AssetBundleInfo();
        var downloads = new List<ABInfo>();
        foreach (var wanted in newList.ListInfos.Where(StaysInFolder))
        {
            var present = oldList.ListInfos.Find(entry => entry.ABName == wanted.ABName);
            bool isSameVersion = present is not null && present.ABHash == wanted.ABHash;
            // The hash is computed only for an equal version; a different one is downloaded
            // anyway.
            if (!isSameVersion || IsDamaged(folder, wanted))
                downloads.Add(wanted with { });
            // An outdated bundle keeps its old version and a new one gets a blank entry, which
            // SetNewABInfo needs to find by name.
            merged.ListInfos.Add(isSameVersion ? wanted : present ?? new ABInfo { ABName = wanted.ABName });
        }

        return downloads;
    }

    internal static bool Matches(string path, ABInfo info) =>
        ContentHash.OfFile(path).ToString().Equals(info.RawABHash, StringComparison.OrdinalIgnoreCase);

    private static void DropMissing(string folder, List<ABInfo> entries)
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (StaysInFolder(entries[i]))
            {
                if (File.Exists(folder + entries[i].ABName))
                    continue;
                MyLog.Log($"没有这个文件:{entries[i].ABName}", RichString.ColorType.Yellow);
            }

            entries.RemoveAt(i);
        }
    }

    private static bool IsDamaged(string folder, ABInfo info)
    {
        if (Matches(folder + info.ABName, info))
            return false;

        MyLog.Log($"该这个文件被篡改,需要更新:{info.ABName}", RichString.ColorType.Yellow);
        return true;
    }

    /// <summary>A list comes from outside, so a name must be a plain relative path on every system.</summary>
    private static bool StaysInFolder(ABInfo? info)
    {
        // A null entry becomes an empty name, which is refused below.
        string name = info?.ABName ?? "";
        // Trimming dots and spaces empties parts such as "..", and a leading or double slash
        // leaves an empty part: "atlas/ui" passes, "../ui" and "/ui" do not.
        bool isPlain = name.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && name.Split('/').All(part => part.TrimEnd('.', ' ').Length > 0);
        if (!isPlain)
            MyLog.LogError($"The bundle name \"{name}\" is refused: it does not lead to a file in the bundle folder.");
        return isPlain;
    }
}
