/*
 * Offer takes in components that override the hook, and Run drops the stopped ones before calling
 * the rest.
 */
using System.Reflection;

namespace Wendle.Engine.Graph;

/// <summary>The running components that override one per-frame hook, in the order that they were enabled.</summary>
internal sealed class HookList(string hookName, Action<Component> hook)
{
    /// <summary>
    /// Saves repeating the reflection for each component of a type.
    /// </summary>
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component> members = [];

    public void Offer(Component component)
    {
        // One disabled and enabled again between runs is still listed, and must not be called
        // twice.
        if (Overrides(component.GetType()) && !members.Contains(component))
            members.Add(component);
    }

    public void Run()
    {
        members.RemoveAll(static component => !component.IsRunning);
        // Indexed because a hook may add members while the loop runs.
        for (int i = 0; i < members.Count; i++)
        {
            // An earlier hook in this run may have stopped it.
            if (members[i] is { IsRunning: true, IsStarted: true } component)
                Guard.Run(hook, component);
        }
    }

    private bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out bool overrides))
        {
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overriders[type] = overrides = method!.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
