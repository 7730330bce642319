namespace Wendle.Game.Puzzles;

/// <summary>A close-up that is offered for skipping while it is open and unsolved.</summary>
public abstract class SkippablePanel : UI_PanelFeatureBase, IADable
{
    public bool RequestReset { get; set; }

    public bool IsComplete { get; set; }

    public abstract void DoComplete();

    public virtual void ResetState()
    {
    }

    protected override void ShowView()
    {
        base.ShowView();
        this.OfferSkip();
    }

    protected override void HideView()
    {
        base.HideView();
        this.WithdrawSkip();
    }
}
