/*
 * Starts the game against a loopback server that offers one changed bundle, and follows the update
 * from the progress bar to the film in the data folder. InstallWithUpdates prepares the folders
 * first, because Publish builds the server's list from the installed one. The server holds back
 * the second half of the bundle until the test releases it, so the half-way screen can be checked
 * without a race.
 */
using System.Security.Cryptography;

namespace Wendle.Game.Tests.Boot;

public class BundleUpdateTests
{
    private const string Film = "1109.mp4";
    private const string ChangedBundle = "videos/" + Film;
    private const string Bundles = BundleManifest.BundleName;
    private const string List = Bundles + "/assetbundleinfo.json";

    [Fact]
    public void The_game_shows_a_changed_bundle_arriving_and_then_uses_it()
    {
        // Random bytes cannot match the shipped film, so finding them at the end proves that the
        // download is in use.
        byte[] newFilm = RandomNumberGenerator.GetBytes(400_000);
        var secondHalf = new TaskCompletionSource();
        using var server = new LoopbackServer();
        using var game = new GameRun();
        InstallWithUpdates(game.Host, server.Address);
        Publish(server, game.DataFolder, new BundleWriter().Add<DataAsset>(Film, newFilm).ToBytes(), secondHalf.Task);

        // The entry scene has to be loaded before its screen can be found.
        game.Step();
        var screen = Scenes.Find<GameEntry>()!;
        game.Await(() => screen.go_Progress.IsActive && Math.Abs(screen.slider_progress.Value - 0.5f) < 0.01f, seconds: 60);
        new Album(game, "update").Take("half way");
        // The bundle is half loaded, but the text counts whole files, so it still says none of
        // one.
        Assert.Equal("资源下载中:0/1", screen.textInfo.Content);
        Assert.Equal((true, false), (Sight.Shows("progress-text"), Sight.Shows("confirm")));
        Assert.Empty(Sight.BadTexts());

        secondHalf.SetResult();
        game.Await(() => GameManager.Ins.IsInit);
        Assert.False(Sight.Shows("progress-text"));
        // Just the list and the changed bundle are fetched; bundles with an unchanged entry cause
        // no request.
        Assert.Equal(["/" + List, $"/{Bundles}/{ChangedBundle}"], server.Requests.Select(request => request.Path));
        // The film is copied out of its bundle separately, so the file is only read once that copy
        // is done.
        StoryFilms.Current.WaitFor(Film);
        Assert.Equal(newFilm, File.ReadAllBytes($"{game.DataFolder}/{Film}"));

        game.Player.AcceptStatement();
        Assert.Equal(BuildIndex.Launch, Scenes.Active.Index);
    }

    /// <summary>The shipped game with updates turned on, as an earlier start would have left it.</summary>
    private static void InstallWithUpdates(HeadlessHost host, string address)
    {
        // Taken before the folder is replaced, since the links and copies below still start from
        // the shipped files.
        string shipped = host.Folders.ReadOnly;
        host.Folders = host.Folders with { ReadOnly = Scratch.NewFolder() };
        new Installation { Config = { UseNetAssetBundle = true, HostUri = address } }.WriteSettingsTo(host.Folders);
        Directory.CreateSymbolicLink($"{host.Folders.ReadOnly}/{Bundles}", $"{shipped}/{Bundles}");

        foreach (string file in Directory.GetFiles($"{shipped}/{Bundles}", "*", SearchOption.AllDirectories))
        {
            // The bundles are large, so only what the update writes to is a real copy.
            var copy = new FileInfo(host.Folders.Persistent + file[shipped.Length..]);
            // Cutting off the shipped folder's path keeps the rest with its leading slash, so the
            // copy has the same place below the persistent folder.
            copy.Directory!.Create();
            // Writing through a link would change the shipped file itself, so the list and the
            // changed bundle need files of their own.
            if (file.EndsWith(List) || file.EndsWith(ChangedBundle))
                File.Copy(file, copy.FullName);
            else
                copy.CreateAsSymbolicLink(file);
        }
    }

    private static void Publish(LoopbackServer server, string dataFolder, byte[] bundle, Task secondHalf)
    {
        // Starting from the installed list leaves a single entry that differs. Its raw hash and
        // size are those of the bytes served, so the download agrees with its entry.
        var list = AssetBundleInfo.FromJson(File.ReadAllText($"{dataFolder}/{List}"))!;
        list.SetNewABInfo(ChangedBundle, new() { ABHash = "new", RawABHash = $"{ContentHash.Of(bundle)}", SizeByte = bundle.Length });
        server.Serve(List, list.ToJson());
        server.ServeInHalves($"{Bundles}/{ChangedBundle}", bundle, secondHalf);
    }
}
