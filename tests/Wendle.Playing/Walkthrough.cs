namespace Wendle.Playing;

/// <summary>
/// A chapter's solution, written once as a player would do it. Because each step knows when it is done,
/// the same walkthrough plays from the start, from any save, and after any amount of fooling about.
/// </summary>
public abstract class Walkthrough
{
    protected Walkthrough(GameRun game, int scene) => (Game, Scene) = (game, scene);

    /// <summary>The build index of the scene that it plays.</summary>
    public int Scene { get; }

    /// <summary>Gets a picture of every step and every line of dialogue.</summary>
    public Album? Album { get; set; }

    /// <summary>Takes the skip wherever a puzzle offers one.</summary>
    public bool Skips { get; set; }

    /// <summary>Something else that the player does after each step.</summary>
    public Action? BetweenSteps { get; set; }

    protected GameRun Game { get; }

    protected Player Player => Game.Player;

    private bool IsOver => Scenes.Active.Index != Scene;

    /// <summary>Plays from wherever the scene stands until it ends.</summary>
    public void Finish()
    {
        Player.Watching += LookAtStory;
        Player.Settle();

        // A save in the scene's last story plays the rest of it at once, and the scene may be over before a step is taken.
        if (!IsOver)
            Solve();
        Player.Watching -= LookAtStory;
        if (!IsOver)
            throw new InvalidOperationException("Every step is done, but the scene has not ended.");
    }

    protected static bool Holds(ItemId item) => Play.Inventory.FindGoItem(item) is not null;

    protected static bool Found(ItemId item) => Play.Inventory.HasEverHeld(item);

    protected static bool Used(ItemId item) => Found(item) && !Holds(item);

    /// <summary>Whether a drop target that a path such as "yard/windlass" leads to has taken what it wants.</summary>
    protected static bool IsDone(string dropTarget) =>
        Sight.Named(dropTarget).Select(node => node.Get<InterableDropTip>()).Any(target => target?.IsDropSuccess == true);

    /// <summary>Calls <see cref="Step"/> for each step, in an order in which they can be played.</summary>
    protected abstract void Solve();

    protected void Step(string name, Func<bool> done, Action play)
    {
        if (IsOver || done())
            return;

        try
        {
            play();
            Player.Settle();
            Look(name);
            if (!IsOver && !done())
                throw new InvalidOperationException("It was played, but did not take effect.");
            if (!IsOver && BetweenSteps is not null)
            {
                BetweenSteps();
                Player.Settle();
            }
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            throw new InvalidOperationException($"At the step '{name}': {failure.Message}", failure);
        }
    }

    /// <summary>Picks something up, first opening what it lies in if it cannot be reached.</summary>
    protected void Take(ItemId item, string thing, int room, int wall, string? from = null) =>
        Step($"Take the {Path.GetFileName(thing)}", () => Found(item), () =>
        {
            GoTo(room, wall);
            if (from is not null && Player.Reach(thing) is null)
                Player.Tap(from);
            Look($"Find the {Path.GetFileName(thing)}");
            Player.Tap(thing);
        });

    protected void Drop(ItemId item, string target, int room, int wall) => Step($"Use the {target}", () => IsDone(target), () =>
    {
        GoTo(room, wall);
        Player.Drag(item, onto: target);
    });

    /// <summary>Looks at a clue, unless the player is already past the item that comes after it.</summary>
    protected void Read<TPanel>(string name, ItemId before, Action open) where TPanel : UI_PanelFeatureBase =>
        Step($"Read {name}", () => Found(before) || Scenes.Active.GetAll<TPanel>().Any(panel => panel.isShow), open);

    /// <summary>Taps something in a room, to open it or its close-up.</summary>
    protected void Open(string thing, int room, int wall)
    {
        GoTo(room, wall);
        Player.Tap(thing);
    }

    /// <summary>Presses an item's action button.</summary>
    protected void Use(ItemId item)
    {
        Player.StandBack();
        Player.Use(item);
    }

    /// <summary>Walks through the doors to a room, by the fewest, and turns to a wall of it.</summary>
    protected void GoTo(int room, int wall)
    {
        Player.StandBack();
        for (int rooms = 0; SceneCtrl.Ins.SceneIndex.X != room; rooms++)
        {
            if (rooms > SceneCtrl.Ins.GetRoomLength())
                throw new InvalidOperationException($"No way leads to the room {room}.");

            var (doorWall, door) = Doors.FirstStep(SceneCtrl.Ins.SceneIndex.X, room)
                ?? throw new InvalidOperationException($"No open door leads towards the room {room}.");
            Player.Face(doorWall);
            Player.Tap(door);
            Player.Settle();
        }

        Player.Face(wall);
    }

    /// <summary>Takes a picture, and fails if any text in view is clipped.</summary>
    protected void Look(string caption)
    {
        Album?.Take(caption);
        if (Sight.BadTexts().FirstOrDefault() is { } text)
            throw new InvalidOperationException($"A text does not fit: {text}");
    }

    private void LookAtStory() => Look("story");
}
