using System.Collections.Concurrent;
using Wendle.Engine.Hosting;
using Wendle.Engine.Phone;

namespace Wendle.Testing;

/// <summary>A host with no window, a fixed seed and a clock that stands still. It keeps the log.</summary>
public class HeadlessHost : IHost
{
    public int Seed { get; init; } = 1;

    public DateTime Now { get; set; } = new(2024, 5, 6, 14, 20, 30);

    public ConcurrentQueue<LogEntry> Entries { get; } = new();

    /// <summary>The errors and exceptions that no test has expected yet.</summary>
    public List<LogEntry> Faults { get; } = [];

    public DeviceFacts Device { get; set; } = new(Platform.Linux) { Name = "Test device" };

    /// <summary>Empty folders of its own, unless the test gives it others.</summary>
    public AppFolders Folders { get => field ??= new(Scratch.NewFolder(), Scratch.NewFolder(), Scratch.NewFolder()); set; }

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public IAndroid? Android { get; set; }

    public ITapTap? TapTap { get; set; }

    public IReadOnlyList<IDeviceCamera> Cameras { get; set; } = [];

    /// <summary>What the browser was asked to open.</summary>
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>What the browser fails with, as when the computer has none; by default it opens every address.</summary>
    public Exception? BrowserFault { get; set; }

    /// <summary>The platform's film player, if the test supplies one.</summary>
    public Action<string>? FullScreenPlayer { get; set; }

    public Task OpenInBrowser(string address)
    {
        if (BrowserFault is not null)
            return Task.FromException(BrowserFault);
        OpenedAddresses.Add(address);
        return Task.CompletedTask;
    }

    public void PlayFullScreenFilm(string path) => (FullScreenPlayer ?? throw new NotSupportedException("There is no player."))(path);

    public void WriteLog(LogEntry entry)
    {
        Entries.Enqueue(entry);
        if (!entry.IsFault)
            return;

        lock (Faults)
            Faults.Add(entry);
    }
}
