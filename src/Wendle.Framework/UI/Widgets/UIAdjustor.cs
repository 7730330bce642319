using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>Makes its canvas match the screen's width.</summary>
public class UIAdjustor : Component
{
    public CanvasScaler? scaler;

    protected override void OnCreate() => (scaler ??= Node.Require<CanvasScaler>()).Match = 0;
}
