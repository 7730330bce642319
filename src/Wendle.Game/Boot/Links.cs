using Wendle.Framework.Native;

namespace Wendle.Game.Boot;

/// <summary>Opens addresses outside the game.</summary>
internal static class Links
{
    public static void OpenInBrowser(string address) => App.Current.Host.OpenInBrowser(address);

    /// <summary>Whether another application took the link. Only Android has any to ask.</summary>
    public static bool TryOpenApp(string? link) =>
        !string.IsNullOrEmpty(link)
        && DeviceData.RuntimePlatform == Platform.Android
        && GameManager.NativeManager.CallOtherPlatform<bool>(Platform.Android, "OpenAppWithScheme", link);
}
