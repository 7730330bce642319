namespace Wendle.Sdk.Publisher;

/// <summary>The one component of a type, on a node of its own that is made on first use and outlives scene loads.</summary>
internal static class Lasting<T>
    where T : Component, new()
{
    public static T Get(string nodeName)
    {
        var slot = AppLocal<Slot>.Value;
        if (slot.Instance is { } existing)
            return existing;

        var node = Node.Create(nodeName);
        node.KeepAcrossScenes();
        return node.Add(slot.Instance = new T());
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
