using System.Diagnostics;

namespace Wendle.Framework.Web.Tandel.Helper;

/// <summary>Shows an address in a desktop browser window the shape of a phone.</summary>
public static class OpenChrome
{
    private const string EndOfOptions = "--";

    public static void Open(string address, string browser = "chrome.exe")
    {
        var command = new ProcessStartInfo(browser)
        {
            ArgumentList = { "--new-window", "--window-size=500,935", "--window-position=-7,-83", EndOfOptions, address },
            WindowStyle = ProcessWindowStyle.Minimized,

            // Windows finds an installed browser by its name only through the shell.
            UseShellExecute = OperatingSystem.IsWindows(),
        };
        using var process = Process.Start(command);

        // No other system can tell when a program is idle.
        if (OperatingSystem.IsWindows() && process is { HasExited: false })
            process.WaitForInputIdle();
    }
}
