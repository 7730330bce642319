namespace Wendle.Engine.Net;

/// <summary>An application's HTTP clients.</summary>
internal sealed class Connections : IDisposable
{
    private static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(3);

    private readonly HttpClient throughProxy = new() { Timeout = Timeout.InfiniteTimeSpan };
    private readonly HttpClient direct = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };
    private readonly List<Task> uploads = [];

    public HttpClient For(Uri address) => address.IsLoopback ? direct : throughProxy;

    /// <summary>What is sent as the game quits, such as its log, is given a moment to arrive.</summary>
    public void FinishBeforeQuitting(Task upload)
    {
        uploads.RemoveAll(earlier => earlier.IsCompleted);
        uploads.Add(upload);
    }

    public void Dispose()
    {
        Task.WaitAll([.. uploads], LongestFarewell);
        throughProxy.Dispose();
        direct.Dispose();
    }
}
