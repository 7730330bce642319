using Wendle.Engine.UI;
using Wendle.Sdk.Publisher.Simulation;

namespace Wendle.Sdk.Publisher.Samples;

/// <summary>Makes its button the tab of a page.</summary>
public sealed class BtnPage() : ClientEventComponent(ClientEventType.ShowPagePanel)
{
    public int Index;

    /// <summary>Shown while the page is open.</summary>
    public Node? ObjSelected;

    public override void OnClientEventHandler(ClientEventType type, object[] param) =>
        ObjSelected?.IsActive = param is [int index] && index == Index;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Require<Button>().OnClick.Add(() => Page.Open(Index));
    }
}
