using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using Wendle.Engine;
using Wendle.Playing;

namespace Wendle.Desktop.Tests;

/// <summary>The built program on a virtual screen and with a home of its own, worked by the mouse and watched through its pixels.</summary>
internal sealed class GameWindow : IDisposable
{
    private const int WindowHeight = 960;

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("wendle-");

    /// <summary>On this screen the window is half the size of the game's picture.</summary>
    private readonly VirtualScreen desktop = new(1280, 1067);

    private readonly Process game;
    private readonly Task<string> errors;
    private readonly (int X, int Y) corner;

    /// <param name="saves">The save files to start from, written into the data folder; by default none.</param>
    public GameWindow(SavedGame? saves = null)
    {
        saves?.WriteTo(Directory.CreateDirectory(Path.Combine(home.FullName, "Wendle")).FullName);
        game = Start("dotnet", $"\"{Program}\"");
        errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();

        var geometry = Xdotool("search --sync --onlyvisible --name ^Wendle$ getwindowgeometry --shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        corner = (geometry["X"], geometry["Y"]);
    }

    public static string Program => Path.GetFullPath("../../Wendle.Desktop/release/Wendle.dll", AppContext.BaseDirectory);

    /// <summary>Clicks a place, and then takes the pointer off the window, where it would hide what is looked at.</summary>
    public void Click(Vector2 screen)
    {
        var (x, y) = OnDesktop(screen);
        Xdotool($"mousemove {x} {y} sleep 0.05 mousedown 1 sleep 0.05 mouseup 1 sleep 0.05 mousemove 0 0");
    }

    /// <summary>Reads the server's frame buffer, which is a window dump: a header, a colour table, and rows of blue, green, red.</summary>
    public Color[] ColorsAt(IEnumerable<Vector2> screenPoints)
    {
        byte[] dump = desktop.Dump();
        var (headerSize, bytesPerRow, colorCount) = (Field(0), Field(12), Field(19));
        return
        [
            .. from point in screenPoints.Select(OnDesktop)
               let at = headerSize + (colorCount * 12) + (point.Y * bytesPerRow) + (point.X * 4)
               select Color.FromBytes(dump[at + 2], dump[at + 1], dump[at], 255),
        ];

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>Asks the game to quit, and returns its exit code and what it complained of.</summary>
    public (int ExitCode, string Errors) Quit()
    {
        Run("bash", $"-c \"kill -TERM {game.Id}\"");
        game.WaitForExit();
        return (game.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        desktop.Dispose();
        home.Delete(recursive: true);
    }

    private (int X, int Y) OnDesktop(Vector2 screen) => (corner.X + (int)(screen.X / 2), corner.Y + WindowHeight - 1 - (int)(screen.Y / 2));

    private string Xdotool(string arguments) => Run("timeout", $"60 xdotool {arguments}");

    private string Run(string program, string arguments)
    {
        using var process = Start(program, arguments);
        return process.StandardOutput.ReadToEnd();
    }

    private Process Start(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = desktop.Display;
        start.Environment["XDG_DATA_HOME"] = home.FullName;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        return Process.Start(start)!;
    }
}
