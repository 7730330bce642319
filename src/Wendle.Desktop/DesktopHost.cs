using System.Diagnostics;
using Wendle.Engine.Hosting;
using static SDL.SDL3;

namespace Wendle.Desktop;

/// <summary>What a desktop computer gives the engine.</summary>
internal sealed class DesktopHost : IHost
{
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(10);

    public int Seed { get; } = Random.Shared.Next();

    public DateTime Now => DateTime.Now;

    public DeviceFacts Device => field ??= DeviceFacts.OfThisComputer() with { Language = PreferredLanguage() };

    public AppFolders Folders => field ??= new AppFolders(CreateUserFolder(), ProgramFolder, ProgramFolder);

    /// <summary>Loopback counts as a local network, so that hints work offline.</summary>
    public Reachability Reachability => Reachability.LocalNetwork;

    private static string ProgramFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>
    /// Only a web address is handed to the system, which would just as well run a program. The system's opener is given a few
    /// seconds to give up, as it does when there is no browser; one that is still running has handed the address over.
    /// </summary>
    public async Task OpenInBrowser(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new ArgumentException($"{address} is not a web address.", nameof(address));

        using var opener = Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
        if (opener is null)
            return;

        using var patience = new CancellationTokenSource(OpenerPatience);
        try
        {
            await opener.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (opener.ExitCode != 0)
            throw new IOException($"The system's opener gave up, with exit code {opener.ExitCode}.");
    }

    public void PlayFullScreenFilm(string path) => throw new NotSupportedException("A desktop has no film player to fall back on.");

    /// <summary>Only faults reach the terminal: the game's own log is chatty, and has a console of its own.</summary>
    public void WriteLog(LogEntry entry)
    {
        if (entry.IsFault)
            Console.Error.WriteLine(entry.Kind == LogKind.Exception ? $"{entry.Message}\n{entry.StackTrace}" : entry.Message);
    }

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return country is null ? language ?? "en" : $"{language}-{country}";
    }

    private static string CreateUserFolder()
    {
        string userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return Directory.CreateDirectory(Path.Combine(userData, "Wendle")).FullName;
    }
}
