using SkiaSharp;
using Wendle.Engine.Hosting;

namespace Wendle.Baker.Art;

/// <summary>The engine with no window, for photographing drawings as the game would show them. One thread uses it.</summary>
public sealed class Studio : IDisposable
{
    private readonly App app = new(new BareHost(), []);
    private readonly Camera camera;
    private readonly SKSurface film = SKSurface.Create(Skia.Info(FrameSize.Width, FrameSize.Height));

    public Studio(Color background) => camera = Node.Create("Camera").Add(new Camera { Background = background });

    public static SKSizeI FrameSize => new(Screen.Width / 2, Screen.Height / 2);

    /// <summary>The pixels of the last <see cref="DrawFrame"/>.</summary>
    public SKPixmap Frame => film.PeekPixels();

    /// <summary>Draws the whole screen, and returns whether it differs from the frame before.</summary>
    public bool DrawFrame() => app.Renderer.Render(film.Canvas, SKRectI.Create(FrameSize)).Count > 0;

    /// <summary>Draws a part of the drawing, given in its pixels with y up, at its own size.</summary>
    public SKBitmap Photograph(Rect view)
    {
        camera.Node.Position = (view.Center / Screen.PixelsPerUnit).WithZ();
        camera.Size = view.Height / Screen.PixelsPerUnit / 2;
        using var picture = camera.RenderToTexture((int)view.Width, (int)view.Height);
        return SKBitmap.FromImage(picture.Image);
    }

    public void Dispose()
    {
        app.Dispose();
        film.Dispose();
    }
}
