using Wendle.Engine.Assets;

namespace Wendle.Baker.Baking;

/// <summary>A bundle, a text that changes whenever its contents would, and the work of filling it.</summary>
public sealed class BundleJob(string name, string contents, Action<BundleWriter> fill)
{
    public string Name => name;

    public string Fingerprint { get; } = $"bundle {name} {ContentHash.Of(contents)}";

    public byte[] Make()
    {
        var bundle = new BundleWriter();
        fill(bundle);
        return bundle.ToBytes();
    }
}
