using SkiaSharp;
using Wendle.Testing;

namespace Wendle.Engine.Tests.Rendering;

/// <summary>Plain pictures to draw, and a way to check what came out.</summary>
internal static class Swatches
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 1, 0);

    public static Sprite Plain(Color color, int width = 400, int height = 400) => new("plain", Texture.Solid(color, width, height));

    /// <summary>400 pixels square and encoded: red and green above, blue and yellow below.</summary>
    public static Sprite Quarters()
    {
        const int Side = 400;
        const int Half = Side / 2;
        using var surface = SKSurface.Create(Skia.Info(Side, Side));
        Color[] colors = [Red, Green, Blue, Yellow];
        for (int i = 0; i < colors.Length; i++)
        {
            using var paint = new SKPaint { Color = colors[i].ToSkia() };
            surface.Canvas.DrawRect(i % 2 * Half, i / 2 * Half, Half, Half, paint);
        }
        using var image = surface.Snapshot();
        return new Sprite("quarters", new Texture(image.Encode().ToArray(), Side, Side));
    }

    public static SpriteRenderer Show(Sprite sprite) => Node.Create(sprite.Name).Add(new SpriteRenderer { Sprite = sprite });

    /// <summary>The colour so many screen pixels from the middle of the screen.</summary>
    public static Color At(this TestApp app, float x, float y) => app.ColorAt(Screen.Center + new Vector2(x, y));

    public static void AssertNear(Color expected, Color actual)
    {
        float distance = Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B));
        Assert.True(distance < 0.03f, $"Expected {expected}, and {actual} was drawn.");
    }

    /// <summary>The share of the pixels in which two pictures clearly differ.</summary>
    public static float Difference(SKBitmap a, SKBitmap b) =>
        a.Pixels.Zip(b.Pixels, (p, q) => Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue))
            .Count(d => d > 12)
        / (float)(a.Width * a.Height);
}
