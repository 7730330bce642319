/*
 * Carries a flat placement between a node and the solver, so that SolverBody can tell moves made
 * by the game from its own and blend two steps.
 */
namespace Wendle.Engine.Physics;

/// <summary>A place in the world and a turn in radians.</summary>
internal readonly record struct Pose(Vector2 Position, float Angle)
{
    private const float Tolerance = 1e-4f;

    public Matrix3x2 ToWorld => Matrix3x2.CreateRotation(Angle) * Matrix3x2.CreateTranslation(Position);

    public static Pose Of(Node node)
    {
        var right = Vector3.Transform(Vector3.UnitX, node.Rotation);
        return new(node.Position.XY(), MathF.Atan2(right.Y, right.X));
    }

    public static Pose Lerp(Pose a, Pose b, float t) => new(Vector2.Lerp(a.Position, b.Position, t), a.Angle + (a.TurnTo(b) * t));

    /// <summary>
    /// The shorter way round, at most half a turn: from 3 to -3 radians, -6 becomes about 0.28.
    /// </summary>
    public float TurnTo(Pose other) => MathF.IEEERemainder(other.Angle - Angle, MathF.Tau);

    public bool IsNear(Pose other) => Vector2.Distance(Position, other.Position) < Tolerance && MathF.Abs(TurnTo(other)) < Tolerance;

    public void ApplyTo(Node node)
    {
        // Depth is kept, since the pose holds only x and y.
        node.Position = Position.WithZ(node.Position.Z);
        node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Angle);
    }
}
