namespace Wendle.Game.Kit;

/// <summary>
/// A drawing in the interface. Its layers are <see cref="Part"/>s, which let the pointer through until they are given a use.
/// </summary>
public sealed class Sheet : View
{
    /// <summary>Fills <paramref name="root"/>, which should cover the screen, with the drawing's layers.</summary>
    public Sheet(Drawing drawing, RectNode root)
        : base(drawing, Fill(root, drawing.Layers))
    {
    }

    public RectNode Rect => (RectNode)Node;

    public Part this[string layer] => new(this, (RectNode)NodeOf(layer), Drawing[layer]);

    /// <summary>The layers "stem-1", "stem-2" and so on, for as long as there are any.</summary>
    public IEnumerable<Part> Numbered(string stem) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{stem}-{n}").TakeWhile(Has).Select(layer => this[layer]);

    private static RectNode Fill(RectNode parent, IEnumerable<Layer> layers)
    {
        foreach (var layer in layers)
        {
            var node = parent.AddRect(layer.Name).AnchorAt(parent.Pivot);
            var size = Vector2.Max(layer.Box.Size, Vector2.One);
            (node.Size, node.Pivot, node.AnchoredPosition, node.IsActive) = (size, -layer.Box.Min / size, layer.Position, !layer.IsHidden);
            if (layer.Sprite is not null)
                node.Add(new LayerImage { Sprite = layer.Sprite, IsPointerTarget = false });
            Fill(node, layer.Children);
        }

        return parent;
    }
}
