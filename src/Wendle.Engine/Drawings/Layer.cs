using Wendle.Engine.Assets;

namespace Wendle.Engine.Drawings;

/// <summary>One named part of a drawing. Lengths are in screen pixels, y up.</summary>
public sealed record Layer(string Name)
{
    /// <summary>Null for a mark, and for a layer that only holds others.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>From the pivot of the layer above, or from the middle of the drawing, to this layer's pivot.</summary>
    public Vector2 Position { get; init; }

    /// <summary>What the picture or mark covers, about the pivot.</summary>
    public Rect Box { get; init; }

    /// <summary>Where it takes taps, about the pivot.</summary>
    public Rect Hit { get; init; }

    public bool IsHidden { get; init; }

    public IReadOnlyList<Layer> Children { get; init; } = [];

    public IEnumerable<Layer> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    internal static Layer Read(BinaryReader reader, BundlePiece? piece) => new(reader.ReadString())
    {
        Sprite = reader.ReadBoolean() ? reader.ReadSprite(piece) : null,
        Position = reader.ReadVector(),
        Box = new Rect(reader.ReadVector(), reader.ReadVector()),
        Hit = new Rect(reader.ReadVector(), reader.ReadVector()),
        IsHidden = reader.ReadBoolean(),
        Children = reader.ReadList(() => Read(reader, piece)),
    };

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(Sprite is not null);
        if (Sprite is not null)
            writer.Write(Sprite);
        foreach (var vector in new[] { Position, Box.Min, Box.Size, Hit.Min, Hit.Size })
            writer.Write(vector);
        writer.Write(IsHidden);
        writer.WriteList(Children, child => child.Write(writer));
    }
}
