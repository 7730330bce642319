using System.Diagnostics;
using Wendle.Playing.Walkthroughs;

namespace Wendle.Bench;

/// <summary>
/// Plays every scene that stands, one after the other, drawing every frame, and times each mini-game for as long as it is in play.
/// It must run first: a process has only one peak of memory.
/// </summary>
internal static class PlayThrough
{
    public static void Measure()
    {
        using var game = new GameRun { DrawsEveryFrame = true };
        game.App.Renderer.DecodesAhead = true;
        game.App.GivesBackMemory = true;
        var games = new MiniGames(game);
        game.Player.StartGame();
        for (int scene = Scenes.Active.Index; scene < Scenes.Definitions.Count; scene++)
            PlayOrSkip(game, scene);
        game.Player.Settle();

        Report.Row("resident memory over a whole play-through", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, 300, "MB");
        games.Report();
    }

    /// <summary>Plays a scene that stands to its end; one that still holds a chapter's place is passed over to the next.</summary>
    private static void PlayOrSkip(GameRun game, int scene)
    {
        if (Every.Walkthrough(game, scene) is { } walkthrough)
        {
            walkthrough.Finish();
            return;
        }
        if (scene + 1 < Scenes.Definitions.Count)
        {
            Scenes.Load(scene + 1);
            game.Player.Settle();
        }
    }

    /// <summary>Adds up the frames in which a mini-game of the scene is in play.</summary>
    private sealed class MiniGames
    {
        private readonly Dictionary<string, (double Seconds, long Bytes, int Frames)> inPlay = [];
        private Scene? scene;
        private IMiniGame[] games = [];

        public MiniGames(GameRun game) => game.Stepped += Count;

        public void Report()
        {
            if (inPlay.Count == 0)
                Bench.Report.Note("a mini-game in play", "no mini-game stands yet");
            foreach (var (name, (seconds, bytes, frames)) in inPlay)
            {
                Bench.Report.Row("a mini-game in play", seconds / (frames * TestApp.FrameSeconds) * 100, 15, "%", name);
                Bench.Report.Figure("  allocated a frame, taps and openings too", bytes / frames, "B", name);
            }
        }

        private void Count(TimeSpan spent, long allocated)
        {
            if (Scenes.Active != scene)
                (scene, games) = (Scenes.Active, [.. Scenes.Active.GetAll<IMiniGame>()]);
            foreach (var game in games.Where(game => game.IsInPlay))
            {
                string name = game.GetType().Name;
                var (seconds, bytes, frames) = inPlay.GetValueOrDefault(name);
                inPlay[name] = (seconds + spent.TotalSeconds, bytes + allocated, frames + 1);
            }
        }
    }
}
