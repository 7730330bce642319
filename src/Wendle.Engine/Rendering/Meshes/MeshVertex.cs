namespace Wendle.Engine.Rendering;

/// <summary>A corner of a triangle. <paramref name="Uv"/> is its place in the texture, from (0, 0) at the bottom left to (1, 1).</summary>
public readonly record struct MeshVertex(Vector2 Position, Color Color, Vector2 Uv = default);
