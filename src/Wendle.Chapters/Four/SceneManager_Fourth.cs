using Wendle.Chapters.Four.Puzzles;

namespace Wendle.Chapters.Four;

/// <summary>
/// Runs chapter four. Its steps are in a file for each room, each with the way to show or finish it from a save made half way:
/// the chapter keeps no state of its own but two flags, and what no object saves is shown again from what the objects did save.
/// </summary>
public sealed partial class SceneManager_Fourth : SceneManagerBase, ISerializationData
{
    private bool isGetPiao;
    private bool isCutRipe;

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializableData? record))
            (isGetPiao, isCutRipe) = (record.isGetPiao, record.isCutRipe);
    }

    public void SaveData() => new SerializableData { isGetPiao = isGetPiao, isCutRipe = isCutRipe }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnStart()
    {
        base.OnStart();
        OnMessage(Message.ShowSection4, () =>
        {
            ShowTitle();
            Play.SaveScene();
        });
        OnMessage(Message.EnterBihuaRoom, () =>
        {
            SceneCtrl.Ins.MoveToScene(Views.PaintedWell.X, Views.PaintedWell.Y);
            StoryCtrl.Ins.Destroy((int)Story.IntoTheMural);
        });
        OnMessage(Message.ShowSeed, ShowSeed);
        OnMessage(Message.GiveYinzhen, GiveNeedles);
        OnMessage(Message.HideCat, HideCat);
        OnMessage(Message.EnterScetion5, () => LoadNextScene(Hint.GardenLives, fadeSeconds: 0.8f));
        OnMessage(Message.EndChiwu, () =>
        {
            jiashan.audio_shuiliu.Play();
            UnPauseBgm();
            Play.CompleteHint(Hint.ButterfliesFlown);
        });
        OnMessage(Message.DialogEndWithGirl, () => Play.CompleteHint(Hint.ElderSister));
        OnStoryEnd(Story.WoodenHeartGiven, () => Play.CompleteHint(Hint.WoodGiven));
        OnFirstVisit(Views.PaintedWell, () =>
        {
            PauseBgm();
            Play.Story(Story.PaintedGarden);
        });

        OnFirstArrival(Item.ButterflySeal, Hint.SealFound);
        OnFirstArrival(Item.Ladle, GetLadle);
        OnFirstArrival(Item.HoneyPot, Hint.CabinetOpened);
        OnFirstArrival(Item.WoodenHeart, Hint.HeartFreed);

        PlayChained(Story.MuralFilm, Story.BeforeTheMural);
        PlayBgm("bgm/bgm_bihua");
        WireMural();
        WireGarden();
        ResumeMural();
        ResumeGarden();
    }

    /// <summary>Plays a story and the one that it leads to, or the second alone if a save came between them.</summary>
    private static void PlayChained(StoryId first, StoryId then) =>
        StoryCtrl.Ins.PlayStoryIfNever(StoryCtrl.Ins.IsPlayEndStory(first) ? then : first);

    /// <summary>The sickle has done its work once the rope is cut and the gourd is a ladle, in either order.</summary>
    private void GetLadle()
    {
        isGetPiao = true;
        if (isCutRipe)
            Play.Inventory.RemoveGoItem(Item.Sickle);
        Play.CompleteHint(Hint.LadleMade);
    }

    public sealed class SerializableData : SerializableDataBase
    {
        public bool isGetPiao;
        public bool isCutRipe;
    }
}
