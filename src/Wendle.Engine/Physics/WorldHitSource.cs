namespace Wendle.Engine.Physics;

/// <summary>On a camera's node: lets the pointer hit the colliders that the camera sees, the one drawn in front first.</summary>
public sealed class WorldHitSource : Component, IHitSource
{
    [NotCopied]
    private readonly List<Collider2D> found = [];

    /// <summary>A collider on the interface only shapes a graphic, which its canvas answers for.</summary>
    public int LayerMask { get; set; } = ~Layers.MaskOf(Layers.UI);

    public int HitPriority => int.MinValue;

    public void CollectHits(Vector2 screenPoint, List<PointerHit> hits)
    {
        var camera = Node.Require<Camera>();
        if (!camera.PixelRect.Contains(screenPoint))
            return;

        Space2D.CollectAt(camera.ScreenToWorld(screenPoint), found, LayerMask & camera.LayerMask);
        found.Sort(static (a, b) => DrawOrder.Compare(b.Node, a.Node));
        for (int i = 0; i < found.Count; i++)
        {
            if (i == 0 || found[i].Node != found[i - 1].Node)
                hits.Add(new PointerHit(found[i].Node, camera, IsInterface: false));
        }
        found.Clear();
    }

    protected internal override void OnEnable() => EventSystem.AddSource(this);

    protected internal override void OnDisable() => EventSystem.RemoveSource(this);
}
