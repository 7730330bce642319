using System.Net;
using System.Text;
using Wendle.Framework.Log;

namespace Wendle.Framework.Web;

/// <summary>A small HTTP server on all of the device's interfaces. It answers one request at a time, on pool threads.</summary>
public sealed class HttpServerManager(int port)
{
    private HttpListener? httpListener;

    /// <summary>Takes a POST's body (true) or a GET's raw URL (false), and returns the reply. Not raised on the main thread.</summary>
    public event Func<string, bool, string>? OnReceiveMsg;

    /// <summary>A failure is logged, never thrown.</summary>
    public void Start()
    {
        Close();
        try
        {
            var listener = new HttpListener { AuthenticationSchemes = AuthenticationSchemes.Anonymous, Prefixes = { $"http://+:{port}/" } };
            listener.Start();
            httpListener = listener;
            Task.Run(() => Serve(listener));
            MyLog.Log($"http监听启动成功，端口:{port}");
        }
        catch (HttpListenerException fault)
        {
            MyLog.LogWarning("监听失败,检查端口是否被占用！" + fault);
        }
        catch (Exception fault)
        {
            MyLog.LogWarning("监听失败,未知错误！" + fault);
        }
    }

    public void Close() => Interlocked.Exchange(ref httpListener, null)?.Close();

    private async Task Serve(HttpListener listener)
    {
        while (listener.IsListening)
        {
            try
            {
                Answer(await listener.GetContextAsync());
            }
            catch (Exception) when (Volatile.Read(ref httpListener) != listener)
            {
                // Closing is what ended the wait.
                return;
            }
            catch (Exception fault)
            {
                MyLog.LogError("http 2-监听处理失败" + fault);
            }
        }
    }

    private void Answer(HttpListenerContext context)
    {
        using var response = context.Response;

        // The listener can lose a request that follows hard on the last one over the same connection.
        response.KeepAlive = false;
        try
        {
            byte[] reply = Encoding.UTF8.GetBytes(ReplyTo(context.Request) + Environment.NewLine);
            (response.ContentType, response.ContentLength64) = ("text/plain; charset=utf-8", reply.Length);
            response.OutputStream.Write(reply);
        }
        catch (ObjectDisposedException fault)
        {
            MyLog.LogWarning("ObjectDisposedException:" + fault);
        }
        catch (Exception fault)
        {
            MyLog.LogError("http 1-监听处理失败" + fault);

            // Once the reply has begun, its status has gone out with it.
            if (response.ContentType is null)
                response.StatusCode = (int)HttpStatusCode.InternalServerError;
        }
    }

    private string ReplyTo(HttpListenerRequest request)
    {
        switch (request.HttpMethod.ToUpperInvariant())
        {
            case "POST":
                using (var body = new StreamReader(request.InputStream, request.ContentEncoding))
                    return Ask(body.ReadToEnd(), isPost: true);
            case "GET":
                return Ask(request.RawUrl ?? "", isPost: false);
            default:
                return "";
        }
    }

    private string Ask(string text, bool isPost) =>
        (OnReceiveMsg ?? throw new InvalidOperationException("Nothing handles requests."))(text, isPost);
}
