namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>A component that hears some client events from its creation to its destruction, even while it is hidden.</summary>
public abstract class ClientEventComponent(params ClientEventType[] events) : Component, IClientEventListener
{
    public abstract void OnClientEventHandler(ClientEventType type, object[] param);

    protected override void OnCreate() => Array.ForEach(events, type => EventManager.Instance.RegisterClientEventListener(type, this));

    protected override void OnDestroy() => Array.ForEach(events, type => EventManager.Instance.UnRegisterClientEventListener(type, this));
}
