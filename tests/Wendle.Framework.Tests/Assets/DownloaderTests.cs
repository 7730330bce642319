/*
 * Tests file and bundle downloads against a loopback server. To catch a download in the middle,
 * the server sends half the body and waits for a task that the test completes, cancels or leaves
 * open. Callbacks write to shared lists, and the test pumps the app until the returned task is
 * complete before it reads them.
 */
using Wendle.Engine.Assets;
using Wendle.Framework.Assets;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Assets;

public sealed class DownloaderTests : IDisposable
{
    private static readonly byte[] Body = [.. Enumerable.Range(0, 200_000).Select(i => (byte)i)];

    private readonly LoopbackServer server = new();
    private readonly TestApp app = new();
    /// <summary>
    /// Continuations run asynchronously so that completing the task does not run the server's
    /// waiting code inside the test's own call.
    /// </summary>
    private readonly TaskCompletionSource secondHalf = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly string folder = Scratch.NewFolder();
    private readonly List<float> progress = [];
    private readonly List<string> outcomes = [];

    private string SavePath => folder + "/file";

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Theory]
    [InlineData("finished")]
    [InlineData("cut off")]
    [InlineData("stopped")]
    [InlineData("quit")]
    public void Only_a_whole_download_replaces_the_file(string ending)
    {
        File.WriteAllText(SavePath, "old");
        string address = server.ServeInHalves("file", Body, secondHalf.Task);
        var download = WWWDownloader.Ins.StartDownload(address, SavePath, progress.Add, outcomes.Add, _ => outcomes.Add("failure"));
        // Waiting for exactly 0.5 guarantees that the download is under way and not finished when
        // it is ended.
        app.Await(() => progress.Contains(0.5f));

        Action end = ending switch
        {
            "finished" => secondHalf.SetResult,
            "cut off" => secondHalf.SetCanceled,
            "stopped" => () => WWWDownloader.Ins.StopDownload(address),
            _ => app.App.Dispose,
        };
        end();
        app.Await(() => download.IsCompleted);

        // The saved file is the only one in the folder whatever the ending, so no partial file
        // remains.
        Assert.Equal([SavePath], Directory.GetFiles(folder));
        Assert.Equal(ending == "finished" ? Body : "old"u8.ToArray(), File.ReadAllBytes(SavePath));
        // Stopping or quitting cancels the task and calls neither callback, while a broken
        // connection completes it and reports a failure.
        Assert.Equal(ending is "stopped" or "quit", download.IsCanceled);
        Assert.Equal(ending switch { "finished" => [SavePath], "cut off" => ["failure"], _ => [] }, outcomes);
    }

    [Fact]
    public void A_fetched_bundle_is_opened_and_anything_else_is_a_failure()
    {
        byte[] bytes = new BundleWriter().Add<DataAsset>("note", "hello"u8.ToArray()).ToBytes();
        // The second address answers well but sends no bundle; the third sends a good bundle with
        // status 500, so the status alone must make it fail.
        foreach (string address in new[] { server.Serve("good", bytes), server.Serve("bad", Body), server.Serve("error", bytes, 500) })
        {
            var fetch = WWWDownloader.Ins.StartDownloadAsssetBundle(address, Read, _ => outcomes.Add("failure"));
            app.Await(() => fetch.IsCompleted);
        }

        Assert.Equal(["hello", "failure", "failure"], outcomes);

        void Read(Bundle bundle)
        {
            using (bundle)
                outcomes.Add(bundle.Load<DataAsset>("note")!.Text);
        }
    }
}
