/*
 * Checks the camera size and viewport that CameraAdjustor sets for a given screen size.
 */
using Wendle.Framework.Util;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Util;

public sealed class CameraAdjustorTests
{
    /// <summary>
    /// Tall screens keep a half width of 5.4: 5.4 * 2340 / 1080 = 11.7. The 3:4 tablet keeps 9.6
    /// and narrows its viewport to 9:16, a share of 0.5625 / 0.75 = 0.75 with 0.125 left on each
    /// side.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 9.6f, 0.125f, 0.75f)]
    [InlineData(1080, 2340, 11.7f, 0, 1)]
    [InlineData(720, 1280, 9.6f, 0, 1)]
    [InlineData(1000, 1700, 9.18f, 0, 1)]
    public void A_phone_shows_the_whole_width_and_a_tablet_the_whole_height(int width, int height, float size, float left, float share)
    {
        using var app = new TestApp();
        var camera = app.AddCamera();

        camera.Node.Add<CameraAdjustor>().SetMatch(width, height);

        Assert.Equal(size, camera.Size, 0.001f);
        Assert.Equal(left, camera.Viewport.X, 0.001f);
        Assert.Equal(share, camera.Viewport.Width, 0.001f);
    }
}
