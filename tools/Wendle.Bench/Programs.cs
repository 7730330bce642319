using System.Diagnostics;

namespace Wendle.Bench;

/// <summary>Times the built game and the built baker from outside.</summary>
internal sealed class Programs(string repository)
{
    /// <summary>The statement fades in for this long once the films are unpacked, which is what can be seen from outside.</summary>
    private const double FadeMilliseconds = 200;

    public void Measure()
    {
        Report.Row("start to the statement screen", Enumerable.Range(0, 3).Select(_ => StartUp()).Order().ElementAt(1), 1500, "ms");

        string content = Path.Combine(repository, "content"), scratch = Scratch.NewFolder();
        int chapters = Directory.GetFiles(content, "chapter.yaml", SearchOption.AllDirectories).Length;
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

    private double StartUp()
    {
        string home = Scratch.NewFolder();
        var start = Launch("Wendle.Desktop", "Wendle");
        start.Environment["XDG_DATA_HOME"] = home;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (!File.Exists($"{home}/Wendle/1109.mp4"))
        {
            if (game.WaitForExit(2))
                throw new InvalidOperationException("The game did not start.");
        }

        game.Kill();
        return clock.Elapsed.TotalMilliseconds + FadeMilliseconds;
    }

    private ProcessStartInfo Launch(string project, string assembly, params string[] arguments) =>
        new("dotnet", [$"{repository}/artifacts/bin/{project}/release/{assembly}.dll", .. arguments]) { RedirectStandardOutput = true };
}
