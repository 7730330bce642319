/*
 * Runs an HttpListener on a free loopback port so that tests can exercise real network code. The
 * constructor starts the listener and then the Accept loop, which hands each request to Answer.
 * Answer records the request, looks up the handler that Serve stored for its path, and closes or
 * aborts the response. Tests add routes while requests are served on other threads, hence the
 * concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wendle.Testing;

/// <summary>A real HTTP server on this machine. It records every request, and answers 404 unless told otherwise.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Keyed by unescaped path with its leading slash and without a query; serving a path again
    /// replaces its handler.
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<HttpListenerResponse, Task>> routes = new();
    private readonly HttpListener listener;

    public LoopbackServer()
    {
        (listener, Address) = Listen();
        Task.Run(Accept);
    }

    /// <summary>Ends with a slash.</summary>
    public string Address { get; }

    public ConcurrentQueue<ServedRequest> Requests { get; } = new();

    /// <summary>A port that nothing listened on a moment ago.</summary>
    public static int FreePort()
    {
        // Port 0 lets the system choose. The port is released on return, so another program may
        // take it before the caller does; Listen retries for that reason.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Answers every method at a path, given without its leading slash. Returns the full address.</summary>
    public string Serve(string path, Func<HttpListenerResponse, Task> answer)
    {
        routes["/" + path] = answer;
        return Address + path;
    }

    /// <summary>
    /// Status and length are set before the body, because the first write sends the headers.
    /// </summary>
    public string Serve(string path, byte[] body, int status = 200) => Serve(path, response =>
    {
        (response.StatusCode, response.ContentLength64) = (status, body.Length);
        return response.OutputStream.WriteAsync(body).AsTask();
    });

    public string Serve(string path, string body, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(body), status);

    /// <summary>Sends half of the body, and the rest when <paramref name="resume"/> completes. If that fails, it hangs up.</summary>
    public string ServeInHalves(string path, byte[] body, Task resume) => Serve(path, async response =>
    {
        // The whole length is announced first, so a client can tell that a body was cut short.
        // Five bytes go out as two, then three.
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body.AsMemory(..(body.Length / 2)));
        // A failed task throws here, and Answer's catch then aborts the connection.
        await resume;
        await response.OutputStream.WriteAsync(body.AsMemory((body.Length / 2)..));
    });

    public void Dispose() => listener.Close();

    /// <summary>
    /// Tries a new port after each failed start, up to eleven attempts in all; the last failure
    /// reaches the caller.
    /// </summary>
    private static (HttpListener, string) Listen(int triesLeft = 10)
    {
        string address = $"http://127.0.0.1:{FreePort()}/";
        var listener = new HttpListener { Prefixes = { address } };
        try
        {
            listener.Start();
            return (listener, address);
        }
        catch (HttpListenerException) when (triesLeft > 0)
        {
            return Listen(triesLeft - 1);
        }
    }

    private async Task Accept()
    {
        // Answer is not awaited, so a response held back halfway does not keep other requests
        // waiting.
        while (listener.IsListening)
            _ = Answer(await listener.GetContextAsync());
    }

    private async Task Answer(HttpListenerContext context)
    {
        var (request, response) = (context.Request, context.Response);
        response.KeepAlive = false;
        try
        {
            using var body = new StreamReader(request.InputStream);
            string path = Uri.UnescapeDataString(request.RawUrl!);
            // Recorded before the answer is sent, so a client that has its response will find the
            // request here. For /a?b=1 the record keeps the query, while the route looked up is
            // /a.
            Requests.Enqueue(new ServedRequest(request.HttpMethod, path, request.Headers, await body.ReadToEndAsync()));
            if (routes.TryGetValue(Uri.UnescapeDataString(request.Url!.AbsolutePath), out var answer))
                await answer(response);
            else
                response.StatusCode = (int)HttpStatusCode.NotFound;
            response.Close();
        }
        catch (Exception)
        {
            // Handlers fail on purpose too: aborting drops the connection, which the client sees
            // as a broken transfer.
            response.Abort();
        }
    }
}
