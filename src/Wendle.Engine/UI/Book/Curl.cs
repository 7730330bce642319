namespace Wendle.Engine.UI;

/// <summary>
/// The shape of a turning paper: flat up to a slanting crease, then round a roll, then flat again and face down.
/// The paper starts to the right of a spine at x = 0.
/// </summary>
internal readonly struct Curl
{
    private const float GreatestSlant = 0.55f;
    private const float RadiusInWidths = 0.13f;

    private readonly Vector2 foot;
    private readonly Vector2 outward;

    public Curl(Vector2 size, float progress)
    {
        // The crease sets out from the bottom corner and straightens as it nears the spine, which it never crosses.
        var (sin, cos) = MathF.SinCos(GreatestSlant * (1 - progress) * MathF.Min(1, size.X / size.Y * 1.5f));
        foot = new Vector2(size.X * (1 - progress), 0);
        outward = new Vector2(cos, -sin);
        Radius = MathF.Max(0.01f, size.X * RadiusInWidths * MathF.Sin(progress * MathF.PI));
    }

    public float Radius { get; }

    /// <summary>How much of the paper is on the roll.</summary>
    public float RollLength => MathF.PI * Radius;

    /// <summary>How far beyond the crease a point of the flat paper lies.</summary>
    public float Beyond(Vector2 point) => Vector2.Dot(point - foot, outward);

    /// <summary>How far round the roll a point has gone, from 0 (face up) to pi (face down).</summary>
    public float Turn(Vector2 point) => Math.Clamp(Beyond(point) / Radius, 0, MathF.PI);

    /// <summary>Where a point of the flat paper is seen.</summary>
    public Vector2 Bend(Vector2 point)
    {
        float beyond = Beyond(point);
        float seen = beyond <= 0 ? beyond : beyond < RollLength ? Radius * MathF.Sin(beyond / Radius) : RollLength - beyond;
        return point + (outward * (seen - beyond));
    }

    /// <summary>The corners of the part of a convex outline that lies between two distances beyond the crease.</summary>
    public int Band(ReadOnlySpan<Vector2> outline, float from, float to, Span<Vector2> corners)
    {
        Span<Vector2> half = stackalloc Vector2[corners.Length];
        return Cut(half[..Cut(outline, from, 1, half)], to, -1, corners);
    }

    private int Cut(ReadOnlySpan<Vector2> outline, float distance, float keptSide, Span<Vector2> kept)
    {
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var (depthA, depthB) = ((Beyond(a) - distance) * keptSide, (Beyond(b) - distance) * keptSide);
            if (depthA >= 0)
                kept[count++] = a;
            if (depthA * depthB < 0)
                kept[count++] = Vector2.Lerp(a, b, depthA / (depthA - depthB));
        }
        return count;
    }
}
