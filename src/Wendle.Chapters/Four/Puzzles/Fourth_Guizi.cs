namespace Wendle.Chapters.Four.Puzzles;

/// <summary>
/// The painted cabinet, zoomed into: its door is four strips of one picture, each slid sideways round and round by a drag, that
/// open the door once the bee and the peony are whole.
/// </summary>
public sealed class Fourth_Guizi : FocusPuzzle
{
    public const int Stops = 15;
    private const string DragLoop = "s4/s4_木条移动_loop";
    private const float OffsetPerPixel = -0.0006f;
    private const float SnapSeconds = 0.2f;
    private const float Tolerance = 0.005f;

    /// <summary>The stops a strip settles on, k / 14 for k from 0 to 14; the last is the first again, a whole picture on.</summary>
    public readonly float[] offXRateArray = [.. Enumerable.Range(0, Stops).Select(k => k / (float)(Stops - 1))];

    /// <summary>The gift place that waits for the honey pot: only while it shows is the cabinet worth skipping.</summary>
    public InterableDropTip dropTip_girl_mitang = null!;

    public InterableSwap interableSwap = null!;
    public SpriteRenderer[] sr_shiju = [];

    /// <summary>The offset at which each strip is whole.</summary>
    public float[] targetOffSetX = [];

    public DragLoopSound dragLoopSound = null!;

    /// <summary>What the cabinet holds, shown when its door opens.</summary>
    public InterableGet[] contents = [];

    private Tween? tweener;

    protected override bool IsReady => dropTip_girl_mitang.Node.IsActive;

    /// <summary>Whether two offsets show the same picture, a whole turn counting as none.</summary>
    public static bool IsNear(float offset, float target)
    {
        float apart = Math.Abs(Wrap(offset) - Wrap(target));
        return Math.Min(apart, 1 - apart) <= Tolerance;
    }

    /// <summary>The stop nearest an offset; half way between two, the lower.</summary>
    public float NearestStop(float offset)
    {
        float best = offXRateArray[0], distance = 10000;
        foreach (float stop in offXRateArray)
        {
            if (Math.Abs(stop - offset) < distance)
                (best, distance) = (stop, Math.Abs(stop - offset));
        }

        return best;
    }

    public static float Wrap(float offset) => offset - MathF.Floor(offset);

    public void Check()
    {
        if (sr_shiju.Zip(targetOffSetX).All(pair => IsNear(OffsetOf(pair.First), pair.Second)))
            DoComplete();
    }

    public override void DoComplete()
    {
        foreach (var (strip, target) in sr_shiju.Zip(targetOffSetX))
            SetOffset(strip, target);
        this.WithdrawSkip();
        EnableStrips(false);
        interableSwap.canSwap = true;
        interableSwap.ForceSwitch(true);
        foreach (var get in contents.Where(get => !Play.Inventory.HasEverHeld(get.ItemID)))
            get.SetVisable(true);
        IsComplete = true;
        focus.Interactable = false;
        CameraCtrl.Ins.ExitFocusView();
    }

    public override string GetUUID() => SaveKey.Encode(Name);

    /// <summary>The strips are slid only when zoomed into; on the wall a tap on them zooms.</summary>
    public override void OnFocusState(bool isFocus, Node? focusTrans)
    {
        base.OnFocusState(isFocus, focusTrans);
        EnableStrips(isFocus && focusTrans == focus.Node && !IsComplete);
    }

    protected override void SetUp()
    {
        dragLoopSound.CreateSound(DragLoop);
        EnableStrips(false);
        foreach (var (strip, target) in sr_shiju.Zip(targetOffSetX))
        {
            SetOffset(strip, StartingStop(target));
            var hub = EventListener.Execute(strip.Node);
            hub.OnBeginDrag.Add(_ => tweener?.Kill());
            hub.OnDrag.Add(pointer => Slide(strip, pointer));
            hub.OnEndDrag.Add(_ => Settle(strip));
        }
    }

    protected override void ShowSolved()
    {
        foreach (var (strip, target) in sr_shiju.Zip(targetOffSetX))
            SetOffset(strip, target);
        EnableStrips(false);
        focus.Interactable = false;
    }

    private void EnableStrips(bool isEnabled)
    {
        foreach (var strip in sr_shiju)
            strip.Node.Require<Collider2D>().Enabled = isEnabled;
    }

    private static float OffsetOf(SpriteRenderer strip) => strip.Material.TextureOffset.X;

    private static void SetOffset(SpriteRenderer strip, float x) => strip.Material.TextureOffset = strip.Material.TextureOffset with { X = x };

    /// <summary>A stop two or more from the strip's own, so that no strip starts whole.</summary>
    private float StartingStop(float target)
    {
        float[] far = [.. offXRateArray.Take(Stops - 1).Where(stop => !IsNearBy(stop, target))];
        return far[Dice.Below(far.Length)];

        bool IsNearBy(float stop, float aim) => Math.Abs(Wrap(stop) - Wrap(aim)) is var apart && Math.Min(apart, 1 - apart) < 1.5f / (Stops - 1);
    }

    private void Slide(SpriteRenderer strip, PointerEvent pointer)
    {
        if (IsComplete)
            return;

        dragLoopSound.DragEventData(pointer);
        float x = OffsetOf(strip) + (pointer.Delta.X * OffsetPerPixel);
        if (x > 1)
            x -= 1;
        else if (x < 0)
            x += 1;
        SetOffset(strip, x);
    }

    private void Settle(SpriteRenderer strip)
    {
        dragLoopSound.EndDrag();
        if (IsComplete)
            return;

        float stop = NearestStop(OffsetOf(strip));
        tweener = Tween.To(strip, () => OffsetOf(strip), x => SetOffset(strip, x), stop, SnapSeconds).Then(Check);
    }
}
