/*
 * Gives the base collider a rectangle centred on the shape's own origin; offset and node transform
 * are already undone when points arrive here.
 */
namespace Wendle.Engine.Physics;

/// <summary>A rectangle around the collider's offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Rect ShapeBounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>
    /// Corners run in order around the edge, since Outline joins each to the next.
    /// </summary>
    internal Vector2[] Corners() => [-Size / 2, new(Size.X / 2, -Size.Y / 2), Size / 2, new(-Size.X / 2, Size.Y / 2)];

    private protected override bool ShapeContains(Vector2 point) => ShapeBounds.Contains(point);

    private protected override float? FirstCrossing(Vector2 from, Vector2 to) => Outline.FirstCrossing(Corners(), from, to);
}
