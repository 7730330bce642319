/*
 * Turns values into byte arrays and back with BinaryWriter and BinaryReader, so numbers are
 * little-endian. Write and Read own the streams and run a caller's delegate on them, and the list,
 * block and vector helpers serve inside such delegates. The bytes carry no field names or types,
 * so a reader must take the parts in exactly the order they were written.
 */
namespace Wendle.Engine.Assets;

/// <summary>The small pieces that the byte forms of assets are made of.</summary>
public static class ByteForm
{
    public static byte[] Write(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
            write(writer);
        // Read only after the inner using has flushed the writer; ToArray still works on the
        // stream which that closes.
        return stream.ToArray();
    }

    public static T Read<T>(byte[] bytes, Func<BinaryReader, T> read)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return read(reader);
    }

    /// <summary>Writes a 32-bit count and then each item.</summary>
    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> writeItem)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            writeItem(item);
    }

    public static T[] ReadList<T>(this BinaryReader reader, Func<T> readItem)
    {
        var items = new T[reader.ReadInt32()];
        for (var i = 0; i < items.Length; i++)
            items[i] = readItem();
        return items;
    }

    public static void WriteBlock(this BinaryWriter writer, ReadOnlySpan<byte> bytes)
    {
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    /// <summary>
    /// If the stream ends early, the array is shorter than the stored length and nothing is thrown
    /// here.
    /// </summary>
    public static byte[] ReadBlock(this BinaryReader reader) => reader.ReadBytes(reader.ReadInt32());

    public static void Write(this BinaryWriter writer, Vector2 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
    }

    public static Vector2 ReadVector(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());
}
