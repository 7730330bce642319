using System.Runtime.InteropServices;

namespace Wendle.Engine.UI;

/// <summary>Draws a paper on its way from right to left over a spine at the node's origin, with its shadows.</summary>
internal sealed class TurningPaper : Drawable
{
    private const int BandsAFace = 8;
    private const int MostBandCorners = 8;
    private const float RollShade = 0.32f;
    private const float ShadowAlpha = 0.4f;
    private const float ShadowInRadii = 2.4f;

    private readonly List<MeshVertex> triangles = [];
    private Curl curl;

    private enum Layer
    {
        ShadowBelow,
        UpperFace,
        ShadowOfFlap,
        LowerFace,
    }

    public Vector2 Size { get; init; }

    /// <summary>The page that is seen at the start. The paper disposes of it.</summary>
    public Texture? Upper { get; init; }

    /// <summary>The page that is seen at the end. The paper disposes of it.</summary>
    public Texture? Lower { get; init; }

    /// <summary>The node is mirrored so as to turn the paper back, and the pages must not be.</summary>
    public bool IsMirrored { get; init; }

    public float Progress { get; set => SetLook(ref field, value); }

    protected internal override Rect Bounds => new(-Size.X, -Size.X / 2, 2 * Size.X, Size.Y + Size.X);

    protected internal override void Draw(Painter painter)
    {
        curl = new Curl(Size, Progress);
        float far = Size.X + Size.Y;
        float edge = curl.RollLength / 2;

        AddBands(Layer.ShadowBelow, 0, curl.Radius * ShadowInRadii, BandsAFace);
        Flush(painter, Upper);
        AddBands(Layer.UpperFace, -far, 0, 1);
        AddBands(Layer.UpperFace, 0, edge, BandsAFace);
        Flush(painter, Upper);
        AddBands(Layer.ShadowOfFlap, edge, curl.RollLength, 2);
        AddBands(Layer.ShadowOfFlap, curl.RollLength, far, 1);
        Flush(painter, Lower);
        AddBands(Layer.LowerFace, edge, curl.RollLength, BandsAFace);
        AddBands(Layer.LowerFace, curl.RollLength, far, 1);
        Flush(painter, Lower);
    }

    protected internal override void OnDestroy()
    {
        Upper?.Dispose();
        Lower?.Dispose();
    }

    /// <summary>Shadows are drawn with the page too, in black, so that they have its outline.</summary>
    private void Flush(Painter painter, Texture? page)
    {
        if (page is not null)
            painter.DrawMesh(CollectionsMarshal.AsSpan(triangles), page);
        triangles.Clear();
    }

    /// <summary>Adds the paper between two distances beyond the crease, in bands that are each nearly flat.</summary>
    private void AddBands(Layer layer, float from, float to, int bands)
    {
        ReadOnlySpan<Vector2> outline = [Vector2.Zero, Size with { Y = 0 }, Size, Size with { X = 0 }];
        Span<Vector2> corners = stackalloc Vector2[MostBandCorners];
        for (int band = 0; band < bands; band++)
        {
            int count = curl.Band(outline, float.Lerp(from, to, (float)band / bands), float.Lerp(from, to, (band + 1f) / bands), corners);
            for (int i = 2; i < count; i++)
                triangles.AddRange(VertexOf(layer, corners[0]), VertexOf(layer, corners[i - 1]), VertexOf(layer, corners[i]));
        }
    }

    private MeshVertex VertexOf(Layer layer, Vector2 point)
    {
        var uv = point / Size;
        if ((layer >= Layer.ShadowOfFlap) != IsMirrored)
            uv.X = 1 - uv.X;

        float lift = MathF.Sin(Progress * MathF.PI);
        if (layer == Layer.ShadowBelow)
        {
            float nearness = 1 - (curl.Beyond(point) / (curl.Radius * ShadowInRadii));
            return new(point, Color.Black.WithAlpha(ShadowAlpha * 2 * lift * nearness * nearness), uv);
        }
        if (layer == Layer.ShadowOfFlap)
        {
            var drop = new Vector2(-0.2f, -0.15f) * curl.Radius * -MathF.Cos(curl.Turn(point));
            return new(curl.Bend(point) + drop, Color.Black.WithAlpha(ShadowAlpha / 2 * lift), uv);
        }

        // The roll is darkest where it stands on edge to the light.
        float light = 1 - (RollShade * lift * (1 - MathF.Abs(MathF.Cos(curl.Turn(point)))));
        return new(curl.Bend(point), new Color(light, light, light), uv);
    }
}
