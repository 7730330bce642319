/*
 * Forwards logins, archives, word checks, events and adverts to the channel's implementation.
 * Install must come first: it creates the GameSetting by which Interface picks the channel, and
 * that pick is not made again. Instance makes the component on first use, on a node that outlives
 * scene loads. A request with a callback sets the handler before it calls the channel, and the
 * next request of that kind replaces it.
 */
using System.Text.Json.Nodes;
using Wendle.Engine.Hosting;

namespace Wendle.Sdk.Publisher;

/// <summary>The game's one door to the publisher's SDK. It passes each request to the implementation of the build's channel.</summary>
public sealed partial class VornSDKManager : Component
{
    public const string version = "1.0.7";

    /// <summary>
    /// Written by the channel, as VornSDKInterfaceNoAd does on login and logout; the methods here
    /// only read it.
    /// </summary>
    public bool IsLogin;

    /// <summary>The splash advert has been shown in this run.</summary>
    public bool IsShowLogin;

    public static VornSDKManager Instance => Lasting<VornSDKManager>.Get(nameof(VornSDKManager));

    /// <summary>Chosen on first use and kept for the run. On an Android channel without an activity, every use throws.</summary>
    public static VornSDKInterface Interface =>
        AppLocal<Choice>.Value.Interface ??= GameSetting.Instance.IsNoAd() ? new VornSDKInterfaceNoAd() : new VornSDKInterfaceAndroid();

    /// <summary>Sets the channel and builds the toast, both to last for the run. Call it once, at start-up.</summary>
    public static void Install(GameSetting.ChannelType channel)
    {
        var setting = Node.Create(nameof(GameSetting));
        setting.KeepAcrossScenes();
        // The channel is set before the component joins its node, so nothing that runs on adding
        // it finds the setting without its channel.
        setting.Add(new GameSetting { appChannelType = channel });
        ToastMgr.Create().Node.KeepAcrossScenes();
    }

    public void Login()
    {
        // A repeated login ends here, so OnLoginSuccess does not run a second time.
        if (IsLogin)
            Log.Info("玩家已经登录");
        else
            Interface.Login();
    }

    public void SwitchAccount()
    {
        if (IsLogin)
            Interface.switchAccount();
        else
            Log.Info("玩家未登录，请直接登录账号，无需切换账号");
    }

    public void LogOut()
    {
        // Without a login the channel is not asked, and OnLoginOut does not run.
        if (IsLogin)
            Interface.Logout();
    }

    public void OpenMoreGame() => Interface.OpenMoreGame();

    public void Exit() => Interface.Exit();

    public void submitExtraData(VORNUserExtraData record) => Interface.submitExtraData(record);

    public bool isSingleGame() => Interface.isSingleGame();

    public void ShowAchievementUI() => Interface.ShowAchievementUI();

    public void SetAchievementProgress(string id, float progress) => Interface.SetAchievementProgress(id, progress);

    public int RequestChannelValue() => Interface.requestChannelValue();

    public void getGameObbRes(string version, Action<string>? callback)
    {
        Interface.OnResourceResult = text => callback?.Invoke(text);
        Interface.getGameObbRes(version);
    }

    public void SetGameArchive(string id, string data, Action<string>? callback)
    {
        AwaitArchive(callback);
        Interface.setGameArchive(id, data);
    }

    public void GetGameArchive(string id, Action<string>? callback)
    {
        AwaitArchive(callback);
        Interface.getGameArchive(id);
    }

    public void ClearGameArchive(string id, Action<string>? callback)
    {
        AwaitArchive(callback);
        Interface.ClearGameArchive(id);
    }

    /// <summary>The callback learns whether the check could be made, and whether the text holds a forbidden word.</summary>
    public void GetBlockedWords(string? str, Action<bool, bool>? callback)
    {
        Interface.OnBlockedWordsResult = (wasChecked, isBlocked) => callback?.Invoke(wasChecked, isBlocked);
        // Null or empty text goes out as "default", so the channel still has a word to check. Text
        // of spaces alone is sent as it is.
        Interface.getBlockedWords(string.IsNullOrEmpty(str) ? "default" : str);
    }

    public void UmCustomeEvent(string eventId) => Interface.UmCustomEvent(eventId, null);

    /// <summary>
    /// The label is filed under the event's own id: ("level", "3") becomes {"level":"3"}.
    /// </summary>
    public void UmCustomeEvents(string eventId, string label) =>
        UmCustomeEventDictionary(eventId, new Dictionary<string, string> { [eventId] = label });

    public void UmCustomeEventDictionary(string eventId, IReadOnlyDictionary<string, string> eventData)
    {
        var data = new JsonObject();
        foreach (var (key, value) in eventData)
            data[key] = value;
        // An empty dictionary still sends an object, whereas UmCustomeEvent sends null.
        Interface.UmCustomEvent(eventId, Messages.Write(data));
    }

    protected override void OnCreate() => VornSDKCallback.InitCallback();

    protected override void OnFrame()
    {
        // Escape and Home ask the channel to exit on Android only.
        if (App.Current.Host.Device.Platform != Platform.Android)
            return;

        if (InputState.Current.WasPressed(Key.Escape))
            Exit();
        if (InputState.Current.WasPressed(Key.Home))
            Exit();
    }

    /// <summary>
    /// Destroying this component quits the whole app, so its node must live as long as the run
    /// does.
    /// </summary>
    protected override void OnDestroy() => App.Quit();

    /// <summary>
    /// Saving, loading and clearing all wait on this one handler, so a reply goes to the callback
    /// of the latest of them, even if that is null. The callback gets the reply's "gameArchive"
    /// text, or "" if that is null. When TryRead fails, it does not run.
    /// </summary>
    private static void AwaitArchive(Action<string>? callback) => Interface.OnGameArchiveResult = reply =>
    {
        if (Messages.TryRead(() => Messages.Read(reply).Text("gameArchive"), out string? archive))
            callback?.Invoke(archive ?? "");
    };

    private sealed class Choice
    {
        /// <summary>
        /// Null until Interface is first read, which fills it.
        /// </summary>
        public VornSDKInterface? Interface { get; set; }
    }
}
