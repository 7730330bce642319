namespace Wendle.Engine.Physics;

/// <summary>Makes the colliders at and under its node collide, as one rigid piece.</summary>
public sealed class Body2D : Component
{
    [NotCopied]
    private Vector2 force;

    public BodyKind Kind { get; set; }

    /// <summary>While false, the body hangs on its node, keeps its velocity, and its colliders are out of the world.</summary>
    public bool IsSimulated
    {
        get;
        set
        {
            field = value;
            Enlist();
        }
    } = true;

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Damping { get; set; }

    public float SpinDamping { get; set; } = 0.05f;

    public bool IsRotationFixed { get; set; }

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>The colliders that the body touched in the last physics step.</summary>
    public IReadOnlyList<Collider2D> Touching => [.. Node.GetAllBelow<Collider2D>().SelectMany(own => own.Touching).Distinct()];

    internal bool TakesPart => IsRunning && IsSimulated;

    /// <summary>Pushes the body for the length of the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>Changes the body's momentum at once.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    internal Vector2 TakeForce()
    {
        var taken = force;
        force = Vector2.Zero;
        return taken;
    }

    protected internal override void OnEnable() => Enlist();

    private void Enlist()
    {
        if (TakesPart)
            AppLocal<Simulation>.Value.Enlist(this);
    }
}
