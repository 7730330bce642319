/*
 * Walks one canvas's tree depth first and inserts every graphic under the point into the shared
 * list, front first. Run puts the question to the filters above the root, Visit to those below, so
 * one refusal drops a whole subtree.
 */
namespace Wendle.Engine.UI;

/// <summary>Finds one canvas's graphics under a screen point, the one drawn in front first.</summary>
internal readonly struct HitSearch(Node root, Camera camera, Vector2 screenPoint, List<PointerHit> hits)
{
    private readonly Vector2 world = camera.ScreenToWorld(screenPoint);
    /// <summary>
    /// Entries before this index were there before the search, and Add does not sort into them.
    /// </summary>
    private readonly int firstHit = hits.Count;

    public void Run()
    {
        for (var above = root.Parent; above is not null; above = above.Parent)
        {
            if (!Admits(above))
                return;
        }

        Visit(root);
    }

    private void Visit(Node node)
    {
        // A nested canvas registers as a hit source itself, so entering it here would list its
        // graphics twice.
        if (!node.IsActiveInScene || (node != root && node.Get<Canvas>() is not null) || !Admits(node))
            return;

        // Backwards, and before the node's own graphic, because among equal orders Add keeps the
        // first found in front.
        for (int i = node.Children.Count - 1; i >= 0; i--)
            Visit(node.Children[i]);
        if (node.Get<Graphic>() is { IsRunning: true, IsPointerTarget: true, Cull: false } graphic && graphic.IsHit(screenPoint, camera))
            Add(graphic);
    }

    private bool Admits(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IHitFilter filter && !filter.Admits(world))
                return false;
        }

        return true;
    }

    private void Add(Graphic graphic)
    {
        int index = hits.Count;
        while (index > firstHit && hits[index - 1].Node!.Require<Graphic>().Order < graphic.Order)
            index--;
        hits.Insert(index, new PointerHit(graphic.Node, camera, IsInterface: true));
    }
}
