namespace Wendle.Engine.Hosting;

/// <summary>What the engine needs from the program that it runs in.</summary>
public interface IHost
{
    /// <summary>The seed of all the run's random numbers.</summary>
    int Seed { get; }

    /// <summary>The local time of day.</summary>
    DateTime Now { get; }

    /// <summary>Shows a log entry. Called from any thread.</summary>
    void WriteLog(LogEntry entry);
}
