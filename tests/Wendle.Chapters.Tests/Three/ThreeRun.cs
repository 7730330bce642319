using Wendle.Chapters.Three;

namespace Wendle.Chapters.Tests.Three;

/// <summary>The game with chapter three in its place, played from its start or from what a quit left, and reloaded at will.</summary>
public sealed class ThreeRun : IDisposable
{
    public ThreeRun(SavedGame? saves = null) => Game = Boot(saves ?? SavedGame.At(Scene));

    public static int Scene => BuildIndex.FirstChapter + 2;

    public GameRun Game { get; private set; }

    public Player Player => Game.Player;

    public static SceneManager_Thrid Manager => (SceneManager_Thrid)SceneManagerBase.Ins;

    public void Dispose() => End(Game);

    /// <summary>Saves the scene as it stands, as a quit at this moment would, and starts the game again from that save.</summary>
    public void Reload()
    {
        Play.SaveScene();
        var saves = Game.SavesNow();
        End(Game);
        Game = Boot(saves);
    }

    /// <summary>Puts things in the bag and the player before a wall, and saves, as the chapter's own ways from room to room do.</summary>
    public void Stand(Int2 view, params ItemId[] items)
    {
        foreach (var item in items)
            Play.Inventory.AddGoItem(item);
        SceneCtrl.Ins.MoveToScene(view.X, view.Y);
        Play.SaveScene();
        Player.Settle();
    }

    private static void End(GameRun game)
    {
        // The chapter's own sounds are baked from a folder of their own; until it is there, their cues are heard as silence.
        if (!File.Exists(Path.Combine(AppContext.BaseDirectory, "assetbundle", "audios", "s3")))
        {
            lock (game.Host.Faults)
                game.Host.Faults.RemoveAll(fault => fault.Message.Contains("s3_", StringComparison.Ordinal));
        }

        game.Dispose();
    }

    private static GameRun Boot(SavedGame saves)
    {
        IEnumerable<SceneDefinition> scenes = WendleGame.Scenes.Skip(2).Select((scene, i) => i + 2 == Scene ? ChapterThree.Definition : scene);
        var run = new GameRun(saves: saves, scenes: scenes);
        run.Player.StartGame();
        run.Player.Settle();
        return run;
    }
}
