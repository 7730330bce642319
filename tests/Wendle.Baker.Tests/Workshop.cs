using Wendle.Baker.Baking;
using Wendle.Engine.Assets;
using Wendle.Testing;

namespace Wendle.Baker.Tests;

/// <summary>A copy of the sample content to edit and bake.</summary>
internal sealed class Workshop
{
    private static readonly Lazy<Workshop> Untouched = new(() =>
    {
        var workshop = new Workshop(Scratch.NewFolder());
        workshop.Bake();
        return workshop;
    });

    private readonly string root = Scratch.NewFolder();
    private readonly string cache;

    /// <summary>Starts with the sample's bundles in its cache.</summary>
    public Workshop()
        : this(Copy(Baked.cache, Scratch.NewFolder()))
    {
    }

    private Workshop(string cache)
    {
        this.cache = cache;
        Copy(Path.Combine(AppContext.BaseDirectory, "Sample"), PathOf(""));
    }

    /// <summary>The sample as it is, baked once for all tests that only read it.</summary>
    public static Workshop Baked => Untouched.Value;

    public string Output => Path.Combine(root, "baked");

    public string Bundles => Path.Combine(Output, "assetbundle");

    public string PathOf(string file) => Path.GetFullPath(Path.Combine(root, "content", file));

    /// <summary>Returns the bundles that had to be made, in order of name.</summary>
    public string[] Bake() => [.. new Oven(PathOf(""), Output, cache).Bake().Order(StringComparer.Ordinal)];

    public void Edit(string file, string from, string to)
    {
        string text = File.ReadAllText(PathOf(file));
        Assert.Contains(from, text);
        File.WriteAllText(PathOf(file), text.Replace(from, to));
    }

    public T Load<T>(string bundleName, string asset)
        where T : class
    {
        var bundle = Bundle.Open(Path.Combine(Bundles, bundleName));
        var loaded = bundle.Load<T>(asset);
        bundle.Unload(destroyObjects: false);
        return Assert.IsType<T>(loaded);
    }

    private static string Copy(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return to;
    }
}
