/*
 * Brings the game up in stages driven by GameManager's events. OnCreate registers the managers,
 * subscribes two handlers and calls Init. One handler adds the save files and the download
 * listeners; the other loads what the first screens need and fades in the statement. Confirming
 * the statement plays the login animation, and a timer of that clip's length then loads the title
 * scene.
 */
using Wendle.Framework.Native;
using Wendle.Sdk.Publisher;
using Wendle.Sdk.TapTap;

namespace Wendle.Game.Boot;

/// <summary>Starts the application: registers its services and saves, then shows the statement screen.</summary>
public sealed class GameEntry : Component
{
    private const string LoginState = "start";
    private const string ToastDrawing = "common/hud";

    public Animator loginAnimator = null!;
    public CanvasGroup cg_Statement = null!;
    public Button btnConfirm = null!;
    public Node go_Progress = null!;
    public SliderPlus slider_progress = null!;
    public Text textInfo = null!;

    public void EnterGameStart() => Scenes.Load(BuildIndex.LaunchSceneName);

    protected override void OnCreate()
    {
        // Only a failure that has already set an abort reason is swallowed; any other exception
        // goes on to the caller. After the return neither Init nor the subscriptions happen, so
        // the statement never appears.
        try
        {
            RegisterServices();
        }
        catch when (App.Current.AbortReason is not null)
        {
            // The service settings cannot be read, and the player is told so.
            return;
        }

        // Both handlers are subscribed before Init, so that they are in place for whatever it
        // raises.
        GameManager.OnInitManagerConfig += GameManager_OnInitManagerConfig;
        GameManager.OnGameInit += GameManager_OnGameInit;
        GameManager.Ins.Init();
        Loom.Initialize();
        VornSDKManager.Install(GameSetting.ChannelType.NoAd);
    }

    private static void RegisterServices()
    {
        GameManager.AddManager(new AssetManager());
        GameManager.AddManager(new AudioManager());
        GameManager.AddManager(new SaveManager());
        GameManager.AddManager(new VideoManager());
        GameManager.AddManager(NativeManager.Ins);

        var settings = ServiceSettings.Current;
        var tapTap = new TAPSDK(settings.TapClientId, settings.TapClientToken, settings.TapServerUrl);
        tapTap.ReportOnlyErrors();
        SDKManager.Ins.AddSDK(tapTap);
        GameManager.AddManager(SDKManager.Ins);
    }

    /// <summary>
    /// A button whose sound cannot be loaded does nothing, so the first screens' sounds are tried before they are needed.
    /// </summary>
    private static void LoadSounds(params string[] cues)
    {
        foreach (string cue in cues)
        {
            // A cue that GetNames cannot resolve is skipped. A BundleException from the load is
            // left to GameManager_OnGameInit, which aborts the start.
            if (GameManager.AudioMgr.GetNames(cue, out string bundle, out string clip))
                GameManager.AssetMgr.Load<SoundClip>(ABGroup.audios, bundle, clip);
        }
    }

    /// <summary>The toast outlives every scene, and so must its picture.</summary>
    private static void DressToast()
    {
        // The drawing is loaded first because the sprite on the next line, "common/hud#toast", is
        // taken from it.
        GameManager.AssetMgr.PreLoadStatic(ABGroup.atlas, ToastDrawing);
        ToastMgr.Instance.Dress(Art.Sprite($"{ToastDrawing}#toast"), TextStyle.Ink);
    }

    private void GameManager_OnInitManagerConfig()
    {
        string folder = DeviceData.AppPersistentDataPath;
        var saves = GameManager.SaveSystemMgr;
        // Each entity keeps its own file in the persistent data folder. A changed file name would
        // no longer point at what a player has already saved.
        saves.AddEntity(new DialogData(folder + "/DialogData.txt"));
        saves.AddEntity(new TipADData(folder + "/TipADData.txt"));
        saves.AddEntity(new SceneData(folder + "/SceneData.txt"));
        saves.AddEntity(new GameData(folder + "/GameData.txt"));

        var assets = GameManager.AssetMgr;
        assets.OnStartDownloadAsset += AssetManager_OnStartDownloadAsset;
        assets.OnDownloadingAsset += AssetManager_OnDownloadingAsset;
        assets.OnEndDownloadAsset += AssetManager_OnEndDownloadAsset;
    }

    private void AssetManager_OnStartDownloadAsset(int count, int index, string bundleName)
    {
        go_Progress.IsActive = true;
        // The event gives the count before the index, but the text shows the index first: count 5
        // and index 2 read "2/5".
        textInfo.Content = $"资源下载中:{index}/{count}";
    }

    private void AssetManager_OnDownloadingAsset(float progress) => slider_progress.Value = progress;

    private void AssetManager_OnEndDownloadAsset() => go_Progress.IsActive = false;

    private void GameManager_OnGameInit()
    {
        // Everything loaded here is needed by the first screens, so one damaged bundle ends the
        // start: App.Abort gets the message, and the return keeps the statement hidden and its
        // button without an action.
        try
        {
            GameManager.AssetMgr.PreLoadStatic(ABGroup.datas, nameof(ABGroup.datas));
            GameManager.AssetMgr.PreLoadStatic(ABGroup.atlas, DialogSystem.PortraitAtlas);
            LoadSounds(Cue.StatementConfirmed, Cue.Button);
            DressToast();
            GameManager.AssetMgr.CheckBundles();
        }
        catch (BundleException damage)
        {
            App.Abort(damage.Message);
            return;
        }

        // Only queues the films and starts a background task, so the statement does not wait for
        // the copies.
        StoryFilms.Current.CopyTo(DeviceData.AppPersistentDataPath);
        Saves.Game.ApplyVolumes();
        cg_Statement.FadeIn(0.2f);
        btnConfirm.OnClick.Add(Confirm);
    }

    private void Confirm()
    {
        Sfx.Play(Cue.StatementConfirmed);
        cg_Statement.FadeOut(0.3f).Then(() =>
        {
            loginAnimator.Enabled = true;
            loginAnimator.Play(LoginState);
            // The wait is the length of the set's first clip, whichever state is playing. If
            // another clip were put ahead of the login clip, the scene would change too early or
            // too late.
            Timers.After(loginAnimator.Set.Clips[0].Length, EnterGameStart);
        });
    }
}
