namespace Wendle.Game.Kit.Interface;

/// <summary>Builds the first scene: the game manager, and the statement screen.</summary>
public static class BootScene
{
    private const string StatementDrawing = "common/statement";

    private static readonly string Statement = string.Join(
        "\n\n",
        Wording.Over("《温黛》是一个点击解谜的故事，人物与地点均属虚构。", "Wendle is a story told in puzzles. Its people and places are made up."),
        Wording.Over("点一点，拖一拖。卡住了，就点右上角的灯笼。", "Tap and drag. If you are stuck, tap the lantern at the top right."),
        Wording.Over("每解开一步，进度会自动保存。", "Your progress is saved each time you solve a step."),
        Wording.Over("进度和音量只存在这台设备上，不会发往别处。", "Progress and volumes are stored on this device only, and are sent nowhere."));

    public static SceneDefinition Definition { get; } = new("Boot", Build);

    private static void Build(Scene scene)
    {
        scene.Add(Stage.AsSingleton(new Node(nameof(GameManager)))).Add(new GameManager { dontDestroyOnLoad = true });
        var stage = new Stage(scene);
        var sheet = new Sheet(ShippedDrawing(), stage.Canvas.Node.AddCover("statement"));
        sheet["heading"].Text(TextStyle.Heading, Wording.Over("写在前面", "Before we begin"));
        sheet["text"].Text(TextStyle.OnPaper with { Size = 42 }, Statement);
        scene.Add(nameof(GameEntry)).Add(new GameEntry
        {
            loginAnimator = sheet.AddAnimator(sheet.Node, "start"),
            cg_Statement = sheet["statement"].Group().Hidden(),
            btnConfirm = sheet["confirm"].Button(Wording.Beside("知道了", "Begin"), clicks: false),
            go_Progress = sheet["progress"].Node,
            slider_progress = sheet["progress"].Bar(),
            textInfo = sheet["progress-text"].Text(TextStyle.OnDark),
        });
    }

    /// <summary>This screen is up while the bundles are still being updated, so it is drawn from the copy beside the program.</summary>
    private static Drawing ShippedDrawing()
    {
        var bundle = Bundle.Open($"{DeviceData.AppStreamingAssetsPath}/{BundleManifest.BundleName}/{ABGroup.atlas}/{StatementDrawing}", key: null);
        var drawing = bundle.Load<Drawing>(StatementDrawing) ?? throw new InvalidDataException($"The drawing {StatementDrawing} is missing.");
        bundle.Unload(destroyObjects: false);
        return drawing;
    }
}
