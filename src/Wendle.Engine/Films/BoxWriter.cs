/*
 * Appends big-endian values to a memory stream, most methods returning the writer so that calls
 * chain. A box's size is unknown until its content is written, so Box leaves room for it, runs the
 * delegate, which may nest further boxes, and then fills it in.
 */
using System.Buffers.Binary;
using System.Text;

namespace Wendle.Engine.Films;

/// <summary>Writes the nested, big-endian boxes that an MP4 file is made of.</summary>
internal sealed class BoxWriter(MemoryStream stream)
{
    public int Position => (int)stream.Position;

    public void Box(string type, Action writeContent)
    {
        int start = Position;
        Int(0).Text(type);
        writeContent();
        // The buffer is fetched only now because writing content may have replaced it. The size
        // counts the 8-byte header, so an empty box gives 8.
        BinaryPrimitives.WriteInt32BigEndian(stream.GetBuffer().AsSpan(start), Position - start);
    }

    /// <summary>A box that begins with a version, always 0 here, and flags.</summary>
    public void FullBox(string type, Action writeContent, int flags = 0) => Box(type, () =>
    {
        Int(flags);
        writeContent();
    });

    public BoxWriter Int(params ReadOnlySpan<int> values)
    {
        // Short keeps the low 16 bits: 0x00012345 goes out as 0x0001, then 0x2345.
        foreach (int value in values)
            Short(value >> 16, value);
        return this;
    }

    public BoxWriter Short(params ReadOnlySpan<int> values)
    {
        foreach (int value in values)
            Bytes((byte)(value >> 8), (byte)value);
        return this;
    }

    public BoxWriter Zeros(int count) => Bytes(new byte[count]);

    public BoxWriter Text(string text) => Bytes(Encoding.ASCII.GetBytes(text));

    public BoxWriter Bytes(params ReadOnlySpan<byte> bytes)
    {
        stream.Write(bytes);
        return this;
    }
}
