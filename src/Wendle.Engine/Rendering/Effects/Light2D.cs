using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>Lights all that its camera has drawn before it: each pixel is multiplied by the light that falls on it.</summary>
public sealed class Light2D : Drawable
{
    /// <summary>After the world's sprites and before the interface.</summary>
    public const int UsualOrder = 9000;

    private const int FalloffStops = 12;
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
            DrawAmbient(painter.Canvas, Vector3.Lerp(Vector3.One, Strength, painter.Tint.A));
        else
            DrawPool(painter, Strength * painter.Tint.A / Ambient);
    }

    private static void DrawAmbient(SKCanvas canvas, Vector3 gain)
    {
        // Black laid over the picture is several times faster than multiplying, and the same where the light is white.
        var dimming = Vector3.Min(gain, Vector3.One);
        if (dimming.X == dimming.Y && dimming.Y == dimming.Z)
            canvas.DrawColor(Color.Black.WithAlpha(1 - dimming.X).ToSkia(), SKBlendMode.SrcOver);
        else
            canvas.DrawColor(new Color(dimming.X, dimming.Y, dimming.Z).ToSkia(), SKBlendMode.Modulate);
        if (gain != dimming)
            canvas.DrawColor(Dodge(Vector3.Max(gain, Vector3.One)), SKBlendMode.ColorDodge);
    }

    /// <summary>The colour that multiplies by a gain above 1 when dodged, which divides by one minus the colour.</summary>
    private static SKColor Dodge(Vector3 gain) => new Color(1 - (1 / gain.X), 1 - (1 / gain.Y), 1 - (1 / gain.Z)).ToSkia();

    private void DrawPool(Painter painter, Vector3 extraGain)
    {
        var stops = new SKColor[FalloffStops];
        for (int i = 0; i < stops.Length; i++)
        {
            float nearness = 1 - (i / (FalloffStops - 1f));
            stops[i] = Dodge(Vector3.One + (extraGain * nearness * nearness * (3 - (2 * nearness))));
        }
        using var falloff = SKShader.CreateRadialGradient(SKPoint.Empty, Radius, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = falloff, BlendMode = SKBlendMode.ColorDodge };
        painter.Canvas.Concat(painter.Matrix.ToSkia());
        painter.Canvas.DrawCircle(SKPoint.Empty, Radius, paint);
    }
}
