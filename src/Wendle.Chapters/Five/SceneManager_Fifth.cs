namespace Wendle.Chapters.Five;

/// <summary>
/// Runs chapter five and ends the game. It keeps no record of its own: every step is read back from the records of the things
/// it changed, in the file of the room where the step is.
/// </summary>
public sealed partial class SceneManager_Fifth : SceneManagerBase
{
    /// <summary>Room 1, her bedroom, keeps the living room's hints.</summary>
    private const int Bedroom = 1;

    public override void OnMoveFirstRoomGetADTip(int room)
    {
        if (room != Bedroom)
            base.OnMoveFirstRoomGetADTip(room);
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnMessage(Message.ShowSection5, () =>
        {
            ShowTitle();
            Play.SaveScene();
        });
        OnStoryEnd(Story.RiverGodRises, Play.SaveScene);
        OnMessage(Message.MoveScene20, () =>
        {
            SceneCtrl.Ins.MoveToScene(Views.Waterfall.X, Views.Waterfall.Y);
            Play.SaveScene();
        });
        OnMessage(Message.EventGuoqiao, CrossTheBridge);
        OnMessage(Message.EventEnding, GameEnding.Finish);
        SceneCtrl.Ins.OnMoveScene += (room, _) =>
        {
            if (room > Bedroom)
                PlayBgm(Cues.MuralMusic);
        };

        OnFirstArrivals();
        OnFuses();
        OnFirstVisit(Views.Waterfall, () =>
        {
            Play.Inventory.RemoveGoItem(Item.Wand);
            Play.Story(Story.RiverFilm);
        });
        OnFirstVisit(Views.ShrineDoors, () => Play.Inventory.AddGoItem(Item.Scabbard));

        StoryCtrl.Ins.PlayStoryIfNever(Story.PaintedDoor);
        DoStage();
        PlayBgm(SceneCtrl.Ins.SceneIndex.X > Bedroom ? Cues.MuralMusic : Cues.HomeMusic);
    }

    /// <summary>The first pick-ups that complete a step.</summary>
    private void OnFirstArrivals()
    {
        (ItemId Item, HintId Hint)[] firsts =
        [
            (Item.Marble, Hint.HandheldWon), (Item.WoundTape, Hint.TapeWound), (Item.HandMirror, Hint.MirrorFished),
            (Item.Ruler, Hint.BalconyOpened), (Item.PhotoInDoll, Hint.DollsOpened), (Item.Certificate, Hint.CertificateFound),
            (Item.LittleBear, Hint.BearDanced), (Item.LollyStick, Hint.LollyEaten), (Item.BridgeHandle, Hint.HandleFound),
            (Item.Peach, Hint.PeachPainted), (Item.PieceSofa, Hint.PieceSofa), (Item.PieceFridge, Hint.PieceFridge),
            (Item.PieceBed, Hint.PieceBed), (Item.Tangram, Hint.TangramDone),
        ];
        foreach (var (item, hint) in firsts)
            OnFirstArrival(item, hint);
        OnFirstArrival(Item.JadeBall, Play.SaveScene);
    }

    /// <summary>
    /// A combination in an item's close-up completes its step: the message names what was dragged and what it made. The step
    /// completes a moment after the thing is made, so a save between the two completes it on restore.
    /// </summary>
    private void OnFuses()
    {
        (ItemId Made, HintId Hint)[] steps =
        [
            (Item.WorkingRemote, Hint.RemoteWorks), (Item.PhotoMended, Hint.PhotoMended),
            (Item.MagnetLine, Hint.MagnetLine), (Item.Shuttlecock, Hint.Shuttlecock),
        ];
        UICtrl.Ins.UICtrlView_ObjInfo.OnDropFuseEvent += fused =>
        {
            if (fused.Split('=') is [_, var made] && Array.Find(steps, step => $"{(int)step.Made}" == made) is { Hint: not 0 } found)
                Play.CompleteHint(found.Hint);
        };
        foreach (var (made, hint) in steps)
            WhenRestored(() => Play.Inventory.HasEverHeld(made) || Play.Inventory.FindGoItem(made) is not null, () => FinishIfBegun(true, hint));
    }

    /// <summary>Every handler of the rooms, once a scene load.</summary>
    private void DoStage()
    {
        StageHome();
        StageRiver();
        StageShrine();
    }

    private void CrossTheBridge()
    {
        Play.Inventory.RemoveAllGoItem();
        SceneCtrl.Ins.MoveToScene(Views.ShrineDoors.X, Views.ShrineDoors.Y);
        Play.SaveScene();
    }
}
