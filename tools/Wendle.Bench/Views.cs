using Wendle.Playing.Walkthroughs;

namespace Wendle.Bench;

/// <summary>Measures every wall of chapter one as it stands just before the end, with the interface up, and reports the worst.</summary>
internal static class Views
{
    private const int IdleSeconds = 8;

    /// <summary>The shipped game steps twice for each frame that it draws.</summary>
    private const float StepSeconds = TestApp.FrameSeconds / 2;

    public static void Measure()
    {
        using var game = new GameRun(saves: LateSave());
        game.App.Renderer.DecodesAhead = true;
        game.Player.AcceptStatement();
        game.Send(InputEvent.Press(game.Player.Find("start")));
        double loading = Report.Milliseconds(() =>
        {
            game.Send(InputEvent.Release(game.App.Input.PointerPosition));
            game.RunUntil(() => SceneCtrl.Existing?.sceneRooms.Any(room => room.IsActive) == true);
            game.Render();
        });

        var rooms = SceneCtrl.Ins.sceneRooms;
        List<double> entries = [];
        List<Figures> walls = [];
        foreach (var (room, node) in rooms.Index())
        {
            entries.Add(Move(game, room, node.Children.Count - 1));
            walls.AddRange(node.Children.Select((_, wall) => Visit(game, room, wall)));
        }

        var (from, to) = (new byte[540 * 960 * 4], new byte[540 * 960 * 4]);
        double copy = Report.MedianMilliseconds(200, () => from.CopyTo(to, 0));

        Worst(
            "redrawing the whole frame",
            wall => wall.Redraw,
            1.5,
            "ms",
            $", {walls.Max(wall => wall.Redraw) / copy:0} times a plain copy");
        Worst("a room left alone", wall => wall.Load, 5, "%");
        Worst("  allocated by it in a frame", wall => wall.Garbage, 0, "B");
        Report.Row("loading a chapter", loading, 500, "ms");
        Report.Row("going to another room", entries.Max(), 500, "ms");
        Worst("turning to another wall", wall => wall.Turn, 33, "ms");

        void Worst(string what, Func<Figures, double> figure, double budget, string unit, string remark = "") =>
            Report.Row(what, walls.Max(figure), budget, unit, walls.MaxBy(figure)!.Wall + remark);
    }

    /// <summary>Every lamp is lit and every clock goes, and there are still items in the bar.</summary>
    private static SavedGame LateSave()
    {
        using var game = new GameRun(saves: SavedGame.At(BuildIndex.FirstChapter));
        SavedGame? late = null;
        game.Saved += () => late ??= SceneCtrl.Existing?.SceneIndex.X == 2 ? game.SavesNow() : null;
        game.Player.StartGame();
        new OneWalkthrough(game).Finish();
        return late!;
    }

    /// <summary>The milliseconds until the first frame of another wall is drawn.</summary>
    private static double Move(GameRun game, int room, int wall)
    {
        Linger(game);
        return Report.Milliseconds(() =>
        {
            SceneCtrl.Ins.MoveToScene(room, wall);
            Frame(game);
        });
    }

    private static Figures Visit(GameRun game, int room, int wall)
    {
        double turn = Move(game, room, wall);
        game.Player.Settle();
        Idle(game);
        Linger(game);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        double busy = Report.Milliseconds(() => Idle(game));
        long garbage = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (IdleSeconds * 60);
        double redraw = Report.MedianMilliseconds(200, () =>
        {
            game.App.Renderer.Invalidate();
            game.Render();
        });
        return new Figures(SceneCtrl.Ins.sceneRooms[room].Children[wall].Name, turn, redraw, busy / (IdleSeconds * 1000) * 100, garbage);
    }

    /// <summary>Half a second by the wall clock, as a player takes at the least, in which pictures are decoded ahead.</summary>
    private static void Linger(GameRun game)
    {
        for (int frame = 0; frame < 30; frame++)
        {
            Frame(game);
            Thread.Sleep(16);
        }
    }

    private static void Idle(GameRun game)
    {
        for (int frame = 0; frame < IdleSeconds * 60; frame++)
            Frame(game);
    }

    private static void Frame(GameRun game)
    {
        game.App.Step(StepSeconds);
        game.App.Step(StepSeconds);
        game.Render();
    }

    private sealed record Figures(string Wall, double Turn, double Redraw, double Load, long Garbage);
}
