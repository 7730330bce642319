/*
 * Turns each SDK operation into a call on the Android activity, by one of two paths. Commands go
 * through Send, which passes a numeric code and a text to a single receiving method. Questions go
 * through SDKCall<T>, which calls a method by name and waits for its typed answer. Both paths end
 * in Attempt, which catches the exception of a failed call, so callers see a default value instead
 * of a throw.
 */
using System.Text.Json.Nodes;
using Wendle.Engine.Phone;
using Wendle.Engine.Serialization;

namespace Wendle.Sdk.Publisher;

/// <summary>
/// Sends each request to the publisher's activity as a code and a text. A call that fails is logged and gives a default result.
/// </summary>
public sealed class VornSDKInterfaceAndroid : VornSDKInterface
{
    /// <summary>
    /// The activity's method is found by this text at run time, so the compiler does not notice a
    /// changed spelling.
    /// </summary>
    private const string ReceiveMethod = "ReciveMessageFromVant";

    /// <summary>
    /// This runs as the object is constructed, outside Attempt, so a missing activity throws to
    /// whoever creates the channel.
    /// </summary>
    private readonly IAndroidObject jo =
        App.Current.Host.Android?.OpenActivity() ?? throw new PlatformNotSupportedException("There is no Android activity.");

    public override void Login() => Send(SendAndroid.Login);

    public override void Logout() => Send(SendAndroid.onLogout);

    public override void ShowBanner(string msg) => Send(SendAndroid.BannerAD, msg);

    public override void HideBanner() => Send(SendAndroid.HideBanner);

    public override void ShowSplash() => Send(SendAndroid.ShowSplash);

    public override void ShowInters() => Send(SendAndroid.ShowInterVideo);

    /// <summary>
    /// Send gives false just when the call threw. After a call that went through, the clock's scale
    /// is left as it is here.
    /// </summary>
    public override void ShowReward()
    {
        // No answer will come to set the game going again.
        if (!Send(SendAndroid.ShowRewardedVideo))
            Clock.Scale = 1;
    }

    public override void Exit() => Send(SendAndroid.Exit);

    public override void getGameObbRes(string version) => Send(SendAndroid.getGameObbRes, version);

    public override void Openforum() => Send(SendAndroid.OpenMoment);

    /// <summary>
    /// The C# name is also the name called on the activity, so renaming this method changes the
    /// call. A failed call reads as false, as it does for the other flags.
    /// </summary>
    public override bool getBigNativeFlag() => SDKCall<bool>(nameof(getBigNativeFlag));

    public override bool getIntersFlag() => SDKCall<bool>(nameof(getIntersFlag));

    public override bool getVideoFlag() => SDKCall<bool>(nameof(getVideoFlag));

    public override void showBigNative() => Send(SendAndroid.showBigNative);

    public override void hideBigNative() => Send(SendAndroid.hideBigNative);

    public override void checkBigNative() => Send(SendAndroid.checkBigNative);

    public override void OpenMoreGame() => Send(SendAndroid.OpenMoreGame);

    public override bool isSupportExit() => SDKCall<bool>(nameof(isSupportExit));

    /// <summary>
    /// A non-empty eventData must be valid JSON, because it is parsed before Send and outside
    /// Attempt.
    /// </summary>
    public override void UmCustomEvent(string eventId, string? eventData)
    {
        // The data is nested as JSON and not as quoted text: "eventname" with {"level":"1"} gives
        // {"eventId":"eventname","data":{"level":"1"}}. With null or empty data the key is left
        // out.
        var message = new JsonObject { ["eventId"] = eventId };
        if (!string.IsNullOrEmpty(eventData))
            message["data"] = JsonNode.Parse(eventData);
        Send(SendAndroid.UmCustomEvent, Messages.Write(message));
    }

    public override bool getNativeIntersFlag() => SDKCall<bool>(nameof(getNativeIntersFlag));

    public override void showNativeInters() => Send(SendAndroid.showNativeInters);

    public override void switchAccount() => Send(SendAndroid.switchAccount);

    public override void setVibrator(int vibratorTime) => Send(SendAndroid.setVibrator, $"{vibratorTime}");

    public override void UmRegisterEvent(string eventName) => Send(SendAndroid.UmRegisterEvent, eventName);

    /// <summary>
    /// The version and the data share one text, joined by an underscore: "1" and "abc" are sent as
    /// "1_abc".
    /// </summary>
    public override void setGameArchive(string GameArchiveVersion, string data) =>
        Send(SendAndroid.setGameArchive, $"{GameArchiveVersion}_{data}");

    public override void getGameArchive(string GameArchiveVersion) => Send(SendAndroid.getGameArchive, GameArchiveVersion);

    public override void ClearGameArchive(string gameArchiveVersion) => Send(SendAndroid.ClearGameArchive, gameArchiveVersion);

    public override bool getHiddenVideoFlag() => SDKCall<bool>(nameof(getHiddenVideoFlag));

    public override void ShowHiddenVideo() => Send(SendAndroid.showHiddenVideo);

    /// <summary>
    /// Both positions travel in one JSON text, such as {"PosX":0.9,"PosY":0.5}.
    /// </summary>
    public override void ShowFloatIcon(float posx, float posy) =>
        Send(SendAndroid.ShowFloatIcon, Messages.Write(new JsonObject { ["PosX"] = posx, ["PosY"] = posy }));

    public override void HideFloatIcon() => Send(SendAndroid.HideFloatIcon);

    /// <summary>
    /// One code serves every value type; the number in the text tells them apart.
    /// </summary>
    public override void CentermutualPush(int valueType) => Send(SendAndroid.SelectmutualPush, $"{valueType}");

    public override void getBlockedWords(string words) => Send(SendAndroid.getBlockedWords, words);

    /// <summary>
    /// A failed call gives 0.
    /// </summary>
    public override int requestChannelValue() => SDKCall<int>(nameof(requestChannelValue));

    public override bool isSingleGame() => SDKCall<bool>(nameof(isSingleGame));

    public override void submitExtraData(VORNUserExtraData userExtraData) =>
        Send(SendAndroid.submitExtraData, Json.Write(userExtraData));

    public override void ShowAchievementUI() { }

    public override void SetAchievementProgress(string achievementId, float progress) { }

    public void SendMessageToAndroid(int Type, string msg) => Send(Type, msg);

    /// <summary>Whether the call went through.</summary>
    public bool SDKCall(string method, params object?[] args) => Attempt(method, () =>
    {
        // The true below is reached just when this call does not throw; otherwise Attempt gives
        // false.
        jo.Call(method, args);
        return true;
    });

    /// <summary>
    /// A default result can be a real answer or a failure; only the log tells which.
    /// </summary>
    public T? SDKCall<T>(string method, params object?[] args) => Attempt(method, () => jo.Call<T>(method, args));

    private static T? Attempt<T>(string method, Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception fault)
        {
            Log.Error($"The call of {method} on the Android side failed: {fault}");
            return default;
        }
    }

    private bool Send(int code, string text = "") => SDKCall(ReceiveMethod, code, text);
}
