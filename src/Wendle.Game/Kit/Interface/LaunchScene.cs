/*
 * Lays out the title drawing and passes its buttons, version text and loading bar to a GameLaunch,
 * which holds them as fields. Nothing here handles a press; this code only sets captions and
 * styles. The title sheet starts hidden behind its canvas group, cg_UI, so it stays unseen until
 * that group is shown.
 */
namespace Wendle.Game.Kit.Interface;

/// <summary>Builds the title screen.</summary>
public static class LaunchScene
{
    private static readonly TextStyle Start = TextStyle.Caption with { Size = 54 };
    private static readonly TextStyle Minor = TextStyle.Caption with { Size = 30 };

    public static SceneDefinition Definition { get; } = new(BuildIndex.LaunchSceneName, Build);

    private static void Build(Scene scene)
    {
        var stage = new Stage(scene);
        var title = stage.AddSheet("title");

        // The confirm sheet is added while these fields are filled, after the title sheet, so the
        // window lies over the title. It is a separate sheet, so hiding cg_UI does not hide it.
        scene.Add(nameof(GameLaunch)).Add(new GameLaunch
        {
            cg_UI = title.Node.Add<CanvasGroup>().Hidden(),
            textVersion = title["version"].Text(TextStyle.Small with { Color = TextStyle.Gold, Alignment = TextAlignment.Right }),
            btnStart = title["start"].Button(Wording.Beside("开始", "Start"), Start),
            btnTapLogin = title["tap-login"].Button(Wording.Over("TapTap 登录", "Log in")),
            btnCleanData = title["clear"].Button(Wording.Over("清除存档", "Erase save"), Minor),
            btnPrivacy = title["privacy"].Button(Wording.Over("隐私政策", "Privacy"), Minor),
            progressSlider = title["loading"].Bar(),
            btnScene1 = title["chapter-1"].Button(),
            btnScene2 = title["chapter-2"].Button(),
            btnScene3 = title["chapter-3"].Button(),
            btnScene4 = title["chapter-4"].Button(),
            btnScene5 = title["chapter-5"].Button(),
            UI_DialogWindow = MenuPanels.ConfirmWindow(stage.AddSheet("confirm")),
        });
    }
}
