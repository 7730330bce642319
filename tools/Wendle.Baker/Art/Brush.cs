using SkiaSharp;

namespace Wendle.Baker.Art;

/// <summary>The marks that a hint is annotated with, in cinnabar edged with cream so that they read on any picture.</summary>
internal static class Brush
{
    public static readonly SKColor Ink = new(0xff2a2020), Cinnabar = new(0xffd03c28), Cream = new(0xfff6ecd2), Gold = new(0xffb98a3c);

    public static void Stroke(this SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint =
            new SKPaint { Color = color, IsStroke = true, StrokeWidth = width, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas canvas, SKPath path, SKColor color, float blur = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = softness };
        canvas.DrawPath(path, paint);
    }

    public static SKPath Rounded(SKRect box, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRoundRect(box, radius));
        return builder.Detach();
    }

    /// <summary>An arrow across the gap between two frames: to the right, or else down.</summary>
    public static void Arrow(this SKCanvas canvas, SKRect from, SKRect to)
    {
        bool isAcross = to.Left >= from.Right;
        using var arrow = SKPath.ParseSvgPathData("M-34-14Q-16-9-2-12V-33Q16-12 38 0Q16 12-2 33V12Q-16 9-34 14Q-28 0-34-14Z");
        canvas.Save();
        canvas.Translate(isAcross
            ? new SKPoint((from.Right + to.Left) / 2, (from.Height < to.Height ? from : to).MidY)
            : new SKPoint(to.MidX, (from.Bottom + to.Top) / 2));
        canvas.RotateDegrees(isAcross ? 0 : 90);
        canvas.Stroke(arrow, Cream, 13);
        canvas.Fill(arrow, Cinnabar);
        canvas.Stroke(arrow, Ink, 3);
        canvas.Restore();
    }

    /// <summary>One stroke round a box that swells, thins, and runs on past where it began.</summary>
    public static void Ring(this SKCanvas canvas, SKRect box)
    {
        const int Steps = 96;
        const float Start = -2.2f, Sweep = MathF.Tau * 1.1f, Clearance = 14, Drift = 12, Thinnest = 1.2f, Thickest = 6;

        // Squarer than an ellipse, so that it clears the corners of the box without straying far from its sides.
        const float Roundness = 0.7f;

        var along = Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps).ToArray();
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. along.Select(t => Edge(t, 1)), .. along.Reverse().Select(t => Edge(t, -1))]);
        using var ring = builder.Detach();
        canvas.Stroke(ring, Cream, 6);
        canvas.Fill(ring, Cinnabar);

        SKPoint Edge(float t, int side)
        {
            var (sin, cos) = MathF.SinCos(Start + (t * Sweep));
            float reach = Clearance + (Drift * t) + (side * float.Lerp(Thinnest, Thickest, MathF.Sqrt(4 * t * (1 - t))));
            return new SKPoint(box.MidX + (Bulge(cos) * ((box.Width / 2) + reach)), box.MidY + (Bulge(sin) * ((box.Height / 2) + reach)));
        }

        static float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Roundness), value);
    }

    /// <summary>A fine gold line with a lozenge in its middle.</summary>
    public static void Rule(this SKCanvas canvas, SKPoint middle)
    {
        using var rule = SKPath.ParseSvgPathData("M-300 0L-20-2V2ZM300 0L20-2V2ZM-10 0L0-8L10 0L0 8Z");
        canvas.Save();
        canvas.Translate(middle);
        canvas.Fill(rule, Gold);
        canvas.Restore();
    }
}
