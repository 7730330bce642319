using Wendle.Engine.Assets;
using Wendle.Framework.Core;
using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Assets;

/// <summary>Opens and closes the bundles of one folder by their full names, each with those that it depends on.</summary>
public sealed class AssetABLoader
{
    private readonly Dictionary<string, AssetBundleData> dictAB = [];
    private BundleManifest abManifest = new(new Dictionary<string, string[]>());
    private string? decryptKey;

    /// <summary>The bundle folder, with a closing slash.</summary>
    public string ABDataPath { get; private set; } = "";

    /// <exception cref="BundleException">The manifest is missing or damaged.</exception>
    public void Init(string? key, string folder)
    {
        (decryptKey, ABDataPath) = (key, folder);
        using var bundle = Open(Path.GetFileName(AppConfig.Config.AssetBundleManifestName));
        abManifest = bundle.Load<BundleManifest>(BundleManifest.AssetName) ?? throw new BundleException(bundle.Path, "holds no manifest");
        App.Current.Quitting += CloseFiles;
    }

    public bool HasBundle(string fullName) => abManifest.Bundles.Contains(fullName);

    /// <summary>All that the bundle depends on, then the bundle itself.</summary>
    public string[] GetMainAndDpsBundleNames(string fullName) => [.. abManifest.AllDependenciesOf(fullName), fullName];

    /// <summary>A bundle that is already open stays as static, or not, as it was.</summary>
    /// <exception cref="BundleException">A file is missing or damaged.</exception>
    public Bundle LoadABSync(string fullName, bool isStatic)
    {
        foreach (string name in GetMainAndDpsBundleNames(fullName))
        {
            if (!dictAB.ContainsKey(name))
                dictAB[name] = new AssetBundleData(Open(name), isStatic);
        }

        return dictAB[fullName].AB;
    }

    /// <summary>Opens and closes each bundle that the manifest lists, which checks its file, its length and its directory's hash.</summary>
    /// <exception cref="BundleException">A file is missing or damaged.</exception>
    public void CheckAll()
    {
        foreach (string name in abManifest.Bundles.Where(name => !dictAB.ContainsKey(name)))
            Open(name).Unload(destroyObjects: true);
    }

    public T? Load<T>(string fullName, string assetName)
        where T : class
    {
        var asset = LoadABSync(fullName, isStatic: false).Load<T>(assetName);
        if (asset is null)
            MyLog.Log($"从AB包中[{fullName}] 没有加载到资源,资源名: {assetName}", RichString.ColorType.Orange);
        return asset;
    }

    /// <summary>Closes the bundle and its dependencies, unless static, even if other bundles still need them.</summary>
    public void UnloadAB(string fullName, bool unloadAllObjects)
    {
        foreach (string name in GetMainAndDpsBundleNames(fullName))
        {
            if (dictAB.GetValueOrDefault(name) is not { isStatic: false } open)
                continue;

            open.AB.Unload(unloadAllObjects);
            dictAB.Remove(name);
        }
    }

    /// <summary>Closes every bundle that is not static, and frees what was loaded from it.</summary>
    public void Dispose()
    {
        foreach (var (name, _) in dictAB.Where(entry => !entry.Value.isStatic).ToArray())
            UnloadAB(name, unloadAllObjects: true);
    }

    private Bundle Open(string name) => Bundle.Open(ABDataPath + name, decryptKey);

    private void CloseFiles()
    {
        foreach (var open in dictAB.Values)
            open.AB.Unload(destroyObjects: false);
        dictAB.Clear();
    }
}
