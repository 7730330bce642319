/*
 * Holds the cells of the bar and the record of what has been in it. AddGoItem, RemoveGoItem and
 * ChangeGoItem keep listItems in step with the cells on screen, and a click on a cell opens the
 * close-up. Ids announced through Expect wait in onTheirWay until AddGoItem makes their cell.
 * Saving writes both lists as held items, and RestoneData feeds them back through AddGoItem.
 */
namespace Wendle.Game.UI.Inventory;

/// <summary>The inventory bar. It remembers every item that has ever been in it.</summary>
public sealed class UICtrlView_ObjList : UI_PanelBase, ISerializationData
{
    public View_ObjList view_ObjList = null!;
    public Node uiItemPrefab = null!;

    private readonly List<UIObjItem> listItems = [];
    private readonly List<ItemId> onTheirWay = [];
    private List<int> listFirstItemID = [];
    /// <summary>
    /// Whether the bar was shown before the first covering panel opened; it has meaning while
    /// coveringPanels is above 0.
    /// </summary>
    private bool tempIsShow;
    private int coveringPanels;

    public event Action<ItemId>? OnFirstGetNewItemEvent;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<UIObjItem> ListUIObjItems => listItems;

    private SanpScrollView ScrollView => view_ObjList.scrollView;

    public bool HasEverHeld(ItemId itemID) => listFirstItemID.Contains((int)itemID);

    /// <summary>Announces an item whose makings have already left the bar, so that a save before it arrives does not lose it.</summary>
    public void Expect(ItemId itemID) => onTheirWay.Add(itemID);

    /// <summary>
    /// What comes before the first wait runs within the call, so the caller finds the cell in the
    /// list at once. The scrolling, the effect and the event follow later.
    /// </summary>
    public async void AddGoItem(ItemId itemID, Vector2? fxStartPos = null, bool isShowList = true)
    {
        if (isShowList)
            Show();
        onTheirWay.Remove(itemID);
        var cell = CreateCell(itemID);

        // Remembered at once, so that a save while the item flies in never counts it as new again.
        bool isNew = RememberIfNew(itemID);
        await Delay.RealSeconds(0.1f, this);
        // 1 is the right end, where the newest cell stands.
        ScrollView.HorizontalPosition = 1;
        if (fxStartPos is { } start)
            SceneGlobalMgr.Ins.CreateGetFX(start, cell.Node);
        if (!isNew)
            return;

        await Delay.RealSeconds(0.5f, this);
        OnFirstGetNewItemEvent?.Invoke(itemID);
    }

    /// <summary>
    /// Takes out the oldest cell of the item and leaves any others; nothing happens if there is
    /// none.
    /// </summary>
    public void RemoveGoItem(ItemId itemID)
    {
        if (FindGoItem(itemID) is { } cell)
            RemoveGoItem(cell);
    }

    public async void RemoveGoItem(UIObjItem item)
    {
        // A cell that has already left the list is not destroyed a second time.
        if (!listItems.Remove(item))
            return;

        item.Destroy();
        await Delay.RealSeconds(0.12f, this);
        // An empty drag end makes the scroll view snap to a whole cell for the number that remain.
        ScrollView.OnDragEnd(new PointerEvent());
    }

    public void RemoveAllGoItem()
    {
        listItems.ForEach(cell => cell.Destroy());
        listItems.Clear();
        Hide();
    }

    public UIObjItem? FindGoItem(ItemId itemID) => listItems.Find(cell => cell.ItemID == itemID);

    public int GetAllItemCount(ItemId itemID, out UIObjItem[] cells) => (cells = [.. listItems.Where(cell => cell.ItemID == itemID)]).Length;

    public UIObjItem? ChangeGoItem(ItemId oldItemID, ItemId newItemID)
    {
        if (FindGoItem(oldItemID) is not { } cell)
            return null;

        // The cell keeps its place in the bar. A first-time item is announced at once here,
        // without AddGoItem's waits.
        cell.SetData(newItemID);
        if (RememberIfNew(newItemID))
            OnFirstGetNewItemEvent?.Invoke(newItemID);
        return cell;
    }

    public void UIObjItemClick(UIObjItem cell)
    {
        Sfx.Play(Cue.CellTap);
        var closeUp = UICtrl.Ins.UICtrlView_ObjInfo;
        closeUp.SetData(cell.ItemData);
        closeUp.Show();
    }

    /// <summary>
    /// Hides the bar while other panels are open. When the last of them closes, it returns if it was shown before the first.
    /// </summary>
    public void OnOtherSetVisable(bool otherIsShow)
    {
        if (otherIsShow)
        {
            // When a second panel opens, the bar is already hidden, so the earlier answer is kept.
            // A shown bar covered by two panels goes through counts 1, 2, 1, 0 and returns at 0. A
            // close with no matching open is ignored.
            tempIsShow = isShow || (coveringPanels > 0 && tempIsShow);
            coveringPanels++;
            Hide();
        }
        else if (coveringPanels > 0 && --coveringPanels == 0 && tempIsShow)
        {
            Show();
        }
    }

    public void RestoneData()
    {
        if (!SerializableDataBase.TryLoad(GetUUID(), out SerializableData? record))
            return;

        // The history goes in before the cells, so that items in it are not announced as new
        // again.
        listFirstItemID = record.listFirstDatas;
        record.Datas.ForEach(id => AddGoItem((ItemId)id));
    }

    public void SaveData() =>
        new SerializableData
        {
            Datas = [.. listItems.Select(cell => (int)cell.ItemID), .. onTheirWay.Select(id => (int)id)],
            listFirstDatas = listFirstItemID,
        }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnStart()
    {
        // Dialogue and the hint panel each count as one covering panel.
        DialogSystem.Ins.OnBeginDialogEvent += _ => OnOtherSetVisable(true);
        DialogSystem.Ins.OnEndDialogEvent += () => OnOtherSetVisable(false);
        UICtrl.Ins.UI_AdCtrl.OnPanelStateChange += OnOtherSetVisable;
    }

    private UIObjItem CreateCell(ItemId itemID)
    {
        var cell = uiItemPrefab.Copy(ScrollView.Content).Require<UIObjItem>();
        cell.Node.Name = $"{(int)itemID}";
        cell.SetData(itemID);
        listItems.Add(cell);
        // Takes input from the start, though it stays invisible until the delayed fade begins.
        cell.cg.SetCanvasGroup(0, true, true);
        cell.cg.FadeLinearly(1, FadeSeconds).Delayed(0.3f);
        // The handler holds the cell and not the id, so after ChangeGoItem a click opens the new
        // item.
        cell.OnClickEvent += () => UIObjItemClick(cell);
        ScrollView.Content.RebuildLayout();
        return cell;
    }

    /// <summary>
    /// True the first time an id is seen, and false from then on.
    /// </summary>
    private bool RememberIfNew(ItemId itemID)
    {
        if (HasEverHeld(itemID))
            return false;

        listFirstItemID.Add((int)itemID);
        return true;
    }

    public sealed class SerializableData : SerializableDataBase
    {
        public List<int> Datas = [];
        public List<int> listFirstDatas = [];
    }
}
