/*
 * Checks that a window's pixel, counted from the top, lands on the right point of the upright game
 * screen, counted from the bottom, whatever bars surround the picture.
 */
namespace Wendle.Desktop.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// At 900 by 640 the picture is 360 wide with bars of 270, so x 450 gives (450 - 270) * 3 =
    /// 540. A window of no size gives -1, -1, off the screen.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(900, 640, 450, 320, 540, 960)]
    [InlineData(900, 640, 630, 640, 1080, 0)]
    [InlineData(900, 640, 260, 0, -30, 1920)]
    [InlineData(360, 1000, 90, 340, 270, 1440)]
    [InlineData(0, 0, 0, 0, -1, -1)]
    public void AWindowPixelIsFoundOnTheScreen(int width, int height, float x, float y, float screenX, float screenY)
    {
        var point = Letterbox.Within(width, height).ToScreen(new(x, y));

        Assert.Equal(new Vector2(screenX, screenY), Vector2.Round(point));
    }
}
