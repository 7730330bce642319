namespace Wendle.Chapters.One;

/// <summary>Runs chapter one. Its steps are in a file for each room, each with the way to finish it from a save made half way.</summary>
public sealed partial class SceneManager_One : SceneManagerBase, ISerializationData
{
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
        OnStoryStart(Story.Arrival, () => go_storyBg.IsActive = true);
        OnMessage(Message.ShowSection1, () =>
        {
            ShowTitle();
            Play.SaveScene();
        });
        OnMessage(Message.EnterScetion2, () => LoadNextScene(Hint.BicycleMended));
        OnMessage(Message.MoveScene00, () => go_storyBg.IsActive = false);
        OnMessage(Message.EndDialog, Play.SaveScene);
        OnStoryEnd(Story.MirrorFilm, Play.SaveScene);
        OnMessage(Message.EventPhotoEnd, DropPhotograph);
        OnTrigger(Trigger.EventPhotograph, PressShutter);
        OpensOnTrigger(Trigger.Book1_1, CloseUp.Diary);
        OnFirstVisit(Views.Desk, Story.BackRoom);
        OnFirstVisit(Views.Bicycle, Story.Yard);

        // The bell's hint completes a moment after it arrives.
        OnFirstArrival(Item.Bell, Hint.BellMended, seconds: 0.1f);
        OnFirstArrival(Item.ButterflyKey, Hint.KeyFound);
        OnFirstArrival(Item.Hammer, Hint.HammerFound);
        OnFirstArrival(Item.Diary, Hint.DiaryFound);

        StoryCtrl.Ins.PlayStoryIfNever(Story.Arrival);
        WireHall();
        WireBackRoom();
        WireYard();
        PlayBgm(Cue.ChapterMusic);
        ResumeHall();
        ResumeBackRoom();
        ResumeYard();
    }

    public sealed class SerializableData : SerializableDataBase
    {
        public bool isZhongbaiPut;
        public bool isTakePhotoActEnd;
    }
}
