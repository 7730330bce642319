using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>Draws the cameras' views in software, and of each frame only what differs from the last.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawCollector collector = new();
    private readonly Damage damage = new();
    private readonly Painter painter = new();
    private List<DrawItem> shown = [];
    private List<DrawItem> wanted = [];

    /// <summary>
    /// Whether pictures that are near to being seen are decoded in the background. Worth it only when someone is watching.
    /// </summary>
    public bool DecodesAhead
    {
        get => painter.Pictures.DecodesAhead;
        set => painter.Pictures.DecodesAhead = value;
    }

    internal List<Camera> Cameras { get; } = [];

    /// <summary>The memory that it holds in pictures now.</summary>
    public HeldPictures Held => new(painter.Pictures.DecodedBytes, painter.CopiedBytes, painter.Pictures.EncodedBytes);

    /// <summary>Pixels of the window to a pixel of the screen, as the last frame was drawn.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>
    /// Brings a canvas that still holds the last frame up to date, with the screen scaled into <paramref name="area"/>.
    /// Returns the regions that were drawn: none when nothing changed.
    /// </summary>
    public IReadOnlyList<SKRectI> Render(SKCanvas canvas, SKRectI area)
    {
        float scale = Scale = (float)area.Height / Screen.Height;
        var screenToDevice = Matrix3x2.CreateScale((float)area.Width / Screen.Width, -scale)
            * Matrix3x2.CreateTranslation(area.Left, area.Bottom);
        wanted.Clear();
        wanted.Add(new DrawItem(null, 0, default, Color.Black, area));
        Cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in Cameras)
        {
            var viewport = SKRectI.Round(camera.PixelRect.Transformed(screenToDevice).ToSkia());
            if (camera.Background is not null && viewport.Contains(area))
                wanted.Clear();
            collector.Collect(camera, camera.WorldToScreenMatrix * screenToDevice, viewport, wanted);
        }

        damage.Compare(shown, wanted);
        if (damage.Regions.Count > 0)
            painter.Pictures.PrepareFor(wanted, scale);
        foreach (var region in damage.Regions)
            painter.Paint(canvas, wanted, SKRectI.Intersect(region, area), scale);
        painter.EndFrame();
        painter.Pictures.Tend(wanted, scale);
        (shown, wanted) = (wanted, shown);
        return damage.Regions;
    }

    /// <summary>Lets go of pictures that their owners have freed, such as those of a scene that is gone, and their files.</summary>
    public void ForgetFreed() => painter.Pictures.ForgetFreed();

    /// <summary>The canvas no longer holds the last frame: the next one is drawn whole.</summary>
    public void Invalidate() => shown.Clear();

    public void Dispose() => painter.Dispose();

    internal Texture RenderToTexture(Camera camera, int width, int height)
    {
        float pixelsPerUnit = height / (2 * camera.Size);
        var projection = Matrix3x2.CreateTranslation(-camera.Node.Position.XY())
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
        var area = SKRectI.Create(width, height);
        List<DrawItem> items = [];
        collector.Collect(camera, projection, area, items);

        using var surface = SKSurface.Create(Skia.Info(width, height));
        painter.Paint(surface.Canvas, items, area, painter.ScreenScale);
        return new Texture(camera.Blur > 0 ? Blurred(surface, camera.Blur * height / Screen.Height) : surface.Snapshot());
    }

    /// <summary>Draws a node's tree alone, as far as it lies in a rectangle of another's space, whose units are screen pixels.</summary>
    internal Texture Capture(Node tree, Node space, Rect part)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(part.Size * painter.ScreenScale));
        var area = SKRectI.Create((int)size.X, (int)size.Y);
        Matrix3x2.Invert(space.LocalToWorld.Flat(), out var toSpace);
        var projection = toSpace
            * Matrix3x2.CreateTranslation(-part.X, -part.Top)
            * Matrix3x2.CreateScale(area.Width / part.Width, -area.Height / part.Height);
        List<DrawItem> items = [];
        collector.Collect(tree, projection, area, items);

        using var surface = SKSurface.Create(Skia.Info(area.Width, area.Height));
        painter.Paint(surface.Canvas, items, area, painter.ScreenScale);
        return new Texture(surface.Snapshot());
    }

    private static SKImage Blurred(SKSurface surface, float sigma)
    {
        using var sharp = surface.Snapshot();
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, SKRect.Create(sharp.Width, sharp.Height));
        using var paint = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(sharp, 0, 0, Skia.Exact, paint);
        return surface.Snapshot();
    }
}
