/*
 * Compares the host's bundle list with the local one and fetches the bundles that differ, one
 * after another. Each file arrives under a temporary name, is checked against its hash and only
 * then replaces the old one. The local list is saved after each success, so an interrupted update
 * resumes with what is left.
 */
using Wendle.Framework.Core;
using Wendle.Framework.Log;

namespace Wendle.Framework.Assets;

/// <summary>Brings the bundle folder up to date from the bundle host.</summary>
public static class AssetDonloader
{
    /// <summary>Downloads what is new, changed or damaged, one by one. With nothing to download, no handler is called.</summary>
    public static async Task DownloadAssetBundle(
        string folder, string host, Action<int, int, string>? start, Action<float>? progress, Action? end)
    {
        // Folder and host are joined to names as they are, so each must bring its own closing
        // slash.
        string remoteFolder = $"{host}{AppConfig.Config.AssetBundleManifestName}/";
        string listName = AppConfig.Config.AssetBundleInfoName;
        Directory.CreateDirectory(folder);
        // Without a usable host list the folder stays as it is, and its bundles can still be
        // opened.
        if (await FetchList(remoteFolder + listName) is not { } hostList)
            return;

        var downloads = AssetsVersionController.CheckAssetBundleVersion(folder, ReadList(folder + listName), hostList, out var merged);
        if (downloads.Count == 0)
            return;

        foreach (var (index, bundle) in downloads.Index())
        {
            MyLog.Log($"更新包: {bundle.ABName}");
            start?.Invoke(downloads.Count, index, bundle.ABName);
            if (await Download(bundle, remoteFolder, folder, progress) is { } error)
            {
                MyLog.LogError($"下载错误:{error}");
                // The merged list keeps this bundle's earlier entry, so the next run finds it
                // outdated or damaged and tries again.
                continue;
            }

            merged.SetNewABInfo(bundle.ABName, bundle);
            File.WriteAllText(folder + listName, merged.ToJson());
        }

        MyLog.Log("更新完成");
        // Also runs when some or all of the downloads failed.
        end?.Invoke();
    }

    private static async Task<AssetBundleInfo?> FetchList(string address)
    {
        MyLog.Log("下载ABinfo.json");
        string? text = null;
        await WWWDownloader.Ins.StartDownloadRawData(
            address,
            data => text = data.Bytes.UTF8NoBom(),
            error => MyLog.LogError($"下载ABinfo.json错误:{error}"));
        // FromJson would turn empty text into an empty list; here it counts as a failed fetch.
        return string.IsNullOrEmpty(text) ? null : AssetBundleInfo.FromJson(text);
    }

    /// <summary>
    /// A missing or unreadable list becomes an empty one, which makes each bundle of the host's
    /// list count as new.
    /// </summary>
    private static AssetBundleInfo ReadList(string path) =>
        AssetBundleInfo.FromJson(File.Exists(path) ? File.ReadAllText(path) : null) ?? new AssetBundleInfo();

    /// <summary>Replaces the local file if what arrives is what the list promised. Returns why it did not, or null.</summary>
    private static async Task<string?> Download(AssetBundleInfo.ABInfo bundle, string remoteFolder, string folder, Action<float>? progress)
    {
        string address = remoteFolder + bundle.ABName;
        string arrival = $"{folder}{bundle.ABName}.new";
        string? error = null;
        // The failure handler runs before the task yields false, so error is set by then; null
        // would pass for success. A stopped download throws here instead and ends the whole
        // update.
        if (!await WWWDownloader.Ins.StartDownload(address, arrival, progress, success: null, failure: reason => error = reason))
            return error;

        try
        {
            // Checked before the move, so a bad arrival never replaces a working file.
            if (!AssetsVersionController.Matches(arrival, bundle))
                return $"{bundle.ABName} does not match its hash in the host's list";
            File.Move(arrival, folder + bundle.ABName, overwrite: true);
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return fault.Message;
        }
        finally
        {
            // After a successful move nothing is left under this name, and File.Delete accepts
            // that.
            File.Delete(arrival);
        }
    }
}
