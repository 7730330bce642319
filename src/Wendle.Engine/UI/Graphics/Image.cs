/*
 * Works out two rectangles from the node's own: Frame, where the whole sprite lies, and
 * FilledPart, the share of it that the fill amount leaves. Direct drawing clips a ready-scaled
 * copy from StretchedSprite, while the mesh is cut by NineSlice. The hit test reads the sprite's
 * alpha through the same two rectangles, so what is seen and what can be hit change together.
 */
namespace Wendle.Engine.UI;

/// <summary>A sprite stretched over its rectangle, as nine slices if it has borders; without a sprite, the plain colour.</summary>
public class Image : Graphic, IPreferredSize
{
    private readonly StretchedSprite stretched = new();
    private Sprite? sprite;
    private Sprite? overrideSprite;
    private float fillAmount = 1;
    private FillDirection fillDirection;
    private bool keepsAspect;

    public Sprite? Sprite { get => sprite; set => SetLook(ref sprite, value); }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get => overrideSprite; set => SetLook(ref overrideSprite, value); }

    public Sprite? ShownSprite => overrideSprite ?? sprite;

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount { get => fillAmount; set => SetLook(ref fillAmount, Math.Clamp(value, 0, 1)); }

    public FillDirection FillDirection { get => fillDirection; set => SetLook(ref fillDirection, value); }

    /// <summary>Fits the sprite into the rectangle, about the pivot, instead of stretching it.</summary>
    public bool KeepsAspect { get => keepsAspect; set => SetLook(ref keepsAspect, value); }

    public override Texture? MainTexture => ShownSprite?.Texture;

    public float PreferredWidth => ShownSprite?.Size.X ?? 0;

    public float PreferredHeight => ShownSprite?.Size.Y ?? 0;

    protected internal override Sprite? Picture => ShownSprite;

    /// <summary>
    /// Null when the sprite's stretched copy would pass StretchedSprite's area limit; a plain
    /// colour needs no copy.
    /// </summary>
    protected override Rect? DirectBounds => ShownSprite is null || StretchedSprite.Suits(ShownSprite, Frame.Size) ? FilledPart : null;

    /// <summary>Where the whole sprite goes.</summary>
    private Rect Frame
    {
        get
        {
            if (!keepsAspect || ShownSprite is not { } shown)
                return RectNode.Rect;

            // The smaller ratio lets both sides fit: a 200 by 100 sprite in a 300 by 300 rectangle
            // has ratios 1.5 and 3, so it becomes 300 by 150.
            var ratio = RectNode.Size / shown.Size;
            var size = shown.Size * Math.Min(ratio.X, ratio.Y);
            return new Rect(-size * RectNode.Pivot, size);
        }
    }

    private Rect FilledPart
    {
        get
        {
            var frame = Frame;
            var size = frame.Size * fillAmount;
            // Left and the last case also move the origin, to hold the right or top edge still: at
            // 0.25, a frame from -150 to 150 filled leftwards runs from 75 to 150.
            return fillDirection switch
            {
                FillDirection.Right => frame with { Width = size.X },
                FillDirection.Left => frame with { X = frame.Right - size.X, Width = size.X },
                FillDirection.Up => frame with { Height = size.Y },
                _ => frame with { Y = frame.Top - size.Y, Height = size.Y },
            };
        }
    }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (ShownSprite is { } shown)
            RectNode.Size = shown.Size;
    }

    internal override bool IsSolidAt(Vector2 localPoint)
    {
        if (!FilledPart.Contains(localPoint))
            return false;
        if (ShownSprite is not { } shown)
            return true;

        var uv = new NineSlice(shown, Frame).UvAt(localPoint);
        using var pixels = shown.Texture.Image.PeekPixels();
        // Texture v runs up but pixel rows run down, hence the flip. A uv of exactly 1 lands one
        // past the last pixel, which the clamp brings back.
        var (x, y) = ((int)(uv.X * pixels.Width), (int)((1 - uv.Y) * pixels.Height));
        return pixels.GetPixelColor(Math.Clamp(x, 0, pixels.Width - 1), Math.Clamp(y, 0, pixels.Height - 1)).Alpha > 0;
    }

    protected internal override void OnDisable() => stretched.Release();

    protected override void BuildMesh(List<MeshVertex> triangles)
    {
        if (ShownSprite is { } shown)
            new NineSlice(shown, Frame).AddQuads(triangles, FilledPart);
        else
            triangles.AddQuad(FilledPart, Rect.Unit, Color.White);
    }

    protected override void DrawDirectly(Painter painter)
    {
        if (ShownSprite is not { } shown)
        {
            painter.Fill(FilledPart);
            return;
        }

        int depth = painter.Canvas.Save();
        if (fillAmount < 1)
            ClipTo(FilledPart, painter);
        // The copy is made at the frame's full size, so animating the fill amount does not redraw
        // it.
        painter.DrawSprite(stretched.Get(shown, Frame.Size, painter.ScreenScale), Frame);
        painter.Canvas.RestoreToCount(depth);
    }

    private static void ClipTo(Rect part, Painter painter)
    {
        var device = painter.Canvas.TotalMatrix;
        // Skia maps a clip through the matrix in force when it is set, so the clip stays put once
        // the old matrix is back.
        painter.Canvas.Concat(painter.Matrix.ToSkia());
        painter.Canvas.ClipRect(part.ToSkia());
        painter.Canvas.SetMatrix(device);
    }
}
