/*
 * Evaluates a curve by finding the two keys around a time and blending them in Hermite; the keys
 * must be in ascending order of time, as nothing sorts them.
 */
namespace Wendle.Engine.Geometry;

/// <summary>A designer's curve: cubic between its keys, level beyond its ends.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>Straight lines through the values at 0, 1, 2 and so on.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) =>
            new Key(i, value, value - values[Math.Max(i - 1, 0)], values[Math.Min(i + 1, values.Length - 1)] - value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            // The earlier key is at or before the time and this one after it, so the span is above
            // 0.
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Hermite(Key a, Key b, float time)
    {
        // Slopes are per unit of time, so the span scales them. Level keys of 0 and 10 give 1.5625
        // a quarter of the way and 5 halfway.
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float u = 1 - t;
        return (u * u * ((a.Value * (1 + (2 * t))) + (a.SlopeOut * span * t)))
            + (t * t * ((b.Value * (1 + (2 * u))) - (b.SlopeIn * span * u)));
    }

    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
