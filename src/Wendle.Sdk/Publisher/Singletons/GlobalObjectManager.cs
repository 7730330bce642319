namespace Wendle.Sdk.Publisher;

/// <summary>Keeps global objects and nodes until they are all released together.</summary>
public static class GlobalObjectManager
{
    private static Retained Kept => AppLocal<Retained>.Value;

    public static void Retain(IGlobalObject globalObject) => Kept.Objects.Add(globalObject);

    /// <summary>The node outlives scene loads.</summary>
    public static void Retain(Node node)
    {
        node.KeepAcrossScenes();
        Kept.Nodes.Add(node);
    }

    public static void Release()
    {
        foreach (var globalObject in Kept.Objects.ToArray())
            globalObject.Release();
        Kept.Nodes.ForEach(node => node.Destroy());
        Kept.Objects.Clear();
        Kept.Nodes.Clear();
    }

    /// <summary>Global objects hold no resources, so there is nothing to clean up.</summary>
    public static void ResourcesCleanUp()
    {
    }

    private sealed class Retained
    {
        public List<IGlobalObject> Objects { get; } = [];

        public List<Node> Nodes { get; } = [];
    }
}
