using Wendle.Chapters.Three;

namespace Wendle.Playing.Walkthroughs;

/// <summary>The solution of chapter three, room by room.</summary>
public sealed class ThreeWalkthrough(GameRun game) : Walkthrough(game, BuildIndex.FirstChapter + 2)
{
    private const int Activity = 0;

    protected override void Solve() => FirstThingsInTheActivityRoom();

    /// <summary>What the activity room gives before its door and its panels: the tools, the rope, the crayon and a traced sheet.</summary>
    public void FirstThingsInTheActivityRoom()
    {
        Player.Settle();
        Take(Item.NailPuller, "nail-puller", Activity, 3);
        Take(Item.Slingshot, "slingshot", Activity, 0);
        Take(Item.BlankSheet, "board-sheet", Activity, 0);
        Drop(Item.NailPuller, "crate", Activity, 2);
        Drop(Item.Slingshot, "balloons", Activity, 1);
        Take(Item.Crayon, "crayon", Activity, 1);
        Take(Item.TornLeft, "torn-left", Activity, 1);
        Step("Trace the blank sheet", () => Found(Item.TracedSheet), () =>
        {
            Player.StandBack();
            Player.Inspect(Item.BlankSheet);
            Player.Drag(Item.Crayon, onto: "item/picture");
        });
    }
}
