namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>The bus between the simulated channel, its panels and the sample pages.</summary>
public sealed class EventManager : GlobalObject<EventManager>
{
    private readonly Dictionary<ClientEventType, List<IClientEventListener>> listeners = [];

    public void RegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        if (!listeners.TryGetValue(type, out var list))
            listeners[type] = list = [];

        if (list.Contains(listener))
            Log.Info($"The listener({listener}) has been registered for Client Event({type}).");
        else
            list.Add(listener);
    }

    public void UnRegisterClientEventListener(ClientEventType type, IClientEventListener listener) =>
        listeners.GetValueOrDefault(type)?.Remove(listener);

    public void DispatchClientEvent(ClientEventType type, params object[] param)
    {
        // A listener may register or unregister as it hears the event.
        foreach (var listener in listeners.GetValueOrDefault(type)?.ToArray() ?? [])
            listener.OnClientEventHandler(type, param);
    }
}
