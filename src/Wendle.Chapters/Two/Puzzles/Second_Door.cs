namespace Wendle.Chapters.Two.Puzzles;

/// <summary>The door of stars: zoomed into once the turtle is solved, it offers to set the three beads itself.</summary>
public sealed class Second_Door : Component, IADable, IFocusAble
{
    public InterableFocus interableFocus = null!;
    public Second_QixingGui second_QixingGui = null!;

    /// <summary>The door's three rings, which take the beads.</summary>
    public MultipleDropHelper sockets = null!;

    public bool RequestReset { get; set; }

    public bool IsComplete { get; set; }

    public void DoComplete()
    {
        this.WithdrawSkip();
        foreach (var bead in sockets.dropGetDatas.Select(spot => spot.taragetGet.ItemID).Where(bead => Play.Inventory.FindGoItem(bead) is not null))
            Play.Inventory.RemoveGoItem(bead);
        sockets.ForceComplete();
    }

    public void ResetState()
    {
    }

    public void OnFocusState(bool isFocus, Node? focusTrans)
    {
        if (focusTrans != interableFocus.Node)
            return;

        if (isFocus && second_QixingGui.isComplete && !sockets.IsSuccess)
            this.OfferSkip();
        else if (!isFocus)
            this.WithdrawSkip();
    }

    protected override void OnEnable() => CameraCtrl.Ins.AddToFocusList(this);

    protected override void OnDisable() => CameraCtrl.Existing?.RemoveToFocusList(this);
}
