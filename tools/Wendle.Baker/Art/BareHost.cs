using Wendle.Engine.Hosting;

namespace Wendle.Baker.Art;

/// <summary>A host for an engine that only draws. An error in its log fails the bake.</summary>
internal sealed class BareHost : IHost
{
    public int Seed => 0;

    public DateTime Now => DateTime.UnixEpoch;

    public DeviceFacts Device { get; } = new(Platform.Editor);

    public AppFolders Folders { get; } = new("", "", "");

    public Reachability Reachability => Reachability.None;

    public void WriteLog(LogEntry entry)
    {
        if (entry.IsFault)
            throw new InvalidOperationException($"{entry.Message}\n{entry.StackTrace}");
    }

    public Task OpenInBrowser(string address) => throw new NotSupportedException();

    public void PlayFullScreenFilm(string path) => throw new NotSupportedException();
}
