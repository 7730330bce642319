/*
 * Walks node trees and turns each visible drawable into a DrawItem with its matrix, tint and
 * device area. Both Collect methods set the fields that hold the current view, then Visit carries
 * the inherited DrawState down the tree and Add puts what survives into found. HandOver sorts
 * found, appends it to the caller's list and empties it for the next call. Items already in that
 * list stay, ahead of the new ones.
 */
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>Lists what a camera sees, in drawing order.</summary>
internal sealed class DrawCollector
{
    private readonly List<(int Order, float Z, int Index, DrawItem Item)> found = [];
    private int layerMask;
    private Matrix3x2 worldToDevice;
    private SKRectI viewport;

    public void Collect(Camera camera, Matrix3x2 projection, SKRectI area, List<DrawItem> items)
    {
        (layerMask, worldToDevice, viewport) = (camera.LayerMask, projection, area);
        var scenes = Scenes.All;
        for (int i = 0; i < scenes.Count; i++)
        {
            foreach (var root in scenes[i].RootList)
                Visit(root, new DrawState());
        }

        // Added before HandOver, so it lies under the sorted items whatever their order.
        if (camera.Background is { } background)
            items.Add(new DrawItem(null, 0, default, background, viewport));
        HandOver(items);
    }

    /// <summary>Lists one tree as it would look with nothing above it.</summary>
    public void Collect(Node tree, Matrix3x2 projection, SKRectI area, List<DrawItem> items)
    {
        (layerMask, worldToDevice, viewport) = (Layers.Everything, projection, area);
        Visit(tree, new DrawState());
        HandOver(items);
    }

    private void HandOver(List<DrawItem> items)
    {
        // List.Sort is not stable, so the index settles ties and keeps equal items in the order
        // visited. Larger z goes first, as farther away.
        found.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Z != b.Z ? b.Z.CompareTo(a.Z) : a.Index - b.Index);
        foreach (var entry in found)
            items.Add(entry.Item);
        found.Clear();
    }

    /// <summary>
    /// The state is a struct passed by value, so what a node applies reaches its subtree but not
    /// its siblings.
    /// </summary>
    private void Visit(Node node, DrawState state)
    {
        if (!node.IsActiveInScene)
            return;

        var components = node.Components;
        state.Alpha *= node.Opacity;
        for (int i = 0; i < components.Count; i++)
            (components[i] as IDrawScope)?.Apply(ref state);
        if (state.Alpha <= 0)
            return;

        // The layer mask hides only this node's own drawables; its children are still visited and
        // judged by their own layers.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { IsRunning: true, Color.A: > 0 } drawable && (layerMask & Layers.MaskOf(node.Layer)) != 0)
                Add(drawable, state);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], state);
    }

    private void Add(Drawable drawable, in DrawState state)
    {
        // A picture that its owner has freed, such as one of a bundle unloaded in the frame in which its node is destroyed, has
        // nothing left to draw, and its file may be closed.
        var bounds = drawable.Bounds;
        if (bounds.IsEmpty || drawable.Picture is { Texture.IsFreed: true })
            return;

        var matrix = MatrixOf(drawable);
        var area = SKRectI.Intersect(viewport, SKRectI.Ceiling(bounds.Transformed(matrix).Grown(1).ToSkia(), outwards: true));
        if (state.Clip is { } clip)
            area = clip.IsEmpty ? default : SKRectI.Intersect(area, SKRectI.Round(clip.Transformed(worldToDevice).ToSkia()));
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var (version, tint) = (drawable.Version, drawable.Color);
        if (!drawable.MaterialView.IsEmpty)
            (version, tint) = (HashCode.Combine(version, drawable.Look), tint * drawable.MaterialView.Tint);
        var item = new DrawItem(drawable, version, matrix, tint.WithAlpha(Math.Min(1, tint.A * state.Alpha)), area);
        // A drawable does not mask itself. The mask's version and matrix go into the item, so a
        // change of either makes it unequal to last frame's.
        if (state.Mask is { } mask && mask != drawable)
            item = item with { Mask = mask, MaskVersion = mask.Version, MaskMatrix = MatrixOf(mask) };
        // Rounding makes z 1.0004 and 0.9996 tie at 1, which leaves the choice to hierarchy order.
        float depth = state.IgnoresDepth ? 0 : MathF.Round(drawable.Node.Position.Z, 3);
        found.Add((state.Order + drawable.Order, depth, found.Count, item));
    }

    private Matrix3x2 MatrixOf(Drawable drawable) => drawable.Node.LocalToWorld.Flat() * worldToDevice;
}
