/*
 * Collects assets in memory and lays them out as the bundle that Bundle opens. Add checks and
 * queues them, ToBytes builds the header, directory and contents, and Save puts the result on
 * disk.
 */
namespace Wendle.Engine.Assets;

/// <summary>Gathers assets, each in its byte form, into a bundle file.</summary>
public sealed class BundleWriter
{
    private readonly List<(string Kind, string Name, byte[] Bytes)> entries = [];

    /// <summary>Adds the byte form of an asset of kind <typeparamref name="T"/>.</summary>
    public BundleWriter Add<T>(string name, byte[] bytes) where T : class
    {
        var kind = typeof(T).Name;
        if (AssetKinds.Find(kind) is null)
            throw new ArgumentException($"{kind} is not listed in {nameof(AssetKinds)}.");
        // Kinds may share a name, because Bundle.Load tells them apart by type.
        if (entries.Exists(entry => entry.Kind == kind && entry.Name == name))
            throw new ArgumentException($"The bundle already has a {kind} named '{name}'.");

        entries.Add((kind, name, bytes));
        return this;
    }

    /// <summary>Writes the file, making its folder if need be.</summary>
    public void Save(string path, string? key = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, ToBytes(key));
    }

    public byte[] ToBytes(string? key = null)
    {
        var locked = !string.IsNullOrEmpty(key);
        var stored = new List<byte[]>();
        // Built first, since the header needs its length and checksum. Writing it also fills the
        // stored list, in directory order.
        var directory = ByteForm.Write(writer => writer.WriteList(entries, entry =>
        {
            // Taken before enciphering: it sets the cipher's starting block, and Bundle compares
            // it with the deciphered bytes.
            var checksum = BundleFormat.Checksum(entry.Bytes);
            stored.Add(locked ? BundleFormat.Encipher(entry.Bytes, key!, checksum) : entry.Bytes);
            writer.Write(entry.Kind);
            writer.Write(entry.Name);
            // The stored length, as Bundle adds these up to find offsets; padding makes 16 plain
            // bytes 32 when locked.
            writer.Write(stored[^1].Length);
            writer.Write(checksum);
        }));

        return ByteForm.Write(writer =>
        {
            writer.Write(BundleFormat.Signature);
            writer.Write(locked);
            writer.Write(directory.Length);
            writer.Write(BundleFormat.Checksum(directory));
            writer.Write(directory);
            stored.ForEach(writer.Write);
        });
    }
}
