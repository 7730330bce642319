/*
 * Joins a chapter's rows of the hint table to the progress saved for them, and keeps a cursor
 * among the hints that belong to the current room. Init must run first, then
 * OnChangeTargetRoomADTip at a change of room, since it refills the list that the cursor indexes.
 * Stepping and completing look for unfinished hints in that list, while SaveData hands over the
 * whole chapter's list.
 */
namespace Wendle.Game.Hints;

/// <summary>A chapter's hints, and a cursor into those of the current room.</summary>
public sealed class ADTipModel
{
    /// <summary>The same records as the chapter's, so a change to one shows in both.</summary>
    public readonly List<ADItemData> listCurrRoomADDatas = [];

    private List<ADItemData> listCurrSceneADDatas = [];
    private List<Table_config_adtips.TableData> listCurrSceneADTip = [];
    private int adIndex;
    private int sceneIndex;

    public int ADIndex
    {
        get => adIndex;
        // The -1 of a failed search becomes 0, so once the room's hints are complete the cursor
        // rests on the first of them. In an empty room it is 0 as well, and GetCurrentAD then
        // gives null.
        set => adIndex = Math.Clamp(value, 0, listCurrRoomADDatas.Count);
    }

    /// <summary>Takes the hints whose ids lie strictly between the two numbers of <paramref name="idRange"/>.</summary>
    public void Init(int sceneIndex, Int2 idRange)
    {
        this.sceneIndex = sceneIndex;
        var stored = Saves.Hints.GetADTipData(sceneIndex);
        var rows = TableLoader.Ins.LoadTable<Table_config_adtips>().listDatas;
        listCurrSceneADTip = rows.FindAll(row => row.ID > idRange.X && row.ID < idRange.Y);
        listCurrSceneADDatas = listCurrSceneADTip.ConvertAll(row =>
        {
            // A row with no saved progress starts locked and incomplete.
            var before = stored.Find(hint => hint.ID == row.ID);
            return new ADItemData(row.ID, row.Scene, before?.UnLock ?? false, before?.IsComplete ?? false);
        });
        MyLog.Log($"初始化当前场景所有广告提示,一共 {listCurrSceneADDatas.Count} 条");
    }

    public void OnChangeTargetRoomADTip(int room)
    {
        listCurrRoomADDatas.Clear();
        // A hint's Room is 0 if it belongs to every room and otherwise counts from 1, while the
        // argument counts from 0: room 2 takes the hints marked 0 or 3.
        listCurrRoomADDatas.AddRange(listCurrSceneADDatas.Where(hint => hint.Room == 0 || hint.Room == room + 1));
        // Must come after the refill, because the setter clamps against the new count.
        ADIndex = listCurrRoomADDatas.FindIndex(IsOpen);
        MyLog.Log($"当前room: {room} 提示一共有[{listCurrRoomADDatas.Count}] 条");
    }

    public ADItemData? NextAD() => StepTo(OpenAfter(), nameof(NextAD));

    public ADItemData? PrveAD() => StepTo(OpenBefore(), nameof(PrveAD));

    public ADItemData? GetCurrentAD() => listCurrRoomADDatas.ElementAtOrDefault(adIndex);

    /// <summary>Completes a hint of any room of the chapter.</summary>
    public void CompleteAD(HintId adID)
    {
        listCurrSceneADDatas.Find(hint => hint.ID == (int)adID)?.IsComplete = true;
        ADIndex = listCurrRoomADDatas.FindIndex(IsOpen);
    }

    /// <summary>Whether the current room has this hint, complete.</summary>
    public bool CheckIsComplete(HintId adID) => listCurrRoomADDatas.Exists(hint => hint.ID == (int)adID && hint.IsComplete);

    public bool IsCompleteInAnyRoom(HintId adID) => listCurrSceneADDatas.Exists(hint => hint.ID == (int)adID && hint.IsComplete);

    /// <summary>
    /// Moves the cursor to the first open hint as well as reporting it; with none open the cursor
    /// stays.
    /// </summary>
    public bool LocaltionFirstTask(out ADItemData? first)
    {
        first = listCurrRoomADDatas.Find(IsOpen);
        if (first is not null)
            ADIndex = listCurrRoomADDatas.IndexOf(first);
        return first is not null;
    }

    public bool CheckCurIndexBeforeNoCompleteTask() => OpenBefore() >= 0;

    public bool CheckCurIndexAfterNoCompleteTask() => OpenAfter() >= 0;

    public int GetNoCompleteCount() => listCurrRoomADDatas.Count(IsOpen);

    public void SaveData()
    {
        Saves.Hints.AddADTipData(sceneIndex, listCurrSceneADDatas);
        Saves.Hints.SaveData();
    }

    public string GetCurrentEmoji() => listCurrSceneADTip.Find(row => row.ID == GetCurrentAD()?.ID)?.Emoji ?? "";

    private static bool IsOpen(ADItemData hint) => !hint.IsComplete;

    /// <summary>
    /// The guard keeps a start of -1 from FindLastIndex, which throws on it when the list has
    /// items.
    /// </summary>
    private int OpenBefore() => adIndex > 0 ? listCurrRoomADDatas.FindLastIndex(adIndex - 1, IsOpen) : -1;

    /// <summary>
    /// FindIndex accepts a start equal to the count and finds nothing: with three hints and the
    /// cursor at 2, it starts at 3 and gives -1. The guard covers an empty room, where a start of 1
    /// would throw.
    /// </summary>
    private int OpenAfter() => adIndex < listCurrRoomADDatas.Count ? listCurrRoomADDatas.FindIndex(adIndex + 1, IsOpen) : -1;

    private ADItemData? StepTo(int index, string step)
    {
        if (index < 0)
        {
            MyLog.LogError($"{step} 为null:no open hint lies that way.");
            return null;
        }

        ADIndex = index;
        return GetCurrentAD();
    }
}
