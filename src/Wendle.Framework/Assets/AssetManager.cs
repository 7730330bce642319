using Wendle.Engine.Assets;
using Wendle.Framework.Core;
using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Assets;

/// <summary>Prepares the bundle folder at start-up, and then loads assets by group, bundle and name.</summary>
public sealed class AssetManager : IManager
{
    private AssetABLoader? resABLoader;
    private AssetLoadMode loadMode = AssetLoadMode.AssetDatabase;
    private DataPathMode dataPathMode = DataPathMode.PersistentDataPath;

    /// <summary>The number of bundles to download, the index of the one that begins now, and its name.</summary>
    public event Action<int, int, string>? OnStartDownloadAsset;

    /// <summary>The share of the current bundle that has arrived.</summary>
    public event Action<float>? OnDownloadingAsset;

    public event Action? OnEndDownloadAsset;

    public bool IsInit { get; set; }

    public AssetABLoader ResABLoader => resABLoader ??= new();

    /// <summary>With a closing slash.</summary>
    public string AssetFolder => $"{dataPathMode.ToPath()}{AppConfig.Config.AssetBundleManifestName}/";

    private bool UsesBundles => loadMode == AssetLoadMode.AssetBunble;

    public async void Init()
    {
        try
        {
            var config = AppConfig.Config;
            dataPathMode = config.UseNetAssetBundle ? DataPathMode.PersistentDataPath : config.AssetDataPathMode;
            if (config.UseNetAssetBundle)
                await UpdateFrom(config.HostUri ?? "");

            ResABLoader.Init(config.AssetBundleEncryptKey, AssetFolder);
            loadMode = AssetLoadMode.AssetBunble;
            Scenes.Replacing += ResABLoader.BeginScene;
            Scenes.Replaced += UnloadUnused;
            IsInit = true;
            MyLog.Log($"{nameof(AssetManager)}初始化完成,当前加载模式:{loadMode}", RichString.ColorType.Lime);
        }
        catch (OperationCanceledException)
        {
            // The player quit during the update.
        }
        catch (Exception fault)
        {
            GameManager.AbortStartUp(fault);
        }
    }

    /// <summary>Whether the manifest lists the bundle.</summary>
    public bool HasBundle(ABGroup group, string bundleName) => ResABLoader.HasBundle(FullName(group, bundleName));

    /// <summary>Makes sure at start that no bundle is missing or damaged, rather than when it is first needed.</summary>
    /// <exception cref="BundleException">One is.</exception>
    public void CheckBundles()
    {
        if (UsesBundles)
            ResABLoader.CheckAll();
    }

    /// <summary>The asset, or null if its bundle does not hold it.</summary>
    /// <exception cref="BundleException">The bundle is missing or damaged.</exception>
    public T? Load<T>(ABGroup group, string bundleName, string assetName)
        where T : class => UsesBundles ? ResABLoader.Load<T>(FullName(group, bundleName), assetName) : null;

    /// <summary>Opens a bundle and its dependencies for the whole run.</summary>
    public Bundle? PreLoadStatic(ABGroup group, string bundleName) =>
        UsesBundles ? ResABLoader.LoadABSync(FullName(group, bundleName), isStatic: true) : null;

    public void Unload(ABGroup group, string bundleName, bool unloadAllObjects)
    {
        if (UsesBundles)
            ResABLoader.UnloadAB(FullName(group, bundleName), unloadAllObjects);
    }

    /// <summary>Unloads every bundle that is not static, and forgets the cached sprites and tables.</summary>
    public void Dispose()
    {
        if (!UsesBundles)
            return;

        ResABLoader.Dispose();
        AtlasLoader.Ins.Dispose();
        TableLoader.Ins.Dispose();
    }

    /// <summary>
    /// Once a scene has taken the place of another, closes what only the other loaded, and so frees its pictures and sounds. What
    /// the new scene shares with it, such as the interface, it has loaded again while it was built, and stays open.
    /// </summary>
    private void UnloadUnused()
    {
        foreach (string name in ResABLoader.UnloadUnused())
        {
            if (name.StartsWith($"{ABGroup.atlas}/", StringComparison.Ordinal))
                AtlasLoader.Ins.Forget(name[(nameof(ABGroup.atlas).Length + 1)..]);
        }
    }

    private static string FullName(ABGroup group, string bundleName) => $"{group}/{bundleName}";

    private Task UpdateFrom(string host) =>
        AssetDonloader.DownloadAssetBundle(AssetFolder, host, OnStartDownloadAsset, OnDownloadingAsset, OnEndDownloadAsset);
}
