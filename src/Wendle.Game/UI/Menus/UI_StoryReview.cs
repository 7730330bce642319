/*
 * Keeps a sliding list with one copied entry for each line of dialogue. On start it loads the
 * dialogue table, rebuilds the entries from the ids saved for the current scene, and only then
 * subscribes to the dialogue system, which from there on adds each line as it begins. When a
 * dialogue ends, the save data is told to save.
 */
namespace Wendle.Game.UI.Menus;

/// <summary>The list of the lines of dialogue that this chapter has shown so far.</summary>
public sealed class UI_StoryReview : SlidingMenu
{
    public Node prefabItem = null!;
    public RectNode content = null!;
    public ScrollView scrollRect = null!;

    private Table_config_dialog table_Config_Dialog = null!;

    public override (float Menu, float Button) OpenHeights => (0, -1552);

    public override (float Menu, float Button) ClosedHeights => (1482, -253.1f);

    /// <summary>An entry is 303 high for one line of text, and 79 more for each further 55 pixels of it.</summary>
    public static float EntryHeight(float textHeight) => ((MathF.Floor(textHeight / 55) - 1) * 79) + 303;

    public void ShowPanel()
    {
        scrollRect.VerticalPosition = 0;
        UICtrl.Ins.UI_Setting.SetBtnShowVisable(false);
        SlideIn(0.4f);
    }

    public void HidePanel()
    {
        Timers.After(0.2f, () => UICtrl.Ins.UI_Setting.SetBtnShowVisable(true), this);
        SlideOut();
    }

    public void CreateItemDialog(int dialogID, bool isAddSceneData)
    {
        if (table_Config_Dialog.FindDataByID(dialogID) is not { } line)
            return;

        var entry = (RectNode)prefabItem.Copy(content);
        // The template is made inactive in OnStart, so a copy of it has to be activated here.
        entry.IsActive = true;
        var text = entry.FindDeep("TextDialog")!.Require<Text>();
        entry.Find("TextName")!.Require<Text>().Content = line.roleName;
        text.Content = line.dialogContent;
        if (entry.Find("bg") is not RectNode background)
            return;

        // The text is measured only after its content is set. A height of 120 gives floor(120 /
        // 55) = 2 lines, so the entry is 79 + 303 = 382 high.
        entry.Height = background.Height = EntryHeight(text.PreferredHeight);
        // Ids replayed from the save pass false, so that they are not handed back to it while its
        // list is being walked.
        if (isAddSceneData)
            Saves.Dialogue.AddDialog(SceneManagerBase.Chapter.SceneIndex, dialogID);
        content.RebuildLayout();
    }

    protected override void OnStart()
    {
        base.OnStart();
        table_Config_Dialog = TableLoader.Ins.LoadTable<Table_config_dialog>();
        prefabItem.IsActive = false;
        btnShow.OnClick.Add(ShowPanel);
        btnHide.OnClick.Add(HidePanel);
        if (Saves.Dialogue.TryGetSceneDialogData(SceneManagerBase.Chapter.SceneIndex, out var seen))
            seen.ForEach(id => CreateItemDialog(id, isAddSceneData: false));

        DialogSystem.Ins.OnBeginItemDialogEvent += id => CreateItemDialog(id, isAddSceneData: true);
        DialogSystem.Ins.OnEndDialogEvent += Saves.Dialogue.SaveData;
    }
}
