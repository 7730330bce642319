using Wendle.Engine.Assets;
using Wendle.Framework.Core;
using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Assets;

/// <summary>Opens and closes the bundles of one folder by their full names, each with those that it depends on.</summary>
public sealed class AssetABLoader
{
    private readonly Dictionary<string, AssetBundleData> dictAB = [];

    /// <summary>For each open bundle, the scene that last loaded from it, counted in scene replacements.</summary>
    private readonly Dictionary<string, int> lastUsed = [];
    private int scene;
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

    /// <summary>The bundles open now, by their full names.</summary>
    public IReadOnlyDictionary<string, Bundle> OpenBundles => dictAB.ToDictionary(open => open.Key, open => open.Value.AB);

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
            lastUsed[name] = scene;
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

    /// <summary>
    /// Opens a bundle of the folder outside of those that the loader keeps, for another thread to read; the caller closes it.
    /// </summary>
    /// <exception cref="BundleException">The file is missing or damaged.</exception>
    public Bundle OpenApart(string fullName) => Open(fullName);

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
            lastUsed.Remove(name);
        }
    }

    /// <summary>Closes every bundle that is not static, and frees what was loaded from it.</summary>
    public void Dispose()
    {
        foreach (var (name, _) in dictAB.Where(entry => !entry.Value.isStatic).ToArray())
            UnloadAB(name, unloadAllObjects: true);
    }

    /// <summary>A scene begins to be built that will replace the others: what it loads from now on is its own.</summary>
    public void BeginScene() => scene++;

    /// <summary>Closes every bundle that is not static and that nothing has loaded from since the scene began, and names them.</summary>
    public List<string> UnloadUnused()
    {
        var unused = dictAB.Where(open => !open.Value.isStatic && lastUsed[open.Key] < scene).Select(open => open.Key).ToList();
        foreach (string name in unused)
        {
            dictAB[name].AB.Unload(destroyObjects: true);
            dictAB.Remove(name);
            lastUsed.Remove(name);
        }
        return unused;
    }

    private Bundle Open(string name) => Bundle.Open(ABDataPath + name, decryptKey);

    private void CloseFiles()
    {
        foreach (var open in dictAB.Values)
            open.AB.Unload(destroyObjects: false);
        dictAB.Clear();
        lastUsed.Clear();
    }
}
