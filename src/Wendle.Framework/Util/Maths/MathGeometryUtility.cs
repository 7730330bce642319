using Wendle.Engine.UI;
using Wendle.Framework.Log;

namespace Wendle.Framework.Util;

/// <summary>Tests on rectangles, ovals and line segments in the plane.</summary>
public static class MathGeometryUtility
{
    private const float SamePointSquared = 1e-10f;

    private static Color Red => new(1, 0, 0);

    /// <summary>With no camera given, that of the element's canvas is used.</summary>
    public static Rect RectTransToScreenPos(RectNode rt, Camera? cam) =>
        Rect.Between(rt.LocalToScreen(rt.Rect.Min, cam), rt.LocalToScreen(rt.Rect.Max, cam));

    public static bool UIAABBCheck(RectNode rt1, RectNode rt2)
    {
        var (a, b) = (RectTransToScreenPos(rt1, null), RectTransToScreenPos(rt2, null));
        return a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;
    }

    public static bool RectContainsPoint(Rect rect, Vector2 point) => rect.Contains(point);

    /// <summary>Whether a point is strictly inside the oval with the half-axes x and y.</summary>
    public static bool inOval(Vector2 point, Vector2 centerPoint, float x, float y) =>
        ((centerPoint - point) / new Vector2(x, y)).LengthSquared() < 1;

    public static bool LineParallel(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2) => Turn(a1 - a2, b1 - b2) == 0;

    /// <summary>Whether b1 lies on the line through a1 and a2.</summary>
    public static bool LineCollineation(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2) => Turn(a1 - a2, a1 - b1) == 0;

    /// <summary>Whether two segments cross or overlap.</summary>
    public static bool LineInLine(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2)
    {
        if (LineCollineation(a1, a2, b1, b2))
            return Interleave([a1, a2, b1, b2]);
        if (!LineParallel(a1, a2, b1, b2))
            return Separates(a1, a2, b1, b2) && Separates(b1, b2, a1, a2);
        MyLog.Log("false:线段2在线段1平行 且不共线");
        return false;
    }

    public static void DrawRectGizmos(Rect rect)
    {
        ReadOnlySpan<Vector2> corners = [rect.Min, new(rect.Right, rect.Y), rect.Max, new(rect.X, rect.Top), rect.Min];
        for (int i = 1; i < corners.Length; i++)
            DebugLines.Draw(corners[i - 1], corners[i], Red);
    }

    /// <summary>With no colour given, it is red.</summary>
    public static void DrawCirleGizmos(Vector3 centerPos, float raduis, int vertexCount, Color drawColor = default)
    {
        for (int i = 0; i < vertexCount; i++)
            DebugLines.Draw(Point(i), Point(i + 1), drawColor == default ? Red : drawColor);

        Vector2 Point(int index)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / vertexCount);
            return centerPos.XY() + (raduis * new Vector2(cos, sin));
        }
    }

    /// <summary>Positive when the second vector points to the left of the first, and zero when they are parallel.</summary>
    private static float Turn(Vector3 first, Vector3 second) => Vector3.Cross(first, second).Direction().Z;

    private static bool Separates(Vector3 from, Vector3 to, Vector3 p, Vector3 q) =>
        (Turn(to - from, p - from) >= 0) != (Turn(to - from, q - from) >= 0);

    /// <summary>Whether, along their common line, anything comes between the first pair of ends or between the second.</summary>
    private static bool Interleave(Vector3[] ends)
    {
        int[] places = new int[ends.Length];
        foreach (var (place, point) in ends.OrderBy(end => end.X).ThenBy(end => end.Y).Index())
            places[Array.FindIndex(ends, end => Vector3.DistanceSquared(end, point) < SamePointSquared)] = place;
        return Math.Abs(places[0] - places[1]) > 1 || Math.Abs(places[2] - places[3]) > 1;
    }
}
