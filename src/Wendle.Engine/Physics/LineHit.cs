namespace Wendle.Engine.Physics;

/// <summary>Where a line met a collider. <paramref name="Fraction"/> runs from 0 at the line's start to 1 at its end.</summary>
public readonly record struct LineHit(Collider2D Collider, Vector2 Point, float Fraction)
{
    public Node Node => Collider.Node;
}
