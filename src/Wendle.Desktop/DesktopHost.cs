using Wendle.Engine.Hosting;

namespace Wendle.Desktop;

/// <summary>What a desktop computer gives the engine.</summary>
internal sealed class DesktopHost : IHost
{
    public int Seed { get; } = Random.Shared.Next();

    public DateTime Now => DateTime.Now;

    /// <summary>Only faults reach the terminal: the game's own log is chatty, and has a console of its own.</summary>
    public void WriteLog(LogEntry entry)
    {
        if (entry.IsFault)
            Console.Error.WriteLine(entry.Kind == LogKind.Exception ? $"{entry.Message}\n{entry.StackTrace}" : entry.Message);
    }
}
