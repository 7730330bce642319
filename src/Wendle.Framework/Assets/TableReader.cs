using System.Buffers.Binary;
using System.Text;

namespace Wendle.Framework.Assets;

/// <summary>Reads a table's bytes: a row count, then the rows' fields with nothing between them.</summary>
public sealed class TableReader
{
    private const int LongestPrefix = 5;
    private const int BitsPerGroup = 7;
    private const int MoreFollows = 0x80;

    private readonly byte[] bytes;
    private int position;

    private TableReader(byte[] bytes) => this.bytes = bytes;

    private int Remaining => bytes.Length - position;

    /// <exception cref="InvalidDataException">The bytes do not hold what their counts and lengths claim.</exception>
    public static List<TRow> ReadRows<TRow>(byte[] bytes, Func<TableReader, TRow> readRow)
    {
        var reader = new TableReader(bytes);
        int count = Math.Max(0, reader.ReadInt());
        if (count > reader.Remaining)
            throw new InvalidDataException($"A table of {bytes.Length} bytes cannot hold {count} rows.");

        var rows = new List<TRow>(count);
        while (rows.Count < count)
            rows.Add(readRow(reader));
        return rows;
    }

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public bool ReadBool() => Take(1)[0] != 0;

    /// <summary>UTF-8, after its length in groups of seven bits, the lowest first.</summary>
    public string ReadText()
    {
        long length = 0;
        for (int group = 0; group < LongestPrefix; group++)
        {
            byte part = Take(1)[0];
            length |= (long)(part & ~MoreFollows) << (group * BitsPerGroup);
            if (part < MoreFollows)
                return Encoding.UTF8.GetString(Take(length));
        }

        throw new InvalidDataException($"A table has a text length that does not end, at byte {position}.");
    }

    private ReadOnlySpan<byte> Take(long length)
    {
        if (length > Remaining)
            throw new InvalidDataException($"A table of {bytes.Length} bytes cannot hold a field of {length} bytes at byte {position}.");

        position += (int)length;
        return bytes.AsSpan(position - (int)length, (int)length);
    }
}
