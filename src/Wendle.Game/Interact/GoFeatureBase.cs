namespace Wendle.Game.Interact;

/// <summary>The base of the close-ups that are objects of the scene and not panels of the interface.</summary>
public class GoFeatureBase : Component
{
    public bool isShowBackBtn = true;
    public bool isShow;

    public void Show()
    {
        if (isShow)
            return;

        isShow = true;
        ShowSelf();
    }

    public void Hide()
    {
        if (!isShow)
            return;

        isShow = false;
        HideSelf();
    }

    public virtual void ShowSelf()
    {
        if (isShowBackBtn)
            UICtrl.Ins.UICtrlView_Focus.OfferBack(Hide);
        Node.IsActive = true;
    }

    public virtual void HideSelf()
    {
        if (isShowBackBtn)
            UICtrl.Ins.UICtrlView_Focus.OnBackBtnClickEvent -= Hide;
        Node.IsActive = false;
    }
}
