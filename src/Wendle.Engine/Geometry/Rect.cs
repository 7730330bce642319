/*
 * Describes a rectangle by corner and size, with y growing upwards; the methods return new values
 * and never reorder corners or correct a negative size.
 */
namespace Wendle.Engine.Geometry;

/// <summary>An upright rectangle, from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    /// <summary>From (0, 0) to (1, 1).</summary>
    public static Rect Unit => new(0, 0, 1, 1);

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Swapped corners give a negative size, which IsEmpty reports.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>
    /// All four edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public Rect Moved(Vector2 offset) => new(Min + offset, Size);

    /// <summary>
    /// Scales about the origin, so the corner moves too.
    /// </summary>
    public Rect Scaled(float factor) => new(Min * factor, Size * factor);

    /// <summary>
    /// The margin goes on each side: 10 by 10 grown by 1 is 12 by 12 about the same centre.
    /// </summary>
    public Rect Grown(float margin) => Around(Center, Size + new Vector2(2 * margin));

    /// <summary>
    /// An empty rectangle still counts, and stretches the result to its position.
    /// </summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright box around this rectangle once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Adds up how far each half side reaches along x and y. A 4 by 2 rectangle turned by 90
        // degrees has the extent (1, 2), so its box is 2 by 4.
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Around(Vector2.Transform(Center, matrix), extent * 2);
    }
}
