/*
 * Writes small bundles to a temporary file and reads them back through Bundle.Open and Load,
 * whole, locked with a key, or damaged. A last test covers the manifest, which needs no file and
 * orders a bundle's dependencies.
 */
using Wendle.Engine.Assets;

namespace Wendle.Engine.Tests.Assets;

public sealed class BundleTests : IDisposable
{
    private readonly string path = Path.GetTempFileName();

    /// <summary>
    /// Builds a new writer at each use, so no test sees what another has added.
    /// </summary>
    private static BundleWriter Letters =>
        new BundleWriter().Add<DataAsset>("first", "亲爱的温黛"u8.ToArray()).Add<DataAsset>("last", "farewell"u8.ToArray());

    public void Dispose() => File.Delete(path);

    /// <summary>
    /// A key given for a bundle written without one does no harm.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(null, "unneeded")]
    [InlineData("key", "key")]
    public void AssetsComeBackByNameAndType(string? writtenWith, string? openedWith)
    {
        Letters.Save(path, writtenWith);
        using var bundle = Bundle.Open(path, openedWith);

        Assert.Equal("farewell", bundle.Load<DataAsset>("last")!.Text);
        Assert.Equal("亲爱的温黛", bundle.Load<DataAsset>("first")!.Text);
        // A second load gives the same object, even when asked for by a broader type; an unrelated
        // type gives null, as an absent name does.
        Assert.Same(bundle.Load<DataAsset>("first"), bundle.Load<object>("first"));
        Assert.Null(bundle.Load<DataAsset>("absent"));
        Assert.Null(bundle.Load<BundleManifest>("first"));
    }

    [Fact]
    public void ALockedBundleIsUnreadableWithoutItsKey()
    {
        Letters.Save(path, "key");

        Assert.DoesNotContain("farewell", File.ReadAllText(path));
        Assert.Throws<BundleException>(() => Bundle.Open(path));
        // With no key the opening itself fails; with a wrong one the bundle opens and the failure
        // comes at the load.
        using var bundle = Bundle.Open(path, "another");
        Assert.Throws<BundleException>(() => bundle.Load<DataAsset>("last"));
    }

    [Fact]
    public void AnyDamageIsABundleException()
    {
        var whole = Letters.ToBytes();
        // Tries each shorter length and, at each position, the byte with its bits inverted.
        for (var i = 0; i < whole.Length; i++)
        {
            AssertRefused(whole[..i]);
            AssertRefused([.. whole[..i], (byte)~whole[i], .. whole[(i + 1)..]]);
        }
        Assert.Contains("is missing", Assert.Throws<BundleException>(() => Bundle.Open(path + ".absent")).Message);

        void AssertRefused(byte[] bytes)
        {
            File.WriteAllBytes(path, bytes);
            Assert.Throws<BundleException>(() =>
            {
                // Damage may show only when an asset is read, so both are loaded after the
                // opening.
                using var bundle = Bundle.Open(path);
                bundle.Load<DataAsset>("first");
                bundle.Load<DataAsset>("last");
            });
        }
    }

    [Fact]
    public void TheManifestListsIndirectDependenciesOnceAndFirst()
    {
        var written = new BundleManifest(new Dictionary<string, string[]> { ["a"] = ["b", "c"], ["b"] = ["c", "a"], ["c"] = [] });
        var manifest = BundleManifest.FromBytes(written.ToBytes());

        // C comes before b because b needs it, and is listed once though a needs it too. B also
        // points back to a, yet the walk ends and a is not listed among its own dependencies.
        Assert.Equal(["c", "b"], manifest.AllDependenciesOf("a"));
        Assert.Empty(manifest.AllDependenciesOf("unknown"));
    }
}
