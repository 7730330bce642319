using System.Diagnostics;
using Wendle.Playing.Walkthroughs;

namespace Wendle.Bench;

/// <summary>Plays the whole game, drawing every frame. It must run first: a process has only one peak of memory.</summary>
internal static class PlayThrough
{
    public static void Measure()
    {
        using var game = new GameRun { DrawsEveryFrame = true };
        game.App.Renderer.DecodesAhead = true;
        game.Player.StartGame();
        new PrologueWalkthrough(game).Finish();
        new OneWalkthrough(game).Finish();
        Report.Row("resident memory over a whole play-through", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, 300, "MB");
    }
}
