namespace Wendle.Engine.Geometry;

/// <summary>Angles in degrees, counter-clockwise. Euler angles turn about z, then x, then y.</summary>
public static class Angles
{
    /// <summary>The same angle in [0, 360), with the noise of a round trip through a quaternion taken off.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = MathF.Round(degrees, 3) % 360;
        return wrapped < 0 ? wrapped + 360 : MathF.Abs(wrapped);
    }

    /// <summary>The shortest turn between two angles, in (-180, 180].</summary>
    public static float Delta(float from, float to)
    {
        float turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The turn from one direction to another, in [-180, 180]; 0 when either has no length.</summary>
    public static float Signed(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2((from.X * to.Y) - (from.Y * to.X), Vector2.Dot(from, to) + 0f));

    public static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        bool looksAlongY = MathF.Abs(m.M32) > 0.99999f;
        var radians = new Vector3(
            MathF.Asin(Math.Clamp(-m.M32, -1, 1)),
            looksAlongY ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33),
            looksAlongY ? 0 : MathF.Atan2(m.M12, m.M22));
        var degrees = Vector3.RadiansToDegrees(radians);
        return new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }
}
