namespace Wendle.Engine.Physics;

/// <summary>A solid box on a node, for <see cref="Space3D"/> to find. Nothing collides with it.</summary>
public sealed class BoxCollider3D : Component
{
    public Vector3 Offset { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How many times its direction a ray travels before it enters the box.</summary>
    internal float? Entry(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Offset;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);

        // The ray is inside the box while it is between all three pairs of faces.
        var (low, high) = (((-Size / 2) - origin) / direction, ((Size / 2) - origin) / direction);
        var (enter, leave) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
        float entry = MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z));
        return entry >= 0 && float.IsFinite(entry) && entry <= MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z)) ? entry : null;
    }

    protected internal override void OnEnable() => Space3D.Solids.Add(this);

    protected internal override void OnDisable() => Space3D.Solids.Remove(this);
}
