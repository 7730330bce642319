namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The lid of the box from the washroom's basin, held by four sliding bars that carry the goldfish's missing stripes: each bar is
/// flicked in or out until the fish is whole, and the lid drops away. The box in the room opens it, and the room gives it the box's
/// own lid, which goes aside with it.
/// </summary>
public sealed class Thrid_UIGaizi : PuzzlePanel
{
    private const float Flick = 3;
    private const float SlideSeconds = 0.3f;
    private const float Near = 2;
    private const float DropDelay = 0.5f;
    private const float DropSeconds = 0.5f;
    private const float DroppedY = -1519;
    private const float LeftIn = -335, LeftOut = -441, RightIn = 266, RightOut = 369;

    /// <summary>Where the room's lid lies once off, from where it is drawn.</summary>
    private static readonly Vector3 LidAside = new(-1.666f, 0.468f, 0);

    public Node go_LinkHeziGaizi;
    public RectNode rectTrans_gaizi;
    public List<TransPosX> transPosXLeft;
    public List<TransPosX> transPosXRight;

    private readonly Vector3 roomLidHome;

    public Thrid_UIGaizi(ChapterKit kit, Node roomLid)
    {
        RequestReset = true;
        (go_LinkHeziGaizi, roomLidHome) = (roomLid, roomLid.LocalPosition);
        var sheet = kit.AddCloseUp("box-lid", this);
        rectTrans_gaizi = sheet["lid-plate"].Node;
        var bars = Lids.Carrying(sheet["lid-plate"], new[] { "upper-left", "lower-left", "upper-right", "lower-right" }.Select(bar => sheet[$"lid-bar-{bar}"])).ToList();
        transPosXLeft = [new(bars[0].Node, LeftOut), new(bars[1].Node, LeftIn)];
        transPosXRight = [new(bars[2].Node, RightIn), new(bars[3].Node, RightOut)];
        foreach (var (bar, isLeft) in transPosXLeft.Select(bar => (bar, true)).Concat(transPosXRight.Select(bar => (bar, false))))
            Part(bars, bar).Swipes(Flick, swipe => OnFlick(bar, isLeft, swipe), SwipeMeasure.Opening, SwipeAxes.Horizontal);

        // The room's lid and the hint, whether or not the panel is opened again.
        kit.WhenRestored(() => IsComplete, () =>
        {
            ShowBars();
            this.FinishOnce(Hint.BoxLidOff);
        });

        static Part Part(List<Part> parts, TransPosX bar) => parts.Find(part => part.Node == bar.trans)!;
    }

    private IEnumerable<TransPosX> Bars => transPosXLeft.Concat(transPosXRight);

    public bool IsFishWhole => Bars.All(bar => Math.Abs(bar.trans.AnchoredX - bar.targetPosX) <= Near);

    public override void ResetState()
    {
        if (IsComplete)
            return;

        transPosXLeft.ForEach(bar => Slide(bar, LeftIn));
        transPosXRight.ForEach(bar => Slide(bar, RightIn));
    }

    public override void DoComplete()
    {
        if (IsComplete)
            return;

        // Open at once, so that a save during the drop finds the box open.
        IsComplete = true;
        ShowBars();
        this.WithdrawSkip();
        Timers.After(DropDelay, () => Sfx.Play("common/c_打开木盒"), this);
        rectTrans_gaizi.SlideYTo(DroppedY, DropSeconds).Delayed(DropDelay).Then(() => this.FinishOnce(Hint.BoxLidOff));
    }

    protected override void SetUp()
    {
    }

    protected override void ShowSolved()
    {
        ShowBars();
        rectTrans_gaizi.AnchoredY = DroppedY;
    }

    private void ShowBars()
    {
        foreach (var bar in Bars)
        {
            Tween.KillAllOf(bar.trans);
            bar.trans.AnchoredX = bar.targetPosX;
        }

        go_LinkHeziGaizi.LocalPosition = roomLidHome + LidAside;
    }

    private bool OnFlick(TransPosX bar, bool isLeft, SwipeDirection swipe)
    {
        if (IsComplete)
            return false;

        bool isRight = swipe == SwipeDirection.Right;
        Slide(bar, isLeft ? (isRight ? LeftIn : LeftOut) : (isRight ? RightOut : RightIn)).Then(Check);
        return true;
    }

    private Tween Slide(TransPosX bar, float x)
    {
        Sfx.Play("s3/s3_mkhuadong");
        Tween.KillAllOf(bar.trans);
        return bar.trans.SlideXTo(x, SlideSeconds);
    }

    private void Check()
    {
        if (!IsComplete && IsFishWhole)
            DoComplete();
    }

    /// <summary>A bar and the place at which its stripe lines up.</summary>
    public sealed record TransPosX(RectNode trans, float targetPosX);
}
