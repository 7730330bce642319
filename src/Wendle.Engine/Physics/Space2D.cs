namespace Wendle.Engine.Physics;

/// <summary>
/// Finds 2D colliders, triggers included, where their nodes are at this moment. Those of a body that is not simulated are left out.
/// </summary>
public static class Space2D
{
    /// <summary>In world units a second squared.</summary>
    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>The first collider that a line meets, which may be the one that it starts in.</summary>
    public static LineHit? CastLine(Vector2 from, Vector2 to, int layerMask = Layers.Everything)
    {
        LineHit? first = null;
        foreach (var collider in AppLocal<ColliderSet>.Value)
        {
            if (IsFindable(collider, layerMask) && collider.FirstMeeting(from, to) is { } fraction && !(first?.Fraction <= fraction))
                first = new LineHit(collider, Vector2.Lerp(from, to, fraction), fraction);
        }
        return first;
    }

    /// <summary>Any one collider that covers a world point.</summary>
    public static Collider2D? ColliderAt(Vector2 point, int layerMask = Layers.Everything) =>
        AppLocal<ColliderSet>.Value.Find(collider => Covers(collider, point, layerMask));

    /// <summary>Adds every collider that covers a world point to <paramref name="found"/>.</summary>
    public static void CollectAt(Vector2 point, List<Collider2D> found, int layerMask = Layers.Everything)
    {
        foreach (var collider in AppLocal<ColliderSet>.Value)
        {
            if (Covers(collider, point, layerMask))
                found.Add(collider);
        }
    }

    private static bool Covers(Collider2D collider, Vector2 point, int layerMask) =>
        collider.Contains(point) && IsFindable(collider, layerMask);

    private static bool IsFindable(Collider2D collider, int layerMask) =>
        (Layers.MaskOf(collider.Node.Layer) & layerMask) != 0 && collider.Body is not { IsSimulated: false };
}
