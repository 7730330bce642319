namespace Wendle.Engine.UI;

/// <summary>What the last frame made the interface rebuild. Graphics are watched only once somebody has asked.</summary>
public sealed class RebuildQueues : IFrameSystem
{
    private readonly List<Graphic> changed = [];
    private Dictionary<Graphic, int> versions = [];
    private Dictionary<Graphic, int> earlierVersions = [];

    /// <summary>The rules that had to be applied again. The list is refilled every frame.</summary>
    public static IReadOnlyList<LayoutRule> Layouts => AppLocal<LayoutSystem>.Value.Applied;

    /// <summary>The graphics that appeared, or changed in size or looks. The list is refilled every frame.</summary>
    public static IReadOnlyList<Graphic> Graphics => AppLocal<RebuildQueues>.Value.changed;

    FramePhase IFrameSystem.Phase => FramePhase.Output;

    void IFrameSystem.Step()
    {
        (versions, earlierVersions) = (earlierVersions, versions);
        versions.Clear();
        changed.Clear();
        foreach (var canvas in AppLocal<CanvasSystem>.Value.Canvases)
            Inspect(canvas.Node);
    }

    private void Inspect(Node node)
    {
        // A nested canvas is reached twice.
        if (node.Get<Graphic>() is { IsRunning: true } graphic && versions.TryAdd(graphic, graphic.Version))
        {
            if (!earlierVersions.TryGetValue(graphic, out int earlier) || earlier != graphic.Version)
                changed.Add(graphic);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Inspect(node.Children[i]);
    }
}
