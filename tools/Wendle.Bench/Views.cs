using Wendle.Chapters;
using Wendle.Playing.Walkthroughs;

namespace Wendle.Bench;

/// <summary>
/// Measures every wall of every scene that stands, as it is late in its play with the interface up, and reports the worst. The
/// redrawing of a frame is set against a plain copy of the window's pixels, timed in turns with it at the same wall.
/// </summary>
internal static class Views
{
    private const int IdleSeconds = 8;

    /// <summary>
    /// Copies and redraws are timed in turns at each wall, so that both see the machine as it is then: its load drifts over a run,
    /// and a copy timed once at the start stood for all of it.
    /// </summary>
    private const int Rounds = 10;

    private const int RunsARound = 20;

    private static readonly byte[] Window = new byte[540 * 960 * 4];
    private static readonly byte[] WindowCopy = new byte[Window.Length];

    /// <summary>The shipped game steps twice for each frame that it draws.</summary>
    private const float StepSeconds = TestApp.FrameSeconds / 2;

    public static void Measure()
    {
        List<double> loadings = [], entries = [];
        List<Figures> walls = [];
        foreach (int scene in Enumerable.Range(0, WendleGame.Scenes.Count).Where(WendleGame.IsBuilt))
        {
            using var game = new GameRun(saves: LateSave(scene));
            game.App.Renderer.DecodesAhead = true;
            loadings.Add(Load(game));
            string chapter = WendleGame.Scenes[scene].Name;
            foreach (var (room, node) in SceneCtrl.Ins.sceneRooms.Index())
            {
                entries.Add(Move(game, room, node.Children.Count - 1));
                walls.AddRange(node.Children.Select((_, wall) => Visit(game, chapter, room, wall)));
            }
        }

        var heaviest = walls.MaxBy(wall => wall.Redraw / wall.Copy)!;
        Report.Row(
            "redrawing the whole frame, times a plain copy",
            heaviest.Redraw / heaviest.Copy,
            20,
            "x",
            $"{heaviest.Wall}, {heaviest.Redraw:0.00} ms against {heaviest.Copy:0.000} ms");
        Worst("a room left alone", wall => wall.Load, 3, "%");
        Worst("  allocated by it in a frame", wall => wall.Garbage, 0, "B");
        Report.Row("loading a chapter", loadings.Max(), 500, "ms");
        Report.Row("going to another room", entries.Max(), 500, "ms");
        Worst("turning to another wall", wall => wall.Turn, 33, "ms");

        void Worst(string what, Func<Figures, double> figure, double budget, string unit) =>
            Report.Row(what, walls.Max(figure), budget, unit, walls.MaxBy(figure)!.Wall);
    }

    /// <summary>From the press of start to the first frame of a room.</summary>
    private static double Load(GameRun game)
    {
        game.Player.AcceptStatement();
        game.Send(InputEvent.Press(game.Player.Find("start")));
        return Report.Milliseconds(() =>
        {
            game.Send(InputEvent.Release(game.App.Input.PointerPosition));
            game.RunUntil(() => SceneCtrl.Existing?.sceneRooms.Any(room => room.IsActive) == true);
            game.Render();
        });
    }

    /// <summary>
    /// The first save that the walkthrough writes in the scene's last room, where most is done and there are still items in the bar;
    /// for a scene that keeps no save, its start.
    /// </summary>
    private static SavedGame LateSave(int scene)
    {
        using var game = new GameRun(saves: SavedGame.At(scene));
        SavedGame? late = null;
        game.Saved += () =>
        {
            if (Saves.Scene.GetPlaySceneIndex() == scene && SceneCtrl.Existing is { } rooms && rooms.SceneIndex.X == rooms.GetRoomLength() - 1)
                late ??= game.SavesNow();
        };
        game.Player.StartGame();
        Every.Walkthrough(game, scene)?.Finish();
        return late ?? SavedGame.At(scene);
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

    private static Figures Visit(GameRun game, string chapter, int room, int wall)
    {
        double turn = Move(game, room, wall);
        game.Player.Settle();
        Idle(game);
        Linger(game);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        double busy = Report.Milliseconds(() => Idle(game));
        long garbage = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (IdleSeconds * 60);
        var (redraw, copy) = Redraw(game);
        string name = $"{chapter} {SceneCtrl.Ins.sceneRooms[room].Children[wall].Name}";
        return new Figures(name, turn, redraw, copy, busy / (IdleSeconds * 1000) * 100, garbage);
    }

    /// <summary>The median milliseconds of a whole redraw, and of a plain copy of as many pixels, timed in turns.</summary>
    private static (double Redraw, double Copy) Redraw(GameRun game)
    {
        List<double> redraws = [], copies = [];
        for (int round = 0; round < Rounds; round++)
        {
            for (int run = 0; run < RunsARound; run++)
                copies.Add(Report.Milliseconds(() => Window.CopyTo(WindowCopy, 0)));
            for (int run = 0; run < RunsARound; run++)
            {
                redraws.Add(Report.Milliseconds(() =>
                {
                    game.App.Renderer.Invalidate();
                    game.Render();
                }));
            }
        }
        return (Report.Median(redraws), Report.Median(copies));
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

    private sealed record Figures(string Wall, double Turn, double Redraw, double Copy, double Load, long Garbage);
}
