/*
 * Tests what a player meets while moving about a room: arrows and exits, a zoom with its puzzle,
 * looping sounds and an animation that locks input. The tests build their objects in the
 * workshop's callback, act by taps or direct calls, and let game time pass with Run before they
 * look. Several then save and restart, to see which state survives.
 */
namespace Wendle.Game.Tests.Rooms;

public class RoomTests
{
    [Fact]
    public void The_arrows_go_round_the_room_and_a_view_is_first_only_once_in_a_saved_game()
    {
        List<string> events = [];
        using var shop = new Workshop((kit, wall) =>
        {
            wall["a"].Exit(new Int2(1, 0));
            // The condition holds at each start, so the handlers are hooked up again after the
            // restart, and early enough to hear about the opening view.
            kit.WhenRestored(() => true, () =>
            {
                SceneCtrl.Ins.OnMoveFirstScene += (room, view) => events.Add($"view {room}{view}");
                SceneCtrl.Ins.OnMoveFirstRoom += room => events.Add($"room {room}");
            });
        });

        shop.Player.Tap("Navigation/previous");
        shop.Player.Tap("Navigation/next");
        shop.Player.Tap("a");
        // From view 0 the left arrow wraps round to view 3. The right arrow returns to view 0,
        // which is silent because it has been seen, and the exit leads to room 1, view 0.
        Assert.Equal(["view 00", "room 0", "view 03", "view 10", "room 1"], events);
        Assert.Null(Player.Reach("Navigation/next"));

        Play.SaveScene();
        events.Clear();
        shop.Restart();
        // "view 10" is missing because the save remembers that view, while the event for the room
        // is raised again on arrival by restart.
        Assert.Equal(["room 1"], events);
    }

    [Fact]
    public void A_zoom_leaves_only_the_way_back_and_offers_the_skip_of_its_puzzle()
    {
        var puzzle = new Dial();
        // The puzzle and the zoom sit on the same object, and the zoom becomes the puzzle's focus;
        // that link is what brings up the skip when the player zooms in.
        using var shop = new Workshop((_, wall) => wall["c"].Node.Add(puzzle).focus = wall["c"].Zoom(3));

        shop.Player.Tap("c");
        Assert.Equal((3, new Vector2(-0.75f, -2)), (Camera.Main!.Size, Camera.Main.Node.Position.XY()));
        Assert.Null(Player.Reach("Navigation/next"));
        shop.Player.Tap("Skip/reset");
        shop.Player.Tap("Skip/skip");
        Assert.Equal((1, true, true), (puzzle.Resets, puzzle.IsComplete, Play.IsHintComplete(Workshop.InHall)));

        shop.Player.Tap("Navigation/back");
        Assert.Equal(9.6f, Camera.Main.Size, 0.001f);
        // Zooming in again on the solved puzzle must no longer offer the skip.
        shop.Player.Tap("c");
        Assert.False(Sight.Shows("Skip/skip"));
    }

    /// <summary>
    /// For a loop at home in view (0, 0), the volume is 1 in that view, 0.35 at walls 1 and 3 on
    /// either side, 0 at wall 2 opposite, and 0.1 from room 1. The home (-1, -1) stands for no
    /// view, and its loop keeps volume 1 even at wall 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(0, 0, 0, 1, 0.35f)]
    [InlineData(0, 0, 0, 3, 0.35f)]
    [InlineData(0, 0, 0, 2, 0)]
    [InlineData(0, 0, 1, 0, 0.1f)]
    [InlineData(1, 0, 1, 0, 1)]
    [InlineData(-1, -1, 0, 2, 1)]
    public void A_restored_loop_is_softer_away_from_its_view(int homeRoom, int homeWall, int room, int wall, float volume)
    {
        using var shop = new Workshop((_, first) => first["a"].Sound("s1/tick-loop", loops: true));
        Workshop.Get<AudioPlayer>("a").Play(new Int2(homeRoom, homeWall));
        Play.SaveScene();
        shop.Restart();

        SceneCtrl.Ins.MoveToScene(room, wall);
        shop.Game.Run(0.5f);

        Assert.Equal(volume, Workshop.Get<AudioPlayer>("a").MyAudio!.Source.Volume, 0.001f);
    }

    [Fact]
    public void A_paused_loop_resumes_as_the_same_sound()
    {
        using var shop = new Workshop((_, first) => first["a"].Sound("s1/tick-loop", loops: true));
        var player = Workshop.Get<AudioPlayer>("a");
        player.Play(new Int2(0, 0));
        var first = player.MyAudio!.Source;

        player.Pause();
        shop.Game.Run(0.2f);
        Assert.False(first.IsPlaying);
        player.Play();
        shop.Game.Run(0.2f);

        Assert.True(first.IsPlaying);
        // Play after Pause has to reuse the paused source; a second one would make two loops here.
        Assert.Single(Scenes.Active.GetAll<SoundSource>(), source => source.Loops);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loop_that_a_step_destroyed_stays_silent_after_a_reload_and_the_next_save(bool autoPlays)
    {
        // Started at every start, as a room's ambience is: by the player itself, or by the chapter's start step.
        using var shop = new Workshop((_, first) => first["a"].Sound("s1/tick-loop", loops: true).isAutoPlay = autoPlays);
        shop.Game.Run(0.2f);
        // A player with autoplay has started by now; the other needs the call that a chapter's
        // start step would make.
        if (!autoPlays)
            Workshop.Get<AudioPlayer>("a").Play();
        Assert.NotNull(Workshop.Get<AudioPlayer>("a").MyAudio);

        Workshop.Get<AudioPlayer>("a").Destroy();
        Play.SaveScene();
        // The first reload reads the save made right after Destroy. The second reads one written
        // by the reloaded scene, so the destroyed state must be written again and not merely read
        // once.
        for (int reload = 0; reload < 2; reload++)
        {
            shop.Restart();
            shop.Game.Run(0.2f);
            // Even a direct Play has to leave the destroyed loop without a source.
            Workshop.Get<AudioPlayer>("a").Play();
            Assert.Null(Workshop.Get<AudioPlayer>("a").MyAudio);
            Assert.DoesNotContain(Scenes.Active.GetAll<SoundSource>(), source => source.Loops && source.IsPlaying);
            Play.SaveScene();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animation_locks_input_to_its_end_and_keeps_its_last_pose_even_if_its_wall_is_turned_away(bool turnsAway)
    {
        using var shop = new Workshop((_, wall) => wall["a"].Animation("rise"));
        // The save is passed as the end callback, so it is made when the animation ends, and the
        // restart below depends on it holding the last pose.
        Workshop.Get<AnimatorHelper>("a").PlayAutoEnd(Play.SaveScene, hideCanvas: true);
        shop.Game.Run(0.5f);
        Assert.Equal((null, false), (EventSystem.Current, Workshop.UI.canvasVisable));

        // Turning to wall 1 happens half way through the animation; the false case moves to the
        // view already shown and serves as the comparison.
        SceneCtrl.Ins.MoveToScene(0, turnsAway ? 1 : 0);
        // 0.5 s and 0.7 s make 1.2 s, past the end of the animation, which was still running at
        // 0.5 s.
        shop.Game.Run(0.7f);
        Assert.True(EventSystem.Current is not null && Workshop.UI.canvasVisable);

        shop.Restart();
        shop.Player.Face(0);
        Assert.Equal(3, Sight.Named("a").Single().Position.Y);
    }

    /// <summary>
    /// The least a puzzle needs for the skip to drive it: SetUp asks for the reset button,
    /// ResetState counts its uses, and DoComplete finishes with the hint that the test looks up.
    /// </summary>
    private sealed class Dial : FocusPuzzle
    {
        public int Resets { get; private set; }

        public override void DoComplete() => this.Finish(Workshop.InHall);

        public override void ResetState() => Resets++;

        protected override void SetUp() => RequestReset = true;

        protected override void ShowSolved()
        {
        }
    }
}
