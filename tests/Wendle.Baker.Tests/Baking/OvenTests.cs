/*
 * Runs whole bakes on a small workshop of sources, changing them by text replacement between
 * bakes. One group of tests checks which bundles an edit renews, another that a broken source is
 * reported at its line and changes no bundle. The last test checks that the written lists agree
 * with the folder. Snapshot supports them by reducing the bundle folder to sorted names and
 * hashes, which can be compared before and after.
 */
using Wendle.Baker.Sources;
using Wendle.Engine.Assets;
using Wendle.Framework.Assets;

namespace Wendle.Baker.Tests.Baking;

public sealed class OvenTests
{
    /// <summary>
    /// xUnit constructs the class for each case, so a case starts with a new workshop and none of
    /// the edits made through another instance.
    /// </summary>
    private readonly Workshop workshop = new();

    /// <summary>
    /// Each row gives a file, the text to replace, its replacement and then the bundles expected,
    /// in ordinal order of name. The row that adds an unused path expects none: the file changes,
    /// but nothing that is shown does.
    /// </summary>
    [Theory]
    [InlineData("attic/walls/south.svg", "#123456", "#654321", "atlas/attic/south")]
    [InlineData("attic/walls/north.svg", "#ffffff", "#eeeeee", "atlas/attic-hints", "atlas/attic/north")]
    [InlineData("attic/clips/north.yaml", "1: 90", "1: 80", "atlas/attic/north")]
    [InlineData("common/defs.svg", "#00ff00", "#00ee00", "atlas/attic-hints", "atlas/attic/north")]
    [InlineData("common/defs.svg", "<defs>", "<defs><path id=\"unused\"/>")]
    [InlineData("attic/items/key.svg", "#0000ff", "#0000aa", "atlas/attic-hints", "atlas/attic-icons", "atlas/attic-items")]
    [InlineData("attic/stages/sky.svg", "#0000ff", "#0000ee", "prefabs/902", "videos/901.mp4")]
    [InlineData("attic/story.yaml", "风停了", "雨停了", "audios/attic-voices", "datas/datas")]
    [InlineData("attic/sounds.yaml", "C4", "D4", "audios/attic", "audios/story", "videos/901.mp4")]
    public void An_edit_bakes_only_what_shows_it(string file, string from, string to, params string[] expected)
    {
        // A new workshop has nothing left to bake, so what the second bake returns comes from the
        // edit alone.
        Assert.Empty(workshop.Bake());
        var before = Snapshot();

        workshop.Edit(file, from, to);

        Assert.Equal(expected, workshop.Bake());
        // Checks the disk as well as the returned names. Except keeps pairs of name and hash that
        // are new, so a changed bundle shows up but a deleted one would not. The manifest bundle
        // is not filtered out, so an edit of contents must leave its bytes alone.
        Assert.Equal(expected, Snapshot().Except(before).Select(bundle => bundle.Name).Where(name => !name.EndsWith(".json")));
    }

    /// <summary>
    /// The number is the line the error must name, and the last text a part of its reason. Many
    /// rows break a link between files rather than the syntax, such as a clip that names a layer
    /// its drawing lacks.
    /// </summary>
    [Theory]
    [InlineData("attic/walls/north.svg", "</text>", "", 9, "does not match")]
    [InlineData("attic/walls/north.svg", "#tile", "#tiles", 7, "nothing is defined as '#tiles'")]
    [InlineData("attic/walls/north.svg", "id=\"hole\"", "id=\"lid\"", 8, "already a layer 'lid'")]
    [InlineData("attic/walls/north.svg", " id=\"wall\"", "", 2, "in no layer")]
    [InlineData("attic/walls/north.svg", "pivot=\"100 200\"", "pivot=\"100\"", 5, "must be 2 numbers")]
    [InlineData("attic/clips/north.yaml", "lid:", "lip:", 4, "no layer 'lip'")]
    [InlineData("attic/clips/north.yaml", "300 linear", "300 lazily", 8, "unknown approach")]
    [InlineData("attic/clips/north.yaml", "0.5: attic/knock", "0.5: attic/knack", 11, "no sound 'attic/knack'")]
    [InlineData("attic/clips/north.yaml", "0.5: attic/knock", "1.5: attic/knock", 11, "outside the clip")]
    [InlineData("attic/clips/north.yaml", "repeat: 1 to", "repeat: 1.4 to", 16, "no keys after")]
    [InlineData("attic/films/901.yaml", "drawing: sky", "drawing: sea", 1, "no drawing 'sea'")]
    [InlineData("attic/films/901.yaml", "{1: attic", "{-1: attic", 5, "outside the clip")]
    [InlineData("attic/items.yaml", "Ring, picture: key", "Ring, picture: ring", 2, "no items/ring.svg")]
    [InlineData("attic/items.yaml", ", button: {zh: 拆开, en: Part}", "", 3, "'button' is missing")]
    [InlineData("attic/items.yaml", "Thread it.", "Thread it, then.", 1, "quotes")]
    [InlineData("attic/tips.yaml", "[Key, Bunch]", "[Key, Bench]", 1, "no item 'Bench'")]
    [InlineData("attic/tips.yaml", "id: 901", "id: 1", 2, "already used")]
    [InlineData("attic/tips.yaml", "id: 901", "id: 0", 2, "above 0")]
    [InlineData("attic/tips.yaml", "name: Chest", "name: Chest, name: Box", 1, "given twice")]
    [InlineData("attic/story.yaml", "film: 901", "film: 904", 1, "no films/904.yaml")]
    [InlineData("attic/story.yaml", "next: Talk", "next: Sun", 2, "never ends")]
    [InlineData("attic/story.yaml", "mood: glad", "mood: sad", 7, "no sprite 'wendle-sad'")]
    [InlineData("attic/story.yaml", "next: Sun}", "next: Sun, message: Talked}", 5, "would both be named Talked")]
    [InlineData("attic/story.yaml", "message: talked", "message: message", 5, "not a text that code can name")]
    [InlineData("attic/hints.yaml", "ring: [chest]", "ring: [chess]", 9, "no layer 'chess'")]
    [InlineData("attic/hints.yaml", "id: 9001", "id: 8001", 1, "between 9000 and 10000")]
    [InlineData("attic/chapter.yaml", "#title", "#tittle", 4, "no picture")]
    [InlineData("attic/chapter.yaml", "sounds: attic", "sounds: cellar", 3, "no sound bundle")]
    public void A_broken_source_is_blamed_by_line_and_leaves_the_bundles_alone(string file, string from, string to, int line, string reason)
    {
        workshop.Bake();
        var before = Snapshot();
        // A valid edit that would renew a bundle by itself. With it in place, the last assertion
        // shows that one fault also holds back the good changes of the same bake.
        workshop.Edit("attic/walls/south.svg", "#123456", "#654321");
        workshop.Edit(file, from, to);

        // The bake may throw any exception type; AllIn collects the content faults in it, and
        // there must be exactly one.
        var fault = Assert.Single(ContentException.AllIn(Assert.ThrowsAny<Exception>(workshop.Bake)));

        Assert.StartsWith($"{workshop.PathOf(file)}({line}): error ", fault.Message);
        Assert.Contains(reason, fault.Message);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void One_bake_reports_the_faults_of_several_files()
    {
        // One fault in the first file and two in the second, so the bake has to go on past a fault
        // both between files and within one.
        workshop.Edit("attic/walls/north.svg", "#tile", "#tiles");
        workshop.Edit("attic/tips.yaml", "[Key, Bunch]", "[Key, Bench]");
        workshop.Edit("attic/tips.yaml", "en: It has no teeth.", "");

        Assert.Equal(3, ContentException.AllIn(Assert.ThrowsAny<Exception>(workshop.Bake)).Count);
    }

    [Fact]
    public void The_lists_describe_exactly_the_bundles_that_are_there()
    {
        workshop.Bake();
        // The story is pointed at an animation in the same step, since a story that names a film
        // without a source is an error.
        File.Delete(workshop.PathOf("attic/films/901.yaml"));
        workshop.Edit("attic/story.yaml", "film: 901", "animation: 902");
        workshop.Bake();
        // Removes a baked file rather than a source, so the lists are also checked after the
        // folder was changed from outside.
        File.Delete(Path.Combine(workshop.Bundles, "datas/datas"));
        workshop.Bake();

        var bundles = Snapshot().Where(file => !file.Name.EndsWith(".json")).ToHashSet();
        var list = AssetBundleInfo.FromJson(File.ReadAllText(Path.Combine(workshop.Bundles, "assetbundleinfo.json")))!.ListInfos;
        var manifest = workshop.Load<BundleManifest>("assetbundle", "AssetBundleManifest");
        // Compares hashes too, so an entry left over from an earlier bake would fail. This list
        // includes the manifest's own bundle.
        Assert.Equal(bundles, list.Select(record => (record.ABName, record.RawABHash)).ToHashSet());
        // The manifest does not name the bundle it lies in, so that name is added before
        // comparing.
        Assert.Equal(bundles.Select(bundle => bundle.Name).ToHashSet(), manifest.Bundles.Append("assetbundle").ToHashSet());
        Assert.DoesNotContain("videos/901.mp4", manifest.Bundles);
    }

    /// <summary>
    /// Forward slashes and ordinal order make the result the same on each platform, and let two
    /// snapshots be compared element by element.
    /// </summary>
    private (string Name, string Hash)[] Snapshot() =>
    [
        .. Directory.GetFiles(workshop.Bundles, "*", SearchOption.AllDirectories)
            .Select(file => (Name: Path.GetRelativePath(workshop.Bundles, file).Replace('\\', '/'), Hash: $"{ContentHash.OfFile(file)}"))
            .OrderBy(file => file.Name, StringComparer.Ordinal),
    ];
}
