/*
 * Connects the menu's buttons and sliders to the game when it starts. SlidingMenu does the
 * movement, and this class adds what the controls do. Slider changes go straight to the mixer,
 * while the save is written when the menu closes. The ways out of a chapter ask for confirmation
 * first and then leave the scene before loading another. The page buttons try an app link and
 * mostly fall back to the browser.
 */
namespace Wendle.Game.UI.Menus;

/// <summary>The settings menu: the volumes, the ways out of a chapter, and the studio's pages.</summary>
public sealed class UI_Setting : SlidingMenu
{
    public Button btnQuit = null!;
    /// <summary>
    /// May be absent, as may btnRecall; OnStart connects them only where they exist.
    /// </summary>
    public Button? btnBack;
    public Button? btnRecall;
    public SliderPlus slider_Bgm = null!;
    public SliderPlus slider_Dialog = null!;
    public SliderPlus slider_Sound = null!;
    public ButtonPlus btnQQ = null!;
    public ButtonPlus btnBlibli = null!;
    public ButtonPlus btnLofter = null!;
    public ButtonPlus btnWeibo = null!;
    public ButtonPlus btnDouyin = null!;

    /// <summary>
    /// From closed to open the menu moves from 1107 to 100 and its button from -133 to -1077, so
    /// they travel 1007 and 944 units in the same time.
    /// </summary>
    public override (float Menu, float Button) OpenHeights => (100, -1077);

    public override (float Menu, float Button) ClosedHeights => (1107, -133);

    private static ServiceSettings Studio => ServiceSettings.Current;

    private static string schemeQQGroup => "mqqapi://card/show_pslcard?src_type=internal&version=1&card_type=group&uin=" + Studio.QQGroup;

    private static string schemeQQGroup2 => "tim://card/show_pslcard?src_type=internal&version=1&uin=" + Studio.QQGroup;

    private static string schemeLofter => Studio.LofterScheme;

    private static string httpLofter => Studio.LofterUrl;

    private static string schemeBilibili => "bilibili://space/" + Studio.BilibiliSpace;

    private static string httpBilibili => Studio.BilibiliUrl;

    private static string schemeDouyin => Studio.DouyinUrl;

    private static string schemeWeibo => "sinaweibo://userinfo?uid=" + Studio.WeiboUser;

    private static string schemeWeibo2 => "weibointernational://userinfo?uid=" + Studio.WeiboUser;

    private static string httpWeibo => Studio.WeiboUrl;

    /// <summary>
    /// The second link is tried only when the first fails to open.
    /// </summary>
    public static bool TryOpenAppWithScheme(string link, string? otherLink) => Links.TryOpenApp(link) || Links.TryOpenApp(otherLink);

    /// <summary>
    /// The result is dropped, so if neither link opens, no web page is tried.
    /// </summary>
    public static void BtnQQClick() => TryOpenAppWithScheme(schemeQQGroup, schemeQQGroup2);

    public static void BtnLofterClick() => OpenPage(httpLofter, schemeLofter);

    public static void BtnBilibiliClick() => OpenPage(httpBilibili, schemeBilibili);

    /// <summary>
    /// Goes directly to the browser, with no app link tried first.
    /// </summary>
    public static void BtnDouyinClick() => Links.OpenInBrowser(schemeDouyin);

    public static void BtnWeiboClick() => OpenPage(httpWeibo, schemeWeibo, schemeWeibo2);

    public void ShowSettingPanel() => SlideIn(SlideSeconds);

    /// <summary>
    /// Stores the three slider values together, so moving a slider does not write the save each
    /// time.
    /// </summary>
    public void HideSettingPanel()
    {
        SlideOut();
        Saves.Game.SetVolume(slider_Bgm.Value, slider_Dialog.Value, slider_Sound.Value);
        Saves.Game.SaveData();
    }

    public void SetBtnShowVisable(bool isVisible) => btnShow.Node.IsActive = isVisible;

    /// <summary>
    /// Once confirmed, the menu is hidden and the black mask is given RestartChapter as its
    /// callback.
    /// </summary>
    public void BtnRecall() => UICtrl.Ins.UI_dialogWindow.Ask(Wording.RecallChapter, () =>
    {
        Hide();
        var mask = UICtrl.Ins.UICtrl_MaskFade;
        mask.SetColor(0, 0, 0, 1);
        mask.ShowFade(1, RestartChapter);
    });

    protected override void OnStart()
    {
        // Sets which of the show and hide buttons can be pressed first.
        base.OnStart();
        btnQuit.OnClick.Add(() => UICtrl.Ins.UI_dialogWindow.Ask(Wording.Quit, GameManager.QuitGame));
        btnBack?.OnClick.Add(() => UICtrl.Ins.UI_dialogWindow.Ask(Wording.BackToTitle, ReturnToTitle));
        btnRecall?.OnClick.Add(BtnRecall);
        btnQQ.OnClick.Add(BtnQQClick);
        btnLofter.OnClick.Add(BtnLofterClick);
        btnBlibli.OnClick.Add(BtnBilibiliClick);
        btnDouyin.OnClick.Add(BtnDouyinClick);
        btnWeibo.OnClick.Add(BtnWeiboClick);
        btnShow.OnClick.Add(ShowSettingPanel);
        btnHide.OnClick.Add(HideSettingPanel);

        var volumes = Saves.Game.DataBind;
        Saves.Game.ApplyVolumes();
        Bind(slider_Bgm, volumes.BgmVolume, AudioManager.MixerGroup.Bgm);
        Bind(slider_Dialog, volumes.DialogVolume, AudioManager.MixerGroup.Dialog);
        Bind(slider_Sound, volumes.SfxVolume, AudioManager.MixerGroup.Sfx);
    }

    private static void Bind(SliderPlus slider, float volume, AudioManager.MixerGroup group)
    {
        // Set before the listener is added, so that filling in the saved volume does not call it.
        slider.Value = volume;
        slider.OnChangeValued.Add(value => GameManager.AudioMgr.SetGroupVolume(group, value));
    }

    /// <summary>
    /// The web address is opened only if none of the app links worked.
    /// </summary>
    private static void OpenPage(string webAddress, string link, string? otherLink = null)
    {
        if (!TryOpenAppWithScheme(link, otherLink))
            Links.OpenInBrowser(webAddress);
    }

    private static void ReturnToTitle()
    {
        // With no scene manager there is no chapter to leave, so nothing is saved or loaded.
        if (SceneManagerBase.Existing is null)
            return;

        SceneManagerBase.LeaveScene();
        // The index is that of the scene being left, so it must be read and saved before the load
        // changes the active scene.
        Saves.Scene.SetPlaySceneIndex(Scenes.Active.Index);
        Saves.Scene.SaveData();
        Scenes.Load(BuildIndex.Launch);
    }

    private static void RestartChapter()
    {
        // The chapter's save is cleared before its scene is loaded again by name, so that the
        // restart does not pick up the old progress.
        Saves.ClearChapter(SceneManagerBase.Chapter.SceneIndex);
        SceneManagerBase.LeaveScene();
        Scenes.Load(Scenes.Active.Name);
    }
}
