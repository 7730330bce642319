namespace Wendle.Game.Interact;

/// <summary>
/// A tile of a close-up that stays where it is: a drag carries a copy of its picture, which the place that it is dropped on can
/// read, and which goes when the drag ends.
/// </summary>
public sealed class CopyDrag : Component, IDragBeginHandler, IDragHandler, IDragEndHandler
{
    public bool CanDrag = true;

    /// <summary>The copy being carried.</summary>
    public Image? Copy { get; private set; }

    public Sprite? Sprite => Node.Get<Image>()?.Sprite;

    /// <summary>The tile whose copy a drop carries, if it carries one.</summary>
    public static CopyDrag? Of(PointerEvent pointer) => pointer.Dragged?.Get<CopyDrag>() is { Copy: not null } tile ? tile : null;

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!CanDrag || Node is not RectNode tile || Node.Parent is null)
            return;

        var copy = Node.Parent.AddRect(Node.Name);
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot, copy.Size) = (tile.AnchorMin, tile.AnchorMax, tile.Pivot, tile.Size);
        (copy.AnchoredPosition, copy.LocalScale) = (tile.AnchoredPosition, tile.LocalScale);
        Copy = copy.Add(new Image { Sprite = Sprite, IsPointerTarget = false });
    }

    public void OnDrag(PointerEvent pointer) =>
        Copy?.Node.Position = SceneGlobalMgr.Ins.ScreenToWorldPos(pointer.Position).WithZ(Copy.Node.Position.Z);

    public void OnDragEnd(PointerEvent pointer)
    {
        Copy?.Node.Destroy();
        Copy = null;
    }
}
