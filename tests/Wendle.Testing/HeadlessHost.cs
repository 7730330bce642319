using System.Collections.Concurrent;
using Wendle.Engine.Hosting;

namespace Wendle.Testing;

/// <summary>A host with no window, a fixed seed and a clock that stands still. It keeps the log.</summary>
public class HeadlessHost : IHost
{
    public int Seed { get; init; } = 1;

    public DateTime Now { get; set; } = new(2024, 5, 6, 14, 20, 30);

    public ConcurrentQueue<LogEntry> Entries { get; } = new();

    /// <summary>The errors and exceptions that no test has expected yet.</summary>
    public List<LogEntry> Faults { get; } = [];

    public void WriteLog(LogEntry entry)
    {
        Entries.Enqueue(entry);
        if (!entry.IsFault)
            return;

        lock (Faults)
            Faults.Add(entry);
    }
}
