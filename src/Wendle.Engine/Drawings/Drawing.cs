using Wendle.Engine.Animation;
using Wendle.Engine.Assets;

namespace Wendle.Engine.Drawings;

/// <summary>A whole view as a tree of layers, back to front, with the clips that move them.</summary>
public sealed class Drawing : IDisposable
{
    private readonly Dictionary<string, Layer> byName;

    public Drawing(string name, IReadOnlyList<Layer> layers, IEnumerable<Clip> clips)
    {
        (Name, Layers, Clips) = (name, layers, clips.ToDictionary(clip => clip.Name));
        byName = layers.SelectMany(layer => layer.SelfAndDescendants()).ToDictionary(layer => layer.Name);
    }

    public string Name { get; }

    public IReadOnlyList<Layer> Layers { get; }

    public IReadOnlyDictionary<string, Clip> Clips { get; }

    /// <summary>The layer of that name, at any depth.</summary>
    public Layer this[string layer] => Find(layer) ?? throw new ArgumentException($"The drawing {Name} has no layer {layer}.");

    /// <summary>A drawing in byte form, whose pictures are read from <paramref name="piece"/> whenever they are decoded, if given.</summary>
    public static Drawing FromBytes(string name, byte[] bytes, BundlePiece? piece = null) =>
        ByteForm.Read(bytes, reader =>
            new Drawing(name, reader.ReadList(() => Layer.Read(reader, piece)), reader.ReadList(() => Clip.Read(reader))));

    public Layer? Find(string layer) => byName.GetValueOrDefault(layer);

    public byte[] ToBytes() => ByteForm.Write(writer =>
    {
        writer.WriteList(Layers, layer => layer.Write(writer));
        writer.WriteList([.. Clips.Values], clip => clip.Write(writer));
    });

    /// <summary>An inert tree of world nodes, each named after its layer, under one named after the drawing.</summary>
    public Node Instantiate() => Fill(new Node(Path.GetFileName(Name)), Layers);

    public void Dispose()
    {
        foreach (var layer in byName.Values)
            layer.Sprite?.Texture.Dispose();
    }

    private static Node Fill(Node parent, IEnumerable<Layer> layers)
    {
        foreach (var layer in layers)
        {
            var node = parent.AddChild(layer.Name);
            (node.LocalPosition, node.IsActive) = ((layer.Position / Screen.PixelsPerUnit).WithZ(), !layer.IsHidden);
            if (layer.Sprite is not null)
                node.Add(new SpriteRenderer { Sprite = layer.Sprite });
            Fill(node, layer.Children);
        }

        return parent;
    }
}
