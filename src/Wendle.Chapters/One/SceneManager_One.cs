namespace Wendle.Chapters.One;

/// <summary>Runs chapter one. Its steps are in a file for each room, each with the way to finish it from a save made half way.</summary>
public sealed partial class SceneManager_One : SceneManagerBase, ISerializationData
{
    private const string DiaryCloseUp = "日记本";

    /// <summary>The hints that are completed by the first arrival of an item.</summary>
    private static readonly Dictionary<ItemId, HintId> HintOfItem = new()
    {
        [Item.Bell] = Hint.BellMended,
        [Item.ButterflyKey] = Hint.KeyFound,
        [Item.Hammer] = Hint.HammerFound,
        [Item.Diary] = Hint.DiaryFound,
    };

    /// <summary>The front of the house, behind the opening lines.</summary>
    public Node go_storyBg = null!;

    private bool isZhongbaiPut;
    private bool isTakePhotoActEnd;

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializableData? record))
            (isZhongbaiPut, isTakePhotoActEnd) = (record.isZhongbaiPut, record.isTakePhotoActEnd);
    }

    public void SaveData() => new SerializableData { isZhongbaiPut = isZhongbaiPut, isTakePhotoActEnd = isTakePhotoActEnd }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnStart()
    {
        base.OnStart();
        StoryCtrl.Ins.OnItemEndStoryEvent += StoryCtrl_OnEndStory;
        StoryCtrl.Ins.OnItemStartStoryEvent += storyID => go_storyBg.IsActive |= storyID == Story.Arrival;
        StoryCtrl.Ins.PlayStoryIfNever(Story.Arrival);
        EventMgr.RegisterEvent(EventCMD.TriggerEvent, OnTriggerEvent);
        SceneCtrl.Ins.OnMoveFirstScene += OnMoveFirstScene;
        Play.Inventory.OnFirstGetNewItemEvent += OnFirstGetNewItemEvent;
        DoStage();
        PlayBgm(Cue.ChapterMusic);
        Resume();
    }

    private static void OnMoveFirstScene(int room, int wall)
    {
        if (new Int2(room, wall) == Views.Desk)
            Play.Story(Story.BackRoom);
        else if (new Int2(room, wall) == Views.Bicycle)
            Play.Story(Story.Yard);
    }

    private static void OnFirstGetNewItemEvent(ItemId itemID)
    {
        if (itemID == Item.Bell)
            Timers.After(0.1f, () => Play.CompleteHint(Hint.BellMended));
        else if (HintOfItem.TryGetValue(itemID, out HintId hint))
            Play.CompleteHint(hint);
    }

    private static void PlayAnimation(InterableBase owner, Action? then = null) => AnimationOf(owner).PlayAutoEnd(then);

    private static AnimatorHelper AnimationOf(InterableBase owner) => owner.Node.Require<AnimatorHelper>();

    /// <summary>Runs the end of a step that was saved as begun, unless its hint shows that the end was reached.</summary>
    private static void FinishIfBegun(bool isBegun, HintId hint, Action? end = null)
    {
        if (isBegun && !Play.IsHintComplete(hint))
            (end ?? (() => Play.CompleteHint(hint)))();
    }

    private void DoStage()
    {
        WireHall();
        WireBackRoom();
        WireYard();
    }

    /// <summary>
    /// The scene can be saved at any moment, by a hint that completes late. This shows or finishes whatever was under way.
    /// </summary>
    private void Resume()
    {
        ResumeHall();
        ResumeBackRoom();
        ResumeYard();
        foreach (var (item, hint) in HintOfItem)
            FinishIfBegun(Play.Inventory.HasEverHeld(item), hint);
    }

    private void StoryCtrl_OnEndStory(StoryId storyID, string message)
    {
        switch (message)
        {
            case "showSection1":
                ShowTitle();
                Play.SaveScene();
                break;
            case "enterScetion2":
                Play.CompleteHint(Hint.BicycleMended);
                LoadNextScene();
                break;
            case "moveScene00":
                go_storyBg.IsActive = false;
                break;
            case "endDialog":
            case var _ when storyID == Story.MirrorFilm:
                Play.SaveScene();
                break;
            case "event_photoEnd":
                DropPhotograph();
                break;
        }
    }

    private void OnTriggerEvent(EventData trigger)
    {
        if (trigger.stringValue == "event_photograph")
            PressShutter((ItemId)trigger.intValue);
        else if (trigger.stringValue == "book_1_1")
            UICtrl.Ins.UICtrl_Feature.OpenUIFeature(DiaryCloseUp);
    }

    public sealed class SerializableData : SerializableDataBase
    {
        public bool isZhongbaiPut;
        public bool isTakePhotoActEnd;
    }
}
