namespace Wendle.Engine.Tweening;

/// <summary>The curves of the eases. Each family is written once, as its inward form.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        var inward = ease - ((ease - Ease.InSine) % 3);
        return (ease - inward) switch
        {
            0 => In(inward, t),
            1 => 1 - In(inward, 1 - t),
            _ => t < 0.5f ? In(inward, 2 * t) / 2 : 1 - (In(inward, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three ever smaller hops, each a parabola about its peak.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return ((x - peak) * (x - peak)) + height;
    }
}
