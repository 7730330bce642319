namespace Wendle.Engine.Rendering;

/// <summary>Gives off particles that drift, grow and fade: steam, sparks, motes. They move with the node; lengths are in units.</summary>
public sealed class ParticleEmitter : Drawable
{
    /// <summary>The share of its life in which a particle fades in.</summary>
    private const float FadeIn = 0.15f;

    [NotCopied]
    private readonly List<Particle> particles = [];

    [NotCopied]
    private float owed;

    /// <summary>While false no more are born, and those in the air live out their time.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>How many are given off at once whenever the emitter is enabled.</summary>
    public int Burst { get; set; }

    /// <summary>A soft white dot when null. Tinted by the emitter's colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The size of the box round the node in which they are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>In seconds.</summary>
    public float Lifetime { get; set; } = 2;

    public float Speed { get; set; } = 1;

    /// <summary>In degrees counter-clockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width in degrees of the fan that they leave in.</summary>
    public float Spread { get; set; } = 30;

    public Vector2 Acceleration { get; set; }

    public float StartSize { get; set; } = 0.3f;

    public float EndSize { get; set; } = 0.3f;

    /// <summary>The share by which each one's lifetime, speed and size may fall short.</summary>
    public float Variation { get; set; } = 0.3f;

    public int Count => particles.Count;

    protected internal override Rect Bounds
    {
        get
        {
            var bounds = particles.Count > 0 ? RectOf(particles[0]) : default;
            foreach (var particle in particles)
                bounds = bounds.Union(RectOf(particle));
            return bounds;
        }
    }

    private Texture Texture => Sprite?.Texture ?? AppLocal<SoftDot>.Value.Texture;

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Spread * (Dice.Value - 0.5f))));
            var place = Area * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f);
            particles.Add(new Particle(place, new Vector2(cos, sin) * Varied(Speed), Varied(Lifetime), Varied(1), Age: 0));
        }
        Invalidate();
    }

    protected internal override void OnEnable() => Emit(Burst);

    protected internal override void OnDisable() => particles.Clear();

    protected internal override void OnFrame()
    {
        float seconds = Clock.Delta;
        owed += IsEmitting ? Rate * seconds : 0;
        if (seconds == 0 || (particles.Count == 0 && owed < 1))
            return;

        for (int i = particles.Count - 1; i >= 0; i--)
        {
            particles[i] = particles[i].After(seconds, Acceleration);
            if (particles[i].Progress >= 1)
                particles.RemoveAt(i);
        }
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(Painter painter)
    {
        var tint = painter.Tint;
        foreach (var particle in particles)
        {
            painter.Tint = tint.WithAlpha(tint.A * MathF.Min(particle.Progress / FadeIn, (1 - particle.Progress) / (1 - FadeIn)));
            painter.DrawTexture(Texture, RectOf(particle), Rect.Unit);
        }
    }

    private float Varied(float value) => value * (1 - (Variation * Dice.Value));

    private Rect RectOf(Particle particle)
    {
        var shape = Sprite is null ? Vector2.One : Sprite.Size / Sprite.Size.X;
        return Rect.Around(particle.Position, shape * particle.Scale * float.Lerp(StartSize, EndSize, particle.Progress));
    }

    private readonly record struct Particle(Vector2 Position, Vector2 Velocity, float Lifetime, float Scale, float Age)
    {
        public float Progress => Age / Lifetime;

        public Particle After(float seconds, Vector2 acceleration) =>
            this with { Position = Position + (Velocity * seconds), Velocity = Velocity + (acceleration * seconds), Age = Age + seconds };
    }
}
