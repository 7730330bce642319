namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>
/// A scene of chapter three with nothing in it but a row of blocks, one for each close-up under test and each thing in the room
/// that a close-up needs, built again at every restart from what was saved.
/// </summary>
public sealed class PanelRun : IDisposable
{
    private readonly string[] blocks;
    private readonly Action<ChapterKit, Wall, Room> furnish;
    private Album album = null!;

    public PanelRun(string[] blocks, Action<ChapterKit, Wall> furnish)
        : this(blocks, (kit, wall, _) => furnish(kit, wall))
    {
    }

    /// <summary>Also gives the room, to which a test may add the wall that a puzzle stands on, as the room's second wall.</summary>
    public PanelRun(string[] blocks, Action<ChapterKit, Wall, Room> furnish)
    {
        (this.blocks, this.furnish) = (blocks, furnish);
        Game = Boot(null);
    }

    public GameRun Game { get; private set; }

    public Player Player => Game.Player;

    public void Dispose() => Game.Dispose();

    /// <summary>Saves the scene as it stands, as a quit at this moment would, and starts the game again from that save.</summary>
    public void Reload()
    {
        Play.SaveScene();
        var saves = Game.SavesNow();
        Game.Dispose();
        Game = Boot(saves);
    }

    public void Open(string block, string panel)
    {
        Player.Tap(block);
        Game.Run(0.5f);
        Look(panel);
    }

    /// <summary>Starts the pictures of a close-up or of a part of a room.</summary>
    public void Look(string name)
    {
        album = new Album(Game, $"three/{name}");
        album.Take("opened");
    }

    public void Take(string caption) => album.Take(caption);

    public void Run(float seconds) => Game.Run(seconds);

    private static Layer Block(string name, int place) => new(name)
    {
        Sprite = new Sprite("block", Texture.Solid(Color.White, 100, 100)),
        Position = new Vector2(-390 + (130 * (place % 7)), -300 + (130 * (place / 7))),
        Hit = Rect.Around(Vector2.Zero, new Vector2(100)),
    };

    private GameRun Boot(SavedGame? saves)
    {
        var run = new GameRun(saves: saves, scenes: [ChapterKit.Define<SceneManagerBase>("Three", "three", (kit, _) => Furnish(kit))]);
        try
        {
            run.Player.StartGame();
        }
        catch (TimeoutException)
        {
            // A scene that failed to build says why in its log.
            lock (run.Host.Faults)
                throw new InvalidOperationException(string.Join("\n", run.Host.Entries.TakeLast(8).Select(entry => entry.Message)));
        }

        run.Player.Settle();
        return run;
    }

    private void Furnish(ChapterKit kit)
    {
        var room = kit.AddRoom("room");
        furnish(kit, room.AddWall(new Drawing("blocks", [.. blocks.Select(Block)], [])), room);
    }
}
