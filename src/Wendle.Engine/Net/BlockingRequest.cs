namespace Wendle.Engine.Net;

/// <summary>A web request that holds the calling thread, over connections that also check whether a certificate was revoked.</summary>
public static class BlockingRequest
{
    /// <summary>Returns the answer's text. Throws on any failure, an HTTP error status included.</summary>
    public static string Send(
        HttpMethod method, string address, HttpContent? content, IReadOnlyDictionary<string, string> headers, TimeSpan timeLimit)
    {
        var uri = new Uri(address);
        using var patience = new CancellationTokenSource(timeLimit);
        using var request = Transfer.Request(method, uri, content, [.. headers]);
        request.Headers.ExpectContinue = false;
        using var response = AppLocal<StrictConnections>.Value.For(uri).Send(request, patience.Token).EnsureSuccessStatusCode();
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return reader.ReadToEnd();
    }
}
