using Wendle.Chapters.Five.Games;
using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Chapters.Five;

public sealed partial class SceneManager_Fifth
{
    private const float FrameFadeSeconds = 0.5f;
    private const float LastFrameStorySeconds = 0.6f;

    /// <summary>The frames, filled one after another, and the last photograph, shown when every one is filled.</summary>
    public InterableDropTip[] dropTips_Photos = [];
    public InterableClickTip sp_Endphoto = null!;

    /// <summary>The sideboard's locks, and its drawers.</summary>
    public InterableClickTip clickTip_Chouti = null!;
    public DropDoorData[] dropDoorDatas = [];

    /// <summary>The spilled tape, and the cassette wound in its close-up.</summary>
    public InterableDropTip dropTip_Cidai = null!;
    public InterableGet tapePickUp = null!;

    /// <summary>The television's snow, the handheld's game on its screen, and the airship cartoon that the remote finds.</summary>
    public Node go_TVNoSignal = null!, go_TVGame = null!, go_TVFeiting = null!;

    /// <summary>The screen, while it shows the game, taking the working remote; and the pictures whose sound it plays.</summary>
    public InterableDropTip dropTip_TVRemote = null!;
    public Fifth_TV[] televisionPictures = [];

    /// <summary>The handheld's battery lid, and its game.</summary>
    public InterableDropTip dropTip_GameBoy = null!;
    public Fifth_GameBoy gameBoy = null!;

    /// <summary>The fridge clock and the lolly inside; the balcony door's lock.</summary>
    public Fifth_RefrigeratorDoor refrigeratorDoor = null!;
    public InterableGet iceLolly = null!;
    public Fifth_Guimen guimen = null!;

    /// <summary>Her stool, its two places and the cupboards over them.</summary>
    public InterableGet stoolPickUp = null!;
    public InterableDropTip drop_DengziLeft = null!, drop_DengziRight = null!;
    public InterableSwap swap_GuimenLeft = null!, swap_GuimenRight = null!;
    public FirstStateListener firstState_guiziLeft = null!, firstState_guiziRight = null!;

    /// <summary>What each cupboard shows once open.</summary>
    public Node[] leftCupboardInside = [], rightCupboardInside = [];

    public Fifth_Taowa dolls = null!;
    public Fifth_PlaneHome hopscotch = null!;

    /// <summary>The doorstep brick, and the coin under it.</summary>
    public InterableDropTip dropTip_Zhuan = null!;
    public InterableGet brickCoin = null!;

    /// <summary>The gap behind the wardrobe, and her hand mirror in it.</summary>
    public InterableDropTip dropTip_Jingzi = null!;
    public InterableGet mirrorPickUp = null!;

    public Fifth_Xiong bear = null!;

    /// <summary>The three places where tangram pieces slid, each fished out with the ruler.</summary>
    public List<InterableDropTip> dropTips_PartQqb = [];

    /// <summary>The stool story plays at the first placement of each scene load.</summary>
    private bool isDialogDengzi;

    /// <summary>A place that a piece slid into. The piece cannot be reached by hand, only fished out.</summary>
    public void AddPiecePlace(InterableDropTip place, InterableGet piece)
    {
        piece.CanGet = false;
        dropTips_PartQqb.Add(place);
    }

    private void StageHome()
    {
        foreach (var (i, frame) in dropTips_Photos.Index())
            frame.OnDropItemEvent += (_, _) => frame.SRendererGroup!.DoFade(0, FrameFadeSeconds).Then(() => HangPhoto(i, fades: true));
        foreach (var (k, drawer) in dropDoorDatas.Index())
            drawer.dropTip.OnDropItemEvent += (_, _) => OpenDrawer(k);
        stoolPickUp.OnGet.Add(TakeStool);
        drop_DengziLeft.OnDropItemEvent += (_, place) => PlaceStool(place, firstState_guiziLeft, swap_GuimenLeft);
        drop_DengziRight.OnDropItemEvent += (_, place) => PlaceStool(place, firstState_guiziRight, swap_GuimenRight);
        swap_GuimenLeft.OnSwapState += isOpen => Show(leftCupboardInside, isOpen);
        swap_GuimenRight.OnSwapState += isOpen => Show(rightCupboardInside, isOpen);
        dropTip_Zhuan.OnDropItemEvent += (cell, brick) =>
        {
            var wand = cell.ItemID;
            PlayAnimation(brick, () =>
            {
                brickCoin.SetVisable(true);
                Play.Inventory.AddGoItem(wand);
                Play.CompleteHint(Hint.BrickTurned);
            });
        };
        dropTip_Jingzi.OnDropItemEvent += (_, gap) =>
        {
            var hold = Play.LockInput();
            PlayAnimation(gap, () =>
            {
                mirrorPickUp.ForceGet();
                hold.Release();
            });
        };
        dropTip_Cidai.OnDropItemEvent += (_, _) => UICtrl.Ins.UICtrl_Feature.OpenUIFeature(CloseUp.Tape, WindTape);
        dropTip_GameBoy.OnDropItemEvent += (_, _) =>
        {
            KeepLidOpenable();
            gameBoy.Open();
        };
        dropTip_TVRemote.OnDropItemEvent += (_, _) => ShowAirship();
        OnTrigger(Trigger.EatIcecream, EatLolly);
        foreach (var place in dropTips_PartQqb)
            place.OnDropItemEvent += (ruler, _) => FishPiece(place, ruler.ItemID);
        ResumeHome();
    }

    private void ResumeHome()
    {
        // A frame whose fade a save caught is hung as it would have been.
        foreach (var (i, frame) in dropTips_Photos.Index())
            WhenRestored(() => frame is { IsDropSuccess: true, Node.IsActive: true }, () => HangPhoto(i, fades: false));
        WhenRestored(() => dropTips_Photos[3].IsDropSuccess, () => ShowTelevision(isGame: !dropTips_Photos[4].IsDropSuccess));
        WhenRestored(() => dropTip_TVRemote.IsDropSuccess, ShowAirship);
        WhenRestored(() => dropTip_GameBoy.IsDropSuccess, KeepLidOpenable);

        // The lolly leaves the bag a moment before its stick comes, and the last photograph hangs a moment before the story
        // that leaves the home: a save between the two is met on restore.
        WhenRestored(() => Play.Inventory.HasEverHeld(Item.IceLolly) && Play.Inventory.FindGoItem(Item.IceLolly) is null
            && !Play.Inventory.HasEverHeld(Item.LollyStick), () => Play.Inventory.AddGoItem(Item.LollyStick));
        WhenRestored(() => dropTips_Photos[^1] is { IsDropSuccess: true, Node.IsActive: false } && SceneCtrl.Ins.SceneIndex.X <= Bedroom, () => LeaveTheHome(again: true));
        WhenRestored(() => refrigeratorDoor.IsOpen, () => iceLolly.SetVisable(!Play.Inventory.HasEverHeld(iceLolly.ItemID)));
        WhenRestored(() => swap_GuimenLeft.IsOpen, () => Show(leftCupboardInside, true));
        WhenRestored(() => swap_GuimenRight.IsOpen, () => Show(rightCupboardInside, true));
        WhenRestored(() => dolls.IsComplete, dolls.ShowOpened);
        WhenRestored(() => bear.interableGet is { CanGet: true, Node.IsActive: true }, bear.ShowSmall);
        WhenRestored(() => dropTip_Jingzi.IsDropSuccess && !Play.Inventory.HasEverHeld(Item.HandMirror), mirrorPickUp.ForceGet);
        foreach (var drawer in dropDoorDatas)
            WhenRestored(() => drawer.swapDoor.IsOpen, () => drawer.inside.SetVisable(!Play.Inventory.HasEverHeld(drawer.inside.ItemID)));
        WhenRestored(() => dropTips_PartQqb.All(place => place.IsDropSuccess) && !Play.IsHintComplete(Hint.PiecesFished), () => PutRulerAway(Item.Ruler));
        WhenRestored(() => dropTip_Cidai.IsDropSuccess && !Play.Inventory.HasEverHeld(Item.WoundTape), WindTape);
        WhenRestored(() => dropTip_Zhuan.IsDropSuccess, () =>
        {
            AnimationOf(dropTip_Zhuan).MarkPlayed();
            if (!Play.Inventory.HasEverHeld(brickCoin.ItemID))
                brickCoin.SetVisable(true);
            FinishIfBegun(true, Hint.BrickTurned, () =>
            {
                Play.Inventory.AddGoItem(Item.Wand);
                Play.CompleteHint(Hint.BrickTurned);
            });
        });

        // Last, once every picture of the television is as the records have it: a loop comes back from a save playing.
        WhenRestored(() => true, () => Array.ForEach(televisionPictures, picture => picture.Follow()));
    }

    /// <summary>
    /// The lid takes nothing more once the battery is in, but is still there to be tapped: it opens the game again until the
    /// game is won, and then says so.
    /// </summary>
    private void KeepLidOpenable()
    {
        dropTip_GameBoy.canClick = false;
        dropTip_GameBoy.Interactable = true;
    }

    /// <summary>The remote finds the airship cartoon on the other channel, and the screen takes nothing more.</summary>
    private void ShowAirship()
    {
        dropTip_TVRemote.SetVisable(false);
        go_TVFeiting.IsActive = true;
    }

    /// <summary>The frame that took its photograph gives way to the next, which shows one more.</summary>
    private void HangPhoto(int i, bool fades)
    {
        dropTips_Photos[i].SetVisable(false);
        var next = i + 1 < dropTips_Photos.Length ? dropTips_Photos[i + 1] : null;
        var shown = next?.SRendererGroup ?? sp_Endphoto.SRendererGroup!;
        (next ?? (InterableBase)sp_Endphoto).SetVisable(true);
        if (fades)
            shown.DoFade(0, 1, FrameFadeSeconds);

        switch (i)
        {
            case 0:
                Play.CompleteHint(Hint.FrameOne);
                break;
            case 1:
                Play.CompleteHint(Hint.FrameTwo);
                break;
            case 2:
                Play.CompleteHint(Hint.FrameThree);
                break;
            case 3:
                ShowTelevision(isGame: true);
                Play.CompleteHint(Hint.FrameFour);
                break;
            case 4:
                LeaveTheHome();
                break;
        }
    }

    /// <summary>The snow stops for good once the fourth photograph hangs; the game shows until the last one does.</summary>
    private void ShowTelevision(bool isGame)
    {
        if (go_TVNoSignal.Get<AudioPlayer>() is { } hiss)
            hiss.Destroy();
        go_TVNoSignal.IsActive = false;
        go_TVGame.IsActive = isGame;
    }

    /// <summary>Grandpa wakes, and the memory opens onto the river. A save that came first plays the story again.</summary>
    private void LeaveTheHome(bool again = false)
    {
        var hold = Play.LockInput();
        Timers.After(LastFrameStorySeconds, () =>
        {
            hold.Release();
            go_TVGame.IsActive = false;
            Play.Inventory.Hide();
            if (again)
                Play.Story(Story.TheyForgetNames);
            else
                StoryCtrl.Ins.PlayStoryIfNever(Story.TheyForgetNames);
        }, this);
    }

    private void OpenDrawer(int k)
    {
        clickTip_Chouti.CanClick = false;
        var door = dropDoorDatas[k].swapDoor;
        door.canSwap = true;
        door.ForceSwitch(true);
        dropDoorDatas[k].inside.SetVisable(!Play.Inventory.HasEverHeld(dropDoorDatas[k].inside.ItemID));
        if (k == 0)
            Play.CompleteHint(Hint.MarbleDrawer);
    }

    /// <summary>With the stool in hand, neither cupboard can be reached, and each says so when tapped.</summary>
    /// <summary>The cassette comes out of its close-up once the tape is wound.</summary>
    private void WindTape()
    {
        dropTip_Cidai.SetVisable(false);
        tapePickUp.SetVisable(true);
        Timers.After(0.2f, () =>
        {
            if (!Play.Inventory.HasEverHeld(tapePickUp.ItemID))
                tapePickUp.ForceGet();
        }, this);
    }

    private void EatLolly()
    {
        var hold = Play.LockInput();
        UICtrl.Ins.UICtrl_Feature.OpenUIFeature(CloseUp.IceLolly, () =>
        {
            hold.Release();
            Play.Inventory.RemoveGoItem(Item.IceLolly);
            Play.Inventory.AddGoItem(Item.LollyStick);
            Play.Inventory.FindGoItem(Item.LollyStick)?.ForceClick();
        });
    }

    private void FishPiece(InterableDropTip place, ItemId ruler)
    {
        place.Node.Children.Select(child => child.Get<InterableGet>()).OfType<InterableGet>().Single().ForceGet();
        if (dropTips_PartQqb.All(each => each.IsDropSuccess))
            PutRulerAway(ruler);
    }

    private static void PutRulerAway(ItemId ruler)
    {
        Play.Inventory.RemoveGoItem(ruler);
        Play.CompleteHint(Hint.PiecesFished);
    }

    private void TakeStool() => swap_GuimenLeft.canSwap = swap_GuimenRight.canSwap = false;

    private void PlaceStool(InterableDropTip place, FirstStateListener cupboard, InterableSwap door)
    {
        if (!isDialogDengzi)
        {
            isDialogDengzi = true;
            Play.Story(Story.MyStool);
        }

        cupboard.IsListener = false;
        stoolPickUp.SetVisable(true);
        stoolPickUp.Node.Position = place.Node.Position;
        door.canSwap = true;

        // The stool can be taken again and set under the other cupboard, or back under this one.
        place.IsDropSuccess = false;
        place.CanDrop = true;
    }

    private static void Show(Node[] things, bool isShown) => Array.ForEach(things, thing => thing.IsActive = isShown);

    /// <summary>A drawer's lock and its door.</summary>
    public sealed class DropDoorData
    {
        public InterableDropTip dropTip = null!;
        public InterableSwap swapDoor = null!;

        /// <summary>What lies in the drawer.</summary>
        public InterableGet inside = null!;
    }
}
