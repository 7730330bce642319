/*
 * Receives text messages from the iOS side and turns them into login state, handler calls and
 * advert reports. Login state is kept twice, in the preferences and on the VornSDKManager, and
 * both change together.
 */
using Wendle.Engine.Hosting;
using Wendle.Engine.Phone;

namespace Wendle.Sdk.Publisher;

/// <summary>Takes the iOS side's messages.</summary>
public sealed class IosVantCallBack : Component
{
    /// <summary>The iOS side addresses its messages to this name.</summary>
    public const string NodeName = "OSEvent";

    private const string LoginPreference = "Logo";
    private const int LoggedIn = 100;

    /// <summary>
    /// The handlers live in an AppLocal value and not in static fields. A plain assignment replaces
    /// the handler set before.
    /// </summary>
    public static Action? LoginSuccessful { get => AppLocal<Handlers>.Value.Success; set => AppLocal<Handlers>.Value.Success = value; }

    public static Action? LoginFailed { get => AppLocal<Handlers>.Value.Failure; set => AppLocal<Handlers>.Value.Failure = value; }

    public static bool IsLogin { get => VornSDKManager.Instance.IsLogin; set => VornSDKManager.Instance.IsLogin = value; }

    [PhoneMessage]
    public void LogoInCallBack(string code)
    {
        // Just the exact text "200" is a success. A failure leaves the stored login state
        // untouched.
        if (code != "200")
        {
            Log.Info("回调登录失败");
            LoginFailed?.Invoke();
            return;
        }

        Log.Info("回调登录成功");
        Preferences.Set(LoginPreference, LoggedIn);
        // The state is set before the handler runs, so the handler already sees IsLogin as true.
        IsLogin = true;
        LoginSuccessful?.Invoke();
    }

    [PhoneMessage]
    public void LogoOutCallBack(string _)
    {
        Preferences.Set(LoginPreference, 0);
        IsLogin = false;
        Log.Info("回调登出");
    }

    [PhoneMessage]
    public void ShowVideoCallBack(string _)
    {
        VornSDKManager.Interface.OnRewardVideo?.Invoke(ResultCode.Rewarded);
        Log.Info("播放激励视频回调");
    }

    [PhoneMessage]
    public void GameCenterCallBack(string code) => Log.Info(code == "0" ? "成功" : "失败");

    [PhoneMessage]
    public void OnAdStatusResult(string json)
    {
        // A JsonException from the parse is logged by TryRead, and then nothing is reported.
        if (Messages.TryRead(() => AdParams.Parse(json, "ios", "msg"), out var status))
            VornSDKManager.Interface.Report(status);
    }

    private sealed class Handlers
    {
        public Action? Success { get; set; }

        public Action? Failure { get; set; }
    }
}
