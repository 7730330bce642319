using Wendle.Chapters.Two.Puzzles;

namespace Wendle.Chapters.Two;

public sealed partial class SceneManager_Second
{
    private const float ShelfSlideSeconds = 2.2f;
    private const float SwitchTurnSeconds = 1;
    private const float CoverSwingSeconds = 0.4f;
    private const float FishedSeconds = 0.4f;
    private const string ScissorsOnKnot = "2114=2105", ScissorsOnBag = "2114=2116";

    /// <summary>The globe on the desk, and its stand once the globe is lifted, with the key and the red chopstick in its foot.</summary>
    public InterableGet get_diqiuyi = null!;
    public Node sr_diqiuyi = null!;

    public FirstStateListener firstListener_BookWTDM = null!, firstListener_UINote = null!, firstListener_Heyingtu = null!;

    /// <summary>The shell and the wing at the bottom of the tank, and what a first tap on either says.</summary>
    public InterableDropTip drop_Guijia = null!, drop_chibang = null!;
    public FirstStateListener firstListener_Yugangguijia = null!, firstListener_YugangChibang = null!;

    /// <summary>The bookshelf's three clean places, the shelf that slides, and the zoom onto the door behind it.</summary>
    public MultipleDropHelper dropHelper_Shujia = null!;
    public Node shelf = null!;
    public float shelfSlidesTo;
    public InterableFocus focus_Men = null!;

    /// <summary>The keypad's locked cover, the keypad, the switch that it turns, and the way down once the door is open.</summary>
    public InterableDropTip dropTip_pwKey = null!;
    public PasswordBoard passwordBoard_book = null!;
    public Node tranRotaionSwitch = null!;
    public SwitchScene toStarRoom = null!;

    /// <summary>The number sheet in the back of the book, which the keypad waits for.</summary>
    public Second_UISudoku uiSudoku = null!;

    /// <summary>The shell shaken in her hands, with the yin half that falls out of it.</summary>
    public UI_PanelFeatureBase shellShake = null!;

    /// <summary>The door and its switch, hidden behind the shelf until it rolls aside.</summary>
    public InterableClickTip[] behindShelf = [];

    /// <summary>The mouse in the study wall and the wind pump outside, both silenced for good in the star room.</summary>
    public AudioPlayer audioPlayer_LaoshuLoop = null!, audioPlayer_FengcheLoop = null!;

    private void WireStudy()
    {
        get_diqiuyi.OnGet.Add(ShowGlobeStand);
        firstListener_BookWTDM.firstCloseStoryID = Story.ButterflyDreamClosed;
        firstListener_UINote.firstCloseStoryID = Story.NoteRead;
        firstListener_Heyingtu.firstClickStoryID = Story.GroupPhoto;
        firstListener_Yugangguijia.OnFirstClick += () => Tank(firstListener_YugangChibang);
        firstListener_YugangChibang.OnFirstClick += () => Tank(firstListener_Yugangguijia);
        drop_Guijia.OnDropItemEvent += (_, shell) => Fish(shell, Item.TurtleShell);
        drop_chibang.OnDropItemEvent += (_, wing) => Fish(wing, Item.Wing);
        dropHelper_Shujia.OnSuccessEvent += SlideShelf;
        dropTip_pwKey.OnDropItemEvent += (_, cover) => SwingCover(cover);
        passwordBoard_book.OnSuccessEvent.Add(TurnSwitch);
        audioPlayer_LaoshuLoop.Play();
    }

    private void ResumeStudy()
    {
        WhenRestored(() => !get_diqiuyi.Node.IsActive, () => sr_diqiuyi.IsActive = true);
        WhenRestored(() => drop_Guijia.IsDropSuccess && drop_chibang.IsDropSuccess, () => FinishIfBegun(true, Hint.TankFished));
        WhenRestored(() => HasPairedChopsticks, () => FinishIfBegun(true, Hint.ChopsticksPaired));
        WhenRestored(() => dropHelper_Shujia.IsSuccess, () =>
        {
            KeepingPickUps(shelf, () => shelf.SetLocalPosXYZ(XYZ.X, shelfSlidesTo));
            focus_Men.SetVisable(true);
            Array.ForEach(behindShelf, tip => tip.Interactable = true);
            FinishIfBegun(true, Hint.ShelfFilled, () =>
            {
                Play.CompleteHint(Hint.ShelfFilled);
                StoryCtrl.Ins.PlayStoryIfNever(Story.DoorBehindBooks);
            });
        });
        WhenRestored(() => IsShellShakenUnseen, () => Play.Inventory.AddGoItem(Item.YinHalf));
        WhenRestored(() => dropTip_pwKey.IsDropSuccess, () => dropTip_pwKey.SetVisable(false));
        WhenRestored(() => Play.IsHintComplete(Hint.StarRoomOpened), ShowStarRoomDoor);
        WhenRestored(() => !Play.IsHintComplete(Hint.StarRoomOpened), toStarRoom.Hide);
    }

    /// <summary>The pair is held, or on its way from the fuse, or has been used already.</summary>
    private bool HasPairedChopsticks =>
        HasArrived(Item.Chopsticks) || drop_Guijia.IsDropSuccess || drop_chibang.IsDropSuccess;

    /// <summary>The button has taken the shell, and a save came before the half fell out of it.</summary>
    private static bool IsShellShakenUnseen =>
        Play.Inventory.HasEverHeld(Item.TurtleShell) && Play.Inventory.FindGoItem(Item.TurtleShell) is null
        && !HasArrived(Item.YinHalf);

    /// <summary>The shell is shaken in her hands until the yin half drops out into the bar.</summary>
    private void ShakeShell()
    {
        Sfx.Play("/s2_龟甲摇晃");
        UICtrl.Ins.UICtrl_Feature.OpenUIFeature(shellShake);
        var shaking = shellShake.Node.Require<AnimatorHelper>();
        shaking.PlayAutoEnd(() =>
        {
            shellShake.Node.GetAllBelow<InterableGet>().FirstOrDefault(half => half.Node.IsActive)?.ForceGet();
            shaking.Stop();
            shellShake.Hide();
        });
    }

    private void ShowGlobeStand()
    {
        sr_diqiuyi.IsActive = true;
        foreach (var pickUp in sr_diqiuyi.GetAllBelow<InterableGet>())
            pickUp.SetVisable(true);
    }

    private static void Tank(FirstStateListener other)
    {
        other.IsListener = false;
        Play.Story(Story.TankFirstLook);
    }

    /// <summary>The chopsticks lift a thing out of the tank. The first of the two gives the chopsticks back.</summary>
    private void Fish(InterableDropTip thing, ItemId item)
    {
        Play.Inventory.AddGoItem(item, thing.Node.Position.XY());
        if (drop_Guijia.IsDropSuccess && drop_chibang.IsDropSuccess)
            Play.CompleteHint(Hint.TankFished);
        else
            Play.Inventory.AddGoItem(Item.Chopsticks);

        var hold = Play.LockInput();
        thing.Node.MoveLocalYTo(thing.Node.LocalPosition.Y + 1.2f, FishedSeconds).Eased(Ease.InSine);
        thing.Node.FadeTo(0, FishedSeconds).Then(() =>
        {
            thing.SetVisable(false);
            hold.Release();
        });
    }

    private void SlideShelf()
    {
        var hold = Play.LockInput();
        focus_Men.SetVisable(true);
        Array.ForEach(behindShelf, tip => tip.Interactable = true);
        Sfx.Play("/s2_hengxiang");
        shelf.MoveLocalXTo(shelfSlidesTo, ShelfSlideSeconds).Eased(Ease.InSine).Then(() =>
        {
            hold.Release();
            Play.CompleteHint(Hint.ShelfFilled);
            Play.Story(Story.DoorBehindBooks);
        });
    }

    private void SwingCover(InterableDropTip cover)
    {
        Sfx.Play("/s2_yaoshi");
        var hold = Play.LockInput();
        Timers.After(CoverSwingSeconds, () =>
        {
            Sfx.Play("/s2_mimaban");
            cover.Node.ScaleTo(new Vector3(1, 0, 1), CoverSwingSeconds).Eased(Ease.InBack).Then(() =>
            {
                cover.SetVisable(false);
                hold.Release();
            });
        }, this);
    }

    /// <summary>The right code, once the sheet is numbered: the switch turns, and the narrow door opens.</summary>
    private void TurnSwitch()
    {
        var hold = Play.LockInput();
        tranRotaionSwitch.TurnTo(0, SwitchTurnSeconds).Eased(Ease.OutBack).Then(() =>
        {
            hold.Release();
            EnterStarRoom();
        });
    }

    private void EnterStarRoom()
    {
        MyLog.Log("进入密室", RichString.ColorType.Lime);
        ShowStarRoomDoor();
        CameraCtrl.Ins.ExitFocusView();
        SceneCtrl.Ins.MoveToScene(Views.StarDoor.X, Views.StarDoor.Y);
        Sfx.Play("/s2_mishimen");
        audioPlayer_FengcheLoop.Destroy();
        audioPlayer_LaoshuLoop.Destroy();
        Play.Inventory.Hide();
        Play.CompleteHint(Hint.StarRoomOpened);
        Play.Story(Story.StarRoom);
    }

    private void ShowStarRoomDoor()
    {
        tranRotaionSwitch.LocalAngle = 0;
        toStarRoom.Show();
    }

    /// <summary>The chopsticks paired, and the scissors, which are done with once both the bag and the knot are cut.</summary>
    private void OnFuse(string rule)
    {
        if (rule is "2107=2109" or "2108=2109")
            Play.CompleteHint(Hint.ChopsticksPaired);
        else if (rule is ScissorsOnKnot or ScissorsOnBag && IsBothCut(rule))
            PutScissorsAway();
    }

    /// <summary>What has been held tells how many cuts were made, so the count survives a reload.</summary>
    private static bool IsBothCut(string rule) =>
        HasArrived(rule == ScissorsOnKnot ? Item.Marble : Item.YangHalf);

    private static void PutScissorsAway()
    {
        if (Play.Inventory.FindGoItem(Item.Scissors) is not null)
            Play.Inventory.RemoveGoItem(Item.Scissors);
        Play.CompleteHint(Hint.BothCut);
    }
}
