/*
 * Sets up the screen from which the game starts, under the scene name Boot. Build first adds the
 * manager, then opens the statement drawing through ShippedDrawing, lays it out as a sheet and
 * writes the heading and statement on it. Last, it hands the sheet's parts to a GameEntry through
 * its fields, so each layer name used here must exist in the drawing.
 */
namespace Wendle.Game.Kit.Interface;

/// <summary>Builds the first scene: the game manager, and the statement screen.</summary>
public static class BootScene
{
    private const string StatementDrawing = "common/statement";

    /// <summary>
    /// Joined once, when the class is initialised, so the wording is settled then; a blank line
    /// parts the paragraphs.
    /// </summary>
    private static readonly string Statement = string.Join(
        "\n\n",
        Wording.Over("这是一个解谜故事，人和地方都是虚构的。", "A story told in puzzles. All of it is made up."),
        Wording.Over("点一点，拖一拖。卡住了就点灯笼。", "Tap and drag. If you are stuck, tap the lantern."),
        Wording.Over("序章之后，每解开一步都会自动保存。", "After the prologue, each step you solve is saved."),
        Wording.Over("进度和音量只存在本机，不会外传。", "Progress and volumes stay on this device."));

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
        // The drawing's name serves twice: as the end of the bundle's path and as the key of the
        // asset inside it.
        var bundle = Bundle.Open(
            $"{DeviceData.AppStreamingAssetsPath}/{BundleManifest.BundleName}/{ABGroup.atlas}/{StatementDrawing}",
            key: null);
        var drawing = bundle.Load<Drawing>(StatementDrawing)
            ?? throw new InvalidDataException($"The drawing {StatementDrawing} is missing.");
        // Closes the bundle but keeps what was loaded from it; destroying the objects too would
        // take away the drawing about to be returned.
        bundle.Unload(destroyObjects: false);
        return drawing;
    }
}
