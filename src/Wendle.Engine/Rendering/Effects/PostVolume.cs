/*
 * Smears and darkens the view of the world as one drawable with a late order. OnLateFrame compares
 * the main camera's matrix with the one it kept and stores the movement in travel. Bounds, Version
 * and Draw depend on travel, so a still camera with no vignette leaves nothing to draw. Draw
 * smears first, so the vignette itself stays unsmeared.
 */
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>Effects on the main camera's whole view of the world, after its lights.</summary>
public sealed class PostVolume : Drawable
{
    private const int SmearCopies = 4;

    [NotCopied]
    private Matrix3x2? lastView;

    /// <summary>Takes a point of the screen to where it was a frame ago.</summary>
    private Matrix3x2 travel = Matrix3x2.Identity;

    public PostVolume() => Order = Light2D.UsualOrder + 100;

    public Vignette Vignette { get; } = new();

    public MotionBlur MotionBlur { get; } = new();

    protected internal override Rect Bounds => Vignette.Intensity > 0 || IsSmearing ? Everywhere : default;

    protected internal override int Version => HashCode.Combine(Vignette.Intensity, IsSmearing ? (travel, MotionBlur.Intensity) : default);

    private bool IsSmearing => MotionBlur is { IsActive: true, Intensity: > 0 } && !travel.IsIdentity;

    protected internal override void OnLateFrame()
    {
        var view = Camera.Main?.WorldToScreenMatrix;
        bool hasMoved = view is not null && lastView is not null && view != lastView;
        // Goes from this frame's screen to the world, then to last frame's screen. Without an
        // earlier view, or if the current one cannot be inverted, travel is the identity and
        // nothing is smeared.
        travel = hasMoved && Matrix3x2.Invert(view!.Value, out var toWorld) ? toWorld * lastView!.Value : Matrix3x2.Identity;
        lastView = view;
    }

    /// <summary>
    /// Forgetting the view keeps the next enabling from smearing over all that the camera moved in
    /// between.
    /// </summary>
    protected internal override void OnDisable() => (lastView, travel) = (null, Matrix3x2.Identity);

    protected internal override void Draw(Painter painter)
    {
        if (IsSmearing)
            Smear(painter);
        if (Vignette.Intensity > 0)
            DarkenEdges(painter);
    }

    /// <summary>Averages the picture with copies of itself on their way back to where they were.</summary>
    private void Smear(Painter painter)
    {
        using var picture = painter.Canvas.Surface?.Snapshot(painter.Area);
        if (picture is null)
            return;
        using var paint = new SKPaint();
        // Screen y runs up from the bottom of the area, while device y runs down.
        var screenToDevice = Matrix3x2.CreateScale(painter.ScreenScale, -painter.ScreenScale)
            * Matrix3x2.CreateTranslation(painter.Area.Left, painter.Area.Bottom);
        Matrix3x2.Invert(screenToDevice, out var deviceToScreen);
        for (int copy = 1; copy <= SmearCopies; copy++)
        {
            var back = Matrix3x2.Lerp(Matrix3x2.Identity, travel, MathF.Min(1, MotionBlur.Intensity) * copy / SmearCopies);
            // Alphas of 1/2, 1/3, 1/4 and 1/5 in turn give the original and its four copies an
            // equal fifth each.
            paint.Color = Color.White.WithAlpha(1f / (copy + 1)).ToSkia();
            painter.Canvas.Save();
            painter.Canvas.Concat((deviceToScreen * back * screenToDevice).ToSkia());
            painter.Canvas.DrawImage(picture, painter.Area.Left, painter.Area.Top, Skia.Exact, paint);
            painter.Canvas.Restore();
        }
    }

    private void DarkenEdges(Painter painter) =>
        painter.Canvas.DrawImage(
            AppLocal<VignetteShade>.Value.For(painter.Area.Size, Vignette.Intensity), painter.Area.Left, painter.Area.Top, Skia.Exact);
}
