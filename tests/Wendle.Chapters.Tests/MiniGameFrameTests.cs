using Wendle.Chapters.Five.Games;
using Wendle.Chapters.Tests.Five;
using Wendle.Chapters.Tests.Three;
using Wendle.Chapters.Three.Puzzles;
using Wendle.Chapters.Two.Puzzles;
using FiveItem = Wendle.Chapters.Five.Item;
using TwoItem = Wendle.Chapters.Two.Item;

namespace Wendle.Chapters.Tests;

/// <summary>
/// The mini-games on their own walls, played by the pointer: once each has warmed up, a frame in which the player only holds
/// on, steers or watches allocates nothing, however many throws, catches, sounds and shots the game has had. One stray frame
/// is forgiven: in a busy run, a single frame of the turtle has once been seen to allocate, which its runs alone never do;
/// garbage that a game makes comes back at every throw, drag or shot.
/// </summary>
public sealed class MiniGameFrameTests
{
    private const float CatcherY = -2.331f, CatcherLeft = -3.2f, CatcherRight = 3.01f;

    /// <summary>Twelve seconds of the handheld see every copy thrown and put back, every sound heard, and the solver grown to fit.</summary>
    private const int WarmFrames = 720;

    [Fact]
    public void The_handheld_makes_no_garbage_while_its_basket_is_steered_under_the_throws()
    {
        using var five = new FiveGame();
        var game = five.Game;
        game.Player.Settle();
        Play.Inventory.AddGoItem(FiveItem.Battery);
        game.Player.Settle();
        game.Player.Face(2);
        game.Player.Drag(FiveItem.Battery, onto: "handheld");
        game.Player.Settle();
        game.Player.Tap("button-start");
        var handheld = Scenes.Active.GetAll<Fifth_GameBoy>().Single();
        var basket = handheld.dragPlayer.Node;
        Frame(game, InputEvent.Press(Sight.ScreenPointOf(basket)));

        var garbage = new List<(int Frame, long Bytes)>();
        for (int frame = 0; frame < 1200 && handheld.IsInPlay; frame++)
        {
            var aim = Camera.Main!.WorldToScreen(new Vector3(Catch(basket.Position.X), CatcherY, 0));
            long bytes = Frame(game, InputEvent.Move(aim));
            if (frame >= WarmFrames && bytes > 0)
                garbage.Add((frame, bytes));
        }

        Assert.True(handheld.IsInPlay || handheld.panel_Success.IsActive, "The basket missed.");
        Assert.True(garbage.Count <= 1, string.Join(", ", garbage));
    }

    [Fact]
    public void The_turtle_makes_no_garbage_while_its_lodestone_is_dragged_with_a_bead()
    {
        using var game = new GameRun(saves: SavedGame.At(BuildIndex.FirstChapter + 1));
        game.Player.StartGame();
        game.Player.Settle();
        Play.Inventory.AddGoItem(TwoItem.SoldierHead);
        SceneCtrl.Ins.MoveToScene(2, 0);
        game.Player.Settle();
        game.Player.Tap("turtle-focus");
        game.Player.Settle();
        game.Player.Drag(TwoItem.SoldierHead, onto: "turtle");
        game.Player.Settle();
        var turtle = Scenes.Active.GetAll<Second_QixingGui>().Single();
        var (magnet, beads) = (turtle.trans_Magnet.Node, turtle.list_transZhuzi.ToArray());

        // Each drag picks up a bead, carries it to the other side of the tray and back, and lets it go.
        var garbage = new List<(int Drag, int Frame, long Bytes)>();
        for (int drag = 0; drag < 8; drag++)
        {
            var (from, to) = (Sight.ScreenPointOf(magnet), Sight.ScreenPointOf(beads[drag % beads.Length]));
            Frame(game, InputEvent.Press(from));
            for (int frame = 1; frame <= 60; frame++)
            {
                var at = Vector2.Lerp(from, to, Math.Min(frame, 60 - frame) / 30f);
                long bytes = Frame(game, InputEvent.Move(at));
                if (drag >= 3 && bytes > 0)
                    garbage.Add((drag, frame, bytes));
            }

            Frame(game, InputEvent.Release(from));
            game.Run(0.3f);
        }

        Assert.True(turtle.IsInPlay);
        Assert.True(garbage.Count <= 1, string.Join(", ", garbage));
    }

    [Fact]
    public void The_launcher_makes_no_garbage_while_a_ball_flies_round_its_track()
    {
        using var three = new ThreeRun();
        var game = three.Game;
        three.Stand(new Int2(0, 3));
        game.Player.Tap("launcher");
        game.Player.Settle();
        var launcher = Scenes.Active.GetAll<Thrid_Tanqiu>().Single();
        game.Run(0.6f);

        // Each shot is the same pull after the reset knob, so the run is the same each time: the ball goes up the track, over
        // the top past the pinwheels, and into a basket or back down to the plunger.
        var plunger = game.Player.Find("activity-launcher/plunger");
        var garbage = new List<(int Shot, int Frame, long Bytes)>();
        for (int shot = 0; shot < 6; shot++)
        {
            game.Player.Tap("activity-launcher/launcher-reset");
            game.Run(0.7f);
            game.Drag(plunger, plunger - new Vector2(0, 60), steps: 8);
            game.Run(0.2f);
            for (int frame = 0; frame < 120; frame++)
            {
                long bytes = Frame(game);
                if (shot >= 3 && bytes > 0)
                    garbage.Add((shot, frame, bytes));
            }
        }

        Assert.True(launcher.IsInPlay);
        Assert.True(launcher.ballCount > 0);
        Assert.True(garbage.Count <= 1, string.Join(", ", garbage));
    }

    /// <summary>Runs one frame, after an input if one is given, and tells how much the game allocated in it.</summary>
    private static long Frame(GameRun game, InputEvent? input = null)
    {
        if (input is { } given)
            game.App.Input.Push(given);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.App.Step(TestApp.FrameSeconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Under the lowest fruit that is falling, and out from under any bomb that is nearly down.</summary>
    private static float Catch(float at)
    {
        float x = Falling(Fifth_GameBoy.Qiu).FirstOrDefault()?.Position.X ?? at;
        foreach (var bomb in Falling(Fifth_GameBoy.Zhadan).Where(bomb => bomb.Position.Y < 0.5f))
        {
            if (Math.Abs(bomb.Position.X - x) < 1.5f)
                x = bomb.Position.X + (bomb.Position.X > 0 ? -1.7f : 1.7f);
        }

        return Math.Clamp(x, CatcherLeft, CatcherRight);
    }

    private static Node[] Falling(string kind) =>
        [.. Sight.Named(kind).Where(node => Sight.IsVisible(node) && node.Get<Body2D>() is { IsSimulated: true }).OrderBy(node => node.Position.Y)];
}
