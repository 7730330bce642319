namespace Wendle.Chapters.Three;

/// <summary>
/// Runs chapter three. Its steps are in a file for each room; the objects that it drives save themselves, and it keeps only what
/// nothing else would: the safe's key and code, so that the safe opens again after a reload, and the box lifted out of the basin.
/// </summary>
public sealed partial class SceneManager_Thrid : SceneManagerBase, ISerializationData
{
    private const string AmbientMusic = "bgm/bgm_风声鸟声环境音loop";

    /// <summary>The kept story animations of the gate at dawn and of the way down into the office, removed by their ids.</summary>
    private const int GateAnimation = 1301, OfficeAnimation = 1303;

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializableData? record))
            (isDropKey, isPWOK, isBoxLifted) = (record.isDropKey, record.isPWOK, record.isBoxLifted);
    }

    public void SaveData() => new SerializableData { isDropKey = isDropKey, isPWOK = isPWOK, isBoxLifted = isBoxLifted }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    /// <summary>The court shares the activity room's hints, since the player walks freely between the two.</summary>
    public override void OnMoveFirstRoomGetADTip(int room) => base.OnMoveFirstRoomGetADTip(room == Views.Court ? 0 : room);

    protected override void OnStart()
    {
        base.OnStart();
        OnStoryStart(Story.GateAtDawn, () => PlayBgm(AmbientMusic));
        OnMessage(Message.Destroy1301, () => StoryCtrl.Ins.Destroy(GateAnimation));
        OnMessage(Message.ShowSection3, () =>
        {
            ShowTitle();
            Play.SaveScene();
        });
        OnMessage(Message.Enterhuodongshi, () => PlayBgm(Cue.ChapterMusic));
        OnMessage(Message.EnterRoom1_0, EnterOffice);
        OnMessage(Message.EnterScetion4, () => LoadNextScene(Hint.MuralOpened));
        OpensOnTrigger(Trigger.EventPiece, CloseUp.Tracing);
        OpensOnTrigger(Trigger.EventKey, CloseUp.KeyMould);

        OnFirstArrival(Item.NailPuller, Hint.NailPullerFound, seconds: 0.1f);
        OnFirstArrival(Item.LunchBox, Hint.LunchBoxFound);
        OnFirstArrival(Item.MonkeyToken, Hint.MonkeyFound);
        OnFirstArrival(Item.RoosterToken, Hint.RoosterFound);
        OnFirstArrival(Item.DragonToken, Hint.DragonFound);
        OnFirstArrival(Item.BlackButton, Hint.ButtonFound);
        OnFirstArrival(Item.KeyBow, Hint.KeyBowFound);
        OnFirstArrival(Item.KeyBit, Hint.KeyBitFound);
        OnFirstArrival(Item.NoteSlip, Hint.NoteSlipFound);
        OnFirstArrival(Item.ButterflyPiece, MeetButterflyPiece);
        OnFirstVisit(Views.Burner, Story.CourtFirstVisit);
        OnFirstVisit(Views.Sinks, Story.WashroomFirstVisit);
        OnFirstVisit(Views.Mural, Story.NapRoomFirstVisit);
        UICtrl.Ins.UICtrlView_ObjInfo.OnDropFuseEvent += CheckTracedSheets;

        PlayBgm(Cue.ChapterMusic);
        StoryCtrl.Ins.PlayStoryIfNever(Story.GateAtDawn);
        DoStage();
    }

    /// <summary>Wires every room's steps, whatever the save holds: what they drive restores itself.</summary>
    private void DoStage()
    {
        WireActivityRoom();
        WireOffice();
        WireWashroom();
        WireNapRoom();
        ResumeActivityRoom();
        ResumeOffice();
        ResumeWashroom();
        ResumeNapRoom();
    }

    private void MeetButterflyPiece()
    {
        var hold = Play.LockInput();
        Timers.After(0.5f, () =>
        {
            hold.Release();
            Play.Story(Story.ButterflyPieceFound);
        });
    }

    /// <summary>
    /// A traced sheet is made by either rule, and the hint that asks for one completes at the first, whatever else the bag holds:
    /// a rule that looked at the rest of the bag could leave it open for good.
    /// </summary>
    private static void CheckTracedSheets(string rule)
    {
        if (rule != TracingRule && rule != JoiningRule)
            return;

        Log.Info($"{(int)Item.TracedSheet}");
        Play.CompleteHint(Hint.SheetTraced);
    }

    private static string TracingRule => $"{(int)Item.Crayon}={(int)Item.TracedSheet}";

    private static string JoiningRule => $"{(int)Item.TornRight}={(int)Item.TracedSheet}";

    public sealed class SerializableData : SerializableDataBase
    {
        public bool isDropKey;
        public bool isPWOK;
        public bool isBoxLifted;
    }
}
