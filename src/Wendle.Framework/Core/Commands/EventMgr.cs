namespace Wendle.Framework.Core;

/// <summary>The command bus: scene objects raise commands, and whoever has registered reacts without knowing the sender.</summary>
public static class EventMgr
{
    private static Dictionary<EventCMD, Action<EventData>> dict_EventArgs => AppLocal<Handlers>.Value;

    public static void RegisterEvent(EventCMD command, Action<EventData> handler) =>
        dict_EventArgs[command] = dict_EventArgs.GetValueOrDefault(command) + handler;

    /// <summary>Removes the handler's last registration.</summary>
    public static void UnRegisterEvent(EventCMD command, Action<EventData> handler)
    {
        if (dict_EventArgs.GetValueOrDefault(command) - handler is { } rest)
            dict_EventArgs[command] = rest;
        else
            UnRegisterAll(command);
    }

    public static void UnRegisterAll(EventCMD command) => dict_EventArgs.Remove(command);

    /// <summary>Calls the handlers that are registered now, in order. A failure stops the dispatch and passes to the caller.</summary>
    public static void Dispacth(EventCMD command, EventData data) => dict_EventArgs.GetValueOrDefault(command)?.Invoke(data);

    /// <summary>Always fails: a payload has to be an <see cref="EventData"/>.</summary>
    public static void Dispacth(EventCMD command, object data) =>
        throw new NotImplementedException($"{command} takes an {nameof(EventData)}, not a {data.GetType().Name}.");

    public static void Dispose() => dict_EventArgs.Clear();

    private sealed class Handlers : Dictionary<EventCMD, Action<EventData>>;
}
