namespace Wendle.Engine.Geometry;

/// <summary>Steps between the flat and the spatial.</summary>
public static class Vectors
{
    private const float ShortestWithDirection = 1e-5f;

    /// <summary>The vector at unit length, or zero if it is too short to point anywhere.</summary>
    public static Vector3 Direction(this Vector3 vector) =>
        vector.Length() < ShortestWithDirection ? Vector3.Zero : Vector3.Normalize(vector);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The transform as an orthographic camera sees it.</summary>
    public static Matrix3x2 Flat(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
