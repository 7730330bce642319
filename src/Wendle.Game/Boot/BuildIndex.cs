namespace Wendle.Game.Boot;

/// <summary>The order of the scenes. Saved games hold these numbers.</summary>
public static class BuildIndex
{
    public const int Launch = 1;
    public const int Prologue = 2;
    public const int FirstChapter = 3;
    public const int LastChapter = 7;

    public const string LaunchSceneName = "GameStart";

    /// <summary>Whether an index is the prologue's or a chapter's. A chapter still to come has a scene that holds its place.</summary>
    public static bool IsPlayable(int index) => index >= Prologue && index < Scenes.Definitions.Count;
}
