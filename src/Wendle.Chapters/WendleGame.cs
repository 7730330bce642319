using Wendle.Chapters.One;
using Wendle.Chapters.Prologue;

namespace Wendle.Chapters;

/// <summary>The whole game, as a host runs it.</summary>
public static class WendleGame
{
    static WendleGame() => Words.Use(ChineseWords.All);

    /// <summary>Every scene, in the order of their build indices.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        BootScene.Definition,
        LaunchScene.Definition,
        PrologueScene.Definition,
        ChapterOne.Definition,
    ];

    /// <summary>Every character that the game draws: those of its tables, and those of the interface's own texts.</summary>
    public static string Drawn => Glyphs.Drawn + Wording.AllTexts();
}
