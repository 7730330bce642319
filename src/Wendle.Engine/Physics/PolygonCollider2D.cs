namespace Wendle.Engine.Physics;

/// <summary>Any outline that does not cross itself, concave ones included.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    /// <summary>The corners, in either direction. Assign a new array to change them.</summary>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override Rect ShapeBounds => Outline.Bounds(Points);

    private protected override bool ShapeContains(Vector2 point) => Outline.Contains(Points, point);

    private protected override float? FirstCrossing(Vector2 from, Vector2 to) => Outline.FirstCrossing(Points, from, to);
}
