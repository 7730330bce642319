/*
 * Carries a web transfer over HTTP on a worker task and hands its outcome back to the main thread.
 * Send starts the task, Exchange sends the request and turns any failure into text, and Receive
 * copies the body into Destination. End is then posted, so the transfer completes between frames.
 */
using System.Net.Http.Headers;

namespace Wendle.Engine.Net;

public sealed partial class Transfer
{
    private const int BufferLength = 64 * 1024;

    /// <summary>A server that sends nothing for this long has failed.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    internal static HttpRequestMessage Request(HttpMethod method, Uri uri, HttpContent? content, KeyValuePair<string, string>[] headers)
    {
        var request = new HttpRequestMessage(method, uri) { Content = content };
        foreach (var (name, value) in headers)
        {
            bool describesContent = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
            // Content headers belong to the content's own collection, and the request's collection
            // throws on them. Without content they are dropped.
            var list = describesContent ? content?.Headers : (HttpHeaders)request.Headers;
            // Removing first makes the caller's value replace a default, such as a preset
            // Content-Type, instead of joining it.
            list?.Remove(name);
            list?.Add(name, value);
        }

        return request;
    }

    private void Send(HttpMethod method, Uri uri, HttpContent? content, KeyValuePair<string, string>[] headers)
    {
        var mainThread = App.Current.MainThread;
        var connections = AppLocal<Connections>.Value;
        var work = Task.Run(async () =>
        {
            string? error = await Exchange(connections.For(uri), () => Request(method, uri, content, headers));
            mainThread.Post(() => End(error));
        });
        // Only requests with a body are waited for at quitting; an unfinished GET may be lost.
        if (content is not null)
            connections.FinishBeforeQuitting(work);
    }

    private async Task<string?> Exchange(HttpClient client, Func<HttpRequestMessage> makeRequest)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
        patience.CancelAfter(LongestSilence);
        try
        {
            using var request = makeRequest();
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            if (!response.IsSuccessStatusCode)
                return $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";

            await Receive(response.Content, patience);
            return null;
        }
        catch (Exception fault)
        {
            // Abort cancels too and lands here, but it has already called End, which ignores a
            // second outcome.
            return fault is OperationCanceledException ? "Request timeout" : fault.Message;
        }
    }

    private async Task Receive(HttpContent content, CancellationTokenSource patience)
    {
        await using var source = await content.ReadAsStreamAsync(patience.Token);
        byte[] buffer = new byte[BufferLength];
        long received = 0;
        while (await source.ReadAsync(buffer, patience.Token) is > 0 and int count)
        {
            Destination.Write(buffer, 0, count);
            received += count;
            // Without a known length, progress stays at 0 until End sets it to 1.
            if (content.Headers.ContentLength is > 0 and long length)
                progress = (float)received / length;
            // Each chunk restarts the 30 seconds, so a long transfer may run on while data keeps
            // coming.
            patience.CancelAfter(LongestSilence);
        }
    }
}
