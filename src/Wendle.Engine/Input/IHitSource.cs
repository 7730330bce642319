namespace Wendle.Engine.Input;

/// <summary>Knows what lies under a screen point: a canvas, or the colliders of the world.</summary>
public interface IHitSource
{
    /// <summary>Sources are asked from the highest priority down. The world's is <see cref="int.MinValue"/>.</summary>
    int HitPriority { get; }

    /// <summary>Appends the hits, nearest first.</summary>
    void CollectHits(Vector2 screenPoint, List<PointerHit> hits);
}
