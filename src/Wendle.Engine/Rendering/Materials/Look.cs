/*
 * Turns a material's parameters into one value that can be compared, holding each effect as its
 * distance from doing nothing. Of reads the parameters through a MaterialView and works the time
 * in where it matters. The painter skips shading for a plain look, and ShadedPicture redoes its
 * pixels when the look differs from the last, so a field that varies without effect would cost a
 * full redraw.
 */
namespace Wendle.Engine.Rendering;

/// <summary>What a material does to a picture's pixels at one moment. The default leaves them alone.</summary>
internal readonly record struct Look
{
    /// <summary>How much more often than once the picture repeats.</summary>
    public Vector2 ExtraTiling { get; init; }

    public Vector2 Offset { get; init; }

    public float ExtraBrightness { get; init; }

    public float Dissolve { get; init; }

    public float Distortion { get; init; }

    public float Shine { get; init; }

    public float Twist { get; init; }

    public Vector2 TwistCenter { get; init; }

    public float TwistRadius { get; init; }

    public float Wave { get; init; }

    public float Ripple { get; init; }

    public float ClipBottom { get; init; }

    /// <summary>Zero unless something in the look moves by itself, so that a still look stays equal to itself.</summary>
    public float Seconds { get; init; }

    public bool IsPlain => this == default;

    /// <summary>
    /// Tells ShadedPicture.Read to take places past an edge from the opposite side; otherwise they
    /// read as transparent.
    /// </summary>
    public bool Wraps => Offset != Vector2.Zero || ExtraTiling != Vector2.Zero;

    public static Look Of(MaterialView material, double seconds)
    {
        var placement = material.Vector(MaterialParameter.TilingAndOffset);
        // With no twist, its centre and radius are zeroed below, since their defaults of 0.5 would
        // keep an untouched material from being plain.
        float twist = material.Float(MaterialParameter.Twist);
        // At 0 and 1 the glint is out of sight, so only values strictly between them count as a
        // shine.
        float shine = material.Float(MaterialParameter.Shine);
        var look = new Look
        {
            ExtraTiling = new Vector2(placement.X, placement.Y) - Vector2.One,
            Offset = new(
                Slide(placement.Z + material.Float(MaterialParameter.OffsetX), material.Float(MaterialParameter.ScrollX), seconds),
                Slide(placement.W + material.Float(MaterialParameter.OffsetY), material.Float(MaterialParameter.ScrollY), seconds)),
            ExtraBrightness = material.Float(MaterialParameter.Intensity) - 1,
            Dissolve = Math.Clamp(material.Float(MaterialParameter.Dissolve), 0, 1),
            Distortion = material.Float(MaterialParameter.Distortion),
            Shine = shine is > 0 and < 1 ? shine : 0,
            Twist = twist,
            TwistCenter = twist == 0 ? default : new(material.Float(MaterialParameter.TwistX), material.Float(MaterialParameter.TwistY)),
            TwistRadius = twist == 0 ? 0 : material.Float(MaterialParameter.TwistRadius),
            Wave = material.Float(MaterialParameter.Wave),
            Ripple = material.Float(MaterialParameter.Ripple),
            ClipBottom = material.Float(MaterialParameter.ClipBottom),
        };
        // Scrolling is already in Offset, so only these three effects need the time.
        return look is { Distortion: 0, Wave: 0, Ripple: 0 } ? look : look with { Seconds = (float)seconds };
    }

    /// <summary>
    /// Keeps only the fraction, so whole turns give equal looks: 0.25 at speed 0.5 after 3 seconds
    /// is 1.75, giving 0.75, and -0.25 also gives 0.75.
    /// </summary>
    private static float Slide(float offset, float speed, double seconds)
    {
        double slid = offset + (speed * seconds);
        return (float)(slid - Math.Floor(slid));
    }
}
