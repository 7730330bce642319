/*
 * Starts the built program from bash scripts and judges it by its exit code and by what it writes.
 * Shell runs each script with a temporary home and, if one is given, a VirtualScreen, and hands
 * the script the program's path as GAME. The cases cover a missing display, resizing and quitting,
 * and content files that are gone or cut short.
 */
using System.Diagnostics;

namespace Wendle.Desktop.Tests;

/// <summary>Runs the built program as a player would, on a virtual screen and with a home of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Bounds the reading of a script's output in Shell, so a program that hangs fails its test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("wendle-");

    public void Dispose() => home.Delete(recursive: true);

    [LinuxFact]
    public async Task WithNoDisplayItSaysSoInOneLine()
    {
        // No screen is passed, so Shell gives DISPLAY no value.
        var (exitCode, _, errors) = await Shell("""dotnet "$GAME" """);

        Assert.Equal((1, "Wendle needs a display to open its window on, and there is none."), (exitCode, errors));
    }

    [LinuxFact]
    public async Task ItOpensAPortraitWindowWithoutASoundDeviceSurvivesResizingAndQuitsCleanly()
    {
        using var screen = new VirtualScreen(1280, 800);
        // The game runs in the background while xdotool waits for its window. The last command is
        // wait, so the script's exit code is the game's own. The window is made first wider and
        // then narrower than the picture's shape.
        var (exitCode, output, errors) = await Shell("""
            dotnet "$GAME" & game=$!
            window=$(timeout 60 xdotool search --sync --onlyvisible --name "^Wendle$")
            xdotool getwindowgeometry $window
            xdotool windowsize --sync $window 900 500 sleep 0.3 windowsize --sync $window 200 700 sleep 0.3
            kill -TERM $game
            wait $game
            """, screen);

        Assert.Equal((0, ""), (exitCode, errors));
        // The size is printed before the resizing, so this is the opening one: 9 to 16, and nine
        // tenths of the screen's height of 800.
        Assert.EndsWith("Geometry: 405x720", output);
    }

    /// <summary>
    /// The first value is a command run inside a linked copy of the program's folder; the second is
    /// what the error line must name. The spoil function keeps a file's first 40 bytes, and moving
    /// the cut piece over the link leaves the built content whole.
    /// </summary>
    [LinuxTheory]
    [InlineData("rm -r assetbundle", "common/statement")]
    [InlineData("rm AppConfig.json", "AppConfig.json")]
    [InlineData("spoil AppConfig.json", "AppConfig.json")]
    [InlineData("rm Services.json", "Services.json")]
    [InlineData("spoil Services.json", "Services.json")]
    [InlineData("spoil assetbundle/assetbundle", "assetbundle/assetbundle")]
    [InlineData("spoil assetbundle/datas/datas", "datas/datas")]
    [InlineData("rm assetbundle/audios/start", "audios/start")]
    [InlineData("rm assetbundle/prefabs/1160", "prefabs/1160")]
    public async Task WithAFileMissingOrDamagedItNamesItInOneLine(string harm, string file)
    {
        using var screen = new VirtualScreen(640, 480);

        // The content is linked and not copied, so a file is spoilt by replacing it.
        var (exitCode, _, errors) = await Shell($$"""
            spoil() { head -c 40 "$1" > cut && mv cut "$1"; }
            cp -rs "$(dirname "$GAME")" "$XDG_DATA_HOME/game" && cd "$XDG_DATA_HOME/game" || exit 2
            cp --remove-destination "$(dirname "$GAME")"/Wendle*.{dll,json} .
            {{harm}}
            timeout 30 dotnet Wendle.dll
            """, screen);

        Assert.Contains(file, Assert.Single(errors.Split('\n')));
        // A failed copy exits with 2 and a timeout with 124, so neither can pass for the program's
        // own refusal.
        Assert.Equal(1, exitCode);
    }

    private async Task<(int ExitCode, string Output, string Errors)> Shell(string script, VirtualScreen? screen = null)
    {
        var start = new ProcessStartInfo("bash", ["-c", script]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["GAME"] = GameWindow.Program;
        start.Environment["XDG_DATA_HOME"] = home.FullName;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";

        using var shell = Process.Start(start)!;
        try
        {
            // Both streams are read at once, so that neither pipe can fill up and stall the
            // script. They end only when every process that holds them has closed them, a game in
            // the background included.
            var reading = Task.WhenAll(shell.StandardOutput.ReadToEndAsync(), shell.StandardError.ReadToEndAsync());
            string[] texts = await reading.WaitAsync(Patience);
            await shell.WaitForExitAsync();
            return (shell.ExitCode, texts[0].Trim(), texts[1].Trim());
        }
        finally
        {
            // After a timeout the game may still be running beneath bash, so the whole tree has to
            // go.
            shell.Kill(entireProcessTree: true);
        }
    }
}
