namespace Wendle.Game.UI;

/// <summary>The host of the close-up panels, which are its children. One is open at a time.</summary>
public sealed class UICtrl_ViewFeature : InstantPanel
{
    private UI_PanelFeatureBase? lastPanelFeature;

    public UI_PanelFeatureBase? OpenPanel => lastPanelFeature is { isShow: true } ? lastPanelFeature : null;

    public UI_PanelFeatureBase? OpenUIFeature(string featureName, Action? OnHideAction = null)
    {
        var panel = Node.Find(featureName)?.Get<UI_PanelFeatureBase>();
        if (panel is not null)
            OpenUIFeature(panel, OnHideAction);
        return panel;
    }

    /// <summary>The callback stays subscribed: it runs at every later hiding of the panel too.</summary>
    public void OpenUIFeature(UI_PanelFeatureBase targetPanelFeature, Action? OnHideAction = null)
    {
        lastPanelFeature?.Hide();
        Show();
        targetPanelFeature.Show();
        targetPanelFeature.OnHideFeatureEvent += OnHideAction;
        lastPanelFeature = targetPanelFeature;
    }

    protected override void OnStart() => m_CG.SetShown(isShow);
}
