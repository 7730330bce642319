/*
 * Takes advert requests from the game to the channel: a method stores the handlers, makes the
 * checks that apply, and then asks the channel. Progress comes back through an AdStatusHandler,
 * rewards and interstitial closings as result codes. A handler stays until the next request of its
 * kind replaces it, so an overload without callbacks is answered by the handlers set earlier.
 * Banner and big native advert exclude each other, and a rewarded video stops the game clock until
 * its result arrives.
 */
using Wendle.Engine.Hosting;

namespace Wendle.Sdk.Publisher;

public sealed partial class VornSDKManager
{
    /// <summary>
    /// Read anew on each use, so a change of network counts from the next request.
    /// </summary>
    private static bool IsOnline => App.Current.Host.Reachability is Reachability.LocalNetwork or Reachability.Carrier;

    /// <summary>The test channel shows no banners and no big native adverts.</summary>
    private static bool IsTestChannel => GameSetting.Instance.IsHuaweiTest();

    /// <summary>Shows a rewarded video. Without a network or a video the player is told why, and no callback runs.</summary>
    public void ShowReward(
        Action? success, Action? fail = null,
        Action? onLoad = null, Action? onLoadSucess = null, Action? onLoadFailed = null, Action? onAdShow = null,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null,
        Action? OnAdClosed = null, Action? OnAdReward = null)
    {
        // The handlers are in place before the request, because a channel may answer inside it, as
        // VornSDKInterfaceNoAd does. They stay set even if the video is then refused.
        Interface.OnVideoResult = new AdStatusHandler(
            nameof(ShowReward), AdParams.AD_TYPE_VIDEO,
            onLoad, onLoadSucess, onLoadFailed, onAdShow, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed, OnAdReward).Handle;
        Interface.OnRewardVideo = code =>
        {
            // The callbacks run while the clock is still stopped. The finally starts it even if
            // one of them throws; without it the game would stay frozen. The scale becomes 1
            // whatever it was before the video.
            try
            {
                Settle(code, success, fail);
            }
            finally
            {
                Clock.Scale = 1;
            }
        };
        ShowReward();
    }

    /// <summary>The request alone. The game stands still until the handler of the result sets it going again.</summary>
    public void ShowReward()
    {
        // The network is checked first, so an offline player is told to connect and not that there
        // is no advert.
        if (!IsOnline)
        {
            Refuse("请连接网络！");
        }
        else if (!IsVideoFlag())
        {
            Refuse("暂时没有广告！");
        }
        else
        {
            // Stop the clock before the request, not after it: a channel that answers inside the
            // call sets the scale to 1, and stopping it afterwards would freeze the game with no
            // result left to free it.
            Clock.Scale = 0;
            Interface.ShowReward();
        }
    }

    public void ShowHidenVideo(Action? success, Action? fail = null)
    {
        // Replaces the handler of ShowReward, as both use this field. This one leaves the clock
        // alone, because a hidden video does not stop it.
        Interface.OnRewardVideo = code => Settle(code, success, fail);
        ShowHiddenVideo();
    }

    public void ShowHiddenVideo()
    {
        // Without a network or a video this ends silently: no toast, and neither callback runs.
        if (IsOnline && Interface.getHiddenVideoFlag())
            Interface.ShowHiddenVideo();
    }

    public void ShowSplash(
        Action? onLoad = null, Action? onLoadSucess = null, Action? onLoadFailed = null, Action? onAdShow = null,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null,
        Action? OnAdClosed = null, Action? OnAdReward = null)
    {
        Interface.OnSplashResult = new AdStatusHandler(
            nameof(ShowSplash), AdParams.AD_TYPE_SPLASH,
            onLoad, onLoadSucess, onLoadFailed, onAdShow, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed, OnAdReward).Handle;
        Interface.ShowSplash();
    }

    public void ShowBanner(string msg, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        var handler = new AdStatusHandler(nameof(ShowBanner), AdParams.AD_TYPE_BANNER, onAdClicked: onAdClicked, OnAdClosed: OnAdClosed);
        Interface.OnBannerResult = status =>
        {
            // Only a click or a closing goes on, the two statuses for which ShowBanner takes a
            // callback.
            if (status.adStatus is AdParams.AD_CLICK or AdParams.AD_CLOSE)
                handler.Handle(status);
        };
        // The handler has been replaced by now, but nothing is hidden or requested on the test
        // channel.
        if (IsTestChannel)
            return;

        // Both kinds are cleared before the new banner is asked for; hiding afterwards would take
        // the new one away too.
        HidenBanner();
        HidenBigNative();
        Interface.ShowBanner(msg);
    }

    public void ShowInters(
        Action? closesuccess,
        Action? onLoad = null, Action? onLoadSucess = null, Action? onLoadFailed = null, Action? onAdShow = null,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null,
        Action? OnAdClosed = null, Action? OnAdReward = null)
    {
        Interface.OnIntersResult = new AdStatusHandler(
            nameof(ShowInters), AdParams.AD_TYPE_INTERSTITIAL,
            onLoad, onLoadSucess, onLoadFailed, onAdShow, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed, OnAdReward).Handle;
        Interface.OnIntersClose = code =>
        {
            // Any other code is ignored, and closesuccess does not run.
            if (code == ResultCode.InterstitialClosed)
                closesuccess?.Invoke();
        };
        ShowInters();
    }

    public void ShowInters()
    {
        // If the channel has no interstitial, nothing is shown and no callback runs.
        if (IsInterFlag())
            Interface.ShowInters();
    }

    public void ShowBigNative(
        Action? onLoad = null, Action? onLoadSucess = null, Action? onLoadFailed = null, Action? onAdShow = null,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null,
        Action? OnAdClosed = null, Action? OnAdReward = null)
    {
        Interface.OnNativeResult = new AdStatusHandler(
            nameof(ShowBigNative), AdParams.AD_TYPE_NATIVE,
            onLoad, onLoadSucess, onLoadFailed, onAdShow, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed, OnAdReward).Handle;
        // Returns before anything is hidden, so a banner on show stays when no big native advert
        // can replace it.
        if (IsTestChannel || !IsBigNativeFlag())
            return;

        HidenBigNative();
        HidenBanner();
        Interface.showBigNative();
    }

    public void ShowBigNativeInters()
    {
        if (IsNativeIntersFlag())
            Interface.showNativeInters();
    }

    public void ShowFloatIcon(
        float x, float y,
        Action? onLoad = null, Action? onLoadSucess = null, Action? onLoadFailed = null, Action? onAdShow = null,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null,
        Action? OnAdClosed = null, Action? OnAdReward = null)
    {
        Interface.OnFloatIconResult = new AdStatusHandler(
            nameof(ShowFloatIcon), AdParams.AD_TYPE_FLOAT_ICON,
            onLoad, onLoadSucess, onLoadFailed, onAdShow, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed, OnAdReward).Handle;
        // Neither the network nor a flag is checked, and the position goes to the channel
        // unchanged.
        Interface.ShowFloatIcon(x, y);
    }

    public void HidenBanner() => Interface.HideBanner();

    public void HidenBigNative() => Interface.hideBigNative();

    public void HidenFloatIcon() => Interface.HideFloatIcon();

    public bool IsVideoFlag() => Interface.getVideoFlag();

    public bool IsInterFlag() => Interface.getIntersFlag();

    public bool IsBigNativeFlag() => Interface.getBigNativeFlag();

    public bool IsNativeIntersFlag() => Interface.getNativeIntersFlag();

    /// <summary>
    /// This and the next two methods make the same channel call and differ only in the value, which
    /// selects the action.
    /// </summary>
    public void CentermutualPush() => Interface.CentermutualPush(MutualPush.Centre);

    public void SelectmutualPush() => Interface.CentermutualPush(MutualPush.Select);

    public void HiddenMutualPush() => Interface.CentermutualPush(MutualPush.Hide);

    /// <summary>
    /// Runs one callback at most. A code that is neither Rewarded nor NotRewarded runs none, so a
    /// caller cannot count on hearing back.
    /// </summary>
    private static void Settle(string code, Action? success, Action? fail)
    {
        if (code == ResultCode.Rewarded)
            success?.Invoke();
        else if (code == ResultCode.NotRewarded)
            fail?.Invoke();
    }

    private static void Refuse(string reason)
    {
        Log.Info(reason);
        // Relies on the toast that Install builds. With no ToastMgr to be found, Instance logs an
        // error and makes one without panel or text, and the player sees nothing.
        ToastMgr.Instance.Show(reason);
    }
}
