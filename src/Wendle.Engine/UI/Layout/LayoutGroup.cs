namespace Wendle.Engine.UI;

/// <summary>Places its active children. It does so only when they or it change, so that a child can be animated in between.</summary>
public abstract class LayoutGroup : LayoutRule, IPreferredSize
{
    private static readonly Vector2 TopLeft = new(0, 1);

    [NotCopied]
    private readonly List<RectNode> items = [];

    [NotCopied]
    private int? arrangedState;

    public Borders Padding { get; set; }

    /// <summary>Where the children sit in the room left over: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = TopLeft;

    public float PreferredWidth => Measure(Items()).X + PaddingSize.X;

    public float PreferredHeight => Measure(Items()).Y + PaddingSize.Y;

    /// <summary>The size of the rectangle inside the padding.</summary>
    private protected Vector2 Room => RectNode.Size - PaddingSize;

    /// <summary>A hash of the subclass's own settings.</summary>
    private protected abstract int Settings { get; }

    private Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    internal override bool Apply(bool force)
    {
        if (!force && arrangedState == State())
            return false;

        Arrange(Items());
        arrangedState = State();
        return true;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        arrangedState = null;
    }

    private protected abstract Vector2 Measure(List<RectNode> children);

    private protected abstract void Arrange(List<RectNode> children);

    /// <summary>How far right and down from the padding's corner something of that size starts.</summary>
    private protected Vector2 Aligned(Vector2 size) => (Room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts the child's top left corner that far right and down from the padding's.</summary>
    private protected void Place(RectNode child, Vector2 offset, Vector2 size)
    {
        child.AnchorAt(TopLeft).Size = size;
        child.AnchoredPosition = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y) + (size * child.Pivot);
    }

    private List<RectNode> Items()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { IsActive: true } child)
                items.Add(child);
        }

        return items;
    }

    private int State()
    {
        int state = HashCode.Combine(RectNode.Size, Padding, Alignment, Settings);
        foreach (var child in Items())
            state = HashCode.Combine(state, child, child.Rect);
        return state;
    }
}
