/*
 * Translates the common SDK operations into the IOSSDKManager's differently named calls. Several
 * operations share one native call: the native interstitial uses the big native advert, and the
 * hidden video uses the ordinary one. Operations without a native counterpart do nothing or just
 * write to the log, so callers need no check of the platform.
 */
namespace Wendle.Sdk.Publisher;

/// <summary>The iOS channel: it forwards to the <see cref="IOSSDKManager"/> whatever that has a call for.</summary>
public sealed class VornSDKInterfaceIOS : VornSDKInterface
{
    /// <summary>
    /// The manager is asked for at each use and not stored, so constructing this channel does not
    /// yet create it.
    /// </summary>
    private static IOSSDKManager Native => IOSSDKManager.Instance;

    public override void Login() => Native.LogIn();

    public override void Logout() => Native.LogOut();

    /// <summary>
    /// The message has no place in the native call and is dropped.
    /// </summary>
    public override void ShowBanner(string msg) => Native.ShowBanner();

    public override void HideBanner() => Native.HideBanner();

    public override void ShowSplash() => Native.ShowSplash();

    public override void ShowInters() => Native.ShowInterstitial();

    public override void ShowReward() => Native.ShowVideo();

    public override void Exit() { }

    public override void getGameObbRes(string version) => Native.RequestGameData(version);

    public override void Openforum() { }

    public override bool getBigNativeFlag() => Native.HasNativeAdvert();

    public override bool getIntersFlag() => Native.HasInterstitial();

    public override bool getVideoFlag() => Native.HasVideo();

    public override void showBigNative() => Native.ShowNativeAdvert();

    public override void hideBigNative() => Native.HideNativeAdvert();

    public override void checkBigNative() { }

    public override void OpenMoreGame() => Log.Info("ios端SDK未实现更多游戏接口");

    /// <summary>
    /// False agrees with Exit, which does nothing on this channel.
    /// </summary>
    public override bool isSupportExit() => false;

    public override void UmCustomEvent(string eventId, string? eventData) => Native.ReportEvent(eventId, eventData);

    /// <summary>
    /// This asks the same question as getBigNativeFlag, so the two flags agree.
    /// </summary>
    public override bool getNativeIntersFlag() => Native.HasNativeAdvert();

    public override void showNativeInters() => Native.ShowNativeAdvert();

    public override void switchAccount() { }

    public override void setVibrator(int vibratorTime) => Log.Info("ios端SDK未实现振动功能：vibratorTime" + vibratorTime);

    public override void UmRegisterEvent(string eventName) { }

    /// <summary>
    /// The archive's version serves as the cloud key, so loading and clearing must use the same
    /// version: data saved under "1" is addressed again by "1".
    /// </summary>
    public override void setGameArchive(string GameArchiveVersion, string data) => Native.SetCloudValue(GameArchiveVersion, data);

    public override void getGameArchive(string GameArchiveVersion) => Native.GetCloudValue(GameArchiveVersion);

    public override void ClearGameArchive(string gameArchiveVersion) => Native.ClearCloudValue(gameArchiveVersion);

    /// <summary>
    /// Readiness and showing both go to the ordinary video, so this flag matches what
    /// ShowHiddenVideo would show.
    /// </summary>
    public override bool getHiddenVideoFlag() => Native.HasVideo();

    public override void ShowHiddenVideo() => Native.ShowVideo();

    public override void ShowFloatIcon(float posx, float posy) => Native.ShowFloatIcon(posx, posy);

    public override void HideFloatIcon()
    {
        Log.Info("关闭图标/Hide Float Icon");
        Native.HideFloatIcon();
    }

    /// <summary>
    /// The three push operations arrive here as one number. A value other than the three MutualPush
    /// ones is ignored without a log entry.
    /// </summary>
    public override void CentermutualPush(int valueType)
    {
        if (valueType == MutualPush.Centre)
            Native.ShowCentrePush();
        else if (valueType == MutualPush.Select)
            Native.ShowSelectPush();
        else if (valueType == MutualPush.Hide)
            Native.HidePush();
    }

    public override void getBlockedWords(string words) => Native.CheckWords(words);

    public override int requestChannelValue() => Native.GetChannelValue();

    public override bool isSingleGame() => Native.IsSingleGame();

    public override void submitExtraData(VORNUserExtraData userExtraData) { }

    public override void ShowAchievementUI() => Native.ShowAchievements();

    public override void SetAchievementProgress(string achievementId, float progress) =>
        Native.SetAchievementProgress(achievementId, progress);
}
