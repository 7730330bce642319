namespace Wendle.Chapters.Two;

/// <summary>
/// Runs chapter two. Its steps are in a file for each part of the house; each step is finished or shown again from a save by
/// what its own objects recorded, since the manager keeps no record of its own.
/// </summary>
public sealed partial class SceneManager_Second : SceneManagerBase
{
    private const float TitleSaveDelay = 0.1f;
    private const float StarRoomFadeSeconds = 2;
    private const float LeavingFadeSeconds = 0.8f;

    public override void OnMoveFirstRoomGetADTip(int room) => base.OnMoveFirstRoomGetADTip(room == 1 ? 0 : room);

    /// <summary>
    /// Whether the item has come to the bar. One saved just as it arrived is in the bar again on a reload a moment before the
    /// bar remembers it as held, and what is restored must already count it.
    /// </summary>
    internal static bool HasArrived(ItemId item) => Play.Inventory.HasEverHeld(item) || Play.Inventory.FindGoItem(item) is not null;

    protected override void OnStart()
    {
        base.OnStart();
        OnMessage(Message.ShowSection2, () =>
        {
            ShowTitle();
            Timers.After(TitleSaveDelay, Play.SaveScene, this);
        });
        OnMessage(Message.EnterScetion3, () => LoadNextScene(Hint.DoorOfStars, LeavingFadeSeconds));
        OnMessage(Message.ScreenBlack2, BlackOut);
        OnMessage(Message.Enterroom2_0, LightStarRoom);
        OnStoryEnd(Story.StarRoomLit, () =>
        {
            Play.Inventory.Show();
            Play.SaveScene();
        });
        OnTrigger(Trigger.EventJoint, () => UICtrl.Ins.UICtrl_Feature.OpenUIFeature(CloseUp.PhotoJoin));
        OnTrigger(Trigger.EventGuijia, ShakeShell);
        OnFirstArrival(Item.CabinetKey, Hint.KeyFound);
        UICtrl.Ins.UICtrlView_ObjInfo.OnDropFuseEvent += OnFuse;
        UICtrl.Ins.UICtrlView_ObjInfo.OnChangedEvent += item =>
        {
            if (item == Item.PhotographBack)
                Play.CompleteHint(Hint.PhotographMended);
        };

        StoryCtrl.Ins.PlayStoryIfNever(Story.Arrival);
        PlayBgm(Cue.ChapterMusic);
        DoStage();
    }

    /// <summary>Wires every step once a scene start, whatever was saved, and then what finishes each from a save.</summary>
    private void DoStage()
    {
        WireStudy();
        WireWorkshop();
        WireStarRoom();
        ResumeStudy();
        ResumeWorkshop();
        ResumeStarRoom();
    }

    /// <summary>The black lifts off the star room, and she speaks; input waits for her.</summary>
    private static void LightStarRoom()
    {
        var hold = Play.LockInput();
        UICtrl.Ins.UICtrl_MaskFade.HideFade(StarRoomFadeSeconds, () =>
        {
            hold.Release();
            Play.Story(Story.StarRoomLit);
        });
    }

    private static void BlackOut()
    {
        var mask = UICtrl.Ins.UICtrl_MaskFade;
        mask.SetColor(0, 0, 0, 1);
        mask.ShowImmdiate();
    }
}
