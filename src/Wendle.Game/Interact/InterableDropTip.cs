namespace Wendle.Game.Interact;

/// <summary>A drop target: it takes the right item, and answers a wrong one with a tip.</summary>
public sealed class InterableDropTip : InterableBase, ISerializationData
{
    private const float DropVolume = 0.6f;

    public readonly MyVantEvent OnSuccess = new();

    public bool isSerializationData = true;

    /// <summary>The target's row of the object-tips table; 0 switches taps and drops off.</summary>
    public TipId itemID;

    public bool canClick = true;

    /// <summary>The target needs all of its items, not just one of them.</summary>
    public bool multiplyDrop;

    /// <summary>An accepted drop shows the first child: the item, now lying there.</summary>
    public bool isDropShowSelf;

    private List<int>? listTargetDropIDs;
    private List<int> listTempDropIDs = new(4);
    private bool canDrop = true;
    private Vector2 lastDropPos;

    public delegate void DelegateDrop(UIObjItem dragItem, InterableDropTip dropTip);

    public event DelegateDrop? OnDropItemEvent;

    public event DelegateDrop? OnFailDropEvent;

    public Table_config_objecttips.TableData? Data { get; private set; }

    public bool IsDropSuccess { get; set; }

    public bool CanDrop
    {
        get => canDrop;
        set => EnableColliders(canDrop = value);
    }

    /// <summary>The items that a target of several has taken so far, in the order dropped.</summary>
    public IEnumerable<ItemId> DroppedItems => listTempDropIDs.Select(id => (ItemId)id);

    /// <summary>Whether a target of several holds all of them. It can be read as soon as the last is dropped, and after a restore.</summary>
    public bool HasEveryItem => multiplyDrop && listTempDropIDs.Count > 0 && listTempDropIDs.Order().SequenceEqual(TargetDropIDs);

    /// <summary>Read from the table when first wanted, which may be during the restore, before the start.</summary>
    private List<int> TargetDropIDs => listTargetDropIDs ??= [.. IdList.Parse(FindTips(itemID)?.targetDropID).Order()];

    public Vector2 GetDropWorldPos() => SceneGlobalMgr.Ins.ScreenToWorldPos(lastDropPos);

    public void RestoneData()
    {
        if (!isSerializationData || !SerializableDataBase.TryLoad(GetUUID(), out SerializationSceneData? record))
            return;

        (multiplyDrop, CanDrop, canClick) = (record.MultiplyDrop, record.CanDrop, record.CanClick);
        (Node.IsActive, IsDropSuccess, listTempDropIDs) = (record.IsActive, record.IsDropSuccess, record.listDragMutiplyEnd);
        if (IsDropSuccess)
            ShowDroppedItem();
        listTempDropIDs.ForEach(ShowDroppedPart);
    }

    public void SaveData()
    {
        if (!isSerializationData)
            return;

        // A handler of the last drop may save before the target has marked itself done.
        bool isFinishing = HasEveryItem && !IsDropSuccess;
        new SerializationSceneData
        {
            IsActive = Node.IsActive,
            CanClick = canClick && !isFinishing,
            CanDrop = canDrop && !isFinishing,
            MultiplyDrop = multiplyDrop,
            IsDropSuccess = IsDropSuccess || isFinishing,
            listDragMutiplyEnd = listTempDropIDs,
        }.Save(GetUUID());
    }

    public string GetUUID() => SaveKey.Of(this, (int)itemID);

    protected override void OnStart()
    {
        base.OnStart();
        Data = FindTips(itemID);
    }

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (canClick)
            Remark(Data);
    }

    protected override void OnDrop(PointerEvent pointer)
    {
        if (!canDrop || itemID == 0 || pointer.Dragged?.Get<UIObjItem>() is not { } cell)
            return;

        if (!cell.IsDraging)
            cell.SetReturnBasePos(true);
        else if (Wants(cell.ItemID))
            Accept(cell, pointer.Position);
        else
            Refuse(cell);
    }

    private bool Wants(ItemId item) =>
        TargetDropIDs.Count(id => id == (int)item) > (multiplyDrop ? listTempDropIDs.Count(id => id == (int)item) : 0);

    private void Refuse(UIObjItem cell)
    {
        OnFailDropEvent?.Invoke(cell, this);
        Play.BlinkTip(TipForWrong(cell.ItemID), Node);
        Sfx.Refuse();
        cell.SetReturnBasePos(true);
    }

    private TipId TipForWrong(ItemId item)
    {
        if (Data is not { } row)
            return 0;

        (string Items, int Tip)[] nudges = [(row.drop1IDs, row.tip1ID), (row.drop2IDs, row.tip2ID), (row.drop3IDs, row.tip3ID)];
        return nudges.Where(nudge => nudge.Tip != 0 && nudge.Items.Split(',').Contains($"{(int)item}"))
            .Select(nudge => (TipId)nudge.Tip)
            .FirstOrDefault((TipId)row.tipDefaultID);
    }

    private void Accept(UIObjItem cell, Vector2 position)
    {
        lastDropPos = position;
        if (Data!.dropAudio is "")
            Sfx.Play(Cue.RightDrop, DropVolume, spread: 0.06f);
        else
            Sfx.Play(Data.dropAudio);

        cell.SetReturnBasePos(cell.ItemData.isRetain);
        if (!cell.ItemData.isRetain)
            Play.Inventory.RemoveGoItem(cell);
        ShowDroppedItem();

        if (multiplyDrop)
            Collect(cell);
        else
            Finish(cell);
    }

    private void Finish(UIObjItem cell)
    {
        (CanDrop, canClick, IsDropSuccess) = (false, false, true);
        OnDropItemEvent?.Invoke(cell, this);
        OnSuccess.Raise();
    }

    private void Collect(UIObjItem cell)
    {
        (CanDrop, canClick) = (true, true);
        listTempDropIDs.Add((int)cell.ItemID);
        ShowDroppedPart((int)cell.ItemID);
        OnDropItemEvent?.Invoke(cell, this);
        if (!HasEveryItem)
            return;

        (CanDrop, canClick) = (false, false);
        OnSuccess.Raise();
        IsDropSuccess = true;
    }

    private void ShowDroppedItem()
    {
        if (isDropShowSelf && Node.Children.Count > 0)
            Node.Children[0].IsActive = true;
    }

    /// <summary>A target of several may show each item that it has taken by a part named with the item's id.</summary>
    private void ShowDroppedPart(int item)
    {
        if (multiplyDrop && Node.Find($"{item}") is { } part)
            part.IsActive = true;
    }

    public sealed class SerializationSceneData : SerializableDataBase
    {
        public bool IsActive;
        public bool CanClick;
        public bool CanDrop;
        public bool MultiplyDrop;
        public bool IsDropSuccess;
        public List<int> listDragMutiplyEnd = [];
    }
}
