/*
 * Runs the back room's puzzles on the pieces that its builder put in the public fields.
 * WireBackRoom subscribes the handlers for play, and ResumeBackRoom registers steps that put a
 * restored game into the state those handlers would have left. Water from the dispenser starts the
 * two clocks, which part once both are right; the keypad unlocks the safe; and the placed masks
 * give way to turning ones, which open the yard door only if the safe is unlocked. Steps report
 * progress by completing a hint, and several resume steps pass the same hint to FinishIfBegun.
 */
namespace Wendle.Chapters.One;

public sealed partial class SceneManager_One
{
    private const float MaskLandsAt = -4.05f;
    private const float UpperClockPartsTo = 6.947f;
    private const float LowerClockPartsTo = 1.187f;
    private const float SunkenMaskScale = 0.85f;
    private const float MaskStep = 45;
    /// <summary>
    /// The error in degrees must be below this: for a target of 135, a mask at 131 passes and one
    /// at 130 does not, and a mask one tap away is 45 out.
    /// </summary>
    private const float MaskTolerance = 5;

    /// <summary>The piggy bank, and its shards.</summary>
    public InterableDropTip dropTip_CQG = null!;
    public SpriteRenderer sp_CQGsui = null!;

    /// <summary>The chain, and the mask that falls when it is taken.</summary>
    public InterableGet lianziGet = null!, mianjuGet = null!;

    /// <summary>The water dispenser, and the two clocks that it drives.</summary>
    public InterableDropTip dropTip_Yinshuiji = null!;
    public TimeClock timeClockUp = null!, timeClockDown = null!;

    /// <summary>The safe, the keypad on its door, and the keypad's close-up.</summary>
    public InterableSwap swapBaoxiangui = null!;
    public InterableFeature feature_baoxiangui = null!;
    public PasswordBoard pwBoard = null!;

    /// <summary>The masks' places, the parent of the masks that turn once all are placed, and the angle that each must reach.</summary>
    public MultipleDropHelper mianjuDrop = null!;
    public Node go_mianjuClick = null!;
    public List<float> targetAngleZ = [];

    /// <summary>The way into the yard, its door, and the door that must be unlocked first.</summary>
    public SwitchScene btn_mjSwitchScene = null!;
    public InterableSwap swap_mianjuDoor = null!, swap_mimaDoor = null!;

    private TimeClock[] WallClocks => [timeClockUp, timeClockDown];

    /// <summary>
    /// Found by position under the safe's node, so reordering those children would turn the wrong
    /// thing.
    /// </summary>
    private Node SafeHandle => swapBaoxiangui.Node.Children[0].Children[0];

    /// <summary>
    /// Needs the fields already filled, and must run once, since another call would add the
    /// handlers a second time.
    /// </summary>
    private void WireBackRoom()
    {
        dropTip_CQG.OnDropItemEvent += (_, _) => SmashPiggyBank();
        lianziGet.OnGet.Add(DropMask);
        dropTip_Yinshuiji.OnDropItemEvent += (_, dispenser) => PlayAnimation(dispenser, StartWallClocks);
        Array.ForEach(WallClocks, clock => clock.OnSuccessEvent += DoubleTimeClockMove);
        pwBoard.OnSuccessEvent.Add(UnlockSafe);
        mianjuDrop.OnSuccessEvent += SinkMasks;
        // One object is shared by all the turners, so it has to be made outside the loop.
        var taking = new TurnTaking();
        foreach (var mask in go_mianjuClick.Children)
        {
            var turner = mask.Add(new TapTurner { Step = MaskStep, IsForward = false, Seconds = 0.2f, Sound = "s1/s1_mianju", Taking = taking });
            turner.Turned += CheckMasks;
        }
    }

    private void ResumeBackRoom()
    {
        WhenRestored(() => dropTip_CQG.IsDropSuccess, () =>
        {
            sp_CQGsui.Node.IsActive = true;
            FinishIfBegun(true, Hint.PiggyBankBroken);
        });
        // The opposite of the case above, so the shards are set either way.
        WhenRestored(() => !dropTip_CQG.IsDropSuccess, () => sp_CQGsui.Node.IsActive = false);
        // An inactive chain has been taken, so the mask goes straight to where DropMask would have
        // let it fall.
        WhenRestored(() => !lianziGet.Node.IsActive, () => mianjuGet.Node.SetLocalPosXYZ(XYZ.Y, MaskLandsAt));
        WhenRestored(() => dropTip_Yinshuiji.IsDropSuccess, () =>
        {
            AnimationOf(dropTip_Yinshuiji).MarkPlayed();
            // In play StartWallClocks follows the pouring animation, so it may not have run before
            // the game was left.
            FinishIfBegun(true, Hint.WaterRunning, StartWallClocks);
        });
        // The builder makes the clocks adjustable and DoubleTimeClockMove stops that when both are
        // right, so a locked clock means that they have parted.
        WhenRestored(() => !timeClockUp.canOperation, () => PartClocks(seconds: 0).Then(() => FinishIfBegun(true, Hint.ClocksParted)));
        WhenRestored(() => swapBaoxiangui.canSwap, () => SafeHandle.LocalAngle = 0);
        WhenRestored(() => mianjuDrop.IsSuccess, () => ShowTurningMasks(seconds: 0));
        WhenRestored(() => swap_mianjuDoor.IsOpen, ShowMasksSolved);
    }

    private void SmashPiggyBank()
    {
        dropTip_CQG.SetVisable(false);
        sp_CQGsui.Node.IsActive = true;
        // Without this the shards would appear at once, instead of fading in from nothing.
        sp_CQGsui.SetAlpha(0);
        sp_CQGsui.FadeTo(1, 0.3f).Then(() => Play.CompleteHint(Hint.PiggyBankBroken));
    }

    private void DropMask()
    {
        mianjuGet.SetVisable(true);
        mianjuGet.Node.MoveLocalYTo(MaskLandsAt, 0.35f).Eased(Ease.InCubic).Then(() => Sfx.Play(Cue.Landing, 0.6f, Sfx.Varied));
    }

    private void StartWallClocks()
    {
        foreach (var clock in WallClocks)
        {
            // A clock that was set right before the water ran would otherwise still count as
            // solved.
            clock.IsSuccessed = false;
            clock.SetLocalCuttentTime();
        }

        Play.CompleteHint(Hint.WaterRunning);
    }

    /// <summary>
    /// Runs when either clock comes right, and goes on only when both are. If the water is not
    /// running, both successes are cleared, so the two have to be set again.
    /// </summary>
    private void DoubleTimeClockMove()
    {
        if (!WallClocks.All(clock => clock.IsSuccessed))
            return;

        if (!dropTip_Yinshuiji.IsDropSuccess)
        {
            timeClockUp.IsSuccessed = timeClockDown.IsSuccessed = false;
            Play.BlinkTip(Play.WrongAnswerTip);
            return;
        }

        timeClockUp.canOperation = timeClockDown.canOperation = false;
        Sfx.Play(Cue.SlidingLid);
        PartClocks(0.5f).Then(() => Play.CompleteHint(Hint.ClocksParted));
    }

    /// <summary>
    /// Returns the lower clock's move only; both take the same time, so its end serves for the
    /// pair.
    /// </summary>
    private Tween PartClocks(float seconds)
    {
        timeClockUp.Node.MoveYTo(UpperClockPartsTo, seconds);
        return timeClockDown.Node.MoveYTo(LowerClockPartsTo, seconds);
    }

    private void UnlockSafe()
    {
        // Input is held for the second that the handle turns, and released just before the keypad
        // goes and the door opens.
        var hold = Play.LockInput();
        SafeHandle.TurnTo(0, 1).Eased(Ease.OutBack).Then(() =>
        {
            hold.Release();
            feature_baoxiangui.SetVisable(false);
            swapBaoxiangui.canSwap = true;
            swapBaoxiangui.ForceSwitch(true);
            Play.CompleteHint(Hint.SafeOpened);
        });
    }

    /// <summary>
    /// Input is held for the 0.6 seconds before the placed masks are replaced, so that none can be
    /// taken back out meanwhile.
    /// </summary>
    private void SinkMasks()
    {
        var hold = Play.LockInput();
        Timers.After(0.6f, () =>
        {
            ShowTurningMasks(0.4f);
            Sfx.Play("s1/s1_面具插卡");
            hold.Release();
        });
    }

    /// <summary>
    /// Used in play with 0.4 seconds, and on restoring with 0 so that the masks are sunken at once.
    /// </summary>
    private void ShowTurningMasks(float seconds)
    {
        foreach (var spot in mianjuDrop.dropGetDatas)
            spot.taragetGet.SetVisable(false);
        go_mianjuClick.IsActive = true;
        foreach (var mask in go_mianjuClick.Children)
            mask.ScaleTo(SunkenMaskScale, seconds).Eased(Ease.InOutBack);
    }

    private void CheckMasks()
    {
        // Angles are compared as plain numbers with no wrapping at 360, so the targets must lie in
        // the range that GetRealAngleZ returns. A mask still out of place ends the check without a
        // tip.
        if (go_mianjuClick.Children.Zip(targetAngleZ).Any(pair => Math.Abs(pair.First.GetRealAngleZ() - pair.Second) >= MaskTolerance))
            return;

        // Right angles are not enough while the safe is locked; the masks then stay free to turn,
        // and the next turn checks again.
        if (!swap_mimaDoor.canSwap)
        {
            Play.BlinkTip(Play.WrongAnswerTip);
            return;
        }

        // The masks are stopped before the delay, so a solved set cannot be turned away while the
        // door waits to open.
        StopMasks();
        CameraCtrl.Ins.ExitFocusView();
        UICtrl.Ins.UICtrlView_Focus.SetViewState(true);
        Timers.After(0.2f, () =>
        {
            Sfx.Play(Cue.WoodenDoor);
            swap_mianjuDoor.ForceSwitch(true);
            btn_mjSwitchScene.Show();
            Play.CompleteHint(Hint.MaskDoorOpened);
        });
    }

    private void ShowMasksSolved()
    {
        foreach (var (mask, angle) in go_mianjuClick.Children.Zip(targetAngleZ))
            mask.SetLocalAngleZ(angle);
        StopMasks();
        btn_mjSwitchScene.Show();
    }

    private void StopMasks()
    {
        mianjuDrop.Node.IsActive = false;
        foreach (var mask in go_mianjuClick.Children)
            mask.Require<TapTurner>().CanTurn = false;
    }
}
