namespace Wendle.Engine.Rendering;

/// <summary>Lights all that its camera has drawn before it: each pixel is multiplied by the light that falls on it.</summary>
public sealed class Light2D : Drawable
{
    /// <summary>After the world's sprites and before the interface.</summary>
    public const int UsualOrder = 9000;

    private const float DimmestAmbient = 0.02f;

    public Light2D() => Order = UsualOrder;

    public LightKind Kind
    {
        get;
        set
        {
            // A pool is laid over the ambient light.
            Order += (int)value - (int)field;
            field = value;
        }
    }

    public float Intensity { get; set; } = 1;

    /// <summary>Of a point light, in units.</summary>
    public float Radius { get; set; } = 3;

    protected internal override Rect Bounds => Kind switch
    {
        LightKind.Global => Strength == Vector3.One ? default : Everywhere,
        _ => Intensity > 0 ? Rect.Around(Vector2.Zero, new Vector2(2 * Radius)) : default,
    };

    protected internal override int Version => HashCode.Combine(Kind, Intensity, Radius, Ambient);

    private static List<Light2D> Running => AppLocal<List<Light2D>>.Value;

    private static Vector3 Ambient
    {
        get
        {
            var ambient = Vector3.One;
            foreach (var light in Running)
                ambient *= light.Kind == LightKind.Global ? light.Strength : Vector3.One;
            return Vector3.Max(ambient, new Vector3(DimmestAmbient));
        }
    }

    private Vector3 Strength => new Vector3(Color.R, Color.G, Color.B) * MathF.Max(0, Intensity);

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    protected internal override void Draw(Painter painter)
    {
        if (Kind == LightKind.Global)
            painter.Exposure.Multiply(painter.Canvas, Vector3.Lerp(Vector3.One, Strength, painter.Tint.A));
        else if (Matrix3x2.Invert(Matrix3x2.CreateScale(Radius) * painter.Matrix, out var deviceToCircle))
            painter.Exposure.Pool(painter.Canvas, deviceToCircle, Strength * painter.Tint.A / Ambient);
    }
}
