namespace Wendle.Chapters.Two.Puzzles;

/// <summary>
/// The star cabinet's door: eight tiles slide a square at a time into the empty one. Once the photograph and the three star
/// slips are held, the tiles made into the photograph's picture unlock the door.
/// </summary>
public sealed class Second_Guimen : Component, IADable, IFocusAble
{
    /// <summary>For each square in reading order, the tile that starts there, counted from 0; -1 is the empty one.</summary>
    public static readonly int[] StartLayout = [0, 1, 2, 7, 6, -1, 3, 5, 4];

    public static readonly int[] SolvedLayout = [0, 1, 2, 3, 4, 5, 6, 7, -1];

    public SlidingBlocks blocks = null!;
    public InterableSwap swap_Door = null!;
    public InterableFocus interableFocus = null!;

    /// <summary>The three star slips must all be held, and the photograph either way up.</summary>
    public List<ItemId> targetItemID = [Item.StarSlip1, Item.StarSlip2, Item.StarSlip3];
    public ItemId item1 = Item.PhotographBack, item2 = Item.Photograph;

    public bool RequestReset { get; set; } = true;

    /// <summary>The door's being free to open is the puzzle's being solved, and is saved with the door.</summary>
    public bool IsComplete
    {
        get => swap_Door.canSwap;
        set => swap_Door.canSwap = value;
    }

    public bool IsPrepare =>
        targetItemID.TrueForAll(item => Play.Inventory.FindGoItem(item) is not null)
        && (Play.Inventory.FindGoItem(item1) is not null || Play.Inventory.FindGoItem(item2) is not null);

    public void DoComplete()
    {
        blocks.Grid.Arrange(SolvedLayout);
        blocks.ShowLayout();
        blocks.CanSlide = false;
        EnableBlocks(false);
        if (IsComplete)
            return;

        foreach (var item in targetItemID.Append(item1).Append(item2).Where(item => Play.Inventory.FindGoItem(item) is not null))
            Play.Inventory.RemoveGoItem(item);
        IsComplete = true;
        interableFocus.SetVisable(false);
        CameraCtrl.Ins.ExitFocusView();
        swap_Door.ForceSwitch(true);
        Sfx.Play("/s2_jiesuo");
        this.WithdrawSkip();
        Play.CompleteHint(Hint.PhotographMended);
        Play.CompleteHint(Hint.CabinetSlid);
    }

    public void ResetState()
    {
        blocks.Grid.Arrange(StartLayout);
        blocks.ShowLayout();
    }

    public void OnFocusState(bool isFocus, Node? focusTrans)
    {
        if (IsComplete)
            return;

        if (focusTrans == interableFocus.Node)
        {
            if (isFocus && IsPrepare)
                this.OfferSkip();
            else if (!isFocus)
                this.WithdrawSkip();
        }

        EnableBlocks(isFocus);
    }

    protected override void OnEnable() => CameraCtrl.Ins.AddToFocusList(this);

    protected override void OnDisable() => CameraCtrl.Existing?.RemoveToFocusList(this);

    protected override void OnStart()
    {
        if (IsComplete)
        {
            DoComplete();
            return;
        }

        ResetState();
        EnableBlocks(false);
        blocks.Slid += _ => Check();
    }

    private void EnableBlocks(bool isEnabled)
    {
        foreach (var block in blocks.Blocks)
            block.Require<Collider2D>().Enabled = isEnabled;
    }

    private void Check()
    {
        if (!IsPrepare)
        {
            Play.BlinkTip(Play.WrongAnswerTip);
            return;
        }

        if (blocks.Grid.Layout.SequenceEqual(SolvedLayout))
            DoComplete();
    }
}
