namespace Wendle.Engine.Rendering;

/// <summary>Flat triangles, three vertices to each.</summary>
public sealed class Mesh(params MeshVertex[] triangles)
{
    public ReadOnlySpan<MeshVertex> Triangles => triangles;

    public Rect Bounds { get; } =
        triangles.Select(vertex => new Rect(vertex.Position, Vector2.Zero)).DefaultIfEmpty().Aggregate((all, next) => all.Union(next));

    /// <summary>A white rectangle that shows the whole texture.</summary>
    public static Mesh Quad(Rect rect)
    {
        return new(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(0, 1));

        MeshVertex Corner(float u, float v) => new(rect.Min + (rect.Size * new Vector2(u, v)), Color.White, new(u, v));
    }
}
