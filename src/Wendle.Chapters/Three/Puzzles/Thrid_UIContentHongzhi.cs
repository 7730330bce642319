namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The light box's tracing sheets, named "描红纸": the four traced sheets are dragged in from the bar, each top one turned until
/// all stand upright over one another, and a tap takes the top one back. The light box opens it, and so does a traced sheet's
/// button; the room gives it the light box's own four sheets, which show what lies on it.
/// </summary>
public sealed class Thrid_UIContentHongzhi : PuzzlePanel
{
    private const float Upright = 8;
    private const float RestoreDelay = 0.1f;

    public Image dropImg;
    public RectNode transParent;
    public Node center;
    public List<InterableGet> get_Items;
    public List<Node> link_Items;

    private InterableGet? currDragImg;
    private Node? currlinkDrag;
    private float lastAngle;

    public Thrid_UIContentHongzhi(ChapterKit kit, IReadOnlyList<Node> lightSheets)
    {
        var sheet = kit.AddCloseUp("tracing", this, CloseUp.Tracing);
        dropImg = sheet["tracing-drop"].Solid();
        transParent = sheet["tracing-drop"].Node;

        // Under the drop area, so that a drop or a turn on any of them reaches it, and in the order of the stack.
        get_Items = [.. sheet.Numbered("tracing-sheet").Select(paper =>
        {
            paper.Node.SetParent(transParent, keepWorldPlacement: true);
            var get = paper.PickUp(Item.TracedSheet);

            // Taken by a tap of the stack's own, which a turn that ends over the sheet does not make.
            get.CanGet = false;
            return get;
        })];
        center = get_Items[0].Node;
        link_Items = [.. lightSheets];
    }

    /// <summary>All four are on the light box, as the glockenspiel needs them.</summary>
    public bool HasAllPapers => get_Items.TrueForAll(paper => paper.Node.IsActive);

    public InterableGet? Top => get_Items.Where(paper => paper.Node.IsActive).MaxBy(paper => paper.Node.SiblingIndex);

    public override void RestoneData()
    {
        base.RestoneData();

        // Once the sheets have been restored from their own records.
        Timers.After(RestoreDelay, PoseSheets, this);
    }

    public override void DoComplete()
    {
        foreach (var (paper, mirror) in get_Items.Zip(link_Items))
            (paper.Node.LocalAngle, mirror.LocalAngle) = (0, 0);
        dropImg.IsPointerTarget = false;
        this.Finish(Hint.SheetsUpright);
    }

    protected override void SetUp()
    {
        // The sheets cover the drop area, and each takes the pointer for the stack.
        foreach (var hub in get_Items.Select(paper => EventListener.Execute(paper.Node)).Append(EventListener.Execute(transParent)))
        {
            hub.OnDrop.Add(OnDrop);
            hub.OnBeginDrag.Add(OnBeginDrag);
            hub.OnDrag.Add(OnDrag);
            hub.OnEndDrag.Add(_ => OnEndDrag());
        }

        foreach (var paper in get_Items)
        {
            paper.Node.LocalAngle = Dice.Below(360);
            paper.OnGet.Add(() => PutUnder(paper));
            EventListener.Execute(paper.Node).OnClick.Add(OnTap);
        }
    }

    /// <summary>Once solved, the sheets stay: the glockenspiel reads them here, and nothing could put one back.</summary>
    protected override void ShowSolved() => dropImg.IsPointerTarget = false;

    protected override void ShowView()
    {
        base.ShowView();
        if (!HasAllPapers)
            this.WithdrawSkip();
    }

    private void PoseSheets()
    {
        foreach (var (paper, mirror) in get_Items.Zip(link_Items))
        {
            if (IsComplete)
                paper.Node.LocalAngle = 0;
            else if (!paper.Node.IsActive)
                paper.Node.LocalAngle = Dice.Below(360);
            Mirror(paper, mirror);
        }
    }

    private static void Mirror(InterableGet paper, Node mirror) =>
        (mirror.IsActive, mirror.LocalAngle) = (paper.Node.IsActive, paper.Node.LocalAngle);

    private void OnDrop(PointerEvent pointer)
    {
        // Only a cell from the bar lays a sheet; anything else dropped here is no sheet at all.
        if (IsComplete || pointer.Dragged?.Get<UIObjItem>() is not { } cell)
            return;

        if (!cell.IsDraging)
        {
            cell.SetReturnBasePos(true);
            return;
        }

        if (get_Items.Find(paper => paper.ItemID == cell.ItemID && !paper.Node.IsActive) is not { } laid)
            return;

        laid.SetVisable(true);
        laid.Node.MoveToLast();
        Mirror(laid, link_Items[get_Items.IndexOf(laid)]);
        Sfx.Play("common/c_拼照片");
        Play.Inventory.RemoveGoItem(cell);
        if (HasAllPapers)
            this.OfferSkip();
    }

    /// <summary>A tap on the stack takes its top sheet back into the bar; once all stand upright, they stay.</summary>
    private void OnTap(PointerEvent pointer)
    {
        if (!IsComplete && !pointer.IsDragging)
            Top?.ForceGet();
    }

    private void PutUnder(InterableGet paper)
    {
        paper.Node.MoveToFirst();
        link_Items[get_Items.IndexOf(paper)].IsActive = false;
        this.WithdrawSkip();
    }

    private void OnBeginDrag(PointerEvent pointer)
    {
        currDragImg = Top;
        currlinkDrag = currDragImg is null ? null : link_Items[get_Items.IndexOf(currDragImg)];
        lastAngle = DragTurner.PointerAngle(pointer, pointer.PressPosition, center);
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (currDragImg is null || IsComplete)
            return;

        float angle = DragTurner.PointerAngle(pointer, pointer.Position, center);
        currDragImg.Node.Turn(Vector3.UnitZ, -Angles.Delta(lastAngle, angle));
        lastAngle = angle;
        currlinkDrag?.LocalAngle = currDragImg.Node.LocalAngle;
    }

    private void OnEndDrag()
    {
        currDragImg = null;
        if (!IsComplete && HasAllPapers && get_Items.TrueForAll(paper => Math.Abs(Angles.Delta(paper.Node.LocalAngle, 0)) < Upright))
            DoComplete();
    }
}
