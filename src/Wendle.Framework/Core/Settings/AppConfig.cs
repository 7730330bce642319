using System.Text.RegularExpressions;
using Wendle.Framework.Assets;
using Wendle.Framework.Log;

namespace Wendle.Framework.Core;

/// <summary>Loads and holds the application's settings.</summary>
public static partial class AppConfig
{
    /// <summary>Null until the first successful load, which precedes every service's start.</summary>
    public static AppConfigScriptObject Config => AppLocal<State>.Value.Config!;

    [GeneratedRegex("""(AssetBundleEncryptKey\W?\s*:\s*)("(\\.|[^"\\])*"?|[^,}\r\n]*)""", RegexOptions.IgnoreCase)]
    private static partial Regex BundleKey { get; }

    /// <summary>The settings at a web address or a local path, or null if there is no text there.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a settings record.</exception>
    public static async Task<AppConfigScriptObject?> LoadConfig(string address)
    {
        string? text = null;
        await WWWDownloader.Ins.StartDownloadRawData(
            address,
            data => text = data.Bytes.UTF8NoBom(),
            error => MyLog.LogError($"下载AppConfig错误:{address} {error}"));
        if (text is not null)
            MyLog.Log($"下载全局配置:{address}\n{BundleKey.Replace(text, "$1\"***\"")}");
        if (string.IsNullOrEmpty(text))
            return null;

        var config = new AppConfigScriptObject();
        VantJsonUtility.FromJsonOverwrite(text, config);
        return AppLocal<State>.Value.Config = config;
    }

    private sealed class State
    {
        public AppConfigScriptObject? Config { get; set; }
    }
}
