namespace Wendle.Engine.Physics;

/// <summary>Two colliders touching, as <paramref name="Own"/> sees it.</summary>
/// <param name="Point">Where they touch, in the world; the other's position for a trigger.</param>
/// <param name="Normal">The direction in which the other pushes; zero for a trigger.</param>
public readonly record struct Contact2D(ContactPhase Phase, Collider2D Own, Collider2D Other, Vector2 Point, Vector2 Normal)
{
    /// <summary>One of the two is a trigger, so they pass through each other.</summary>
    public bool IsTrigger => Own.IsTrigger || Other.IsTrigger;

    internal Contact2D Mirrored => this with { Own = Other, Other = Own, Normal = -Normal };
}
