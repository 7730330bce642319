using Wendle.Chapters.Three;

namespace Wendle.Chapters.Tests.Three;

/// <summary>The game in chapter three, played from its start or from what a quit left, and reloaded at will.</summary>
public sealed class ThreeRun : IDisposable
{
    public ThreeRun(SavedGame? saves = null) => Game = Boot(saves ?? SavedGame.At(Scene));

    public static int Scene => BuildIndex.FirstChapter + 2;

    public GameRun Game { get; private set; }

    public Player Player => Game.Player;

    public static SceneManager_Thrid Manager => (SceneManager_Thrid)SceneManagerBase.Ins;

    public void Dispose() => Game.Dispose();

    /// <summary>Saves the scene as it stands, as a quit at this moment would, and starts the game again from that save.</summary>
    public void Reload()
    {
        Play.SaveScene();
        var saves = Game.SavesNow();
        Game.Dispose();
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

    private static GameRun Boot(SavedGame saves)
    {
        var run = new GameRun(saves: saves);
        run.Player.StartGame();
        run.Player.Settle();
        return run;
    }
}
