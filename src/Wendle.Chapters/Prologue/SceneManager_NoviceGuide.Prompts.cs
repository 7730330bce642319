namespace Wendle.Chapters.Prologue;

// How the guide asks for a step: the finger, the tip, and the one thing that is made usable.
public sealed partial class SceneManager_NoviceGuide
{
    private const float TapSeconds = 0.6f;
    private const float DragSeconds = 1;
    private const float RightEdge = 4;

    private static readonly Vector3 TapStroke = new(0.4f, -0.4f, 0);
    private static readonly Vector3 OnItemPicture = new(0, -1.5f, 0);

    private Tween? twFinger;

    /// <summary>The instruction that stands; 0 for none.</summary>
    private TipId standingTip;

    /// <summary>At one world point the finger taps; given two, it drags from the first to the second.</summary>
    public void SetFinger(bool isShown, params Vector3[] points)
    {
        twFinger?.Kill();
        imgFinger.Enabled = isShown;
        if (!isShown || points.Length is not (1 or 2))
            return;

        var finger = imgFinger.Node;
        finger.Position = OnCanvas(points[0]);

        // The hand lies to the right of its fingertip, where at the right edge there is no room.
        finger.LocalScale = new Vector3(points[0].X > RightEdge ? -1 : 1, 1, 1);
        twFinger = points is [_, var end]
            ? finger.MoveTo(OnCanvas(end), DragSeconds).Eased(Ease.Linear).Looping(Tween.Forever)
            : finger.MoveBy(TapStroke, TapSeconds).Looping(Tween.Forever, LoopStyle.BackAndForth);
    }

    // Her remarks on the room borrow the tip bar, and hide it when they are done.
    protected override void OnFrame()
    {
        if (standingTip != 0 && !UICtrl.Ins.UICtrlView_Tips.isShow)
            Play.ShowTip(standingTip);
    }

    private static Vector3 OnCanvas(Vector3 world)
    {
        var (camera, canvas) = (SceneGlobalMgr.Ins.Maincamera, (RectNode)SceneGlobalMgr.Ins.maincanvas.Node);
        return canvas.ScreenToWorld(camera.WorldToScreen(world), camera) with { Z = 0 };
    }

    private static UIObjItem LockCell(ItemId item)
    {
        var cell = Play.Inventory.FindGoItem(item)!;
        (cell.CanClick, cell.CanDrag) = (false, false);
        return cell;
    }

    private void Say(TipId tip) => Play.ShowTip(standingTip = tip);

    /// <summary>Withdraws an instruction, unless a quick player has already earned the next.</summary>
    private void Unsay(TipId tip)
    {
        if (standingTip == tip)
            FallSilent();
    }

    private void FallSilent()
    {
        standingTip = 0;
        Play.HideTips();
        SetFinger(false);
    }

    private void AskToTap(Node target, TipId tip)
    {
        Say(tip);
        SetFinger(true, target.Position);
    }

    /// <summary>The item's cell is locked as it arrives, and handed on once the bar has made room for it.</summary>
    private void AskToTake(InterableGet pickUp, TipId tip, Action<UIObjItem> next)
    {
        pickUp.Interactable = pickUp.CanGet = true;
        AskToTap(pickUp.Node, tip);
        pickUp.OnGet.Add(() =>
        {
            var cell = LockCell(pickUp.ItemID);
            Timers.After(CellSettleSeconds, () => next(cell));
        });
    }

    private void AskToInspect(UIObjItem cell, TipId tip)
    {
        cell.CanClick = true;
        AskToTap(cell.Node, tip);
    }

    private void AskToDrag(UIObjItem cell, Vector3 target, TipId tip)
    {
        (cell.CanClick, cell.CanDrag) = (false, true);
        Say(tip);
        SetFinger(true, cell.Node.Position, target);
    }
}
