/*
 * Serves both rows and columns: axis picks the component of each size that adds up along the line,
 * while the other takes the largest child.
 */
namespace Wendle.Engine.UI;

/// <summary>Lines its children up, each at its own size.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int axis;

    private protected LineLayout(int axis) => this.axis = axis;

    public float Spacing { get; set; }

    private protected override int Settings => Spacing.GetHashCode();

    private protected override Vector2 Measure(List<RectNode> children)
    {
        var size = Vector2.Zero;
        float length = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            size = Vector2.Max(size, child.Size);
            length += child.Size[axis];
        }

        size[axis] = length;
        return size;
    }

    private protected override void Arrange(List<RectNode> children)
    {
        float along = Aligned(Measure(children))[axis];
        foreach (var child in children)
        {
            // Across the line each child is aligned by its own size; along it, the running
            // position replaces that, so widths 50 and 70 with spacing 10 start 60 apart.
            var offset = Aligned(child.Size);
            offset[axis] = along;
            Place(child, offset, child.Size);
            along += child.Size[axis] + Spacing;
        }
    }
}
