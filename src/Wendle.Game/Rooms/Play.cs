namespace Wendle.Game.Rooms;

/// <summary>The verbs that a chapter's steps are written in.</summary>
public static class Play
{
    /// <summary>The tip for an answer that is not right, or not yet.</summary>
    public const TipId WrongAnswerTip = (TipId)999;

    /// <summary>The tip for an item dropped on another that it does not combine with.</summary>
    public const TipId NotTogetherTip = (TipId)990;

    public static UICtrlView_ObjList Inventory => UICtrl.Ins.UICtrlView_ObjList;

    /// <summary>Locks input until the hold is released. Each sequence releases only its own, so locks may nest and overlap.</summary>
    public static InputLock LockInput() => SceneGlobalMgr.Ins.LockInput();

    public static void Story(StoryId storyID) => StoryCtrl.Ins.PlayStory(storyID);

    /// <summary>Completes a step's hint, which saves the scene.</summary>
    public static void CompleteHint(HintId hintID) => UICtrl.Ins.UI_AdCtrl.CompleteAndRemoveTipAD(hintID);

    public static bool IsHintComplete(HintId hintID) => UICtrl.Ins.UI_AdCtrl.IsCompleteInAnyRoom(hintID);

    public static void SaveScene() => SceneSerializationManager.Ins.SaveSceneData();

    /// <summary>Shows a tip until it is hidden or replaced.</summary>
    public static void ShowTip(TipId tipID) => UICtrl.Ins.UICtrlView_Tips.ShowTip(tipID);

    /// <summary>Shows a tip for a moment, clear of the thing that it speaks of.</summary>
    public static void BlinkTip(TipId tipID, Node? about = null) => UICtrl.Ins.UICtrlView_Tips.ShowTipWithBlink(tipID, about);

    public static void HideTips() => UICtrl.Ins.UICtrlView_Tips.Hide();
}
