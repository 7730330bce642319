/*
 * Evaluates curves by repeated linear blending: a curve of each degree blends two of the degree
 * below, and the blends all go through one helper that clamps the parameter.
 */
namespace Wendle.Framework.Util;

/// <summary>Points on Bézier curves. The parameter is held between 0 and 1.</summary>
public static class BezierUtility
{
    public static Vector3 Bezier2(Vector3 startPos, Vector3 p_center, Vector3 endPos, float t) =>
        Lerp(Lerp(startPos, p_center, t), Lerp(p_center, endPos, t), t);

    public static Vector3 Bezier3(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Lerp(Bezier2(p0, p1, p2, t), Bezier2(p1, p2, p3, t), t);

    /// <summary>Zero for fewer than three control points.</summary>
    public static Vector3 BezierN(IReadOnlyList<Vector3> posList, float t)
    {
        if (posList.Count < 3)
            return Vector3.Zero;
        // A copy, because the rounds below overwrite the points and the caller's list must keep
        // its own.
        Vector3[] points = [.. posList];
        for (int remaining = points.Length - 1; remaining > 0; remaining--)
        {
            // Going upwards, each slot reads its right neighbour before that one is overwritten.
            // Four points take rounds of 3, 2 and 1 blends.
            for (int i = 0; i < remaining; i++)
                points[i] = Lerp(points[i], points[i + 1], t);
        }

        return points[0];
    }

    private static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Math.Clamp(t, 0, 1));
}
