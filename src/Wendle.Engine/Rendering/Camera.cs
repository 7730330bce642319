namespace Wendle.Engine.Rendering;

/// <summary>An orthographic view of the world, centred on its node and looking along z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose node has the <see cref="MainTag"/>.</summary>
    public static Camera? Main => App.Current.Renderer.Cameras.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>Half the height of the view, in units.</summary>
    public float Size { get; set; } = Screen.Height / Screen.PixelsPerUnit / 2;

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the screen drawn into, in fractions of it.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>What the viewport is first filled with; null leaves what lower cameras drew.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>The mask of the <see cref="Layers"/> that it sees.</summary>
    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>How far <see cref="RenderToTexture"/> spreads each point, in screen pixels. About 16 suits a backdrop.</summary>
    public float Blur { get; set; }

    /// <summary>The viewport in screen pixels.</summary>
    public Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    public float PixelsPerUnit => PixelRect.Height / (2 * Size);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position.XY())
            * Matrix3x2.CreateScale(PixelsPerUnit)
            * Matrix3x2.CreateTranslation(PixelRect.Center);

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) => Node.Position.XY() + ((screen - PixelRect.Center) / PixelsPerUnit);

    public bool Sees(Node node) => (LayerMask & Layers.MaskOf(node.Layer)) != 0;

    /// <summary>
    /// Draws the view once into a new texture. The view keeps its height, and is as wide as the texture's shape makes it.
    /// </summary>
    public Texture RenderToTexture(int width, int height) => App.Current.Renderer.RenderToTexture(this, width, height);

    protected internal override void OnEnable() => App.Current.Renderer.Cameras.Add(this);

    protected internal override void OnDisable() => App.Current.Renderer.Cameras.Remove(this);
}
