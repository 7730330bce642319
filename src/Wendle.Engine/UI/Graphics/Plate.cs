using SkiaSharp;

namespace Wendle.Engine.UI;

/// <summary>A plain rectangle with round corners, for interface that must show without any content.</summary>
public sealed class Plate : Graphic
{
    private float radius = 24;

    public float Radius { get => radius; set => SetLook(ref radius, value); }

    protected override Rect? DirectBounds => RectNode.Rect;

    protected override void DrawDirectly(Painter painter)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = painter.Tint.ToSkia() };
        painter.Canvas.Save();
        painter.Canvas.Concat(painter.Matrix.ToSkia());
        painter.Canvas.DrawRoundRect(RectNode.Rect.ToSkia(), radius, radius, paint);
        painter.Canvas.Restore();
    }
}
