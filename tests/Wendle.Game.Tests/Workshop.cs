using Wendle.Chapters.One;

namespace Wendle.Game.Tests;

/// <summary>
/// The real game with a small chapter in place of the prologue: a room of four walls, and one of a single wall. The first wall
/// has the blocks "a" to "f" in a row. The chapter borrows chapter one's items and lines, and has tips and hints of its own.
/// </summary>
public sealed class Workshop : IDisposable
{
    public const HintId Anywhere = (HintId)1118, InHall = (HintId)1901, InCellar = (HintId)1902;
    public const TipId TakesCoin = (TipId)1801, TakesTwoButtons = (TipId)1802, TakesMasks = (TipId)1803;

    private readonly SceneDefinition scene;

    /// <param name="firstWall">A drawing of the hall's first wall in place of the row of blocks.</param>
    public Workshop(
        Action<ChapterKit, Wall>? furnish = null,
        SavedGame? saves = null,
        HeadlessHost? host = null,
        Drawing? firstWall = null,
        AppFolders? folders = null)
        : this(Scene(furnish, firstWall), saves, host, folders)
    {
    }

    /// <summary>The chapter run by a manager of the test's own, which states its table in its start step.</summary>
    public Workshop(SceneDefinition scene, SavedGame? saves = null, HeadlessHost? host = null, AppFolders? folders = null)
    {
        this.scene = scene;
        Game = Boot(saves, host, folders);
    }

    public GameRun Game { get; private set; }

    public Player Player => Game.Player;

    public static UICtrl UI => UICtrl.Ins;

    public static ItemId[] Bar => [.. Play.Inventory.ListUIObjItems.Select(cell => cell.ItemID)];

    public static string TipShown => UI.UICtrlView_Tips.isShow ? UI.UICtrlView_Tips.view_Tips.TextTip.Content : "";

    public static T Get<T>(string node)
        where T : class => Sight.Named(node).Select(found => found.Get<T>()).OfType<T>().First();

    public static List<TRow> Rows<TTable, TRow>()
        where TTable : Table<TRow>, new()
        where TRow : TableRow => TableLoader.Ins.LoadTable<TTable>().listDatas;

    public static SceneDefinition Scene(Action<ChapterKit, Wall>? furnish = null, Drawing? firstWall = null) =>
        Scene<SceneManagerBase>(furnish, firstWall);

    public static SceneDefinition Scene<TManager>(Action<ChapterKit, Wall>? furnish = null, Drawing? firstWall = null)
        where TManager : SceneManagerBase, new() =>
        ChapterKit.Define<TManager>("One", "one", (kit, _) =>
        {
            WriteTables();
            var hall = kit.AddRoom("hall");
            var first = hall.AddWall(firstWall ?? Blocks("first", "abcdef"));
            foreach (string name in new[] { "second", "third", "fourth" })
                hall.AddWall(Blocks(name, ""));
            kit.AddRoom("cellar").AddWall(Blocks("only", ""));
            furnish?.Invoke(kit, first);
        });

    public void Give(params ItemId[] items)
    {
        Array.ForEach(items, item => Play.Inventory.AddGoItem(item));
        Game.Run(1);
    }

    /// <summary>Kills the game and starts it again from what it has written.</summary>
    public void Restart(SavedGame? saves = null)
    {
        saves ??= Game.SavesNow();
        Game.Dispose();
        Game = Boot(saves, null, null);
    }

    public void Dispose() => Game.Dispose();

    private static Drawing Blocks(string name, string letters) => new(name, [.. letters.Select((letter, i) => new Layer($"{letter}")
    {
        Sprite = new Sprite("block", Texture.Solid(Color.White, 100, 100)),
        Position = new Vector2(-375 + (150 * i), -200),
        Hit = Rect.Around(Vector2.Zero, new Vector2(100)),
    })], [new Clip("rise", 1, false, [new Track("a", Channel.Y, [new(0, -200), new(1, 300)])], [])]);

    private static void WriteTables()
    {
        var hints = Rows<Table_config_adtips, Table_config_adtips.TableData>();
        hints.Clear();
        hints.AddRange(new[] { (1000, 0), ((int)Anywhere, 0), ((int)InHall, 1), ((int)InCellar, 2), (2000, 0) }
            .Select(row => new Table_config_adtips.TableData { ID = row.Item1, Scene = row.Item2, Emoji = "idea" }));
        Rows<Table_config_alltips, Table_config_alltips.TableData>()
            .InsertRange(0, [new() { ID = 1, info = "tap" }, new() { ID = 2, info = "wrong" }, new() { ID = 3, info = "nudge" }]);
        Rows<Table_config_objecttips, Table_config_objecttips.TableData>().InsertRange(0,
        [
            new()
            {
                ID = (int)TakesCoin,
                targetDropID = $"{(int)Item.Coin}",
                clickTipID = 1,
                tipDefaultID = 2,
                drop1IDs = $"{(int)Item.Hammer}",
                drop2IDs = $"1{(int)Item.Cord},{(int)Item.Hammer}",
                tip2ID = 3,
            },
            new() { ID = (int)TakesTwoButtons, targetDropID = $"{(int)Item.RedButton},{(int)Item.JadeButton}", tipDefaultID = 2 },
            new() { ID = (int)TakesMasks, targetDropID = $"{(int)Item.CryingMask},{(int)Item.LaughingMask}" },
        ]);
    }

    private GameRun Boot(SavedGame? saves, HeadlessHost? host, AppFolders? folders)
    {
        var game = new GameRun(saves: saves, scenes: [scene], host: host, folders: folders);
        game.Player.StartGame();
        return game;
    }
}
