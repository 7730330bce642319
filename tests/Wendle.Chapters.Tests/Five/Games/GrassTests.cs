using Wendle.Chapters.Five;
using Wendle.Chapters.Five.Games;

namespace Wendle.Chapters.Tests.Five.Games;

/// <summary>The grass game, played by following the tuft that was seen to hide the jade: won, missed, left, skipped and reloaded.</summary>
public sealed class GrassTests : IDisposable
{
    private const float Shown = 1.5f;

    /// <summary>Between two swaps a tuft stands still for a tenth of a second.</summary>
    private const int RestFrames = 3;

    private readonly GameRoom room = new();

    public void Dispose() => room.Dispose();

    private Fifth_Tiaowucao Grass => room.Grass;

    [Fact]
    public void Following_the_tuft_through_ten_swaps_finds_the_jade_for_good()
    {
        room.Player.Tap("grass-focus");
        room.Look("grass");
        var tuft = WatchReveal();
        room.Take("shown");
        var moves = WatchShuffle(tuft);
        Assert.Equal(10, moves);
        room.Take("shuffled");

        room.Player.Tap(tuft.Path);
        room.Run(0.3f);
        room.Take("pulled");
        room.Run(1);
        Assert.NotNull(Play.Inventory.FindGoItem(Item.GrassJade));
        Assert.False(Sight.Shows("grass-lawn"));
        Assert.False(Grass.IsInPlay);

        room.Reload();
        room.Player.Tap("grass-focus");
        Assert.False(Sight.Shows("grass-lawn"));
        Assert.True(room.Grass.IsComplete);
    }

    [Fact]
    public void A_wrong_tuft_shows_the_jade_where_it_was_and_shuffles_again()
    {
        room.Player.Tap("grass-focus");
        var tuft = WatchReveal();
        WatchShuffle(tuft);
        var wrong = Grass.grassArray.Select(click => click.Node).First(other => other != tuft);
        room.Player.Tap(wrong.Path);
        room.Run(1.1f);
        Assert.Null(Play.Inventory.FindGoItem(Item.GrassJade));
        Assert.Same(tuft, WatchReveal());
        Assert.True(Grass.IsInPlay);
    }

    [Fact]
    public void Left_half_way_it_plays_afresh_after_a_reload_and_the_skip_gives_the_jade()
    {
        room.Player.Tap("grass-focus");
        room.Run(4);
        room.Player.Tap("back");
        Assert.False(Grass.IsInPlay);

        room.Reload();
        room.Player.Tap("grass-focus");
        room.Run(4);
        Assert.True(room.Grass.IsInPlay);
        room.Grass.DoComplete();
        room.Run(1.5f);
        Assert.NotNull(Play.Inventory.FindGoItem(Item.GrassJade));
        Assert.False(Sight.Shows("grass-lawn"));
        Assert.False(room.Grass.IsInPlay);
    }

    /// <summary>The tuft that rises at the start, with the jade under it.</summary>
    private Node WatchReveal()
    {
        Node? risen = null;
        for (float seconds = 0; seconds < 3 && risen is null; seconds += TestApp.FrameSeconds)
        {
            room.Game.Step();
            risen = Grass.grassArray.Select(click => click.Node).FirstOrDefault(tuft => tuft.LocalPosition.Y > Shown);
        }

        Assert.NotNull(risen);
        return risen;
    }

    /// <summary>Keeps an eye on one tuft until the tufts take taps again, counting the times that it sets off from standing.</summary>
    private int WatchShuffle(Node tuft)
    {
        var (moves, last, still) = (0, tuft.Position, 0);
        room.Game.RunUntil(() =>
        {
            bool isMoving = Vector3.Distance(last, tuft.Position) > 1e-3f;
            if (isMoving && still >= RestFrames)
                moves++;
            (last, still) = (tuft.Position, isMoving ? 0 : still + 1);
            return Grass.grassArray.All(click => click.interactable);
        }, seconds: 15, what: "the shuffle");
        return moves;
    }
}
