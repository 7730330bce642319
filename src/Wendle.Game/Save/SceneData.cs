using System.Diagnostics.CodeAnalysis;

namespace Wendle.Game.Save;

/// <summary>The save of the scene to resume, and of every scene's objects.</summary>
public sealed class SceneData(string dataPath) : SaveFile<SceneData.DataBind>(dataPath)
{
    public int GetPlaySceneIndex() => Record.PlaySceneIndex;

    public void SetPlaySceneIndex(int index) => Record.PlaySceneIndex = index;

    public bool TryGetSceneObjData(int sceneIndex, string uuid, [NotNullWhen(true)] out string? data)
    {
        data = EntryOf(sceneIndex)?.listDatas.Find(item => item.UUID == uuid)?.Data;
        return data is not null;
    }

    /// <summary>Called when a record that was found cannot be read. Logs the first of a run, and keeps the file before it is written.</summary>
    public void ReportUnreadable(string uuid, Exception fault) =>
        KeepCopy($"it has records that cannot be read, and their objects start afresh. The first is {uuid}: {fault.Message}");

    public void AddSceneObjData(int sceneIndex, string uuid, SerializableDataBase record)
    {
        if (EntryOf(sceneIndex) is not { } entry)
            Record.listSceneDatas.Add(entry = new DataBind.SceneItemData { SceneIndex = sceneIndex });
        entry.listDatas.Add(new DataBind.ItemData { UUID = uuid, Data = record.ToJson() });
    }

    public void SetSceneNewData(int sceneIndex)
    {
        if (EntryOf(sceneIndex) is { } entry)
            Record.listSceneDatas.Remove(entry);
    }

    public void CleanSceneData(int sceneIndex) => RemoveAndSave(Record.listSceneDatas, EntryOf(sceneIndex));

    /// <summary>Empties a scene's entry and has it filled again. If that fails half way, the old entry is put back.</summary>
    public void RebuildScene(int sceneIndex, Action addRecords)
    {
        List<DataBind.SceneItemData> before = [.. Record.listSceneDatas];
        SetSceneNewData(sceneIndex);
        try
        {
            addRecords();
        }
        catch
        {
            Record.listSceneDatas = before;
            throw;
        }
    }

    protected override bool IsWhole(DataBind record) =>
        record.listSceneDatas?.TrueForAll(scene => scene?.listDatas?.TrueForAll(item => item is not null) == true) == true;

    protected override void ReportSaved() => MyLog.Log("保存了场景数据", RichString.ColorType.Lime);

    private DataBind.SceneItemData? EntryOf(int sceneIndex) => Record.listSceneDatas.Find(entry => entry.SceneIndex == sceneIndex);

    public sealed class DataBind
    {
        public int PlaySceneIndex = BuildIndex.Prologue;
        public List<SceneItemData> listSceneDatas = [];

        public sealed class SceneItemData
        {
            public int SceneIndex;
            public List<ItemData> listDatas = [];
        }

        public sealed class ItemData
        {
            public string UUID = "";
            public string Data = "";
        }
    }
}
