using System.Text;

namespace Wendle.Engine.Assets;

/// <summary>The list of all bundles, and of the bundles that each needs open beside it.</summary>
public sealed class BundleManifest(IReadOnlyDictionary<string, string[]> dependencies)
{
    public const string BundleName = "assetbundle";
    public const string AssetName = "AssetBundleManifest";

    public IEnumerable<string> Bundles => dependencies.Keys;

    /// <summary>
    /// Every bundle that this one needs, directly or not, each after those that it needs itself. None for an unknown name.
    /// </summary>
    public string[] AllDependenciesOf(string bundle)
    {
        var found = new List<string>();
        var seen = new HashSet<string> { bundle };
        Visit(bundle);
        return [.. found];

        void Visit(string name)
        {
            foreach (var needed in dependencies.GetValueOrDefault(name, []).Where(seen.Add))
            {
                Visit(needed);
                found.Add(needed);
            }
        }
    }

    /// <summary>A line for each bundle: its name and then its dependencies, separated by tabs.</summary>
    public byte[] ToBytes() =>
        Encoding.UTF8.GetBytes(string.Join('\n', dependencies.Select(bundle => string.Join('\t', bundle.Value.Prepend(bundle.Key)))));

    public static BundleManifest FromBytes(byte[] bytes) => new(
        Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t'))
            .ToDictionary(names => names[0], names => names[1..]));
}
