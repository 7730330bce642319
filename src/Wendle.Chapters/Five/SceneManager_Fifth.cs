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
        OnFirstVisit(Views.Waterfall, () =>
        {
            Play.Inventory.RemoveGoItem(Item.Wand);
            Play.Story(Story.BridgeUp);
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
            (Item.Peach, Hint.PeachPainted),
        ];
        foreach (var (item, hint) in firsts)
            OnFirstArrival(item, hint);
        OnFirstArrival(Item.JadeBall, Play.SaveScene);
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
