using System.Buffers.Binary;
using System.Text;

namespace Wendle.Engine.Films;

/// <summary>One box of an MP4 file that is being read.</summary>
internal readonly record struct Box(string Type, ReadOnlyMemory<byte> Content)
{
    public const int HeaderLength = 8;

    public int IntAt(int offset) => BinaryPrimitives.ReadInt32BigEndian(Content.Span[offset..]);

    public int ShortAt(int offset) => BinaryPrimitives.ReadUInt16BigEndian(Content.Span[offset..]);

    public string TypeAt(int offset) => Encoding.ASCII.GetString(Content.Span.Slice(offset, 4));

    /// <summary>The boxes inside this one, after <paramref name="skip"/> bytes of its own fields.</summary>
    public IEnumerable<Box> Children(int skip = 0)
    {
        for (int at = skip, length; at < Content.Length; at += length)
        {
            length = IntAt(at);
            yield return new Box(TypeAt(at + sizeof(int)), Content.Slice(at + HeaderLength, length - HeaderLength));
        }
    }

    /// <summary>The first box at a path such as "mdia/minf".</summary>
    public Box this[string path] => path.Split('/').Aggregate(this, (box, type) => box.Child(type));

    private Box Child(string type)
    {
        foreach (var child in Children().Where(child => child.Type == type))
            return child;
        throw new InvalidDataException($"it has no '{type}' box");
    }
}
