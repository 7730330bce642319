using Wendle.Testing;

namespace Wendle.Baker.Tests;

/// <summary>Checks what is on the screen, at points given as a drawing gives them: from the middle, y down.</summary>
internal static class Looking
{
    public const int Red = 0xff0000, Green = 0x00ff00, Blue = 0x0000ff, Yellow = 0xffff00, White = 0xffffff;

    /// <summary>Wide enough for paper grain.</summary>
    private const float Tolerance = 0.25f;

    public static Color At(this TestApp app, float x, float y) => app.ColorAt(Screen.Center + new Vector2(x, -y));

    public static void Shows(this TestApp app, int rgb, float x, float y)
    {
        var (expected, actual) = (Color.Rgb(rgb), app.At(x, y));
        float distance = Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B));
        Assert.True(distance < Tolerance, $"Expected {expected} at ({x}, {y}), and {actual} was drawn.");
    }
}
