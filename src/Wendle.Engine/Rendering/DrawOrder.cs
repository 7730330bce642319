namespace Wendle.Engine.Rendering;

/// <summary>Which of two nodes is in front, whether or not they draw anything themselves.</summary>
internal static class DrawOrder
{
    /// <summary>Positive when <paramref name="a"/> is in front: by order, then by nearness, then by hierarchy.</summary>
    public static int Compare(Node a, Node b)
    {
        int byOrder = OrderOf(a).CompareTo(OrderOf(b));
        int byNearness = MathF.Round(b.Position.Z, 3).CompareTo(MathF.Round(a.Position.Z, 3));
        return byOrder != 0 ? byOrder : byNearness != 0 ? byNearness : CompareInHierarchy(a, b);
    }

    /// <summary>That of the node's own sprite, else of the first below it, else of the nearest above.</summary>
    private static int OrderOf(Node node)
    {
        var sprite = SpriteAtOrBelow(node) ?? node.GetAbove<SpriteRenderer>();
        var state = new DrawState();
        ApplyScopes(sprite is not null && sprite.Node.IsUnder(node) ? sprite.Node : node, ref state);
        return state.Order + (sprite?.Order ?? 0);
    }

    private static SpriteRenderer? SpriteAtOrBelow(Node node)
    {
        var sprite = node.Get<SpriteRenderer>();
        for (int i = 0; sprite is null && i < node.Children.Count; i++)
            sprite = node.Children[i].IsActive ? SpriteAtOrBelow(node.Children[i]) : null;
        return sprite;
    }

    private static void ApplyScopes(Node node, ref DrawState state)
    {
        if (node.Parent is { } parent)
            ApplyScopes(parent, ref state);
        for (int i = 0; i < node.Components.Count; i++)
            (node.Components[i] as IDrawScope)?.Apply(ref state);
    }

    private static int CompareInHierarchy(Node a, Node b)
    {
        if (a == b)
            return 0;
        if (a.IsUnder(b) || b.IsUnder(a))
            return a.IsUnder(b) ? 1 : -1;
        while (a.Parent is { } parent && !b.IsUnder(parent))
            a = parent;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }
}
