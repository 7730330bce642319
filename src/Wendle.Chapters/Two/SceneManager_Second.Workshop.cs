namespace Wendle.Chapters.Two;

public sealed partial class SceneManager_Second
{
    private const float LiftWaits = 0.5f, LiftTurnsBack = 0.3f, LiftSeconds = 2.5f, LiftDrops = 2.95f;
    private const float KiteRunsSeconds = 4, DoorFadeSeconds = 0.3f, DollSeconds = 2, DollRollsBy = 2.5f;
    private const float BoxOpensSeconds = 0.3f;

    /// <summary>The lock of the cabinet's left door, and that door.</summary>
    public InterableDropTip droptip_Guizi = null!;
    public InterableSwap swap_Guimen = null!;

    /// <summary>The one-winged butterfly that works the lift, and what its first tap says.</summary>
    public InterableDropTip dropTip_Huchibang = null!;
    public FirstStateListener firstListener_Huchi = null!;

    /// <summary>The lift: its first child goes down empty, its second comes up with the kite.</summary>
    public Node tranShengjiangtai = null!;

    /// <summary>What the empty lift says to a pinwheel or a marble, until the kite is on it.</summary>
    public InterableDropTip liftTip = null!;

    /// <summary>The kite, which takes the pinwheel and the marble, each shown by its child named with its id.</summary>
    public InterableDropTip dropTip_Fengzheng = null!;

    /// <summary>The right door shut and open, and the doll's board that rolls out from behind it.</summary>
    public SpriteRenderer sp_guiziYouClose = null!, sp_guiziYouOpen = null!;
    public Node trans_wawaBanzi = null!;

    /// <summary>The yin-yang box, with a child for each half named by its id, and the box open.</summary>
    public InterableDropTip dropTip_yinyanghe = null!;
    public Node goyinyangheOpen = null!;

    /// <summary>The two rolls of tape, in the workshop and in the star room: either will do, and only one is taken.</summary>
    public List<InterableGet> get_jiaobu = [];

    private float liftHome;
    private float dollHome;

    private void WireWorkshop()
    {
        liftHome = tranShengjiangtai.LocalPosition.Y;
        dollHome = trans_wawaBanzi.LocalPosition.X;
        droptip_Guizi.OnDropItemEvent += (_, lockTip) =>
        {
            lockTip.SetVisable(false);
            swap_Guimen.canSwap = true;
            swap_Guimen.ForceSwitch(true);
        };
        firstListener_Huchi.firstClickStoryID = Story.OneWing;
        dropTip_Huchibang.OnDropItemEvent += (_, _) => RaiseLift();
        dropTip_Fengzheng.OnDropItemEvent += (cell, _) => LoadKite(cell.ItemID);
        dropTip_yinyanghe.OnDropItemEvent += (_, _) => FillBox();
        foreach (var tape in get_jiaobu)
            tape.OnGet.Add(() => get_jiaobu.ForEach(roll => roll.CanGet = false));
        audioPlayer_FengcheLoop.Play();
    }

    private void ResumeWorkshop()
    {
        WhenRestored(() => droptip_Guizi.IsDropSuccess, () => swap_Guimen.canSwap = true);
        WhenRestored(() => dropTip_Huchibang.IsDropSuccess, () =>
        {
            firstListener_Huchi.IsListener = false;
            ShowLiftUp();
            LiftArrived();
        });
        WhenRestored(() => dropTip_Fengzheng.HasEveryItem, () =>
        {
            ShowRightDoorOpen();
            KeepingPickUps(trans_wawaBanzi, () => trans_wawaBanzi.SetLocalPosXYZ(XYZ.X, dollHome + DollRollsBy));
            FinishIfBegun(true, Hint.KiteFlown);
        });
        WhenRestored(() => dropTip_yinyanghe.HasEveryItem, () =>
        {
            ShowBoxOpen();
            FinishIfBegun(true, Hint.BoxOpened);
        });
        WhenRestored(() => HasArrived(Item.Marble) && HasArrived(Item.YangHalf), PutScissorsAway);
    }

    /// <summary>The wing makes the lever whole: the lift goes down empty and comes up with the kite. Input waits for it.</summary>
    private void RaiseLift()
    {
        firstListener_Huchi.IsListener = false;
        var hold = Play.LockInput();
        var lift = tranShengjiangtai;
        lift.MoveLocalYTo(liftHome - LiftDrops, LiftSeconds).Eased(Ease.InSine).Delayed(LiftWaits).Then(() =>
        {
            lift.Children[0].IsActive = false;
            lift.Children[1].IsActive = true;
            lift.MoveLocalYTo(liftHome, LiftSeconds).Eased(Ease.OutSine).Delayed(LiftTurnsBack).Then(() =>
            {
                hold.Release();
                LiftArrived();
            });
        });
    }

    private void ShowLiftUp()
    {
        tranShengjiangtai.SetLocalPosXYZ(XYZ.Y, liftHome);
        tranShengjiangtai.Children[0].IsActive = false;
        tranShengjiangtai.Children[1].IsActive = true;
    }

    /// <summary>The kite can be loaded once the lift is up, from a save too, whatever the hints say.</summary>
    private void LiftArrived()
    {
        liftTip.CanDrop = false;
        if (!dropTip_Fengzheng.IsDropSuccess)
            dropTip_Fengzheng.CanDrop = true;
        if (!Play.IsHintComplete(Hint.LiftRaised))
            Play.CompleteHint(Hint.LiftRaised);
    }

    /// <summary>
    /// Moves a thing back to where a step left it without moving what lies on it, which its pick-ups have already put back
    /// where they were saved.
    /// </summary>
    private static void KeepingPickUps(Node moved, Action move)
    {
        var pickUps = moved.GetAllBelow<InterableGet>().Select(pickUp => (pickUp.Node, pickUp.Node.Position)).ToList();
        move();
        pickUps.ForEach(pickUp => pickUp.Node.Position = pickUp.Position);
    }

    private void LoadKite(ItemId item)
    {
        Sfx.Play(item == Item.Pinwheel ? "/s2_风车转动装置" : "/s2_danzhu");
        if (!dropTip_Fengzheng.HasEveryItem)
            return;

        var hold = Play.LockInput();
        dropTip_Fengzheng.Node.Find($"{(int)Item.Pinwheel}")?.TurnBy(-1440, KiteRunsSeconds).Eased(Ease.InOutSine);
        dropTip_Fengzheng.Node.Parent?.Get<AudioPlayer>()?.Play();
        Timers.After(KiteRunsSeconds, () =>
        {
            Sfx.Play("/s2_wawa");
            sp_guiziYouOpen.Node.IsActive = true;
            sp_guiziYouOpen.SetAlpha(0);
            sp_guiziYouOpen.FadeTo(1, DoorFadeSeconds);
            sp_guiziYouClose.FadeTo(0, DoorFadeSeconds).Then(() => sp_guiziYouClose.Node.IsActive = false);
            trans_wawaBanzi.MoveLocalXTo(dollHome + DollRollsBy, DollSeconds).Eased(Ease.OutSine).Then(() =>
            {
                hold.Release();
                Play.CompleteHint(Hint.KiteFlown);
            });
        }, this);
    }

    private void ShowRightDoorOpen()
    {
        sp_guiziYouClose.Node.IsActive = false;
        sp_guiziYouOpen.Node.IsActive = true;
        sp_guiziYouOpen.SetAlpha(1);
    }

    private void FillBox()
    {
        if (!dropTip_yinyanghe.HasEveryItem)
            return;

        Sfx.Play("/s2_yinyang");
        ShowBoxOpen();
        goyinyangheOpen.Require<SpriteRendererGroup>().DoFade(0, 1, BoxOpensSeconds).Then(() => Play.CompleteHint(Hint.BoxOpened));
    }

    private void ShowBoxOpen()
    {
        dropTip_yinyanghe.SetVisable(false);
        goyinyangheOpen.IsActive = true;
    }
}
