/*
 * Wires two buttons to Answer, which runs that button's action, if any, and then hides the dialog
 * when IsAutoHide is set; otherwise it stays until Hide is called.
 */
using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>A dialog with two buttons.</summary>
public class DialogWindowPanel2 : DialogWindowPanelBase
{
    public Button btnLeft = null!;
    public Button btnRight = null!;
    public Text textBtnLeft = null!;
    public Text textBtnRight = null!;

    private Action? leftAction;
    private Action? rightAction;

    /// <summary>Hides without fading.</summary>
    public bool IsImmediate { get; set; }

    public DialogWindowPanel2 Show()
    {
        Open();
        return this;
    }

    public DialogWindowPanel2 Hide(Action? callback = null)
    {
        Close(callback, IsImmediate);
        return this;
    }

    public DialogWindowPanel2 SetDataText(string info, string leftText, string rightText)
    {
        (textInfo.Content, textBtnLeft.Content, textBtnRight.Content) = (info, leftText, rightText);
        return this;
    }

    public DialogWindowPanel2 SetBtnLeftAction(Action? action)
    {
        leftAction = action;
        return this;
    }

    public DialogWindowPanel2 SetBtnRightAction(Action? action)
    {
        rightAction = action;
        return this;
    }

    protected override void OnCreate()
    {
        // The lambda reads the field at the click, so an action set after OnCreate still counts,
        // and setting a new one replaces the old.
        btnLeft.OnClick.Add(() => Answer(leftAction));
        btnRight.OnClick.Add(() => Answer(rightAction));
    }

    private void Answer(Action? action)
    {
        // Runs before the hiding, so the action still finds this dialog open, with IsShow not yet
        // cleared by Hide.
        action?.Invoke();
        if (IsAutoHide)
            Hide();
    }
}
