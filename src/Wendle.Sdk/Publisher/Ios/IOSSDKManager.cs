/*
 * Gives the iOS channel a fixed answer to each question: no advert, an empty cloud value, channel
 * 1 and a single game. Creating the manager also obtains the IosVantCallBack component, which
 * takes the messages that come the other way.
 */
namespace Wendle.Sdk.Publisher;

/// <summary>The calls into the publisher's iOS library. This build links none, so they do nothing and no advert is ever ready.</summary>
public sealed class IOSSDKManager : Component
{
    public static IOSSDKManager Instance => Lasting<IOSSDKManager>.Get(nameof(IOSSDKManager));

    public void LogIn() { }

    public void LogOut() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void ShowSplash() { }

    public void ShowInterstitial() { }

    public void ShowVideo() { }

    public void ShowNativeAdvert() { }

    public void HideNativeAdvert() { }

    public bool HasNativeAdvert() => false;

    public bool HasInterstitial() => false;

    public bool HasVideo() => false;

    public void ShowFloatIcon(float x, float y) { }

    public void HideFloatIcon() { }

    public void ShowCentrePush() { }

    public void ShowSelectPush() { }

    public void HidePush() { }

    public void CheckWords(string words) { }

    public void RequestGameData(string version) { }

    public void SetCloudValue(string key, string value) { }

    /// <summary>
    /// SetCloudValue keeps nothing, so the answer is an empty text for every key, and not null.
    /// </summary>
    public string GetCloudValue(string key) => "";

    public void ClearCloudValue(string key) { }

    public void ReportEvent(string eventId, string? data) { }

    public void ShowAchievements() { }

    public void SetAchievementProgress(string id, float progress) { }

    public int GetChannelValue() => 1;

    public bool IsSingleGame() => true;

    /// <summary>
    /// The receiver is obtained under the exact name that messages are addressed to, so it is there
    /// as soon as the manager is.
    /// </summary>
    protected override void OnCreate() => Lasting<IosVantCallBack>.Get(IosVantCallBack.NodeName);
}
