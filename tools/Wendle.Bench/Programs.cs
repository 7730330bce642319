/*
 * Runs the release builds as separate processes and times them by the wall clock. Measure starts
 * the game twice on each new home folder and bakes twice into one scratch folder, so that the
 * second run of a pair finds what the first left. StartUp learns from the screen dump when the
 * statement is up, and a program that fails ends the run with an exception.
 */
using System.Diagnostics;

namespace Wendle.Bench;

/// <summary>Times the built game and the built baker from outside.</summary>
internal sealed class Programs(string repository, Screen screen)
{
    private const int Starts = 3;

    public void Measure()
    {
        var (firsts, seconds) = (new List<double>(), new List<double>());
        for (int i = 0; i < Starts; i++)
        {
            string home = Scratch.NewFolder();
            firsts.Add(StartUp(home));
            seconds.Add(StartUp(home));
        }

        // The median: of three sorted times, 3 / 2 = 1 picks the middle one, so a single slow
        // start does not set the figure.
        Report.Row("start to the statement screen, first start", firsts.Order().ElementAt(Starts / 2), 1000, "ms");
        Report.Row("  and the second", seconds.Order().ElementAt(Starts / 2), 1000, "ms");

        string content = Path.Combine(repository, "content"), scratch = Scratch.NewFolder();
        // A chapter's folder is baked from its first drawing on, before it has a chapter.yaml.
        int chapters = Directory.GetDirectories(content).Count(folder => Path.GetFileName(folder) != "common");
        // This must be the first bake, while the scratch folder is still empty. 24000 ms over 4
        // chapters would give 6 s each.
        Report.Row(
            "baking from nothing, for each chapter",
            Report.Milliseconds(Bake) / 1000 / chapters,
            10,
            "s",
            $"{chapters} chapters and what they share");
        Report.Row("baking with nothing changed", Report.Milliseconds(Bake) / 1000, 1, "s");

        void Bake()
        {
            using var baker = Process.Start(Launch("Wendle.Baker", "Wendle.Baker", "all", content, $"{scratch}/out", $"{scratch}/cache"))!;
            baker.WaitForExit();
            if (baker.ExitCode != 0)
                throw new InvalidOperationException("The bake failed.");
        }
    }

    /// <summary>From the launch of the program until its statement screen has faded in, as seen on the screen.</summary>
    private double StartUp(string home)
    {
        // Paper left on the screen by an earlier start would end the timing loop at once.
        while (!screen.IsBlank)
            Thread.Sleep(20);

        var start = Launch("Wendle.Desktop", "Wendle");
        start.Environment["XDG_DATA_HOME"] = home;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (!screen.ShowsStatement)
        {
            // Doubles as the pause of up to 5 ms between looks at the screen; it is true only if
            // the game has exited early.
            if (game.WaitForExit(5))
                throw new InvalidOperationException("The game did not start.");
        }

        double elapsed = clock.Elapsed.TotalMilliseconds;
        game.Kill();
        // Kill does not wait for the end, and a game still closing would disturb the next timing.
        game.WaitForExit();
        return elapsed;
    }

    /// <summary>
    /// Redirecting keeps the programs' own output out of the report.
    /// </summary>
    private ProcessStartInfo Launch(string project, string assembly, params string[] arguments) =>
        new("dotnet", [$"{repository}/artifacts/bin/{project}/release/{assembly}.dll", .. arguments]) { RedirectStandardOutput = true };
}
