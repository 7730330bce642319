/*
 * Checks how a query is parsed and how the HTTP listener answers a real client over the loopback
 * address. Requests reach HttpMsgHandle through the OnReceiveMsg event, and it limits their rate
 * by the host's clock. The test moves that clock by hand, so the order of the calls and the time
 * given to each decide the answers.
 */
using System.Net;
using System.Net.Sockets;
using Wendle.Framework.Web;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Web;

public class ListenerTests
{
    /// <summary>
    /// Only names are lowered; values keep their case and their escapes, as %20 shows. A pair
    /// without a value is dropped, and a text without any pair gives null.
    /// </summary>
    [Theory]
    [InlineData("/vant?ACT=Open&object=Door&states=1", "act=Open object=Door states=1")]
    [InlineData("a=1&empty=&b=%20", "a=1 b=%20")]
    [InlineData("/vant?", null)]
    [InlineData("", null)]
    public void A_query_is_read_with_its_names_in_lower_case(string url, string? expected)
    {
        var values = HttpHelper.ParseHttpUrl(url);
        Assert.Equal(expected, values is null ? null : string.Join(' ', values.AllKeys.Select(name => $"{name}={values[name]}")));
    }

    [Fact]
    public void A_real_client_is_answered_unless_it_comes_too_fast_and_until_the_listener_closes()
    {
        using var app = new TestApp();
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        int port = LoopbackServer.FreePort();
        var server = new HttpServerManager(port);
        server.Start();

        // Nothing listens to OnReceiveMsg yet, so the request ends in a 500 and a logged error.
        Assert.StartsWith("500", Ask(HttpMethod.Get, "vant?states=1"));
        app.ExpectError("http 1-监听处理失败");

        server.OnReceiveMsg += new HttpMsgHandle { interverTime = 500 }.ServerManager_OnReceiveMsg;
        Assert.Equal("200 true\n", Ask(HttpMethod.Get, "vant?ACT=Open&object=Door&states=1"));
        Assert.Equal("200 你的请求过于频繁\n", Ask(HttpMethod.Get, "vant?states=1", afterMilliseconds: 100));
        // This comes 500 milliseconds after the last accepted request but only 400 after the
        // refused one, so a refusal does not restart the interval. A POST carries its query in the
        // body.
        Assert.Equal("200 \n", Ask(HttpMethod.Post, "", "vant?act=关&states=0", afterMilliseconds: 400));
        // The path has to match as a whole; ending in "vant" is not enough.
        Assert.Equal("200 请求地址错误 error\n", Ask(HttpMethod.Get, "servant?states=1"));
        Assert.Equal("200 \n", Ask(HttpMethod.Delete, "vant?states=1"));
        Assert.Contains(app.Messages, message => message.Contains("收到消息:  act->:关 obj->: status->:0"));

        server.Close();
        Assert.Throws<HttpRequestException>(() => Ask(HttpMethod.Get, "vant?states=1"));

        string Ask(HttpMethod method, string path, string? body = null, int afterMilliseconds = 1000)
        {
            // Moves the host's clock instead of sleeping. The default of 1000 is beyond the
            // interval of 500, so a plain call is not refused.
            app.Host.Now += TimeSpan.FromMilliseconds(afterMilliseconds);
            var content = body is null ? null : new StringContent(body);
            using var response = client.Send(new HttpRequestMessage(method, $"http://127.0.0.1:{port}/{path}") { Content = content });
            return $"{(int)response.StatusCode} {new StreamReader(response.Content.ReadAsStream()).ReadToEnd()}".ReplaceLineEndings("\n");
        }
    }

    [Fact]
    public void A_port_that_is_taken_is_a_warning()
    {
        using var app = new TestApp();
        // Port 0 lets the system pick a free port, which this listener then holds.
        using var squatter = new TcpListener(IPAddress.Any, 0);
        squatter.Start();

        new HttpServerManager(((IPEndPoint)squatter.LocalEndpoint).Port).Start();

        Assert.StartsWith("监听失败,检查端口是否被占用！", Assert.Single(app.Messages));
    }
}
