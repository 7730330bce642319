using Wendle.Engine.UI;
using Wendle.Framework.Core;

namespace Wendle.Framework.UI;

/// <summary>One dialog of the <see cref="DialogWindow"/>. It is shown once, and destroyed when it has been hidden.</summary>
public abstract class DialogWindowPanelBase : Component
{
    private const float FadeSeconds = 0.2f;

    public CanvasGroup cg = null!;
    public Text textInfo = null!;

    private Tween? fadeIn;

    public event Action? OnHide;

    public bool IsShow { get; private set; }

    public bool IsAutoHide { get; set; } = true;

    /// <summary>Uncovers or covers the dialog at once, despite the name.</summary>
    public void Fade(bool show)
    {
        fadeIn?.Kill();
        cg.SetCanvasGroup(show ? 1 : 0, show, show);
    }

    protected void Open()
    {
        if (IsShow)
            return;

        (cg.Alpha, IsShow) = (0, true);
        fadeIn = cg.DOFade(1, FadeSeconds, interactable: true);
    }

    protected void Close(Action? callback, bool atOnce)
    {
        OnHide?.Invoke();
        if (!IsShow)
            return;

        IsShow = false;
        fadeIn?.Kill();
        cg.SetCanvasGroup(interactable: false, blocksRaycasts: false);
        if (atOnce)
            Finish();
        else
            cg.DOFade(0, FadeSeconds, interactable: false, callback: Finish);

        void Finish()
        {
            Node.Destroy();
            callback?.Invoke();
        }
    }
}
