/*
 * Plays the ball launcher through pointer input in a scene whose only block opens it. PanelRun
 * calls the furnishing callback at every build, so after a Reload the launcher field holds the
 * newly built puzzle. A test opens the close-up first, then Fire drags the plunger and lets game
 * time pass, and Flying and Counted read the outcome from the node tree and the baskets.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The ball run, played by the pointer, reset, skipped and reloaded solved.</summary>
public sealed class LauncherTests : IDisposable
{
    private readonly PanelRun run;
    private Thrid_Tanqiu launcher = null!;

    public LauncherTests() => run = new PanelRun(["open launcher"], (kit, wall) =>
    {
        launcher = new Thrid_Tanqiu(wall);
        wall["open launcher"].Opens(launcher);
    });

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Only a ball directly under the "flying" node counts, so one held elsewhere in the launcher
    /// does not.
    /// </summary>
    private int Flying => launcher.Node.SelfAndDescendants().Count(node => node.Name == "qiu" && node.Parent!.Name == "flying");

    private int Counted => launcher.curve_Scales.Sum(platform => platform.currentCount);

    [Fact]
    public void A_pulled_plunger_sends_a_ball_round_the_track_into_a_basket_and_a_release_unpulled_does_nothing()
    {
        Open();
        Assert.True(launcher.IsInPlay);
        var plunger = run.Player.Find("activity-launcher/plunger");
        run.Player.Tap(plunger);
        run.Run(3);
        Assert.Equal(0, Flying);

        int fired = 0;
        // Each shot pulls 15 further than the last, from 30 up to 135 at the eighth, until a
        // basket counts a ball. The increment runs before the condition is tested again, so fired
        // ends as the number of shots made.
        for (; fired < 8 && Counted == 0; fired++)
            Fire(30 + (fired * 15));
        run.Take("counted");
        Assert.Equal(1, Counted);
        Assert.Equal(fired + 1, launcher.ballCount);
    }

    [Fact]
    public void The_reset_knob_and_a_twenty_first_ball_empty_the_run()
    {
        Open();
        Fire(60);
        run.Player.Tap("activity-launcher/launcher-reset");
        run.Run(0.5f);
        Assert.Equal((0, 1), (Flying, launcher.ballCount));

        // The count stands at 1 after the reset, so twenty shots would take it to 21 unless the
        // run empties itself on the way.
        for (int shot = 0; shot < 20; shot++)
            Fire(60, wait: 2.6f);
        Assert.True(launcher.ballCount <= 20);
        Assert.True(Flying <= 20);
    }

    [Fact]
    public void The_skip_slides_the_board_aside_and_a_reload_keeps_it_there()
    {
        Open();
        launcher.DoComplete();
        run.Run(1.2f);
        Assert.True(Play.IsHintComplete(Hint.LauncherFilled));
        Assert.Equal(-6.55f, launcher.trans_muban.LocalPosition.X, 0.01f);
        Assert.False(launcher.IsInPlay);

        run.Player.Tap("back");
        run.Reload();
        Assert.True(launcher.IsComplete);
        run.Open("open launcher", "launcher");
        Assert.Equal(-6.55f, launcher.trans_muban.LocalPosition.X, 0.01f);
    }

    private void Open()
    {
        run.Open("open launcher", "launcher");
        run.Run(0.6f);
    }

    /// <summary>
    /// A pull of 60 becomes a drag of 60 / 2 + 10 = 40 along y. The default wait gives a ball time
    /// to reach a basket before the next shot.
    /// </summary>
    private void Fire(float pull, float wait = 6)
    {
        var plunger = run.Player.Find("activity-launcher/plunger");
        run.Game.Drag(plunger, plunger - new Vector2(0, (pull / 2) + 10), steps: 8);
        run.Run(wait);
    }
}
