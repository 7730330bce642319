/*
 * Keeps one entry per scene, each listing the dialogue ids seen there in the order first added.
 * Adding changes only the record in memory, and SaveData must follow to keep it; cleaning a scene
 * writes the file itself if there was an entry.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wendle.Game.Save;

/// <summary>The save of the lines of dialogue seen in each scene.</summary>
public sealed class DialogData(string dataPath) : SaveFile<DialogData.DataBind>(dataPath)
{
    public void AddDialog(int sceneIndex, int dialogID)
    {
        if (EntryOf(sceneIndex) is not { } entry)
            Record.listDialogData.Add(entry = new DataBind.SceneDialogData { SceneIndex = sceneIndex });
        if (!entry.listDialog.Contains(dialogID))
            entry.listDialog.Add(dialogID);
    }

    public bool TryGetSceneDialogData(int sceneIndex, [NotNullWhen(true)] out List<int>? dialogIDs)
    {
        // Hands out the record's own list, so a caller's change to it changes the save.
        dialogIDs = EntryOf(sceneIndex)?.listDialog;
        return dialogIDs is not null;
    }

    public void CleanSceneDialogData(int sceneIndex) => RemoveAndSave(Record.listDialogData, EntryOf(sceneIndex));

    /// <summary>
    /// A null list or entry makes loading reject the file, which lets the lookups here skip null
    /// checks.
    /// </summary>
    protected override bool IsWhole(DataBind record) => record.listDialogData?.TrueForAll(scene => scene?.listDialog is not null) == true;

    private DataBind.SceneDialogData? EntryOf(int sceneIndex) => Record.listDialogData.Find(entry => entry.SceneIndex == sceneIndex);

    public sealed class DataBind
    {
        public List<SceneDialogData> listDialogData = [];

        public sealed class SceneDialogData
        {
            public int SceneIndex;
            public List<int> listDialog = [];
        }
    }
}
