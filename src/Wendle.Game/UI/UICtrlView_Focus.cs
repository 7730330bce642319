namespace Wendle.Game.UI;

/// <summary>The navigation bar: the previous and next wall, or while something is looked at closely only the way back.</summary>
public sealed class UICtrlView_Focus : InstantPanel
{
    public View_Focus view_Focus = null!;

    /// <summary>
    /// From the back button's place at the side to its place while a close-up is open: in the top corner, under the settings, where
    /// no page reaches. At the side it would lie over the left edge of a book or a sheet.
    /// </summary>
    private static readonly Vector2 AbovePages = new(0, 457);

    private bool baseIsShow;
    private int closeUpsOpen;
    private Vector2? besidePages;

    public event Action? OnBackBtnClickEvent;

    public void SetViewState(bool isNormal)
    {
        view_Focus.ButtonBack.TargetGraphic!.Enabled = !isNormal;
        view_Focus.ButtonPrev.TargetGraphic!.Enabled = isNormal;
        view_Focus.ButtonNext.TargetGraphic!.Enabled = isNormal;
    }

    public void SetRightBtnVisable(bool isVisible) => view_Focus.ButtonNext.Node.IsActive = isVisible;

    /// <summary>Shows only the back button, and has it close something.</summary>
    public void OfferBack(Action close)
    {
        SetViewState(false);
        OnBackBtnClickEvent += close;
    }

    /// <summary>Shows only the back button, out of the way of the pages of a close-up, and has it close the close-up.</summary>
    public void OfferBackOverPages(Action close)
    {
        OfferBack(close);
        closeUpsOpen++;
        PlaceBack();
    }

    public void WithdrawBackOverPages(Action close)
    {
        OnBackBtnClickEvent -= close;
        closeUpsOpen = Math.Max(0, closeUpsOpen - 1);
        PlaceBack();
    }

    protected override void OnStart()
    {
        var rooms = SceneCtrl.Ins;
        SetViewState(true);
        view_Focus.ButtonBack.OnClick.Add(GoBack);
        view_Focus.ButtonNext.OnClick.Add(rooms.SceneToRight);
        view_Focus.ButtonPrev.OnClick.Add(rooms.SceneToLeft);
        rooms.OnMoveScene += (room, _) =>
            view_Focus.ButtonPrev.Node.IsActive = view_Focus.ButtonNext.Node.IsActive = rooms.GetRoomWallLength(room) > 1;

        DialogSystem.Ins.OnBeginDialogEvent += _ =>
        {
            baseIsShow = isShow;
            Hide();
        };
        DialogSystem.Ins.OnEndDialogEvent += () => SetShown(isShow || baseIsShow);
        UICtrl.Ins.UI_AdCtrl.OnPanelStateChange += isOpen => SetShown(!isOpen);
    }

    private void PlaceBack()
    {
        var back = view_Focus.ButtonBack.RectNode;
        besidePages ??= back.AnchoredPosition;
        back.AnchoredPosition = besidePages.Value + (closeUpsOpen > 0 ? AbovePages : Vector2.Zero);
    }

    private void GoBack()
    {
        if (OnBackBtnClickEvent is null || !CameraCtrl.Ins.IsFocus)
            SetViewState(true);
        if (OnBackBtnClickEvent is null)
            CameraCtrl.Ins.ExitFocusView();
        else
            OnBackBtnClickEvent();
    }
}
