namespace Wendle.Game.UI;

/// <summary>A part of the interface that is shown and hidden. Its flag changes at once, while its view may take a moment.</summary>
public class UI_PanelBase : Component
{
    protected const float FadeSeconds = 0.2f;

    public CanvasGroup m_CG = null!;
    public bool isShow;

    /// <summary>The room is blurred behind the panel.</summary>
    public bool isShowBlur;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool isShown)
    {
        if (isShow == isShown)
            return;

        isShow = isShown;
        if (isShown)
            ShowView();
        else
            HideView();
    }

    protected virtual void ShowView()
    {
        m_CG.FadeIn(FadeSeconds);
        SetBlur(true);
    }

    protected virtual void HideView()
    {
        m_CG.FadeOut(FadeSeconds);
        SetBlur(false);
    }

    protected void SetBlur(bool isBlurred)
    {
        if (isShowBlur)
            UICtrl.Ins.UICtrl_ViewBlur.SetShown(isBlurred);
    }
}
