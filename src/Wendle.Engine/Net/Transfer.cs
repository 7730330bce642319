using System.Runtime.CompilerServices;
using System.Text;

namespace Wendle.Engine.Net;

/// <summary>
/// A web request on its way. It ends on the main thread in a later frame, and can be awaited or polled. An address that is not
/// http or https is a local path, and is read in the next frame without any thread.
/// </summary>
public sealed partial class Transfer
{
    private readonly TaskCompletionSource<Transfer> ended = new();
    private readonly CancellationTokenSource cancellation = new();
    private readonly MemoryStream body = new();
    private PartialFile? file;
    private volatile float progress;

    private Transfer()
    {
    }

    public bool IsDone => ended.Task.IsCompleted;

    /// <summary>Why it failed, an HTTP error status included; null while it runs and when it has succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>Empty until it has succeeded, and for a download.</summary>
    public Received Data { get; private set; } = new([]);

    /// <summary>The share received, from 0 to 1.</summary>
    public float Progress => progress;

    private Stream Destination => file is null ? body : file.Stream;

    public static Transfer Get(string address, IReadOnlyDictionary<string, string>? headers = null) =>
        new Transfer().Begin(HttpMethod.Get, address, content: null, headers);

    public static Transfer Put(string address, string text) =>
        new Transfer().Begin(HttpMethod.Put, address, new ByteArrayContent(Encoding.UTF8.GetBytes(text)), headers: null);

    public static Transfer Post(string address, HttpContent content, IReadOnlyDictionary<string, string>? headers = null) =>
        new Transfer().Begin(HttpMethod.Post, address, content, headers);

    /// <summary>A GET into a file. A file already there is replaced only when the whole has arrived.</summary>
    public static Transfer Download(string address, string path) =>
        new Transfer().Begin(HttpMethod.Get, address, content: null, headers: null, path);

    /// <summary>Ends it now, as a failure.</summary>
    public void Abort()
    {
        cancellation.Cancel();
        End("Request aborted");
    }

    public TaskAwaiter<Transfer> GetAwaiter() => ended.Task.GetAwaiter();

    /// <summary>Does a step on the disk, and returns why it failed or null.</summary>
    private static string? Try(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            return fault.Message;
        }
    }

    private Transfer Begin(
        HttpMethod method, string address, HttpContent? content, IReadOnlyDictionary<string, string>? headers, string? savePath = null)
    {
        var mainThread = App.Current.MainThread;
        Uri.TryCreate(address, UriKind.Absolute, out var uri);
        if (savePath is not null && Try(() => file = new PartialFile(savePath)) is { } error)
            mainThread.Post(() => End(error));
        else if (uri is { Scheme: "http" or "https" })
            Send(method, uri, content, headers?.ToArray() ?? []);
        else if (method == HttpMethod.Get)
            mainThread.Post(() => ReadLocal(address));
        else
            mainThread.Post(() => End($"Not a web address: {address}"));
        return this;
    }

    private void ReadLocal(string address)
    {
        if (IsDone)
            return;

        End(Try(() =>
        {
            using var source = File.OpenRead(
                address.StartsWith("file://", StringComparison.Ordinal) ? new Uri(address).LocalPath : address);
            source.CopyTo(Destination);
        }));
    }

    private void End(string? error)
    {
        if (IsDone)
            return;

        if (file is not null)
        {
            error ??= Try(file.Commit);
            Try(file.Dispose);
        }

        Error = error;
        if (error is null)
            (Data, progress) = (new Received(body.ToArray()), 1);
        ended.SetResult(this);
    }
}
