namespace Wendle.Game.UI.Inventory;

/// <summary>
/// A cell of the inventory bar. An upward drag pulls its item out; any other scrolls the bar. A cell of a panel's tray, outside
/// the bar, has nothing to scroll, so every drag pulls its item out. Another item dropped on a cell is offered to the cell's
/// close-up, as if it were dropped on the picture there.
/// </summary>
public sealed class UIObjItem : Component, IDragBeginHandler, IDragHandler, IDragEndHandler, IDropHandler
{
    private const float ReturnSeconds = 0.1f;

    public CanvasGroup cg = null!;
    public bool CanClick = true;
    public bool CanDrag = true;
    public Image itemImg = null!;
    public ButtonPlus btn = null!;

    private bool isDropRetain = true;
    private bool isScrolling;
    private ScrollView? scrollRect;
    private Image? dragimg;
    private Node mainCanvasRectTrans = null!;
    private Vector3 dragBasePos;

    public event Action? OnClickEvent;

    public Table_config_item.TableData ItemData { get; private set; } = null!;

    public ItemId ItemID => (ItemId)ItemData.ID;

    public Sprite? ImgSprite => itemImg.Sprite;

    /// <summary>The drag in progress has pulled the item out.</summary>
    public bool IsDraging { get; private set; }

    public void SetData(ItemId ID)
    {
        ItemData = TableLoader.Ins.LoadTable<Table_config_item>().FindDataByID((int)ID)
            ?? throw new ArgumentException($"There is no item {(int)ID}.");
        mainCanvasRectTrans = SceneGlobalMgr.Ins.maincanvas.Node;
        btn.OnCustomClickEvent.Clear();
        btn.OnCustomClickEvent.Add(() =>
        {
            if (CanClick && !IsDraging)
                ForceClick();
        });
        scrollRect ??= Node.GetAbove<ScrollView>();
        itemImg.Sprite = AtlasLoader.Ins.LoadSprite(SceneManagerBase.Chapter.AtlasItemIconABName, $"{(int)ID}");
        itemImg.Enabled = true;
    }

    public void ForceClick() => OnClickEvent?.Invoke();

    /// <summary>Whether the picture flies back to the cell when the drag ends. A drop target decides this before then.</summary>
    public void SetReturnBasePos(bool returns) => isDropRetain = returns;

    public void Destroy()
    {
        DestroyDragImg();
        Node.Destroy();
    }

    public void DestroyDragImg()
    {
        dragimg?.Node.Destroy();
        dragimg = null;
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        IsDraging = CanDrag && (scrollRect is null || Angles.Signed(Vector2.UnitX, pointer.Delta) is > 30 and < 150);
        isScrolling = CanDrag && !IsDraging;
        if (IsDraging)
            PullOut();
        else if (isScrolling)
            scrollRect!.OnDragBegin(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDraging)
            dragimg?.Node.Position = SceneGlobalMgr.Ins.ScreenToWorldPos(pointer.Position).WithZ(dragBasePos.Z);
        else if (isScrolling)
            scrollRect!.OnDrag(pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        // Input was taken away while something plays: the item goes back, refused as a wrong drop is, and not in silence.
        if (IsDraging && pointer.IsCancelled)
            Sfx.Refuse();
        if (IsDraging && isDropRetain)
            FlyBack();
        else if (isScrolling)
            scrollRect!.OnDragEnd(pointer);
        (IsDraging, isScrolling) = (false, false);
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<UIObjItem>() is not { IsDraging: true } dropped || dropped == this)
            return;

        var closeUp = UICtrl.Ins.UICtrlView_ObjInfo;
        if ((ItemId?)closeUp.CurrItemData?.ID != ItemID)
            ForceClick();
        closeUp.OnDropFuse(pointer);
    }

    private void PullOut()
    {
        // A tray cell outlives the drop that took its item, and shows another item later: each drag starts returning.
        isDropRetain = true;
        dragimg ??= mainCanvasRectTrans.AddRect($"{ItemID}").Add(new Image { IsPointerTarget = false });
        Tween.KillAllOf(dragimg.Node);
        dragimg.Sprite = ImgSprite;
        dragimg.SetNativeSize();
        dragimg.Node.IsActive = true;
        dragimg.Node.Position = dragBasePos = itemImg.Node.Position;
        itemImg.Enabled = false;
    }

    private void FlyBack()
    {
        if (dragimg?.Node is not { } picture)
            return;

        // The camera, and the canvas with it, may have zoomed out since the drag began.
        dragBasePos = itemImg.Node.Position;
        picture.MoveTo(dragBasePos, ReturnSeconds).Then(() => (itemImg.Enabled, picture.IsActive) = (true, false));
    }
}
