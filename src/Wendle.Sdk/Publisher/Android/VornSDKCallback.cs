/*
 * Turns each message from the Android side into a call of the matching handler on the SDK
 * interface. A message is JSON with a number "type" and a text "msg": recieveMessageFromAndroid
 * reads the two, and Dowork picks the handler by type. Verdicts on words and advert statuses are
 * read further out of msg first, while other handlers get msg as it is or not at all. A type
 * without a case does nothing.
 */
using System.Text.Json;
using Wendle.Engine.Phone;

namespace Wendle.Sdk.Publisher;

/// <summary>Takes the Android side's replies and raises the handlers that wait for them.</summary>
public sealed class VornSDKCallback : Component
{
    /// <summary>The Android side addresses its replies to this name.</summary>
    public const string NodeName = "VornReceive";

    private static VornSDKInterface Sdk => VornSDKManager.Interface;

    public static VornSDKCallback InitCallback() => Lasting<VornSDKCallback>.Get(NodeName);

    [PhoneMessage]
    public void recieveMessageFromAndroid(string data)
    {
        // Dowork stays outside the delegate, so that only the reading runs under TryRead, not the
        // handlers.
        if (Messages.TryRead(() => ReadReply(data), out var reply))
            Dowork(reply.Type, reply.Text);
    }

    public void Dowork(int Type, string msg)
    {
        switch (Type)
        {
            case FromAndroid.InitSDKSuccessful:
                Log.Info("The publisher's SDK is ready.");
                Sdk.OnInitSDKSuccessful?.Invoke();
                break;
            case FromAndroid.InitSDKFail:
                Log.Info("The publisher's SDK could not start.");
                Sdk.OnInitSDKFail?.Invoke();
                break;
            case FromAndroid.LoginSuccess:
                Log.Info("Logged in to the publisher.");
                // Set before the handler runs, so that the handler already sees the new state.
                // LogOut keeps the same order.
                VornSDKManager.Instance.IsLogin = true;
                Sdk.OnLoginSuccess?.Invoke();
                break;
            case FromAndroid.LoginFail:
                Log.Info("The login to the publisher failed.");
                Sdk.OnLoginFail?.Invoke();
                break;
            case FromAndroid.onResult:
                // Both handlers get each result, whichever kind of advert it came from, so they
                // have to judge by the text. ResultCode has "1" for a reward and "106" for a
                // closed interstitial.
                Sdk.OnRewardVideo?.Invoke(msg);
                Log.Info("插屏关闭的回调：" + msg);
                Sdk.OnIntersClose?.Invoke(msg);
                break;
            case FromAndroid.onResourceResult:
                Sdk.OnResourceResult?.Invoke(msg);
                break;
            case FromAndroid.LogOut:
                VornSDKManager.Instance.IsLogin = false;
                Sdk.OnLoginOut?.Invoke();
                break;
            case FromAndroid.onSwitchAccount:
                Sdk.OnSwitchAccount?.Invoke();
                break;
            case FromAndroid.getGameArchive:
                Log.Info("msg::::::::::存档" + msg);
                Sdk.OnGameArchiveResult?.Invoke(msg);
                break;
            case FromAndroid.OnSelectResult:
                if (Messages.TryRead(() => ReadVerdict(msg), out var verdict))
                    Sdk.OnBlockedWordsResult?.Invoke(verdict.WasChecked, verdict.IsBlocked);
                break;
            case FromAndroid.onAdResult:
                Log.Info("VornSDK==========广告回调==========msg:" + msg);
                if (Messages.TryRead(() => AdParams.Parse(msg, "android", "error"), out var status))
                    Sdk.Report(status);
                break;
        }
    }

    private static (int Type, string Text) ReadReply(string data)
    {
        var reply = Messages.Read(data);
        // A null type can't be dispatched and is refused, while a null msg becomes an empty text,
        // so that handlers need not expect null.
        return (reply.Integer("type") ?? throw new JsonException("Its \"type\" is null."), reply.Text("msg") ?? "");
    }

    /// <summary>
    /// "true_false" gives (true, false), and parts after the second are ignored. "true" alone or
    /// "1_0" throws, so no verdict is reported for it.
    /// </summary>
    private static (bool WasChecked, bool IsBlocked) ReadVerdict(string text) =>
        text.Split('_') is [var first, var second, ..]
        && bool.TryParse(first, out bool wasChecked)
        && bool.TryParse(second, out bool isBlocked)
            ? (wasChecked, isBlocked)
            : throw new JsonException("It is not two booleans.");
}
