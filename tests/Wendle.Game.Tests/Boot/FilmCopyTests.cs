/*
 * Checks how films are copied out of their bundles into the data folder, which happens when the
 * player accepts the statement. The cases are an outdated copy, a film the build does not list, a
 * copy that is already current and a copy that fails. Each test gets its own GameRun, and some
 * start a second one to compare with or to run on other shipped files.
 */
using Wendle.Engine.Assets;
using Wendle.Framework.Core;

namespace Wendle.Game.Tests.Boot;

public sealed class FilmCopyTests : IDisposable
{
    private const string Film = "1109.mp4", NextFilm = "1202.mp4", LastFilm = "1504.mp4";

    private readonly GameRun game = new(scenes: []);

    private string Copy => $"{game.DataFolder}/{Film}";

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_film_replaces_an_older_copy_and_one_that_the_build_lacks_is_only_logged()
    {
        // Stands for an older, shorter copy; the length check below shows whether the whole film
        // took its place.
        File.WriteAllText(Copy, "half a film");

        game.Player.AcceptStatement();

        Assert.Equal(GameManager.AssetMgr.Load<DataAsset>(ABGroup.videos, Film, Film)!.Bytes.Length, new FileInfo(Copy).Length);

        using var lacking = new GameRun(scenes: [], folders: GameRun.Folders(shipped: ShippedWithout(LastFilm)));
        lacking.Player.AcceptStatement();

        // The missing film is an ordinary message and not a fault, and the films that the build
        // does have are still copied.
        Assert.Contains(lacking.Messages, message => message.Contains($"no film {LastFilm}"));
        Assert.DoesNotContain(lacking.Host.Entries, entry => entry.IsFault);
        Assert.True(File.Exists($"{lacking.DataFolder}/{Film}"));
    }

    [Fact]
    public void A_whole_copy_from_the_same_bundle_is_not_copied_again()
    {
        game.Player.AcceptStatement();
        using var again = new GameRun(scenes: []);
        string copy = $"{again.DataFolder}/{Film}";
        File.WriteAllText(copy, "kept");
        // The write time is what marks a copy as current. With the time of a true copy, even this
        // short text passes for the film, and its survival shows that nothing was copied over it.
        File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(Copy));

        again.Player.AcceptStatement();

        Assert.Equal("kept", File.ReadAllText(copy));
    }

    [Fact]
    public void A_copy_that_fails_leaves_nothing_to_play_and_holds_up_neither_the_next_film_nor_the_game()
    {
        // A folder under this name keeps the film from being written to its temporary .new file,
        // so the copy fails before it can take its final name.
        Directory.CreateDirectory(Copy + ".new");

        game.Player.AcceptStatement();

        game.ExpectError($"{Film} cannot be copied");
        Assert.False(File.Exists(Copy));
        // The next film is copied after the failed one, so its presence shows that the failure did
        // not end the run.
        Assert.True(File.Exists($"{game.DataFolder}/{NextFilm}"));
    }

    /// <summary>The shipped files linked into a folder of the test's own, with a manifest that does not list one film.</summary>
    private static string ShippedWithout(string film)
    {
        string program = GameRun.ProgramFolder, shipped = Scratch.NewFolder();
        var config = new AppConfigScriptObject();
        // The config gives the name of the manifest and the key needed to open and rewrite it.
        VantJsonUtility.FromJsonOverwrite(File.ReadAllText($"{program}/AppConfig.json"), config);
        string bundles = $"{program}/{config.AssetBundleManifestName}", manifestFile = $"{bundles}/{config.AssetBundleManifestName}";
        // The manifest is left out of the links because a new one is saved in its place below;
        // saving through a link would overwrite the shipped one.
        var files = Directory.EnumerateFiles(bundles, "*", SearchOption.AllDirectories).Where(file => file != manifestFile)
            .Concat(Directory.EnumerateFiles(program, "*.json"));
        foreach (string file in files)
        {
            string link = shipped + file[program.Length..];
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, file);
        }

        BundleManifest manifest;
        using (var bundle = Bundle.Open(manifestFile, config.AssetBundleEncryptKey))
            manifest = bundle.Load<BundleManifest>(BundleManifest.AssetName)!;
        // Only the manifest's entry for the film goes; its bundle is still linked in the folder.
        // The other bundles keep their dependencies.
        var kept = new BundleManifest(manifest.Bundles.Where(name => name != $"{ABGroup.videos}/{film}")
            .ToDictionary(name => name, manifest.AllDependenciesOf));
        // Saved under the same name and with the same key, so the game opens it just as it opens
        // the shipped manifest.
        new BundleWriter().Add<BundleManifest>(BundleManifest.AssetName, kept.ToBytes())
            .Save($"{shipped}/{config.AssetBundleManifestName}/{config.AssetBundleManifestName}", config.AssetBundleEncryptKey);
        return shipped;
    }
}
