using Wendle.Framework.Native;
using Wendle.Sdk.Publisher;

namespace Wendle.Game.Boot;

/// <summary>Opens addresses outside the game.</summary>
internal static class Links
{
    /// <summary>A computer without a browser, or without a way to start one, is no fault of the game: the player is told.</summary>
    public static async void OpenInBrowser(string address)
    {
        try
        {
            await App.Current.Host.OpenInBrowser(address);
        }
        catch (Exception failure)
        {
            MyLog.LogError($"The link {address} cannot be opened: {failure.Message}");
            ToastMgr.Instance.Show(Wording.LinkNotOpened);
        }
    }

    /// <summary>Whether another application took the link. Only Android has any to ask.</summary>
    public static bool TryOpenApp(string? link) =>
        !string.IsNullOrEmpty(link)
        && DeviceData.RuntimePlatform == Platform.Android
        && GameManager.NativeManager.CallOtherPlatform<bool>(Platform.Android, "OpenAppWithScheme", link);
}
