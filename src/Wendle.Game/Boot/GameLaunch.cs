/*
 * Runs the title screen from music and login to the loading of a story scene. OnStart prepares the
 * hidden screen, and ShowLoginUI fades it in, waits for Login and then gives the buttons their
 * actions. AllowPlay is the one gate for the start and chapter buttons, and on phones the
 * anti-addiction callbacks move it. Both kinds of button end in IELoadScene. CheckVersion can put
 * a dialog in front, and declining it sets the screen up again.
 */
using Wendle.Sdk.Publisher;
using Wendle.Sdk.TapTap;

namespace Wendle.Game.Boot;

/// <summary>The title screen.</summary>
public sealed class GameLaunch : Component
{
    public UI_DialogWindow UI_DialogWindow = null!;
    public CanvasGroup cg_UI = null!;
    public Text textVersion = null!;
    public Button btnStart = null!;
    public Button btnCleanData = null!;
    public Button btnTapLogin = null!;
    public Button btnPrivacy = null!;
    public SliderPlus progressSlider = null!;
    public Button btnScene1 = null!;
    public Button btnScene2 = null!;
    public Button btnScene3 = null!;
    public Button btnScene4 = null!;
    public Button btnScene5 = null!;

    /// <summary>
    /// The order matters: a button's position is added to BuildIndex.FirstChapter, so btnScene1
    /// leads to scene 3 and btnScene5 to scene 7.
    /// </summary>
    private Button[] ChapterButtons => [btnScene1, btnScene2, btnScene3, btnScene4, btnScene5];

    public async void ShowLoginUI()
    {
        cg_UI.FadeIn(0.5f);
        await Login();
        Bind(btnStart, StartGame);
        Bind(btnPrivacy, () => Links.OpenInBrowser(ServiceSettings.Current.PrivacyUrl));
        Bind(btnCleanData, AskToClear);
        foreach (var (chapter, button) in ChapterButtons.Index())
            Bind(button, () => StartRoutine(IELoadScene(BuildIndex.FirstChapter + chapter)));
    }

    /// <summary>
    /// Finishing does not mean that play is allowed. On phones the gate is shut first and opens
    /// only through the callback given to InitAntiAddictionInit, which is called before any
    /// StartAntiAddiction. A player already logged in starts that check here, others through
    /// btnTapLogin. Elsewhere the gate opens at once.
    /// </summary>
    public async Task Login()
    {
        if (DeviceData.RuntimePlatform is not (Platform.Android or Platform.IOS))
        {
            AllowPlay(true);
            return;
        }

        AllowPlay(false);
        var tapTap = GameManager.SDKManager.GetSDK<TAPSDK>()!;
        var user = await tapTap.GetLoginState();
        tapTap.InitAntiAddictionInit(true, false, true, () => AllowPlay(true), () => AllowPlay(false));
        Bind(btnTapLogin, () => LogInToTapTap(tapTap));
        if (user is not null)
            tapTap.StartAntiAddiction(true);
    }

    public void StartGame()
    {
        int index = Saves.Scene.GetPlaySceneIndex();
        // A saved index below 2, or one past the last defined scene, starts the prologue instead.
        StartRoutine(IELoadScene(BuildIndex.IsPlayable(index) ? index : BuildIndex.Prologue));
    }

    public IEnumerator<Wait?> IELoadScene(int buildIndex)
    {
        // Input is switched off before the load, so that a second click cannot start another one.
        EventSystem.Current?.Enabled = false;
        progressSlider.Node.IsActive = true;
        GameManager.StartGame();
        var load = Scenes.LoadAsync(buildIndex);
        // The new scene is held back until the load reaches SceneLoad.Ready. The loop ends without
        // showing that last value, so the bar is filled by hand before the scene may take over.
        load.MayActivate = false;
        while (load.Progress < SceneLoad.Ready)
        {
            progressSlider.Value = load.Progress;
            yield return Wait.NextFrame;
        }

        progressSlider.Value = 1;
        load.MayActivate = true;
    }

    /// <summary>Asks the configuration server for the current version, and offers the store when this one differs.</summary>
    public async Task<bool> CheckVersion()
    {
        string address = ServiceSettings.Current.VersionUrl;
        string remote = "";
        await WWWDownloader.Ins.StartDownloadRawData(
            address,
            data => remote = data.Bytes.UTF8NoBom() ?? "",
            error => MyLog.LogError($"下载AppConfig错误:{address} {error}"));
        // A failed download leaves the text empty and counts as up to date, so a player without a
        // connection is not held up.
        if (remote.Length == 0)
            return true;

        MyLog.Log("远程版本配置:" + remote);
        // Tests for equality, not for order: an app at 1.3 is also sent to the store when the
        // server says 1.2.
        if (remote == AppConfig.Config.AppVersion)
            return true;

        UI_DialogWindow.SetData("检查到有新版本,请前往更新!", OpenStore, DeclineUpdate, "更新", "取消", isAutoHide: false);
        UI_DialogWindow.Show();
        // Returns while the dialog is still open; the player's choice arrives later in OpenStore
        // or DeclineUpdate.
        return false;
    }

    protected override void OnStart()
    {
        Log.Info("调用VornSDKManager登录");
        VornSDKManager.Instance.Login();
        cg_UI.SetShown(false);
        Saves.Game.ApplyVolumes();
        GameManager.AudioMgr.PlayAudioLoop(Cue.TitleMusic, group: AudioManager.MixerGroup.Bgm);
        textVersion.Content = "App:" + AppConfig.Config.AppVersion;
        // Hides chapters that have no scene: the fifth button stands for index 7 and needs at
        // least eight scene definitions.
        foreach (var (chapter, button) in ChapterButtons.Index())
            button.Node.IsActive = BuildIndex.IsPlayable(BuildIndex.FirstChapter + chapter);
        ShowLoginUI();
    }

    protected override void OnDestroy()
    {
        // The screen can be destroyed when no GameManager exists, and there is then nothing to
        // unload.
        if (GameManager.Existing is not null)
            GameManager.AssetMgr.Unload(ABGroup.audios, Cue.TitleBundle, unloadAllObjects: false);
    }

    /// <summary>The screen can be set up a second time, after a declined update, and no button may then act twice.</summary>
    private static void Bind(Button button, Action action)
    {
        button.OnClick.Clear();
        button.OnClick.Add(action);
    }

    private static void OpenStore()
    {
        var settings = ServiceSettings.Current;
        // On Android the store's own app is tried first, and the browser opens only if no app took
        // the link.
        if (DeviceData.RuntimePlatform == Platform.Android && !Links.TryOpenApp(settings.StoreScheme))
            Links.OpenInBrowser(settings.StoreUrl);
    }

    private void DeclineUpdate()
    {
        UI_DialogWindow.Hide();
        ShowLoginUI();
    }

    private async void LogInToTapTap(TAPSDK tapTap)
    {
        bool isLoggedIn = await tapTap.Login();
        // A failed login leaves the button up for another try. A successful one starts the
        // anti-addiction check, whose callbacks decide about play.
        btnTapLogin.Node.IsActive = !isLoggedIn;
        if (isLoggedIn)
            tapTap.StartAntiAddiction(true);
    }

    /// <summary>
    /// The start and login buttons are shown in turn, never together. Chapter buttons are only
    /// enabled or disabled here, because OnStart decides which are visible.
    /// </summary>
    private void AllowPlay(bool isAllowed)
    {
        btnStart.Node.IsActive = isAllowed;
        btnTapLogin.Node.IsActive = !isAllowed;

        // The chapter buttons start the game too, so they are behind the same gate.
        foreach (var button in ChapterButtons)
            button.Interactable = isAllowed;
    }

    private void AskToClear() => UI_DialogWindow.Ask(Wording.ClearSave, Saves.ClearProgress);
}
