namespace Wendle.Engine.Physics;

/// <summary>The geometry of a closed run of corners.</summary>
internal static class Outline
{
    public static Rect Bounds(ReadOnlySpan<Vector2> corners)
    {
        if (corners.IsEmpty)
            return default;
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return Rect.Between(min, max);
    }

    /// <summary>A point is inside when an odd number of edges lie to its right.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        bool isInside = false;
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }
        return isInside;
    }

    /// <summary>How far along a line it first crosses an edge, from 0 to 1.</summary>
    public static float? FirstCrossing(ReadOnlySpan<Vector2> corners, Vector2 from, Vector2 to)
    {
        float? first = null;
        for (int i = 0; i < corners.Length; i++)
        {
            var edge = corners[(i + 1) % corners.Length] - corners[i];
            float turn = Cross(to - from, edge);
            float alongLine = Cross(corners[i] - from, edge) / turn;
            float alongEdge = Cross(corners[i] - from, to - from) / turn;
            if (alongLine is >= 0 and <= 1 && alongEdge is >= 0 and <= 1)
                first = MathF.Min(alongLine, first ?? 1);
        }
        return first;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
