namespace Wendle.Game.UI;

/// <summary>A panel that appears and goes without a fade.</summary>
public abstract class InstantPanel : UI_PanelBase
{
    protected override void ShowView() => m_CG.SetShown(true);

    protected override void HideView() => m_CG.SetShown(false);
}
