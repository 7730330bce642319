/*
 * Lets the game run without a publisher's SDK. Login, logout and rewarded videos are answered
 * inside the call, queries return fixed values, and the other requests do nothing, apart from
 * submitExtraData, which logs its record. VornSDKInterfaceDefault inherits the login and the
 * queries from here and replaces many of the empty requests.
 */
using Wendle.Engine.Serialization;

namespace Wendle.Sdk.Publisher;

/// <summary>The channel without adverts: it answers at once and grants every reward.</summary>
public class VornSDKInterfaceNoAd : VornSDKInterface
{
    public override void Login()
    {
        Log.Info("登录");
        // Set before the handler runs, so that a handler that reads IsLogin sees the new state.
        VornSDKManager.Instance.IsLogin = true;
        OnLoginSuccess?.Invoke();
    }

    public override void Logout()
    {
        Log.Info("登出");
        // Cleared first, so a handler that logs in again at once passes the manager's IsLogin
        // check.
        VornSDKManager.Instance.IsLogin = false;
        OnLoginOut?.Invoke();
    }

    public override void ShowBanner(string msg) { }

    public override void HideBanner() { }

    public override void ShowSplash() { }

    public override void ShowInters() { }

    /// <summary>
    /// Runs the handler before returning. The one that the manager sets brings the clock back to 1,
    /// so the game is already moving again when the request ends.
    /// </summary>
    public override void ShowReward() => OnRewardVideo?.Invoke(ResultCode.Rewarded);

    public override void Exit() { }

    public override void getGameObbRes(string version) { }

    public override void Openforum() { }

    public override bool getBigNativeFlag() => true;

    public override bool getIntersFlag() => true;

    /// <summary>
    /// The reward depends on this: on false the manager would refuse the video and not reach
    /// ShowReward.
    /// </summary>
    public override bool getVideoFlag() => true;

    public override void showBigNative() { }

    public override void hideBigNative() { }

    public override void checkBigNative() { }

    public override void OpenMoreGame() { }

    public override bool isSupportExit() => true;

    public override void UmCustomEvent(string eventId, string? eventData) { }

    public override bool getNativeIntersFlag() => true;

    public override void showNativeInters() { }

    public override void switchAccount() { }

    public override void setVibrator(int vibratorTime) { }

    public override void UmRegisterEvent(string eventName) { }

    public override void setGameArchive(string GameArchiveVersion, string data) { }

    public override void getGameArchive(string GameArchiveVersion) { }

    public override void ClearGameArchive(string gameArchiveVersion) { }

    public override bool getHiddenVideoFlag() => true;

    public override void ShowHiddenVideo() { }

    public override void ShowFloatIcon(float posx, float posy) { }

    public override void HideFloatIcon() { }

    public override void CentermutualPush(int valueType) { }

    public override void getBlockedWords(string words) { }

    public override int requestChannelValue() => 0;

    public override bool isSingleGame() => true;

    public override void submitExtraData(VORNUserExtraData userExtraData) => Log.Info("提交游戏中角色数据：" + Json.Write(userExtraData));

    public override void ShowAchievementUI() { }

    public override void SetAchievementProgress(string achievementId, float progress) { }
}
