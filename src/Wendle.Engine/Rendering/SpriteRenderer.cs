/*
 * Hands a sprite and its two flips to a painter as a rectangle in world units about the pivot. The
 * bounds and the drawing apply the same flip to the same rectangle, so they agree.
 */
namespace Wendle.Engine.Rendering;

/// <summary>Draws a sprite in the world, at 100 pixels a unit.</summary>
public sealed class SpriteRenderer : Drawable
{
    private Sprite? sprite;
    private bool flipX;
    private bool flipY;

    public Sprite? Sprite { get => sprite; set => SetLook(ref sprite, value); }

    public bool FlipX { get => flipX; set => SetLook(ref flipX, value); }

    public bool FlipY { get => flipY; set => SetLook(ref flipY, value); }

    protected internal override Rect Bounds => Unflipped.Transformed(Flip);

    protected internal override int Version => HashCode.Combine(base.Version, sprite?.Texture.Version);

    protected internal override Sprite? Picture => sprite;

    private Rect Unflipped => sprite?.Rect.Scaled(1 / Screen.PixelsPerUnit) ?? default;

    private Matrix3x2 Flip => Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1);

    protected internal override void Draw(Painter painter)
    {
        // The flip is the left factor, so it mirrors about the pivot before the painter's matrix
        // places the result.
        painter.Matrix = Flip * painter.Matrix;
        painter.DrawSprite(sprite!, Unflipped);
    }
}
