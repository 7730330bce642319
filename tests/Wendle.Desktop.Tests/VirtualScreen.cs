using System.Diagnostics;

namespace Wendle.Desktop.Tests;

/// <summary>An X server of a test's own. It picks its own display number, so tests that run side by side never share one.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wendle-screen-");
    private readonly Process server;

    public VirtualScreen(int width, int height)
    {
        string arguments = $"-displayfd 1 -noreset -screen 0 {width}x{height}x24 -fbdir {folder.FullName}";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>What is on the screen now, as an X window dump.</summary>
    public byte[] Dump() => File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));

    public void Dispose()
    {
        // Asked and not killed, so that it removes its socket.
        Process.Start("bash", ["-c", $"kill -TERM {server.Id}"]).WaitForExit();
        server.WaitForExit();
        folder.Delete(recursive: true);
    }
}
