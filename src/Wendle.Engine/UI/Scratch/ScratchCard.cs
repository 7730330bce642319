namespace Wendle.Engine.UI;

/// <summary>
/// Lets the pointer rub out the picture on its node (an image or a sprite renderer), or rub it back in. For a rubbing or a drawing,
/// <see cref="Fill"/> it and set <see cref="ScratchMode.Restore"/>: the picture then appears under the pointer.
/// </summary>
public sealed class ScratchCard : Drawable, IDrawScope
{
    [NotCopied]
    private ScratchStencil? stencil;

    [NotCopied]
    private Vector2? brush;

    /// <summary>The card is only ever drawn as the mask of its picture.</summary>
    public ScratchCard() => Color = Color.Clear;

    /// <summary>Raised with <see cref="Progress"/> whenever rubbing changes it.</summary>
    public event Action<float>? ProgressChanged;

    public ScratchMode Mode { get; set; }

    public bool CanScratch { get; set; } = true;

    /// <summary>The node that the pointer must press, which needs a graphic or a collider to be hit by. The card's own when null.</summary>
    public Node? Surface { get; set; }

    /// <summary>In screen pixels.</summary>
    public float BrushRadius { get; set; } = 60;

    /// <summary>The pointer is down on the picture.</summary>
    public bool IsScratching => brush is { } point && CanScratch && Bounds.Contains(point);

    /// <summary>The share of the picture that is rubbed out, from 0 to 1. Its transparent parts do not count.</summary>
    public float Progress => Stencil.ErasedShare;

    protected internal override Rect Bounds => Card.Bounds;

    private Drawable Card
    {
        get
        {
            for (int i = 0; i < Node.Components.Count; i++)
            {
                if (Node.Components[i] is Drawable picture && picture != this)
                    return picture;
            }
            throw new InvalidOperationException($"{Node.Path} has no picture to scratch.");
        }
    }

    private ScratchStencil Stencil => stencil ??= new ScratchStencil(Bounds, Card.Picture?.Texture);

    /// <summary>Fills the card with scratches at once, which hides the whole picture.</summary>
    public void Fill() => Reset(isErased: true);

    /// <summary>Shows the whole picture again at once.</summary>
    public void Clear() => Reset(isErased: false);

    public void Apply(ref DrawState state)
    {
        if (stencil is not null)
            state.Mask = this;
    }

    protected internal override void OnStart() => (Surface ?? Node).Add(new Touch { Card = this });

    protected internal override void OnDisable() => brush = null;

    protected internal override void OnDestroy() => stencil?.Dispose();

    protected internal override void Draw(Painter painter) => painter.DrawTexture(Stencil.Texture, Bounds, Rect.Unit);

    private void Reset(bool isErased)
    {
        Stencil.Reset(isErased);
        Invalidate();
    }

    private void RubTo(PointerEvent pointer)
    {
        if (!CanScratch || !IsRunning || pointer.PressCamera is not { } camera)
            return;
        var point = ToCard(camera, pointer.Position);
        float radius = Vector2.Distance(point, ToCard(camera, pointer.Position + new Vector2(BrushRadius, 0)));
        float before = Progress;
        Stencil.Stroke(brush ?? point, point, radius, erases: Mode == ScratchMode.Erase);
        brush = point;
        Invalidate();
        if (Progress != before)
            ProgressChanged?.Invoke(Progress);
    }

    private Vector2 ToCard(Camera camera, Vector2 screen) => Node.ToLocal(camera.ScreenToWorld(screen).WithZ(Node.Position.Z)).XY();

    /// <summary>Passes the surface's pointer events to the card.</summary>
    private sealed class Touch : Component, IPressHandler, IDragHandler, IReleaseHandler
    {
        public ScratchCard Card { get; init; } = null!;

        public void OnPress(PointerEvent pointer) => Card.RubTo(pointer);

        public void OnDrag(PointerEvent pointer) => Card.RubTo(pointer);

        public void OnRelease(PointerEvent pointer) => Card.brush = null;

        protected internal override void OnDisable() => Card.brush = null;
    }
}
