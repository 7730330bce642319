namespace Wendle.Game.Kit.Interface;

/// <summary>Builds the scene that holds the place of a chapter still to come.</summary>
public static class ToComeScene
{
    private const string NameStem = "ToCome";

    private static readonly (string Numeral, string Sign, string English)[] Chapters =
    [
        ("二", "彩", "Chapter two: Colour"),
        ("三", "甘", "Chapter three: Sweetness"),
        ("四", "芳", "Chapter four: Scent"),
        ("五", "感", "Chapter five: Feeling"),
    ];

    private static readonly string Message = Wording.Over(
        "这一章还在画。进度已经存好，画成以后，就从这里接着走。",
        "This chapter is still being painted. Your progress is kept, and the story goes on from here once it is done.");

    private static readonly string Back = Wording.Beside("回到标题", "Title");

    /// <summary>The stand-in for the chapter at a build index, from the second chapter's to the last's.</summary>
    public static SceneDefinition Definition(int buildIndex) =>
        new($"{NameStem}{buildIndex}", scene => Build(scene, Chapters[buildIndex - BuildIndex.FirstChapter - 1]));

    public static bool IsStandIn(SceneDefinition scene) => scene.Name.StartsWith(NameStem, StringComparison.Ordinal);

    /// <summary>Every text of the stand-ins, so that the program can check that its typeface draws them.</summary>
    public static string AllTexts() => string.Concat(Chapters.Select(chapter => Heading(chapter) + chapter.Sign)) + Message + Back;

    private static string Heading((string Numeral, string Sign, string English) chapter) =>
        Wording.Over($"第{chapter.Numeral}章", chapter.English);

    private static void Build(Scene scene, (string Numeral, string Sign, string English) chapter)
    {
        var stage = new Stage(scene);
        var sheet = stage.AddSheet("to-come");
        sheet["heading"].Text(TextStyle.Heading, Heading(chapter));
        sheet["seal-text"].Text(new TextStyle(60, TextStyle.Paper), chapter.Sign);
        sheet["text"].Text(TextStyle.OnPaper with { Size = 42 }, Message);
        scene.Add(nameof(ChapterToCome)).Add(new ChapterToCome
        {
            cg_Scroll = sheet["scroll"].Group(),
            btnBack = sheet["back"].Button(Back),
        });
    }
}
