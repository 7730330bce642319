/*
 * Declares a channel's requests and queries, to which VornSDKManager forwards the game's calls.
 * Queries return their value directly, while the outcome of a request, if there is one, comes
 * through a handler field. Set that handler before making the request, because an implementation
 * may answer before the method returns.
 */
namespace Wendle.Sdk.Publisher;

/// <summary>
/// What a distribution channel can be asked to do, and the handlers of its answers. A handler stays until it is replaced.
/// </summary>
public abstract partial class VornSDKInterface
{
    public abstract void Login();

    public abstract void Logout();

    public abstract void ShowBanner(string msg);

    public abstract void HideBanner();

    public abstract void ShowSplash();

    public abstract void ShowInters();

    public abstract void ShowReward();

    public abstract void Exit();

    public abstract void getGameObbRes(string version);

    public abstract void Openforum();

    public abstract bool getBigNativeFlag();

    public abstract bool getIntersFlag();

    /// <summary>
    /// On false the manager refuses a rewarded video with a toast. The other advert flags stop
    /// their request silently.
    /// </summary>
    public abstract bool getVideoFlag();

    public abstract void showBigNative();

    public abstract void hideBigNative();

    public abstract void checkBigNative();

    public abstract void OpenMoreGame();

    public abstract bool isSupportExit();

    /// <summary>
    /// The data is null for an event that has only an id; otherwise the manager writes it from a
    /// JSON object.
    /// </summary>
    public abstract void UmCustomEvent(string eventId, string? eventData);

    public abstract bool getNativeIntersFlag();

    public abstract void showNativeInters();

    public abstract void switchAccount();

    public abstract void setVibrator(int vibratorTime);

    public abstract void UmRegisterEvent(string eventName);

    public abstract void setGameArchive(string GameArchiveVersion, string data);

    public abstract void getGameArchive(string GameArchiveVersion);

    public abstract void ClearGameArchive(string gameArchiveVersion);

    public abstract bool getHiddenVideoFlag();

    /// <summary>
    /// Shares OnRewardVideo with ShowReward, so setting a handler for one replaces the other's.
    /// </summary>
    public abstract void ShowHiddenVideo();

    public abstract void ShowFloatIcon(float posx, float posy);

    public abstract void HideFloatIcon();

    public abstract void CentermutualPush(int valueType);

    public abstract void getBlockedWords(string words);

    public abstract int requestChannelValue();

    public abstract bool isSingleGame();

    public abstract void submitExtraData(VORNUserExtraData userExtraData);

    public abstract void ShowAchievementUI();

    public abstract void SetAchievementProgress(string achievementId, float progress);
}
