/*
 * Gives the base collider a disc centred on the shape's own origin, where points arrive already
 * transformed.
 */
namespace Wendle.Engine.Physics;

/// <summary>A disc around the collider's offset.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Rect ShapeBounds => Rect.Around(Vector2.Zero, new Vector2(2 * Radius));

    private protected override bool ShapeContains(Vector2 point) => point.LengthSquared() <= Radius * Radius;

    private protected override float? FirstCrossing(Vector2 from, Vector2 to)
    {
        var line = to - from;
        float length = line.LengthSquared();
        float approach = -Vector2.Dot(from, line);
        // Solves |from + t * line| = Radius for t. From (-2, 0) to (2, 0) with radius 0.5, this is
        // 64 - 60 = 4, so t = (8 - 2) / 16 = 0.375.
        float discriminant = (approach * approach) - (length * (from.LengthSquared() - (Radius * Radius)));
        if (length == 0 || discriminant < 0)
            return null;
        float fraction = (approach - MathF.Sqrt(discriminant)) / length;
        return fraction is >= 0 and <= 1 ? fraction : null;
    }
}
