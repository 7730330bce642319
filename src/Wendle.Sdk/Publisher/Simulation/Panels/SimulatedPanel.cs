using Wendle.Engine.UI;

namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>A stand-in for an advert. One event shows it; another, or its close button, hides it.</summary>
public abstract class SimulatedPanel(ClientEventType opener, ClientEventType? closer = null)
    : ClientEventComponent(closer is { } other ? [opener, other] : [opener])
{
    protected const string AdvertPath = "Panel/AD";

    public override void OnClientEventHandler(ClientEventType type, object[] param)
    {
        Node.IsActive = type == opener;
        if (type == opener)
            OnOpened(param);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Find(AdvertPath + "/Close")?.Get<Button>()?.OnClick.Add(Close);
        Node.IsActive = false;
    }

    protected virtual void OnOpened(object[] param)
    {
    }

    /// <summary>The player closed it.</summary>
    protected virtual void OnClosed()
    {
    }

    private void Close()
    {
        Node.IsActive = false;
        OnClosed();
    }
}
