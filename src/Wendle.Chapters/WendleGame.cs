using Wendle.Chapters.Five;
using Wendle.Chapters.Five.CloseUps;
using Wendle.Chapters.Five.Puzzles;
using Wendle.Chapters.Four;
using Wendle.Chapters.One;
using Wendle.Chapters.Prologue;
using Wendle.Chapters.Three;
using Wendle.Chapters.Two;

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
        ChapterTwo.Definition,
        ChapterThree.Definition,
        ChapterFour.Definition,
        ChapterFive.Definition,
    ];

    /// <summary>Whether the scene at a build index is a chapter or the prologue, and not one that holds a chapter's place.</summary>
    public static bool IsBuilt(int buildIndex) =>
        buildIndex >= BuildIndex.Prologue && buildIndex < Scenes.Count && !ToComeScene.IsStandIn(Scenes[buildIndex]);

    /// <summary>Every character that the game draws: those of its tables, and those of the interface's own texts.</summary>
    public static string Drawn => Glyphs.Drawn + Wording.AllTexts() + ToComeScene.AllTexts() + Fifth_UISelection.Texts + Fifth_Eye.Texts;
}
