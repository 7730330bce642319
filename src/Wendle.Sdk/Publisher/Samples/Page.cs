using Wendle.Sdk.Publisher.Simulation;

namespace Wendle.Sdk.Publisher.Samples;

/// <summary>Shows its node while the page that was asked for last is its own.</summary>
public sealed class Page() : ClientEventComponent(ClientEventType.ShowPagePanel)
{
    public int Index;

    public static void Open(int index) => EventManager.Instance.DispatchClientEvent(ClientEventType.ShowPagePanel, index);

    public override void OnClientEventHandler(ClientEventType type, object[] param) =>
        Node.IsActive = param is [int index] && index == Index;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.IsActive = false;
    }
}
