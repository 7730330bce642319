using Wendle.Chapters.Five;

namespace Wendle.Chapters.Tests.Five;

/// <summary>The game with chapter five at its build index, where the title still keeps its place until the chapter can be played through.</summary>
internal sealed class FiveGame : IDisposable
{
    public FiveGame(SavedGame? saves = null, int seed = 1)
    {
        Game = new GameRun(seed: seed, saves: saves ?? SavedGame.At(BuildIndex.LastChapter), scenes: Scenes);
        Game.Player.StartGame();
    }

    public GameRun Game { get; }

    private static IEnumerable<SceneDefinition> Scenes =>
        [.. WendleGame.Scenes.Skip(BuildIndex.Prologue).Take(BuildIndex.LastChapter - BuildIndex.Prologue), ChapterFive.Definition];

    public void Dispose() => Game.Dispose();
}
