/*
 * Gives a view of a mesh's quads that writes straight into the vertex list: Quad takes the span
 * for one character, and Move, Transform and SetAlpha change its vertices in place.
 */
using System.Runtime.InteropServices;
using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>A text's mesh, seen as one quad of six vertices for each character.</summary>
internal static class CharacterQuads
{
    public static int QuadCount(this List<MeshVertex> mesh) => mesh.Count / Quads.VertexCount;

    /// <summary>
    /// The span lies over the list's own storage, so add or remove no vertices while it is in use.
    /// Index 2 covers vertices 12 to 17.
    /// </summary>
    public static Span<MeshVertex> Quad(this List<MeshVertex> mesh, int index) =>
        CollectionsMarshal.AsSpan(mesh).Slice(index * Quads.VertexCount, Quads.VertexCount);

    /// <summary>Of a quad that is still upright.</summary>
    public static Rect Box(this Span<MeshVertex> quad) => Rect.Between(quad[4].Position, quad[1].Position);

    public static void Move(this Span<MeshVertex> quad, Vector2 offset) => quad.Transform(Matrix3x2.CreateTranslation(offset));

    public static void Transform(this Span<MeshVertex> quad, in Matrix3x2 matrix)
    {
        foreach (ref var vertex in quad)
            vertex = vertex with { Position = Vector2.Transform(vertex.Position, matrix) };
    }

    public static void SetAlpha(this Span<MeshVertex> quad, float alpha)
    {
        // Replaces the vertex's own alpha, in steps of 1/255.
        foreach (ref var vertex in quad)
            vertex = vertex with { Color = vertex.Color.WithAlpha(Color.ToByte(alpha) / 255f) };
    }
}
