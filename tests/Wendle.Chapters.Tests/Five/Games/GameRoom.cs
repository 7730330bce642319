using Wendle.Chapters.Five.Games;

namespace Wendle.Chapters.Tests.Five.Games;

/// <summary>
/// A scene of chapter five whose one wall holds only the three things that open its timed games: the handheld's lid, the
/// court's lawn and the great mask. It is built again at every reload from what was saved.
/// </summary>
public sealed class GameRoom : IDisposable
{
    private Album album = null!;

    public GameRoom() => Game = Boot(null);

    public GameRun Game { get; private set; }

    public Player Player => Game.Player;

    public Fifth_GameBoy Handheld { get; private set; } = null!;

    public InterableDropTip Lid { get; private set; } = null!;

    public Fifth_Tiaowucao Grass { get; private set; } = null!;

    public Fifth_UIMianju Masks { get; private set; } = null!;

    public InterableDropTip Mask { get; private set; } = null!;

    /// <summary>How often the mask game has said that it is won, since the last boot.</summary>
    public int Successes { get; private set; }

    public void Dispose() => Game.Dispose();

    /// <summary>Saves the scene as it stands, as a quit at this moment would, and starts the game again from that save.</summary>
    public void Reload()
    {
        Play.SaveScene();
        var saves = Game.SavesNow();
        Game.Dispose();
        Game = Boot(saves);
    }

    /// <summary>What the chapter does when its item goes in: the drop is taken, and the game opens.</summary>
    public void PutBatteryIn()
    {
        Lid.IsDropSuccess = true;
        Handheld.Open();
        Run(0.3f);
    }

    public void OfferSword()
    {
        Mask.IsDropSuccess = true;
        UICtrl.Ins.UICtrl_Feature.OpenUIFeature(Masks);
        Run(0.3f);
    }

    public void Look(string name)
    {
        album = new Album(Game, $"five/{name}");
        album.Take("opened");
    }

    public void Take(string caption) => album.Take(caption);

    public void Run(float seconds) => Game.Run(seconds);

    private static Layer Block(string name, int place) => new(name)
    {
        Sprite = new Sprite("block", Texture.Solid(Color.White, 100, 100)),
        Position = new Vector2(-390 + (260 * place), -600),
        Hit = Rect.Around(Vector2.Zero, new Vector2(100)),
    };

    private GameRun Boot(SavedGame? saves)
    {
        var run = new GameRun(saves: saves, scenes: [ChapterKit.Define<SceneManagerBase>("Five", "five", (kit, _) => Furnish(kit))]);
        run.Player.StartGame();
        run.Player.Settle();
        return run;
    }

    private void Furnish(ChapterKit kit)
    {
        string[] blocks = ["lid", "grass-focus", "mask"];
        var wall = kit.AddRoom("room").AddWall(new Drawing("blocks", [.. blocks.Select(Block)], []));
        Lid = wall["lid"].DropTarget(default);
        Handheld = new Fifth_GameBoy(wall, Lid);
        Grass = new Fifth_Tiaowucao(wall);
        Mask = wall["mask"].DropTarget(default);
        Masks = new Fifth_UIMianju(kit, Mask);
        Successes = 0;
        Masks.OnSuccessEvent.Add(() => Successes++);
    }
}
