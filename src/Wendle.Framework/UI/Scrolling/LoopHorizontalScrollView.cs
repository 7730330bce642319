/*
 * Moves the items with the pointer and sends each one that crosses an edge round to the other end,
 * where it takes the next hidden row. SetData must run first: it lets the layout place the items
 * once, then records the edges and resting places. Through every wrap listItems stays in left to
 * right order and listData stays in row order, and the snap at the end of a drag relies on that.
 */
using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>
/// A <see cref="LoopScrollView"/> in a row. The <see cref="HorizontalLayout"/> beside it gives the items their first places.
/// </summary>
public class LoopHorizontalScrollView : LoopScrollView
{
    private float itemW;
    private float borderLeftX;
    private float borderRightX;
    private float layoutSpace;
    private float paddingleft;
    private Sequence? sequence;

    public override void SetData(IData[] rows)
    {
        // The old tweens move items that the base method is about to destroy.
        sequence?.Kill();
        base.SetData(rows);
        var layout = Node.Require<HorizontalLayout>();
        layout.Enabled = true;
        RectNode.RebuildLayout();
        // Left on, the layout could put the items back in their places during a drag.
        layout.Enabled = false;

        (layoutSpace, paddingleft, itemW) = (layout.Spacing, layout.Padding.Left, listItems[0].RectNode.Width);
        borderLeftX = listItems[0].RectNode.AnchoredX - itemW;
        // The two edges lie one full round apart. With six items 100 wide, a spacing of 10 and the
        // first at 0, they are -100 and 560, and the 660 between them is six steps of 110.
        borderRightX = listItems[^1].RectNode.AnchoredX + layoutSpace;
        listTempPos.AddRange(listItems.Select(item => item.RectNode.AnchoredPosition));
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        base.OnDragBegin(pointer);
        sequence?.Kill();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        foreach (var item in listItems)
            item.RectNode.AnchoredX += pointer.Delta.X;

        // One quick movement can carry several items over the edge: they must go round in the order that they crossed it.
        while (listItems.Count > 0 && listItems[0].RectNode.AnchoredX <= borderLeftX - paddingleft)
            WrapFirst();
        // Strictly greater, while the left test includes equality: an item wrapped from exactly
        // -100 lands on 560 and must not wrap back.
        while (listItems.Count > 0 && listItems[^1].RectNode.AnchoredX > borderRightX - paddingleft)
            WrapLast();
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        if (!useSnap)
            return;

        sequence = new Sequence(this);
        // Items and places are paired by index, so after wrapping each item slides to the place of
        // its present position in the row.
        for (int i = 0; i < listItems.Count; i++)
            sequence.At(0, listItems[i].RectNode.SlideTo(listTempPos[i], snapDuration));
    }

    private void WrapFirst()
    {
        var item = listItems[0];
        listItems.RemoveAt(0);
        listItems.Add(item);
        item.Node.MoveToLast();
        item.RectNode.AnchoredX += borderRightX - borderLeftX;
        listData.Add(item.Data);
        // The old row is added before the new one is taken, so with no hidden rows the item gets
        // its own back. With rows 0 to 5 shown and 6, 7 hidden, the item takes 6 and leaves 7, 0.
        item.SetData(listData.RemoveStart());
    }

    private void WrapLast()
    {
        var item = listItems[^1];
        listItems.RemoveAt(listItems.Count - 1);
        listItems.Insert(0, item);
        item.Node.MoveToFirst();
        item.RectNode.AnchoredX -= borderRightX - borderLeftX;
        listData.AddStart(item.Data);
        item.SetData(listData.RemoveEnd());
    }
}
