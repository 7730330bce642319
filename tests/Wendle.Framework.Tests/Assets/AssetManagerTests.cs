/*
 * Covers loading through the asset manager and the atlas and table loaders that stand beside it. A
 * test fills an installation with bundles in memory, starts the framework on it and then asks the
 * global loaders for assets. Loaders keep what they have read until the manager is disposed of, so
 * the order of loading and disposal matters here.
 */
using Wendle.Engine.Assets;
using Wendle.Framework.Assets;
using Wendle.Framework.Core;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Assets;

public sealed class AssetManagerTests
{
    [Fact]
    public void Disposing_closes_all_but_the_static_bundles_and_their_dependencies()
    {
        var files = new Installation { Dependencies = { ["root/kept"] = ["root/needed"] } };
        string[] names = ["kept", "needed", "early", "plain"];
        foreach (string name in names)
            files.Bundle("root/" + name).Add<DataAsset>("a", [1]);
        using var app = FrameworkApp.Started(files);
        var assets = GameManager.AssetMgr;

        assets.Unload(ABGroup.root, "never opened", true);
        // This bundle is opened by an ordinary load first, and the static preload that follows
        // does not change that: it closes on disposal.
        assets.Load<DataAsset>(ABGroup.root, "early", "a");
        assets.PreLoadStatic(ABGroup.root, "early");
        assets.PreLoadStatic(ABGroup.root, "kept");
        // Asking again with isStatic false only fetches the handles, in the order of the names. It
        // does not take the static mark from "kept", which stays open along with its dependency.
        var bundles = names.Select(name => assets.ResABLoader.LoadABSync("root/" + name, isStatic: false)).ToList();
        assets.Dispose();

        Assert.Equal([true, true, false, false], bundles.Select(bundle => bundle.IsOpen));
        Assert.NotNull(assets.Load<DataAsset>(ABGroup.root, "plain", "a"));
    }

    [Fact]
    public void A_missing_asset_is_noted_and_a_missing_bundle_fails()
    {
        using var app = new FrameworkApp();
        var assets = GameManager.AssetMgr;
        // Before start-up a load gives null and does not throw.
        Assert.Null(assets.Load<DataAsset>(ABGroup.root, "before", "start-up"));
        app.Start();

        Assert.Null(assets.Load<DataAsset>(ABGroup.audios, "audiomixer", "x"));
        Assert.Contains(app.Messages, message => message.Contains("从AB包中[audios/audiomixer] 没有加载到资源,资源名: x"));
        Assert.Throws<BundleException>(() => assets.Load<DataAsset>(ABGroup.root, "absent", "x"));
    }

    [Fact]
    public void Sprites_whose_atlas_and_name_spell_the_same_are_different_sprites()
    {
        var files = new Installation();
        // Both pairs join to "abc", so a cache keyed by the joined text would return the wrong
        // sprite for one of them.
        foreach (var (atlas, sprite) in new[] { ("ab", "c"), ("a", "bc") })
            files.Bundle("atlas/" + atlas).Add<SpriteAtlas>(atlas, SpriteForm.AtlasToBytes([new Sprite(sprite, new Texture([0], 1, 1))]));
        using var app = FrameworkApp.Started(files);
        var loader = AtlasLoader.Ins;

        Assert.Equal(("c", "bc"), (loader.LoadSprite("ab", "c")?.Name, loader.LoadSprite("a", "bc")?.Name));
        Assert.Null(loader.LoadSprite("a", "c"));
    }

    [Fact]
    public void A_table_is_read_once_until_the_assets_are_disposed_of()
    {
        var files = new Installation();
        // One row, little-endian: count 1, the integer -2, a boolean where any non-zero byte is
        // true, then a text length in groups of seven bits. 0xC8 0x01 gives 72 + 128 = 200.
        byte[] bytes = [1, 0, 0, 0, 0xFE, 0xFF, 0xFF, 0xFF, 2, 0xC8, 0x01, .. Enumerable.Repeat((byte)'x', 200)];
        files.Bundle("datas/datas").Add<DataAsset>(nameof(Notes), bytes);
        using var app = FrameworkApp.Started(files);

        var table = TableLoader.Ins.LoadTable<Notes>();

        Assert.Equal([(-2, true, new string('x', 200))], table.Rows);
        Assert.Same(table, TableLoader.Ins.LoadTable<Notes>());
        GameManager.AssetMgr.Dispose();
        Assert.NotSame(table, TableLoader.Ins.LoadTable<Notes>());
    }

    [Theory]
    [InlineData("00000000", true)]
    [InlineData("FFFFFFFF", true)]
    [InlineData("0100", false)]
    [InlineData("FFFFFF7F 01000000 00 00", false)]
    [InlineData("01000000 01000000 00 FFFFFFFF0F", false)]
    [InlineData("01000000 01000000 00 808080808000", false)]
    [InlineData("02000000 01000000 00 00", false)]
    public void A_count_of_nothing_is_an_empty_table_and_wild_bytes_are_a_clear_error(string hex, bool isEmptyTable)
    {
        // Zero and -1 are counts of nothing. The failing inputs are a cut-off count, int.MaxValue
        // rows with data for one, a text length of -1, a length that runs past five bytes, and two
        // rows with data for one.
        var table = new Notes();

        var failure = Record.Exception(() => table.LoadData(Convert.FromHexString(hex.Replace(" ", ""))));

        Assert.Equal(isEmptyTable ? null : typeof(InvalidDataException), failure?.GetType());
        // Rows is assigned only after the reader returns, so a failure part way leaves the table
        // as it was.
        Assert.Empty(table.Rows);
    }

    private sealed class Notes : TableBase
    {
        public List<(int, bool, string)> Rows { get; private set; } = [];

        public override void LoadData(byte[] bytes) =>
            Rows = TableReader.ReadRows(bytes, row => (row.ReadInt(), row.ReadBool(), row.ReadText()));
    }
}
