/*
 * Holds the handlers of the channel's answers as public delegate fields, and sorts advert statuses
 * among them in Report. Being fields and not events, they can be invoked from outside the class,
 * as the simulated panels do, and a plain assignment replaces the handler before. A null field
 * means that nobody listens, and the answer is dropped.
 */
namespace Wendle.Sdk.Publisher;

public abstract partial class VornSDKInterface
{
    public IntersClose? OnIntersClose;
    /// <summary>
    /// This code decides whether the player is rewarded. The same video's progress, such as loading
    /// or a click, comes separately as AdParams through OnVideoResult.
    /// </summary>
    public RewardVideo? OnRewardVideo;
    public InitSDKSuccessful? OnInitSDKSuccessful;
    public InitSDKFail? OnInitSDKFail;
    public LoginSuccess? OnLoginSuccess;
    public LoginFail? OnLoginFail;
    public LoginOut? OnLoginOut;
    public SwitchAccount? OnSwitchAccount;
    public ResourceResult? OnResourceResult;
    /// <summary>
    /// Saving, loading and clearing an archive share this field, so an answer goes to the handler
    /// of the latest request.
    /// </summary>
    public GameArchiveResult? OnGameArchiveResult;
    public BlockedWordsResult? OnBlockedWordsResult;
    public VideoResult? OnVideoResult;
    public SplashResult? OnSplashResult;
    public BannerResult? OnBannerResult;
    public IntersResult? OnIntersResult;
    public NativeResult? OnNativeResult;
    public FloatIconResult? OnFloatIconResult;

    /// <summary>An interstitial advert was closed, if the code says so.</summary>
    public delegate void IntersClose(string code);

    /// <summary>A rewarded video ended: see <see cref="ResultCode"/>.</summary>
    public delegate void RewardVideo(string code);

    public delegate void InitSDKSuccessful();

    public delegate void InitSDKFail();

    public delegate void LoginSuccess();

    public delegate void LoginFail();

    public delegate void LoginOut();

    public delegate void SwitchAccount();

    public delegate void ResourceResult(string msg);

    public delegate void GameArchiveResult(string msg);

    public delegate void BlockedWordsResult(bool reqSuccess, bool isContain);

    public delegate void VideoResult(AdParams adParams);

    public delegate void SplashResult(AdParams adParams);

    public delegate void BannerResult(AdParams adParams);

    public delegate void IntersResult(AdParams adParams);

    public delegate void NativeResult(AdParams adParams);

    public delegate void FloatIconResult(AdParams adParams);

    /// <summary>Hands an advert's status to the handler of its type. One of an unknown type is dropped.</summary>
    internal void Report(AdParams status)
    {
        // Each advert type has its own field, and a new type needs both a field and a case here,
        // or its statuses are lost. A status of AD_TYPE_BANNER, for example, goes to
        // OnBannerResult, where the manager's ShowBanner lets only clicks and closings through.
        switch (status.adType)
        {
            case AdParams.AD_TYPE_SPLASH:
                OnSplashResult?.Invoke(status);
                break;
            case AdParams.AD_TYPE_BANNER:
                OnBannerResult?.Invoke(status);
                break;
            case AdParams.AD_TYPE_INTERSTITIAL:
                OnIntersResult?.Invoke(status);
                break;
            case AdParams.AD_TYPE_VIDEO:
                OnVideoResult?.Invoke(status);
                break;
            case AdParams.AD_TYPE_NATIVE:
                OnNativeResult?.Invoke(status);
                break;
            case AdParams.AD_TYPE_FLOAT_ICON:
                OnFloatIconResult?.Invoke(status);
                break;
        }
    }
}
