namespace Wendle.Engine.UI;

/// <summary>Quads in a list of triangles. Each runs top left, top right, bottom right, bottom right, bottom left, top left.</summary>
public static class Quads
{
    public const int VertexCount = 6;

    public static void AddQuad(this List<MeshVertex> triangles, Rect rect, Rect uv, Color color) => triangles.AddQuad(
        new MeshVertex(new Vector2(rect.X, rect.Top), color, new Vector2(uv.X, uv.Top)),
        new MeshVertex(rect.Max, color, uv.Max),
        new MeshVertex(new Vector2(rect.Right, rect.Y), color, new Vector2(uv.Right, uv.Y)),
        new MeshVertex(rect.Min, color, uv.Min));

    /// <summary>Adds a quad by its corners, in order round it.</summary>
    public static void AddQuad(this List<MeshVertex> triangles, MeshVertex a, MeshVertex b, MeshVertex c, MeshVertex d) =>
        triangles.AddRange((ReadOnlySpan<MeshVertex>)[a, b, c, c, d, a]);

    internal static Rect Bounds(this List<MeshVertex> triangles)
    {
        if (triangles.Count == 0)
            return default;

        var (min, max) = (triangles[0].Position, triangles[0].Position);
        foreach (var vertex in triangles)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return Rect.Between(min, max);
    }
}
