/*
 * Lets callers bind and unbind handlers without testing the control first. Each public method asks
 * Pick for the signal and acts only if it gets one, so a null or dead control turns the call into
 * nothing. The selector runs only on a live control and need not test for null.
 */
namespace Wendle.Framework.Util;

/// <summary>Binds handlers to an event of a control that may be absent or destroyed.</summary>
public static class VantEventHelper
{
    public static void AddListener<T>(T? control, Func<T, Signal> selector, Action handler)
        where T : Component => Pick(control, selector)?.Add(handler);

    public static void AddListener<T, V>(T? control, Func<T, Signal<V>> selector, Action<V> handler)
        where T : Component => Pick(control, selector)?.Add(handler);

    public static void RemoveListener<T>(T? control, Func<T, Signal> selector, Action handler)
        where T : Component => Pick(control, selector)?.Remove(handler);

    public static void RemoveListener<T, V>(T? control, Func<T, Signal<V>> selector, Action<V> handler)
        where T : Component => Pick(control, selector)?.Remove(handler);

    public static void RemoveAllListeners<T>(T? control, Func<T, Signal> selector)
        where T : Component => Pick(control, selector)?.Clear();

    public static void RemoveAllListeners<T, V>(T? control, Func<T, Signal<V>> selector)
        where T : Component => Pick(control, selector)?.Clear();

    /// <summary>
    /// A selector that returns null has the same effect, because the callers use null-conditional
    /// calls.
    /// </summary>
    private static TSignal? Pick<T, TSignal>(T? control, Func<T, TSignal> selector)
        where T : Component
        where TSignal : class => control is { IsAlive: true } ? selector(control) : null;
}
