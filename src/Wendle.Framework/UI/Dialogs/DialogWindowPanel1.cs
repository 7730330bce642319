/*
 * Wires one button to Answer, which runs the stored action or, with none set, hides the dialog if
 * IsAutoHide allows it; Show, Hide and the setters return the panel so that calls can be chained.
 */
using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>A dialog with one button.</summary>
public class DialogWindowPanel1 : DialogWindowPanelBase
{
    public Button btnCneter = null!;
    public Text textBtnCenter = null!;

    private Action? centerAction;

    public DialogWindowPanel1 Show()
    {
        Open();
        return this;
    }

    public DialogWindowPanel1 Hide(Action? callback = null)
    {
        Close(callback, atOnce: false);
        return this;
    }

    public DialogWindowPanel1 SetDataText(string info, string centerText)
    {
        (textInfo.Content, textBtnCenter.Content) = (info, centerText);
        return this;
    }

    /// <summary>The dialog hides after the action, whether or not it hides by itself.</summary>
    public DialogWindowPanel1 SetBtnAction(Action? action)
    {
        // Adding to a null action still yields a delegate, so after SetBtnAction(null) the button
        // hides the dialog even with IsAutoHide off.
        centerAction = action + (() => Hide());
        return this;
    }

    protected override void OnCreate() => btnCneter.OnClick.Add(Answer);

    private void Answer()
    {
        if (centerAction is not null)
            centerAction();
        else if (IsAutoHide)
            Hide();
    }
}
