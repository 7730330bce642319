namespace Wendle.Engine.Graph;

/// <summary>A node of the interface: a rectangle in pixels, hung from anchors in its parent's rectangle.</summary>
public sealed class RectNode : Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeOffset = new(100);

    public RectNode(string name)
        : base(name)
    {
        Layer = Layers.UI;
        Refit();
    }

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }

    /// <summary>The top right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    /// <summary>The node's origin, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    public float AnchoredX { get => anchoredPosition.X; set => AnchoredPosition = anchoredPosition with { X = value }; }

    public float AnchoredY { get => anchoredPosition.Y; set => AnchoredPosition = anchoredPosition with { Y = value }; }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeOffset { get => sizeOffset; set => Set(ref sizeOffset, value); }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size { get => Rect.Size; set => SizeOffset = value - AnchorSpan.Size; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect AnchorSpan =>
        Parent is RectNode { Rect: var outer }
            ? Rect.Between(outer.Min + (outer.Size * anchorMin), outer.Min + (outer.Size * anchorMax))
            : default;

    private Vector2 AnchorPoint => AnchorSpan.Min + (AnchorSpan.Size * pivot);

    /// <summary>Puts both anchors on one point of the parent.</summary>
    public RectNode AnchorAt(Vector2 anchor)
    {
        (anchorMin, anchorMax) = (anchor, anchor);
        Refit();
        return this;
    }

    /// <summary>Fills the parent, whatever its size.</summary>
    public RectNode Stretch()
    {
        (anchorMin, anchorMax, anchoredPosition, sizeOffset) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        Refit();
        return this;
    }

    internal override Node CopyAlone()
    {
        var copy = CopyInto(new RectNode(Name));
        (copy.anchorMin, copy.anchorMax, copy.pivot) = (anchorMin, anchorMax, pivot);
        (copy.anchoredPosition, copy.sizeOffset) = (anchoredPosition, sizeOffset);
        copy.Refit();
        return copy;
    }

    internal override void OnParentRectChanged() => Refit();

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Refit();
    }

    private void Refit()
    {
        base.LocalPosition = (AnchorPoint + anchoredPosition).WithZ(base.LocalPosition.Z);
        var size = AnchorSpan.Size + sizeOffset;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (int i = 0; i < Children.Count; i++)
            Children[i].OnParentRectChanged();
        NotifyComponents(static component => component.OnRectChanged());
    }
}
