/*
 * Sends requests to a server on the local machine and reads local files, checking what goes out
 * and how results and errors come back. Finish keeps the app going until a transfer is done, then
 * hands the transfer back for the assertions.
 */
using Wendle.Engine.Net;
using Wendle.Testing;

namespace Wendle.Engine.Tests.Net;

public sealed class TransferTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TestApp app = new();

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void Each_method_carries_its_body_and_headers()
    {
        string address = server.Serve("echo", "好");
        var headers = new Dictionary<string, string> { ["X-Key"] = "7", ["Content-Type"] = "text/x-note" };

        Assert.Equal("好", Finish(Transfer.Get(address, headers)).Data.Text);
        Finish(Transfer.Put(address, "放"));
        // The given Content-Type must replace the one that StringContent sets by itself. The Get
        // above has no body, so its Content-Type isn't sent.
        Finish(Transfer.Post(address, new StringContent("寄"), headers));

        Assert.Equal(
            [("GET", "", "7", null), ("PUT", "放", null, null), ("POST", "寄", "7", "text/x-note")],
            server.Requests.Select(request => (request.Method, request.Body, request.Headers["X-Key"], request.Headers["Content-Type"])));
    }

    [Fact]
    public void Failures_are_reported_and_never_thrown()
    {
        Assert.Equal("HTTP/1.1 404 Not Found", Finish(Transfer.Get(server.Address + "absent")).Error);
        // A free port has no listener, so the connection fails before there is any HTTP status.
        Assert.NotNull(Finish(Transfer.Get($"http://127.0.0.1:{LoopbackServer.FreePort()}/")).Error);
        Assert.NotNull(Finish(Transfer.Get("")).Error);
        Assert.NotNull(Finish(Transfer.Put(Scratch.NewFolder() + "/file", "text")).Error);
        // The address is good here; the line break in the header's value makes the request fail.
        Assert.NotNull(Finish(Transfer.Get(server.Serve("ok", ""), new Dictionary<string, string> { ["X-Key"] = "a\r\nb: c" })).Error);
    }

    [Fact]
    public void A_local_file_arrives_in_exactly_the_next_frame()
    {
        // The space, # and % would be cut off or decoded if the path were read as a URL.
        string path = Scratch.NewFolder() + "/a #1%.txt";
        File.WriteAllText(path, "here");

        var transfer = Transfer.Get(path);
        Assert.False(transfer.IsDone);
        app.Step();

        Assert.Equal("here", transfer.Data.Text);
    }

    private Transfer Finish(Transfer transfer)
    {
        app.Await(() => transfer.IsDone);
        return transfer;
    }
}
