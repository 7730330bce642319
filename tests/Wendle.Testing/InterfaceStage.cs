using SkiaSharp;
using Wendle.Engine.UI;

namespace Wendle.Testing;

/// <summary>A test application with a camera and a canvas, and short ways to put things on it.</summary>
public class InterfaceStage : TestApp
{
    public InterfaceStage(HeadlessHost? host = null)
        : base(host ?? new HeadlessHost())
    {
        Camera = AddCamera();
        Canvas = Canvas.Create("Canvas");
    }

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    /// <summary>The screen point that far from the middle.</summary>
    public static Vector2 At(float x, float y) => Screen.Center + new Vector2(x, y);

    /// <summary>A sprite painted with y down, as a picture file is.</summary>
    public static Sprite Paint(int width, int height, Action<SKCanvas, SKPaint> draw, Borders borders = default)
    {
        using var surface = SKSurface.Create(Skia.Info(width, height));
        using var paint = new SKPaint { IsAntialias = true };
        draw(surface.Canvas, paint);
        return new Sprite("painted", new Texture(surface.Snapshot())) { Borders = borders };
    }

    /// <summary>A rectangle centred that far from the middle of its parent, which by default is the canvas.</summary>
    public RectNode Box(float x = 0, float y = 0, float width = 200, float height = 200, Node? parent = null) =>
        (parent ?? Canvas.Node).Attach(new RectNode("Box") { AnchoredPosition = new Vector2(x, y), Size = new Vector2(width, height) });

    /// <summary>A <see cref="Box"/> of plain colour.</summary>
    public Image Block(Color color, float x = 0, float y = 0, float width = 200, float height = 200, Node? parent = null) =>
        Box(x, y, width, height, parent).Add(new Image { Color = color });

    /// <summary>Presses, and lets go that many frames later, perhaps somewhere else.</summary>
    public void Hold(Vector2 screen, int frames, Vector2 slip = default)
    {
        Send(InputEvent.Press(screen));
        Step(frames - 1);
        Send(InputEvent.Release(screen + slip));
    }
}
