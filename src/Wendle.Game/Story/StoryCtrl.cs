/*
 * Walks a chain of table rows by their nextID. PlayStory picks the player for a row, and each
 * player finishes in EndRow, which raises OnItemEndStoryEvent; ContinueChain, subscribed in
 * OnCreate, then starts the next row or records the chain as finished. Rows that use the screen
 * hold it through TakeScreen and must give it back before EndRow. The list of finished chains is
 * saved and restored with the scene.
 */
namespace Wendle.Game.Story;

/// <summary>Plays chains of story rows (films, animations and dialogues) and remembers which chains have finished.</summary>
public sealed class StoryCtrl : MonoSingleton<StoryCtrl>, ISerializationData
{
    /// <summary>The first id of each chain that has finished.</summary>
    public List<int> listPlayEndStoryID = [];

    /// <summary>
    /// Animations left on screen after their row ended, by animaID, until Destroy removes them.
    /// </summary>
    private readonly Dictionary<int, Node> dictAnimaKV = [];
    private Table_config_story table_Config_Story = null!;
    private Table_config_story.TableData? currTableData;
    private Node? currAnimago;
    private string currAnimaName = "";
    /// <summary>
    /// Zero means that no chain is playing.
    /// </summary>
    private int currentPlayingFirstStoryID;
    private InputLock? screenHold;

    public event Action<StoryId>? OnItemStartStoryEvent;

    /// <summary>A row's id and message. By the time that others hear of it, the chain's next row has begun.</summary>
    public event Action<StoryId, string>? OnItemEndStoryEvent;

    public bool IsPlaying => currentPlayingFirstStoryID != 0;

    /// <summary>A film or an animation is on.</summary>
    public bool HasScreen { get; private set; }

    public void PlayStory(StoryId storyID)
    {
        // Only the first row sets this. In a chain of rows 5 and 6 it stays 5 while 6 plays, so 5
        // is what gets recorded.
        if (currentPlayingFirstStoryID == 0)
            currentPlayingFirstStoryID = (int)storyID;

        OnItemStartStoryEvent?.Invoke(storyID);
        // An id missing from the table gets a bare row, so that the steps below and EndRow still
        // have one to work with.
        var row = currTableData = table_Config_Story.FindDataByID((int)storyID) ?? new() { ID = (int)storyID };
        // A row with both ids plays its animation, and its dialogue is passed over.
        if (row.animaID != 0)
            PlayAnimation(row);
        else if (row.dialogID != 0)
            PlayDialogue(row);
        else
            SkipEmpty(row);
    }

    public void PlayStoryIfNever(StoryId storyID)
    {
        if (!IsPlayEndStory(storyID))
            PlayStory(storyID);
    }

    /// <summary>
    /// Rows inside a chain are not recorded under their own ids, and a chain still playing for the
    /// first time is not yet in the list.
    /// </summary>
    public bool IsPlayEndStory(StoryId storyID) => listPlayEndStoryID.Contains((int)storyID);

    /// <summary>Removes an animation that was kept on screen.</summary>
    public void Destroy(int animaID)
    {
        if (dictAnimaKV.Remove(animaID, out var kept))
            kept.Destroy();
    }

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializableData? record))
            listPlayEndStoryID = record.ListPlayEndStoryID;
    }

    /// <summary>
    /// Save turns the record into JSON at once, so sharing the live list with it is harmless to
    /// what was filed.
    /// </summary>
    public void SaveData() => new SerializableData { ListPlayEndStoryID = listPlayEndStoryID }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        table_Config_Story = TableLoader.Ins.LoadTable<Table_config_story>();
        OnItemEndStoryEvent += (_, _) => ContinueChain();
    }

    private void TakeScreen(bool isTaken)
    {
        HasScreen = isTaken;
        UICtrl.Ins.SetVisableCanvas(!isTaken);
        if (isTaken)
        {
            // Taking the screen twice keeps the one lock, so a single release frees the input.
            screenHold ??= Play.LockInput();
            return;
        }

        screenHold?.Release();
        screenHold = null;
    }

    private void ContinueChain()
    {
        if (currTableData!.nextID != 0)
        {
            PlayStory((StoryId)currTableData.nextID);
            return;
        }

        // Of two chains that overlap, the one to end second finds the id already recorded.
        if (currentPlayingFirstStoryID != 0)
            listPlayEndStoryID.Add(currentPlayingFirstStoryID);
        currentPlayingFirstStoryID = 0;
    }

    /// <summary>
    /// Callbacks bring their own row, because another chain may have changed currTableData since.
    /// ContinueChain reads the field, so it must be set before the event is raised.
    /// </summary>
    private void EndRow(Table_config_story.TableData row)
    {
        currTableData = row;
        OnItemEndStoryEvent?.Invoke((StoryId)row.ID, row.eventMsg);
    }

    private void SkipEmpty(Table_config_story.TableData row)
    {
        MyLog.LogError($"The story {row.ID} has nothing to play.");
        EndRow(row);
    }

    /// <summary>
    /// The callback comes once the whole dialogue has closed, after the box's own end handlers, so
    /// EndRow may open another dialogue at once.
    /// </summary>
    private void PlayDialogue(Table_config_story.TableData row) => DialogSystem.Ins.PlayDialog(row.dialogID, () => EndRow(row));

    private void PlayAnimation(Table_config_story.TableData row)
    {
        TakeScreen(true);
        currAnimaName = $"{row.animaID}";
        if (row.animaType)
            PlayFilm(row);
        else
            PlayAnimatedObject(row);
    }

    private void PlayFilm(Table_config_story.TableData row)
    {
        string film = currAnimaName + ".mp4";
        StoryFilms.Current.WaitFor(film);
        GameManager.VideoManager.OpenVideo(film, true, End, End);

        void End()
        {
            GameManager.VideoManager.Release();
            // The screen is given back first because EndRow can start the next row before it
            // returns. In the other order, this call would release the hold that a following film
            // had just taken.
            TakeScreen(false);
            EndRow(row);
        }
    }

    private void PlayAnimatedObject(Table_config_story.TableData row)
    {
        // The callback below runs later, when currAnimaName may already belong to another row, so
        // it uses this local copy.
        string name = currAnimaName;
        var assets = GameManager.AssetMgr;
        if (LoadAnimation(row, name) is not { } template)
        {
            TakeScreen(false);
            EndRow(row);
            return;
        }

        // Clears a kept copy of the same animation; otherwise the dictionary entry would be
        // overwritten below and the old node could no longer be removed through it.
        Destroy(row.animaID);
        var instance = currAnimago = template.Instantiate();
        currAnimago.SetParent(Node, keepWorldPlacement: true);
        GameManager.AudioMgr.PlayAudioOneShot($"story/{name}", group: AudioManager.MixerGroup.Story);
        instance.GetOrAdd<AnimatorHelper>().PlayAutoEnd(() =>
        {
            if (row.isAutoKillAnima)
            {
                instance.Destroy();
                assets.Unload(ABGroup.prefabs, name, true);
            }
            else
            {
                // The node stays in the scene and its bundle is not unloaded here.
                dictAnimaKV[row.animaID] = instance;
            }

            TakeScreen(false);
            EndRow(row);
        });
    }

    /// <summary>Null, logged, when the story has no animation or its bundle is damaged: the chain goes on without it.</summary>
    private static StoryAnimation? LoadAnimation(Table_config_story.TableData row, string name)
    {
        var assets = GameManager.AssetMgr;
        try
        {
            // A missing bundle and an empty load both fall through to the same log line and return
            // null, which makes the caller end the row.
            if (assets.HasBundle(ABGroup.prefabs, name) && assets.Load<StoryAnimation>(ABGroup.prefabs, name, name) is { } template)
                return template;
            MyLog.LogError($"The story {row.ID} has nothing to play.");
        }
        catch (BundleException damage)
        {
            MyLog.LogError($"The story {row.ID} is skipped: {damage.Message}");
        }

        return null;
    }

    public sealed class SerializableData : SerializableDataBase
    {
        public List<int> ListPlayEndStoryID = [];
    }
}
