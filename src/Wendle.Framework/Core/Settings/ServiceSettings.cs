using System.Text.Json;

namespace Wendle.Framework.Core;

/// <summary>The build's credentials, keys and addresses. The field names are the keys of Services.json, in the read-only folder.</summary>
[Serializable]
public sealed class ServiceSettings
{
    public const string FileName = "Services.json";

    public string TapClientId = "";
    public string TapClientToken = "";
    public string TapServerUrl = "";

    /// <summary>Enciphers the hint file. With another key or IV, the files that players have can no longer be read.</summary>
    public string HintKey = "";

    public string HintIV = "";

    /// <summary>Where a game manager with remote settings fetches them.</summary>
    public string AppConfigUrl = "";

    /// <summary>Answers with the newest version's number.</summary>
    public string VersionUrl = "";

    /// <summary>Takes the trace files. Ends with a slash.</summary>
    public string LogServerUrl = "";

    /// <summary>The weather service's host. Ends with a slash.</summary>
    public string WeatherUrl = "";

    public string WeatherAccessKey = "";

    public string PrivacyUrl = "";
    public string StoreScheme = "";
    public string StoreUrl = "";
    public string QQGroup = "";
    public string LofterScheme = "";
    public string LofterUrl = "";
    public string BilibiliSpace = "";
    public string BilibiliUrl = "";
    public string DouyinUrl = "";
    public string WeiboUser = "";
    public string WeiboUrl = "";

    /// <summary>
    /// Read on first use. If the file is missing or damaged, the application is ended and the failure passes to the caller.
    /// </summary>
    public static ServiceSettings Current => AppLocal<State>.Value.Settings ??= Load();

    private static ServiceSettings Load()
    {
        string path = DataPathMode.StreamingAssetsPath.ToPath() + FileName;
        try
        {
            return VantJsonUtility.FormJson<ServiceSettings>(File.ReadAllText(path));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            App.Abort($"The settings {path} cannot be read: {fault.Message}");
            throw;
        }
    }

    private sealed class State
    {
        public ServiceSettings? Settings { get; set; }
    }
}
