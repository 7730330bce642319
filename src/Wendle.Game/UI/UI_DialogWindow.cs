/*
 * Shows one message at a time with one or two buttons, growing and shrinking the panel as it opens
 * and closes. Ask and Tell fill the window through SetData and then show it, and a click on either
 * button goes through Answer. While the window is hidden, each frame looks for a waiting notice of
 * the saves.
 */
namespace Wendle.Game.UI;

/// <summary>The window that asks the player to confirm something.</summary>
public sealed class UI_DialogWindow : UI_PanelBase
{
    private const float ScaleSeconds = 0.3f;

    public Button btnConfirm = null!;
    public Button btnCancel = null!;
    public RectNode rectPanel = null!;
    public Text txt_Info = null!;
    public Text txt_confirm = null!;
    public Text txt_cancel = null!;

    private Action? OnConfirmAction;
    private Action? OnCancelAction;
    private bool isAutoHide = true;
    private Tween? tweener;
    private float? confirmX;

    public void SetData(
        string info,
        Action? onConfirmAction,
        Action? onCancelAction,
        string confirmText,
        string cancelText,
        bool isAutoHide)
    {
        (OnConfirmAction, OnCancelAction, this.isAutoHide) = (onConfirmAction, onCancelAction, isAutoHide);
        (txt_Info.Content, txt_confirm.Content, txt_cancel.Content) = (info, confirmText, cancelText);
        // Brings back both buttons after an earlier Tell, which is why Tell sets the lone button
        // only after this call.
        SetConfirmAlone(false);
    }

    /// <summary>Shows a question that either answer closes.</summary>
    public void Ask(Question question, Action onConfirm)
    {
        SetData(question.Text, onConfirm, null, question.Confirm, question.Cancel, isAutoHide: true);
        Show();
    }

    /// <summary>Tells the player something that needs no answer: the confirm button stands alone, in the middle.</summary>
    public void Tell(string info)
    {
        SetData(info, null, null, Wording.Understood, "", isAutoHide: true);
        SetConfirmAlone(true);
        Show();
    }

    protected override void OnStart()
    {
        btnConfirm.OnClick.Add(() => Answer(OnConfirmAction));
        btnCancel.OnClick.Add(() => Answer(OnCancelAction));
        rectPanel.LocalScale = Vector3.Zero;
    }

    protected override void ShowView()
    {
        base.ShowView();
        rectPanel.LocalScale = Vector3.Zero;
        ScaleTo(1, Ease.OutBack);
    }

    protected override void HideView()
    {
        base.HideView();
        ScaleTo(0, Ease.InBack);
    }

    /// <summary>A notice of the saves waits until the window is free.</summary>
    protected override void OnFrame()
    {
        // The flag is tested first, so a notice is not taken from the queue while another message
        // is still up.
        if (!isShow && SaveNotices.TryTake(out string? notice))
            Tell(notice);
    }

    protected override void OnDestroy() => tweener?.Kill();

    private void Answer(Action? action)
    {
        // Hiding comes before the action, so that an action may open the window again with a new
        // question. In the other order, that question would be closed at once.
        if (isAutoHide)
            Hide();
        action?.Invoke();
    }

    private void SetConfirmAlone(bool isAlone)
    {
        var confirm = btnConfirm.RectNode;
        // Remembered on the first call only, since later the button may already stand at 0.
        confirmX ??= confirm.AnchoredX;
        confirm.AnchoredX = isAlone ? 0 : confirmX.Value;
        btnCancel.Node.IsActive = !isAlone;
    }

    private void ScaleTo(float scale, Ease ease)
    {
        // A window closed while still growing would otherwise have two tweens setting its scale.
        tweener?.Kill();
        tweener = rectPanel.ScaleTo(scale, ScaleSeconds).Eased(ease);
    }
}
