/*
 * Draws the polygon as a fan of quads, one step per corner, around the node's origin. OnFrame
 * measures the rectangle into size, which BuildMesh scales the corners by and Version mixes in
 * with the other shape settings. The corner distances are not part of Version, so DrawPolygon
 * stores them and then calls Invalidate itself.
 */
using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>A regular polygon, filled or outlined. Its corners can be drawn in towards the centre, as on a radar chart.</summary>
public sealed class UIPolygon : Graphic
{
    public bool fill = true;
    public float thickness = 5;
    public int sides = 3;

    /// <summary>In degrees. At 0 the first corner points left.</summary>
    public float rotation;

    /// <summary>Each corner's share of the full radius, and one more entry that closes the ring.</summary>
    public float[] VerticesDistances = new float[3];

    private Texture? storedTexture;
    private float size;

    public Texture? texture { get => storedTexture; set => SetLook(ref storedTexture, value); }

    public override Texture? MainTexture => storedTexture;

    protected override int Version => HashCode.Combine(base.Version, fill, thickness, sides, rotation, size);

    /// <summary>
    /// Sets the rotation back to 0, unlike the overload with distances, which keeps the current
    /// one.
    /// </summary>
    public void DrawPolygon(int sides) => DrawPolygon(sides, FullDistances(sides), 0);

    public void DrawPolygon(int sides, float[] distances) => DrawPolygon(sides, distances, rotation);

    public void DrawPolygon(int sides, float[] distances, float rotation)
    {
        (this.sides, VerticesDistances, this.rotation) = (sides, distances, rotation);
        Invalidate();
    }

    protected override void OnFrame()
    {
        size = Math.Max(0, Math.Min(RectNode.Width, RectNode.Height));
        // With a size of 8 the outline can be at most 4 thick.
        thickness = Math.Clamp(thickness, 0, size / 2);
    }

    protected override void BuildMesh(List<MeshVertex> triangles)
    {
        if (sides < 1)
            return;

        if (VerticesDistances.Length != sides + 1)
            VerticesDistances = FullDistances(sides);
        // The array may be the one the caller passed to DrawPolygon, and its last entry is
        // overwritten here. With 3 sides, entry 3 copies entry 0.
        VerticesDistances[^1] = VerticesDistances[0];

        var (lastOuter, lastInner) = (Vector2.Zero, Vector2.Zero);
        for (int i = 0; i <= sides; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((i * 360f / sides) + rotation));
            var direction = new Vector2(cos, sin);
            // The radius is negative, which is why angle 0 points left. With a pivot of 0.5, a
            // size of 100 and a distance of 1 it is -50, so adding a thickness of 5 gives -45,
            // nearer the centre.
            float radius = -RectNode.Pivot.X * size * VerticesDistances[i];
            var (outer, inner) = (direction * radius, fill ? Vector2.Zero : direction * (radius + thickness));
            // At i = 0 the previous points are still the centre, so this quad has no area; the
            // sides come from the later steps.
            triangles.AddQuad(Corner(lastOuter, 0, 1), Corner(outer, 1, 1), Corner(inner, 1, 0), Corner(lastInner, 0, 0));
            (lastOuter, lastInner) = (outer, inner);
        }
    }

    private static MeshVertex Corner(Vector2 position, float u, float v) => new(position, Color.White, new Vector2(u, v));

    private static float[] FullDistances(int sides) => [.. Enumerable.Repeat(1f, Math.Max(sides, 0)), 0];
}
