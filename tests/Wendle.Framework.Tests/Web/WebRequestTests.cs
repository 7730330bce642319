/*
 * Sends requests in three ways, awaited with callbacks, blocking, and as routines on an owner, and
 * also starts a browser. The loopback server records what arrives, and Served turns that into
 * short lines. What the callbacks receive collects in heard, in order of arrival. Server and list
 * are new for each test, and Dispose closes the server.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Wendle.Framework.Web.Tandel.Helper;
using Wendle.Framework.Web.VantWebRequset;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Web;

public sealed class WebRequestTests : IDisposable
{
    private readonly LoopbackServer server = new();
    /// <summary>
    /// Served prints this header, so a gap after the method means that the request went out without
    /// it.
    /// </summary>
    private readonly Dictionary<string, string> headers = new() { ["X-Room"] = "hall" };
    private readonly List<string> heard = [];

    /// <summary>
    /// Each read publishes the page again and gives back its address.
    /// </summary>
    private string Hello => server.Serve("hello", "你好");

    private string Missing => server.Address + "missing";

    public void Dispose() => server.Dispose();

    [Fact]
    public void Awaited_requests_carry_their_form_and_headers_and_report_either_way()
    {
        using var app = new TestApp();
        // The value tests the form encoding: in "1 &2" the space becomes + and the ampersand %26,
        // which gives 1+%262.
        VantHttpRequest.HttpPostRequest(Hello, [new("a", "1 &2"), new("b", "3")], data => heard.Add(data.Text), Failed, headers);
        // The second request waits for the first outcome, which fixes the order in both heard and
        // the server's record.
        app.Await(() => heard.Count == 1);
        VantHttpRequest.HttpGetRequest(Missing, data => heard.Add(data.Text), Failed, headers);
        app.Await(() => heard.Count == 2);

        Assert.Equal(["你好", "404"], heard);
        Assert.Equal(["POST hall a=1+%262&b=3", "GET hall "], Served());
    }

    [Fact]
    public void Blocking_requests_keep_the_accept_text_apart_from_the_content_type()
    {
        using var app = new TestApp();
        string body = VantWebUility.ToJson(new() { key = "k", value = 7 });
        // The Accept and Content-Type texts differ so that a swap would show. The body given to a
        // GET must not reach the server.
        Assert.Equal("你好", VantHttpsRequest.HttpsGetRequest(Hello, "unsent", headers, "text/html", "text/plain", heard.Add));
        Assert.Equal("你好", VantHttpsRequest.HttpsPostRequest(Hello, body, headers, "text/xml", "application/json"));
        // A failure is reported twice: "error" is returned, and the details go to the callback.
        Assert.Equal("error", VantHttpsRequest.HttpsGetRequest(Missing, null, success: heard.Add, failure: Failed));

        Assert.Equal(["你好", "404"], heard);
        Assert.Equal(["GET hall ", """POST hall {"key":"k","value":7}""", "GET  "], Served());
        // The empty third column shows that no Expect header is sent, so a POST does not wait for
        // the server's leave to send its body.
        Assert.Equal(
            ["text/html text/plain ", "text/xml application/json ", "  "],
            server.Requests.Select(request =>
                $"{request.Headers["Accept"]} {request.Headers["Content-Type"]} {request.Headers["Expect"]}"));
    }

    [Fact]
    public void A_server_that_vouches_for_itself_is_not_trusted()
    {
        using var key = RSA.Create();
        // The certificate is within its dates, so the refusal cannot come from expiry; it is
        // signed with its own key and leads to no known root.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The handshake needs its own thread, because the request below blocks this one until it
        // has an answer.
        Task.Run(async () =>
        {
            await using var stream = new SslStream(new NetworkStream(await listener.AcceptSocketAsync(), ownsSocket: true));
            await stream.AuthenticateAsServerAsync(certificate);
        });

        using var app = new TestApp();
        Assert.Equal("error", VantHttpsRequest.HttpsPostRequest($"https://{listener.LocalEndpoint}/", "secret", failure: heard.Add));
        Assert.Contains("certificate", Assert.Single(heard));
    }

    [Fact]
    public void Of_the_routines_only_a_post_sends_data_and_only_a_get_logs_its_failure()
    {
        using var app = new TestApp();
        var owner = app.AddCamera();
        VantHttpsRequest.VantWWWPost(owner, Hello, "信", headers, heard.Add, Failed);
        app.Await(() => heard.Count == 1);
        VantHttpsRequest.VantWWWPost(owner, Missing, "", null, heard.Add, Failed);
        app.Await(() => heard.Count == 2);
        // This has to come before the GET, whose failure is logged as a fault; the failed POST has
        // left none.
        Assert.Empty(app.Host.Faults);
        VantHttpsRequest.VantWWWGet(owner, Missing, "信", headers, heard.Add, Failed);
        app.Await(() => heard.Count == 3);

        app.ExpectError("404");
        Assert.Equal(["你好", "404", "404"], heard);
        // The GET was given data and headers as well, but neither arrives.
        Assert.Equal(["POST hall 信", "POST  ", "GET  "], Served());
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void An_address_reaches_the_browser_as_one_argument_after_the_last_option()
    {
        // It begins like an option and holds a quote and spaces, so careless quoting would split
        // it into several arguments.
        const string Hostile = "--proxy-server=evil.example \" --no-sandbox";
        string browser = Scratch.NewFolder() + "/browser";
        // The script stands in for the browser and writes its arguments one to a line. The rename
        // at the end means that the .args file is complete as soon as it exists.
        File.WriteAllText(browser, "#!/bin/sh\nprintf '%s\\n' \"$@\" > \"$0.part\" && mv \"$0.part\" \"$0.args\"\n");
        File.SetUnixFileMode(browser, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        OpenChrome.Open(Hostile, browser);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(browser + ".args"), TimeSpan.FromSeconds(20)));
        // The bare -- ends the options, so what follows is read as an address even if it starts
        // with dashes.
        Assert.Equal(
            ["--new-window", "--window-size=500,935", "--window-position=-7,-83", "--", Hostile],
            File.ReadAllLines(browser + ".args"));
    }

    /// <summary>
    /// Cuts the message down to the status, so that the tests do not depend on its wording.
    /// </summary>
    private void Failed(string error) => heard.Add(error.Contains("404") ? "404" : error);

    private IEnumerable<string> Served() =>
        server.Requests.Select(request => $"{request.Method} {request.Headers["X-Room"]} {request.Body}");
}
