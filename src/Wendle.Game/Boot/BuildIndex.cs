namespace Wendle.Game.Boot;

/// <summary>The order of the scenes. Saved games hold these numbers.</summary>
public static class BuildIndex
{
    public const int Launch = 1;
    public const int Prologue = 2;
    public const int FirstChapter = 3;
    public const int LastChapter = 7;

    public const string LaunchSceneName = "GameStart";

    /// <summary>Whether an index is the prologue's, or a chapter's that this build has.</summary>
    public static bool IsPlayable(int index) => index >= Prologue && index < Scenes.Definitions.Count;

    /// <summary>Whether an index is that of a chapter of the story that this build does not have.</summary>
    public static bool IsStillToCome(int index) => index >= Scenes.Definitions.Count && index <= LastChapter;
}
