namespace Wendle.Playing;

/// <summary>
/// A chapter's solution, written once as a player would do it. Because each step knows when it is done,
/// the same walkthrough plays from the start, from any save, and after any amount of fooling about.
/// </summary>
public abstract class Walkthrough
{
    private readonly int buildIndex;

    protected Walkthrough(GameRun game, int buildIndex) => (Game, this.buildIndex) = (game, buildIndex);

    /// <summary>Gets a picture of every step and every line of dialogue.</summary>
    public Album? Album { get; init; }

    /// <summary>Takes the skip wherever a puzzle offers one.</summary>
    public bool Skips { get; init; }

    /// <summary>Something else that the player does after each step.</summary>
    public Action? BetweenSteps { get; init; }

    protected GameRun Game { get; }

    protected Player Player => Game.Player;

    private bool IsOver => Scenes.Active.Index != buildIndex;

    /// <summary>Plays from wherever the scene stands until it ends.</summary>
    public void Finish()
    {
        Player.Watching += LookAtStory;
        Player.Settle();
        Solve();
        Player.Watching -= LookAtStory;
        if (!IsOver)
            throw new InvalidOperationException("Every step is done, but the scene has not ended.");
    }

    protected static bool Holds(ItemId item) => Play.Inventory.FindGoItem(item) is not null;

    protected static bool Found(ItemId item) => Play.Inventory.HasEverHeld(item);

    protected static bool Used(ItemId item) => Found(item) && !Holds(item);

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

    /// <summary>Takes a picture, and fails if any text in view is clipped.</summary>
    protected void Look(string caption)
    {
        Album?.Take(caption);
        if (Sight.BadTexts().FirstOrDefault() is { } text)
            throw new InvalidOperationException($"A text does not fit: {text}");
    }

    private void LookAtStory() => Look("story");
}
