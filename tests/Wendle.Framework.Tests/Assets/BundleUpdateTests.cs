/*
 * Tests how bundles are updated from a host at start-up, with a loopback server as the host and
 * one headless host whose folder lasts from boot to boot. Publishing puts bundle files and a list
 * of their hashes on the server. Booting starts a fresh framework app and returns the download
 * events followed by the note's text. A test therefore changes the server or the local folder,
 * boots, and compares that list; no events means that nothing was fetched.
 */
using System.Text;
using Wendle.Engine.Assets;
using Wendle.Framework.Assets;
using Wendle.Framework.Core;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Assets;

/// <summary>Each test begins with a folder that a first start has filled from the host.</summary>
public sealed class BundleUpdateTests : IDisposable
{
    private const string Note = "root/note";
    private const string ListPath = "assetbundle/assetbundleinfo.json";

    private readonly LoopbackServer server = new();
    private readonly HeadlessHost host = new();

    public BundleUpdateTests()
    {
        Publish("first");
        // Indexes count from 0, and the first start fetches all three files.
        Assert.Equal(["0/3 audios/audiomixer", "1/3 root/note", "2/3 assetbundle", "end", "first"], Boot());
    }

    private string Folder => host.Folders.Persistent + "/assetbundle/";

    public void Dispose() => server.Dispose();

    [Fact]
    public void Only_what_has_changed_is_downloaded()
    {
        Assert.Equal(["first"], Boot());
        Publish("second");
        Assert.Equal(["0/1 root/note", "end", "second"], Boot());
        Assert.Equal(["second"], Boot());
    }

    [Theory]
    [InlineData("tampered", "该这个文件被篡改,需要更新:root/note")]
    [InlineData(null, "没有这个文件:root/note")]
    public void A_damaged_or_missing_file_is_fetched_again(string? content, string notice)
    {
        if (content is null)
            File.Delete(Folder + Note);
        else
            File.WriteAllText(Folder + Note, content);

        Assert.Equal(["0/1 root/note", "end", "first"], Boot());
        Assert.Contains(host.Entries, entry => entry.Message.Contains(notice));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void A_failed_or_false_download_keeps_the_old_bundle_and_is_tried_at_the_next_start(int status)
    {
        Publish("second");
        // Served after publishing, this replaces only the file, so the list still promises the
        // hash of "second". With status 200 the content is what gives it away, with 500 the status
        // does.
        server.Serve("assetbundle/" + Note, "not what the list promised", status);
        Assert.Equal(["0/1 root/note", "end", "first"], Boot("下载错误:"));
        // A single file in the folder shows that no partial download is left beside the old
        // bundle.
        Assert.Single(Directory.GetFiles(Folder + "root"));

        // Publishing again puts the true file back on the server. That it is fetched shows the
        // failed try was not recorded as done.
        Publish("second");
        Assert.Equal(["0/1 root/note", "end", "second"], Boot());
    }

    [Theory]
    [InlineData("{ not json", 200, "Json")]
    [InlineData("", 503, "下载ABinfo.json错误:")]
    [InlineData(
        """{"ListInfos":[{"ABName":"../escape"},{"ABName":"/etc/x"},{"ABName":"a/../../x"},{"ABName":"..\\x"},{}]}""",
        200,
        "is refused")]
    public void With_a_host_list_that_is_no_use_the_game_starts_on_what_it_has(string list, int status, string error)
    {
        // The last case parses, but its names climb out of the folder, are absolute, use
        // backslashes or are missing. None may be downloaded.
        server.Serve(ListPath, list, status);

        Assert.Equal(["first"], Boot(error));
    }

    [Fact]
    public void A_local_list_that_does_not_parse_counts_as_empty()
    {
        File.WriteAllText(Folder + "assetbundleinfo.json", "{ not json");

        // With no usable list all three files are fetched again; the quiet second boot shows that
        // a good list was written.
        Assert.Equal("0/3 audios/audiomixer", Boot("Json")[0]);
        Assert.Equal(["first"], Boot());
    }

    private void Publish(string note)
    {
        var files = new Installation();
        files.Bundle(Note).Add<DataAsset>("text", Encoding.UTF8.GetBytes(note));
        var list = new AssetBundleInfo();
        foreach (var (name, bytes) in files.BundleFiles())
        {
            server.Serve("assetbundle/" + name, bytes);
            list.ListInfos.Add(new() { ABName = name, ABHash = $"v{ContentHash.Of(bytes)}", RawABHash = $"{ContentHash.Of(bytes)}" });
        }

        server.Serve(ListPath, list.ToJson());
    }

    /// <summary>The update's events, then the note as the game reads it.</summary>
    private List<string> Boot(string? expectedError = null)
    {
        // This installation is given no note bundle, so the text returned at the end can only come
        // from the downloaded folder.
        using var app = new FrameworkApp(new Installation { Config = { UseNetAssetBundle = true, HostUri = server.Address } }, host);
        var seen = new List<string>();
        int reports = 0;
        // The handlers must be attached before the app starts, because the update runs during
        // start-up.
        GameManager.AssetMgr.OnStartDownloadAsset += (count, index, name) => seen.Add($"{index}/{count} {name}");
        GameManager.AssetMgr.OnDownloadingAsset += _ => reports++;
        // A plain "end" also proves that progress was reported at least once.
        GameManager.AssetMgr.OnEndDownloadAsset += () => seen.Add(reports > 0 ? "end" : "end with no progress");
        app.Start();
        if (expectedError is not null)
            app.ExpectError(expectedError);
        return [.. seen, GameManager.AssetMgr.Load<DataAsset>(ABGroup.root, "note", "text")!.Text];
    }
}
