using Wendle.Chapters.Five;

namespace Wendle.Chapters.Tests.Five;

/// <summary>
/// The game with chapter five at its build index, where the title still keeps its place until the chapter can be played
/// through. The chapter's own sounds come with their bundle; until it is baked, their absence alone is excused.
/// </summary>
internal sealed class FiveGame : IDisposable
{
    private const string SoundBundle = "s5";

    public FiveGame(SavedGame? saves = null, int seed = 1)
    {
        Game = new GameRun(seed: seed, saves: saves ?? SavedGame.At(BuildIndex.LastChapter), scenes: Scenes);
        Game.Player.StartGame();
        isSoundBaked = GameManager.AssetMgr.HasBundle(ABGroup.audios, SoundBundle);
    }

    public GameRun Game { get; }

    public static SceneManager_Fifth Manager => (SceneManager_Fifth)SceneManagerBase.Ins;

    private readonly bool isSoundBaked;

    private static IEnumerable<SceneDefinition> Scenes =>
        [.. WendleGame.Scenes.Skip(BuildIndex.Prologue).Take(BuildIndex.LastChapter - BuildIndex.Prologue), ChapterFive.Definition];

    public void Dispose()
    {
        if (!isSoundBaked)
        {
            lock (Game.Host.Faults)
                Game.Host.Faults.RemoveAll(IsSoundToCome);
        }

        Game.Dispose();
    }

    private static bool IsSoundToCome(LogEntry entry) =>
        entry.Message.Contains($"audios/{SoundBundle} is missing")
        || entry.Message.Contains($"ab:{SoundBundle} ")
        || entry.Message.Contains($"Name:{SoundBundle}/");
}
