using Wendle.Framework.Util;

namespace Wendle.Framework.UI;

/// <summary>An endless list that cycles any number of rows through a few items.</summary>
public class LoopScrollView : Component, IDragHandler, IDragBeginHandler, IDragEndHandler
{
    public Node itemPrefab = null!;
    public int showCount = 5;
    public bool useSnap;
    public float snapDuration = 0.3f;
    public bool isDraging;
    public readonly List<ItemLoopListComponentBase> listItems = [];

    /// <summary>The places that the items rest at, in order.</summary>
    protected readonly List<Vector2> listTempPos = [];

    /// <summary>The rows that are not shown, from the one after the last item round to the one before the first.</summary>
    protected SmallList<IData?> listData = new();

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    public virtual void OnDragBegin(PointerEvent pointer) => isDraging = true;

    public virtual void OnDragEnd(PointerEvent pointer) => isDraging = false;

    public virtual void SetData(IData[] rows)
    {
        DiscardItems();
        listData = new SmallList<IData?>();
        foreach (var row in rows)
            listData.Add(row);

        for (int i = 0; i <= showCount; i++)
        {
            var node = itemPrefab.Copy(Node);
            (node.Name, node.IsActive) = (i.ToString(), true);
            var item = node.Require<ItemLoopListComponentBase>();
            item.SetData(listData.RemoveStart());
            listItems.Add(item);
        }

        itemPrefab.IsActive = false;
    }

    private void DiscardItems()
    {
        foreach (var item in listItems)
        {
            item.Node.IsActive = false;
            item.Node.Destroy();
        }

        listItems.Clear();
        listTempPos.Clear();
    }
}
