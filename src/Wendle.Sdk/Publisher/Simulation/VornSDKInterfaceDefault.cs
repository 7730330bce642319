/*
 * Logs requests and turns those for most adverts into client events, which open and close the
 * simulated panels. Closing an interstitial or a rewarded video calls the channel's handler, so
 * the reward comes when the panel closes and not, as in the base class, within the request. What
 * is not overridden, such as Login and the availability flags, behaves as in the base class.
 */
namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>A channel for development: it logs each request, and opens a simulated panel in place of each advert.</summary>
public sealed class VornSDKInterfaceDefault : VornSDKInterfaceNoAd
{
    public override void ShowBanner(string msg) => Simulate("显示Banner:" + msg, ClientEventType.OpenBanner);

    public override void HideBanner() => Simulate("隐藏 HideBanner", ClientEventType.HiddenBanner);

    public override void ShowSplash()
    {
        Log.Info("显示闪屏");
        // The inherited Login runs at once, so IsLogin is set and OnLoginSuccess has run before
        // ShowSplash returns.
        Login();
    }

    public override void ShowInters() => Simulate("显示插屏视频", ClientEventType.OpenInters);

    public override void ShowReward() => Simulate("显示激励视频", ClientEventType.OpenRewardVideo);

    public override void Exit() => Log.Info("退出");

    public override void getGameObbRes(string version) => Log.Info("查询游戏数据：" + version);

    public override void Openforum() => Log.Info("打开论坛");

    public override void showBigNative() => Simulate("显示原生大图 showBigNative", ClientEventType.OpenBigNative);

    public override void hideBigNative() => Simulate("关闭原生大图", ClientEventType.HidenBigNative);

    public override void checkBigNative() => Log.Info("checkBigNative");

    public override void OpenMoreGame() => Log.Info("打开更多游戏");

    public override void UmCustomEvent(string eventId, string? eventData) => Log.Info($"打点事件：{eventId} {eventData}");

    public override void showNativeInters() => Log.Info("显示原生大图 showNativeInters");

    public override void switchAccount() => Log.Info("切换账号");

    public override void setVibrator(int vibratorTime) => Log.Info("震动：" + vibratorTime);

    public override void UmRegisterEvent(string eventName) => Log.Info("注册事件：" + eventName);

    public override void setGameArchive(string GameArchiveVersion, string data) => Log.Info($"设置游戏数据：{GameArchiveVersion}  {data}");

    public override void getGameArchive(string GameArchiveVersion) => Log.Info("获取游戏存档：" + GameArchiveVersion);

    public override void ClearGameArchive(string gameArchiveVersion) => Log.Info("ClearGameArchive");

    /// <summary>
    /// Opens the same panel as ShowReward, so its closing is reported through OnRewardVideo too.
    /// </summary>
    public override void ShowHiddenVideo() => Simulate("显示隐藏激励视频", ClientEventType.OpenRewardVideo);

    /// <summary>
    /// The two floats travel in the order x, y, and UiCanvas_Icon matches exactly that pair: (1, 0)
    /// puts the icon in the bottom right corner.
    /// </summary>
    public override void ShowFloatIcon(float posx, float posy) => Simulate("显示悬浮窗", ClientEventType.OpenIcon, posx, posy);

    public override void HideFloatIcon()
    {
        EventManager.Instance.DispatchClientEvent(ClientEventType.HiddenIcon);
        Log.Info("隐藏悬浮窗");
    }

    public override void CentermutualPush(int valueType) => Log.Info("CentermutualPush");

    public override void getBlockedWords(string words) => Log.Info("getBlockedWords:" + words);

    /// <summary>
    /// The line is logged before the event goes out, so it precedes whatever the panels log in
    /// response.
    /// </summary>
    private static void Simulate(string line, ClientEventType type, params object[] param)
    {
        Log.Info(line);
        EventManager.Instance.DispatchClientEvent(type, param);
    }
}
