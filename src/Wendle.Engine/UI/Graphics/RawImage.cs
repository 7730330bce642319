namespace Wendle.Engine.UI;

/// <summary>A texture, or a part of one, stretched over its rectangle; without a texture, the plain colour.</summary>
public class RawImage : Graphic
{
    private Texture? texture;
    private Rect uvRect = Rect.Unit;

    public Texture? Texture { get => texture; set => SetLook(ref texture, value); }

    /// <summary>The part shown, in fractions of the texture from its bottom left. Beyond its edges the texture repeats.</summary>
    public Rect UvRect { get => uvRect; set => SetLook(ref uvRect, value); }

    public override Texture? MainTexture => texture;

    protected override Rect? DirectBounds => RectNode.Rect;

    protected override void BuildMesh(List<MeshVertex> triangles) => triangles.AddQuad(RectNode.Rect, uvRect, Color.White);

    protected override void DrawDirectly(Painter painter)
    {
        if (texture is null)
        {
            painter.Fill(RectNode.Rect);
            return;
        }

        if (uvRect.IsEmpty)
        {
            base.DrawDirectly(painter);
            return;
        }

        for (float y = MathF.Floor(uvRect.Y); y < uvRect.Top; y++)
        {
            for (float x = MathF.Floor(uvRect.X); x < uvRect.Right; x++)
                DrawRepeat(painter, texture, new Vector2(x, y));
        }
    }

    private void DrawRepeat(Painter painter, Texture picture, Vector2 corner)
    {
        var part = Rect.Between(Vector2.Max(uvRect.Min, corner), Vector2.Min(uvRect.Max, corner + Vector2.One));
        var scale = RectNode.Size / uvRect.Size;
        painter.DrawTexture(
            picture,
            new Rect(RectNode.Rect.Min + ((part.Min - uvRect.Min) * scale), part.Size * scale),
            part.Moved(-corner));
    }
}
