/*
 * Holds the references through which other code reaches the panels, by way of UICtrl.Ins, along
 * with a few calls that act on them together.
 */
namespace Wendle.Game.UI;

/// <summary>The registry of a chapter's panels.</summary>
public sealed class UICtrl : MonoSingleton<UICtrl>
{
    public Canvas uiCanvas = null!;
    public Image? imgTitle;
    public DialogSystem DialogSystem = null!;
    public UICtrlView_Focus UICtrlView_Focus = null!;
    public UICtrlView_ObjInfo UICtrlView_ObjInfo = null!;
    public UICtrlView_ObjList UICtrlView_ObjList = null!;
    public UICtrlView_Tips UICtrlView_Tips = null!;
    public UICtrl_ViewBlur UICtrl_ViewBlur = null!;
    public UI_ADTipCtrl UI_AdCtrl = null!;
    public UI_ADSkipCtrl UI_AdSkipCtrl = null!;
    public UICtrl_ViewFeature UICtrl_Feature = null!;
    public UICtrl_MaskFade UICtrl_MaskFade = null!;
    public UI_Setting UI_Setting = null!;
    public UI_StoryReview UI_storyReview = null!;
    public UI_DialogWindow UI_dialogWindow = null!;
    public bool canvasVisable = true;

    /// <summary>
    /// Writes the flag and the canvas in one step so that they agree. The panels' own isShow flags
    /// stay as they are.
    /// </summary>
    public void SetVisableCanvas(bool isVisable) => uiCanvas.Enabled = canvasVisable = isVisable;

    public void ShowBlur() => UICtrl_ViewBlur.Show();

    public void HideBlur() => UICtrl_ViewBlur.Hide();

    /// <summary>Has a panel step aside while a dialogue runs or the hint view is open.</summary>
    internal void HideDuringDialogueAndHints(UI_PanelBase panel)
    {
        // The panel's state before the dialogue is not kept: the end of a dialogue shows it even
        // if it was hidden when the dialogue began. UICtrlView_Focus remembers its state and so
        // subscribes for itself.
        DialogSystem.OnBeginDialogEvent += _ => panel.Hide();
        DialogSystem.OnEndDialogEvent += panel.Show;
        UI_AdCtrl.OnPanelStateChange += isOpen => panel.SetShown(!isOpen);
    }
}
