namespace Wendle.Framework.Core;

/// <summary>The switches applied at start-up. The field names are the keys of AppConfig.json.</summary>
[Serializable]
public sealed class AppConfigScriptObject
{
    public string GameName = "Wendle";
    public string AppVersion = "1.1.8";

    /// <summary>Steps a second. Every second one is drawn.</summary>
    public byte Fps = 30;

    public bool MutilTouch = true;
    public bool NeverSleep = true;
    public bool LogEnable = true;
    public bool BuglyEnable = true;
    public string? BuglyAppID;

    /// <summary>With <see cref="LogEnable"/>, writes the log to an HTML file.</summary>
    public bool DebugTrace;

    /// <summary>Brings the bundles in the persistent folder up to date from <see cref="HostUri"/>, and loads those.</summary>
    public bool UseNetAssetBundle;

    /// <summary>Ends with a slash.</summary>
    public string? HostUri;

    public string? AssetBundleEncryptKey;
    public DataPathMode AssetDataPathMode;

    /// <summary>The name of the bundle folder, of the manifest's bundle in it, and of the folder on the host.</summary>
    public string AssetBundleManifestName = "assetbundle";

    public string AssetBundleInfoName = "assetbundleinfo.json";
    public AssetLoadMode AssetLoadMode;
}
