namespace Wendle.Engine.Physics;

/// <summary>
/// A shape on a node, for the pointer and for <see cref="Space2D"/> to find. It collides with others only when it lies
/// at or under a <see cref="Body2D"/>, so the hundreds that merely take clicks cost nothing.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>Moves the shape within its node.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>Reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>The share of its speed that a body keeps in bouncing off, from 0 to 1.</summary>
    public float Bounciness { get; set => Reshape(ref field, value); }

    /// <summary>The body that the collider is a part of.</summary>
    public Body2D? Body => Node.GetAbove<Body2D>();

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds => ShapeBounds.Transformed(ShapeToWorld);

    /// <summary>The colliders that this one touched in the last physics step.</summary>
    public IReadOnlyList<Collider2D> Touching => AppLocal<ContactLog>.Value.Touching(this);

    /// <summary>Counts up with every change that the simulation has to follow.</summary>
    internal int Revision { get; private set; }

    internal Matrix3x2 ShapeToWorld => Matrix3x2.CreateTranslation(Offset) * Node.LocalToWorld.Flat();

    /// <summary>The box around the shape, before <see cref="Offset"/>.</summary>
    private protected abstract Rect ShapeBounds { get; }

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(ShapeToWorld, out var toShape) && ShapeContains(Vector2.Transform(worldPoint, toShape));

    /// <summary>How far along a world line it first meets the shape, from 0 (it starts inside) to 1.</summary>
    internal float? FirstMeeting(Vector2 from, Vector2 to)
    {
        if (!Matrix3x2.Invert(ShapeToWorld, out var toShape))
            return null;
        (from, to) = (Vector2.Transform(from, toShape), Vector2.Transform(to, toShape));
        return ShapeContains(from) ? 0 : FirstCrossing(from, to);
    }

    protected internal override void OnEnable() => AppLocal<ColliderSet>.Value.Add(this);

    protected internal override void OnDisable() => AppLocal<ColliderSet>.Value.Remove(this);

    private protected abstract bool ShapeContains(Vector2 point);

    private protected abstract float? FirstCrossing(Vector2 from, Vector2 to);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Revision++;
        setting = value;
    }
}
