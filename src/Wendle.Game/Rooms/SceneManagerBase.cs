/*
 * Finds the chapter's configuration row by the active scene's name, and runs the chapter from its
 * title to the loading of the next scene. The start hook connects room visits to the hints and the
 * chapter's table to its events. Music is held as one loop at a time, and ending the chapter
 * releases the scene's resources, stores the next index and then loads.
 */
namespace Wendle.Game.Rooms;

/// <summary>The base of each chapter's manager: its configuration, its title, its music and its end.</summary>
public partial class SceneManagerBase : MonoSingleton<SceneManagerBase>
{
    private const string ConfigName = "sceneassetconfig";
    private const float TitleAppearSeconds = 3;
    private const float TitleShownSeconds = 6;
    private const float TitleVanishSeconds = 1;

    private SceneConfigScriptObj? config;
    private SceneConfigScriptObj.SceneConfig? sceneConfig;
    private MyAudioSource? bgmAudio;
    private string currBgmFullName = "";

    /// <summary>The configuration of the chapter being played.</summary>
    public static SceneConfigScriptObj.SceneConfig Chapter =>
        Ins.SceneConfig ?? throw new InvalidOperationException($"The scene {Scenes.Active.Name} has no configuration row.");

    public SceneConfigScriptObj Config =>
        config ??= VantJsonUtility.FormJson<SceneConfigScriptObj>(
            GameManager.AssetMgr.Load<DataAsset>(ABGroup.config, ConfigName, ConfigName)!.Text);

    /// <summary>
    /// With no matching row this stays null and the search runs again on the next read; Chapter
    /// turns that null into an exception.
    /// </summary>
    public SceneConfigScriptObj.SceneConfig? SceneConfig =>
        sceneConfig ??= Array.Find(Config.sceneConfigs, row => row.SceneName == Scenes.Active.Name);

    /// <summary>
    /// A destroyed source reads as null, so the music methods do nothing once it is gone.
    /// </summary>
    private MyAudioSource? Music => bgmAudio is { IsAlive: true } ? bgmAudio : null;

    /// <summary>Blacks the screen and drops all that the chapter held, before another scene is loaded.</summary>
    public static void LeaveScene()
    {
        EventMgr.Dispose();
        GameManager.AssetMgr.Dispose();
        UICtrl.Ins.UICtrl_MaskFade.ShowImmdiate();
    }

    public virtual void OnMoveFirstRoomGetADTip(int room) => UICtrl.Ins.UI_AdCtrl.OnMoveNewRoom(room);

    /// <summary>
    /// Fades in over seconds 0 to 3, holds until 6, then fades and distorts until 7, when the
    /// title's node is switched off.
    /// </summary>
    public void ShowTitle()
    {
        if (UICtrl.Ins.imgTitle is not { } title)
            return;

        Sfx.Play(Cue.ChapterTitleIn);
        title.Sprite = Art.Sprite(Chapter.Sp_StageName);
        title.SetNativeSize();
        title.Enabled = true;
        title.Material.SetFloat(ShaderParamUtility.DistortAmount, 0);
        Animate(title, ShaderParamUtility.Alpha, 0, 1, TitleAppearSeconds);
        Animate(title, ShaderParamUtility.FadeAmount, 1, 0, TitleAppearSeconds);
        Timers.After(TitleShownSeconds, () =>
        {
            Sfx.Play(Cue.ChapterTitleOut);
            Animate(title, ShaderParamUtility.Alpha, 1, 0, TitleVanishSeconds);
            Animate(title, ShaderParamUtility.DistortAmount, 0, 2, TitleVanishSeconds).Then(() => title.Node.IsActive = false);
        });
    }

    /// <summary>Ends the chapter. After the last that this build has, the progress is kept and the title screen returns.</summary>
    public void LoadNextScene()
    {
        int next = Scenes.Active.Index + 1;
        LeaveScene();
        Saves.Scene.SetPlaySceneIndex(next);
        Saves.Scene.SaveData();
        // The stored index is next even when no such scene is playable; only the load falls back
        // to the launch scene.
        Scenes.Load(BuildIndex.IsPlayable(next) ? next : BuildIndex.Launch);
    }

    public void PlayBgm(string fullName)
    {
        // Asking again for the track already held neither restarts it nor adds a second source.
        if (Music is not null && currBgmFullName == fullName)
            return;

        DestroyBgm();
        currBgmFullName = fullName;
        bgmAudio = GameManager.AudioMgr.PlayAudioLoop(fullName, group: AudioManager.MixerGroup.Bgm);
    }

    public void DestroyBgm() => Music?.Destroy();

    public void PauseBgm() => Music?.Pause();

    public void UnPauseBgm() => Music?.Play();

    protected override void OnStart()
    {
        // SceneCtrl shows its first view a frame after its start hook, so this subscription is in
        // place for the first room. An override must call this base method to keep both
        // connections.
        SceneCtrl.Ins.OnMoveFirstRoom += OnMoveFirstRoomGetADTip;
        ListenForTable();
    }

    private static Tween Animate(Image image, int parameter, float from, float to, float seconds)
    {
        // Sets the starting value now, so the image does not show its old one before the tween
        // first writes.
        image.Material.SetFloat(parameter, from);
        return Tween.To(image, () => from, value => image.Material.SetFloat(parameter, value), to, seconds);
    }
}
