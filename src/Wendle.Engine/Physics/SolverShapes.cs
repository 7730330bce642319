/*
 * Builds the solver's shapes from a collider and the matrix that takes it into its body's space,
 * and converts vectors both ways. A circle becomes one disc, while boxes and polygons share one
 * path that cuts them into convex pieces. SolverBody attaches each shape and keeps the smallest
 * half width, which decides how finely a step is cut.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Wendle.Engine.Physics;

/// <summary>Turns colliders and vectors into the solver's own.</summary>
internal static class SolverShapes
{
    private const float Density = 1;
    private const float SmallestArea = 1e-5f;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>The convex pieces of a collider, in its body's space; none when it is scaled to nothing.</summary>
    public static IEnumerable<Shape> Of(Collider2D collider, Matrix3x2 toBody) => collider switch
    {
        CircleCollider2D circle => [Disc(circle.Radius, toBody)],
        BoxCollider2D box => Pieces(box.Corners(), toBody),
        PolygonCollider2D polygon => Pieces(polygon.Points, toBody),
        _ => [],
    };

    /// <summary>Half the narrower side of the box around a piece.</summary>
    public static float HalfWidth(Shape shape)
    {
        if (shape is not PolygonShape polygon)
            return shape.Radius;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in polygon.Vertices)
            (low, high) = (Vector2.Min(low, corner.FromSolver()), Vector2.Max(high, corner.FromSolver()));
        var size = high - low;
        return MathF.Min(size.X, size.Y) / 2;
    }

    private static CircleShape Disc(float radius, Matrix3x2 toBody)
    {
        // The disc stays round under uneven scale, so the longer axis wins: scales of 2 and 3 make
        // a radius of 1 into 3.
        float scale = MathF.Max(new Vector2(toBody.M11, toBody.M12).Length(), new Vector2(toBody.M21, toBody.M22).Length());
        return new CircleShape(radius * scale, Density) { Position = toBody.Translation.ToSolver() };
    }

    private static IEnumerable<Shape> Pieces(Vector2[] corners, Matrix3x2 toBody)
    {
        var outline = new Vertices(corners.Select(corner => Vector2.Transform(corner, toBody).ToSolver()));
        if (outline.Count < 3 || outline.GetArea() < SmallestArea)
            return [];
        // Corners may run either way, and a mirroring matrix turns them round, so the order is
        // settled before the outline is tested and cut.
        outline.ForceCounterClockWise();
        // An outline stays whole only if it is convex and within the solver's corner limit;
        // otherwise it is cut up.
        bool isOnePiece = outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && outline.IsConvex();
        var pieces = isOnePiece ? [outline] : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip);
        return pieces.Select(piece => new PolygonShape(piece, Density));
    }
}
