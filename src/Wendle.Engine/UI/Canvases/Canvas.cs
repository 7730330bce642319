namespace Wendle.Engine.UI;

/// <summary>
/// The root of an interface. It lies in the world and covers its camera's view wherever that goes. Disabling it hides all of it
/// from the eye and the pointer while its nodes stay active. A canvas inside another only gives its part an order of its own.
/// </summary>
public sealed class Canvas : Component, IDrawScope, IHitSource, IHitFilter
{
    /// <summary>Above the world's sprites, lights and post-processing.</summary>
    public const int DefaultOrder = 10000;

    /// <summary>The camera that it follows; unless one is set, that of the canvas around it or the main one.</summary>
    public Camera? Camera { get => field ?? Outer?.Camera ?? Camera.Main; set; }

    /// <summary>Its place among the world's drawables and the other canvases: higher is in front.</summary>
    public int Order { get; set; } = DefaultOrder;

    /// <summary>Screen pixels to one of its own.</summary>
    public float ScaleFactor =>
        Outer?.ScaleFactor ?? (Node.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.FactorFor(ViewSize) : 1);

    int IHitSource.HitPriority => Order;

    private Canvas? Outer => Node.Parent?.GetAbove<Canvas>();

    private Vector2 ViewSize => Camera?.PixelRect.Size ?? Screen.Size;

    /// <summary>A canvas on a new node, already the size of the screen, at the top of the given or the active scene.</summary>
    public static Canvas Create(string name, Camera? camera = null, Scene? scene = null)
    {
        var node = new RectNode(name) { Size = Screen.Size, LocalScale = new Vector3(1 / Screen.PixelsPerUnit) };
        var canvas = node.Add(new Canvas { Camera = camera });
        (scene ?? Scenes.Active).Add(node);
        return canvas;
    }

    /// <summary>Covers the camera's view now. It does so by itself before every frame is drawn.</summary>
    public void FollowCamera()
    {
        if (Outer is { } outer)
        {
            outer.FollowCamera();
            return;
        }

        var (camera, factor) = (Camera, ScaleFactor);
        RectNode.Size = ViewSize / factor;
        Node.LocalScale = new Vector3(factor / (camera?.PixelsPerUnit ?? Screen.PixelsPerUnit));
        var centre = camera?.Node.Position.XY() ?? Vector2.Zero;
        if (Node.Position.XY() != centre)
            Node.Position = centre.WithZ();
    }

    void IDrawScope.Apply(ref DrawState state)
    {
        (state.Order, state.IgnoresDepth) = (Order, true);
        if (!Enabled)
            state.Alpha = 0;
    }

    bool IHitFilter.Admits(Vector2 world) => Enabled;

    void IHitSource.CollectHits(Vector2 screenPoint, List<PointerHit> hits)
    {
        if (Camera is not { } camera)
            return;

        FollowCamera();
        new HitSearch(Node, camera, screenPoint, hits).Run();
    }

    protected internal override void OnCreate()
    {
        AppLocal<CanvasSystem>.Value.Canvases.Add(this);
        FollowCamera();
    }

    protected internal override void OnEnable() => EventSystem.AddSource(this);

    // The camera may have woken after the canvas.
    protected internal override void OnStart() => FollowCamera();

    protected internal override void OnDisable() => EventSystem.RemoveSource(this);

    protected internal override void OnDestroy() => AppLocal<CanvasSystem>.Value.Canvases.Remove(this);
}
