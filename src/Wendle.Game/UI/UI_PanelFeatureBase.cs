namespace Wendle.Game.UI;

/// <summary>The base of every close-up panel. Its node is active only while it is shown.</summary>
public class UI_PanelFeatureBase : UI_PanelBase
{
    /// <summary>While the panel is shown, the navigation bar offers only its back button, which closes the panel.</summary>
    public bool isShowBackBtn = true;

    public event Action? OnShowFeatureEvent;

    public event Action? OnHideFeatureEvent;

    protected override void ShowView()
    {
        if (isShowBackBtn)
            UICtrl.Ins.UICtrlView_Focus.OfferBackOverPages(Hide);
        Node.IsActive = true;
        SetBlur(true);
        OnShowFeatureEvent?.Invoke();
    }

    protected override void HideView()
    {
        if (isShowBackBtn)
        {
            var navigation = UICtrl.Ins.UICtrlView_Focus;
            navigation.WithdrawBackOverPages(Hide);
            if (!CameraCtrl.Ins.IsFocus)
                navigation.SetViewState(true);
        }

        Node.IsActive = false;
        SetBlur(false);
        OnHideFeatureEvent?.Invoke();
    }
}
