using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>A raw image that keeps its texture's shape. Without a texture it shows nothing.</summary>
public sealed class RawImagePlus : RawImage
{
    private ScaleMode scaleMode = ScaleMode.ScaleToFit;

    public ScaleMode ScaleMode { get => scaleMode; set => SetLook(ref scaleMode, value); }

    protected override Rect? DirectBounds => null;

    protected override void BuildMesh(List<MeshVertex> triangles)
    {
        if (Texture is not { } texture || RectNode.Rect.IsEmpty)
            return;

        // Above 1, the picture is wider for its height than the rectangle is.
        float excess = (float)texture.Width / texture.Height / (RectNode.Width / RectNode.Height);
        var (rect, uv) = (RectNode.Rect, UvRect);
        if (scaleMode == ScaleMode.ScaleAndCrop)
        {
            var share = excess < 1 ? new Vector2(1, excess) : new Vector2(1 / excess, 1);
            uv = new Rect(((Vector2.One - share) / 2) + (share * uv.Min), share * uv.Size);
        }
        else if (scaleMode == ScaleMode.ScaleToFit)
        {
            var size = rect.Size * (excess > 1 ? new Vector2(1, 1 / excess) : new Vector2(excess, 1));
            rect = new Rect(-size * RectNode.Pivot, size);
        }

        triangles.AddQuad(rect, uv, Color.White);
    }
}
