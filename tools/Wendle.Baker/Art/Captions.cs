/*
 * Fits a text into a box and draws it on a Skia canvas. The film band is a dark gradient with its
 * text drawn through the same fitting step, and leaves as a sprite.
 */
using SkiaSharp;
using Wendle.Engine.Typography;

namespace Wendle.Baker.Art;

/// <summary>Letters rich text into a picture.</summary>
public static class Captions
{
    /// <summary>Centres a text in a box of the canvas, shrinking it if it must.</summary>
    public static void DrawText(this SKCanvas canvas, string text, SKRect box, float size, Color color)
    {
        var layout = new TextLayout();
        var area = new Rect(0, 0, box.Width, box.Height);
        // The first Set only finds a size that fits, with half of the one asked for as its
        // minimum; the text is then set again at that size, centred.
        var format = new TextFormat(layout.Set(text, new(size, MinFontSize: size / 2), area).FittedFontSize, TextAlignment.Center);
        layout.Set(text, format, area);
        // The layout's y runs up and the canvas's down, so y is flipped about the box's bottom
        // edge.
        layout.Draw(canvas, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(box.Left, box.Bottom), color);
    }

    /// <summary>A film's caption on its dark band.</summary>
    public static Sprite Band(string name, string text)
    {
        using var bitmap = new SKBitmap(Skia.Info(Screen.Width, 260));
        using var canvas = new SKCanvas(bitmap);
        var shade = new SKColor(0xd0141a24);
        using var fading = SKShader.CreateLinearGradient(
            default, new SKPoint(0, bitmap.Height), [shade.WithAlpha(0), shade, shade, shade.WithAlpha(0)], [0, 0.2f, 0.8f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fading };
        canvas.Clear();
        canvas.DrawPaint(paint);
        canvas.DrawText(text, SKRect.Inflate(bitmap.Info.Rect, -50, -40), 52, Color.Rgb(0xf6ecd2));
        return Pictures.ToSprite(name, bitmap);
    }
}
