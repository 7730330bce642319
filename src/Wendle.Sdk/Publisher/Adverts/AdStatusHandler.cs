/*
 * Passes on only statuses of its own advert type that CallbackFor knows, and drops the others
 * without logging them.
 */
namespace Wendle.Sdk.Publisher;

/// <summary>Logs each status of one type of advert, and runs the callback that the request gave for it.</summary>
internal sealed class AdStatusHandler(
    string operation, int adType,
    Action? onLoad = null, Action? onLoadSucess = null, Action? onLoadFailed = null, Action? onAdShow = null,
    Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null,
    Action? OnAdClosed = null, Action? OnAdReward = null)
{
    public void Handle(AdParams status)
    {
        // The pattern fails on null, so past this line the name and callback come from a known
        // status.
        if (status.adType != adType || CallbackFor(status.adStatus) is not var (name, callback))
            return;

        // The callback runs before the log line, so one that throws leaves no line.
        callback?.Invoke();
        Log.Info($"======{operation}=========={name}=======");
    }

    /// <summary>
    /// Null means an unknown status. A pair whose callback is null means that the request gave
    /// none, and that status is still logged.
    /// </summary>
    private (string Name, Action? Callback)? CallbackFor(int status) => status switch
    {
        AdParams.AD_LOAD => (nameof(onLoad), onLoad),
        AdParams.AD_LOAD_S => (nameof(onLoadSucess), onLoadSucess),
        AdParams.AD_LOAD_F => (nameof(onLoadFailed), onLoadFailed),
        AdParams.AD_SHOW => (nameof(onAdShow), onAdShow),
        AdParams.AD_SHOW_S => (nameof(onAdShowSuccess), onAdShowSuccess),
        AdParams.AD_SHOW_F => (nameof(onAdShowFailed), onAdShowFailed),
        AdParams.AD_CLICK => (nameof(onAdClicked), onAdClicked),
        AdParams.AD_CLOSE => (nameof(OnAdClosed), OnAdClosed),
        AdParams.AD_REWARD => (nameof(OnAdReward), OnAdReward),
        _ => null,
    };
}
