/*
 * Holds at most one puzzle on offer, which the player can finish through a rewarded advert or
 * reset directly. AddADGo stores the puzzle and shows the panel; the buttons give way while the
 * object-info panel is open.
 */
namespace Wendle.Game.Hints;

/// <summary>The offer to skip, or to reset, the puzzle in view.</summary>
public sealed class UI_ADSkipCtrl : UI_PanelBase
{
    public ButtonPlus btn_Skip = null!;
    public ButtonPlus btn_Reset = null!;

    private IADable? currentADGo;

    public void AddADGo(IADable puzzle)
    {
        currentADGo = puzzle;
        Show();
    }

    /// <summary>Withdraws whichever puzzle is on offer.</summary>
    public void RemoveADGo(IADable puzzle)
    {
        currentADGo = null;
        Hide();
    }

    public void OnClickSkip()
    {
        // The reward callback reads the field again when it runs, so a puzzle withdrawn during the
        // advert is not completed.
        if (currentADGo is not null)
            UICtrl.Ins.UI_AdCtrl.ShowAD(() => currentADGo?.DoComplete());
    }

    public void OnClickReset() => currentADGo?.ResetState();

    protected override void OnStart()
    {
        btn_Skip.OnClick.Add(OnClickSkip);
        btn_Reset.OnClick.Add(OnClickReset);
        UICtrl.Ins.UICtrlView_ObjInfo.OnPanelState += (isOpen, _) => ShowButtons(!isOpen);
    }

    protected override void ShowView()
    {
        base.ShowView();
        ShowButtons(true);
    }

    private void ShowButtons(bool areShown)
    {
        btn_Skip.Node.IsActive = areShown;
        btn_Reset.Node.IsActive = areShown && currentADGo is { RequestReset: true };
    }
}
