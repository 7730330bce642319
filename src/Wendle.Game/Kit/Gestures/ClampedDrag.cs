namespace Wendle.Game.Kit.Gestures;

/// <summary>
/// Carries its node after the pointer, in a room or in a panel, and never out of a box of its parent's space. Where it was
/// taken stays under the pointer, so that nothing jumps at the press. A box of no width or height holds that axis still.
/// </summary>
public sealed class ClampedDrag : Component
{
    private Vector2 grab;
    private DragLoopSound? loop;

    /// <summary>Where the node's pivot may go, in its parent's space.</summary>
    public Rect Box { get; set; }

    public bool CanDrag { get; set; } = true;

    /// <summary>A loop heard while the drag moves; none when empty.</summary>
    public string Sound { get; set; } = "";

    /// <summary>The node's place in its parent's space.</summary>
    public Vector2 Place => Node.LocalPosition.XY();

    /// <summary>Raised after each move, with the new place.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>Raised when the pointer lets go of a drag.</summary>
    public event Action? Released;

    /// <summary>The point of the box nearest to <paramref name="place"/>.</summary>
    public static Vector2 Clamp(Vector2 place, Rect box) => Vector2.Clamp(place, box.Min, box.Max);

    /// <summary>Puts the node at a place, as near as the box allows, as a save's restore does.</summary>
    public void MoveTo(Vector2 place) => Node.LocalPosition = Clamp(place, Box).WithZ(Node.LocalPosition.Z);

    protected override void OnStart()
    {
        var hub = EventListener.Execute(Node);
        hub.OnBeginDrag.Add(Begin);
        hub.OnDrag.Add(Follow);
        hub.OnEndDrag.Add(_ => End());
    }

    private void Begin(PointerEvent pointer)
    {
        if (!CanDrag)
            return;

        // From the press, so that the first few pixels that start the drag are not lost.
        grab = Place - PointIn(pointer, pointer.PressPosition);
        if (Sound.Length > 0)
        {
            loop ??= Node.GetOrAdd<DragLoopSound>();
            loop.CreateSound(Sound);
        }

        Follow(pointer);
    }

    private void Follow(PointerEvent pointer)
    {
        if (!CanDrag)
            return;

        MoveTo(PointIn(pointer, pointer.Position) + grab);
        loop?.DragEventData(pointer);
        Moved?.Invoke(Place);
    }

    private void End()
    {
        loop?.EndDrag();
        if (CanDrag)
            Released?.Invoke();
    }

    /// <summary>A screen point in the parent's space.</summary>
    private Vector2 PointIn(PointerEvent pointer, Vector2 screen)
    {
        var parent = Node.Parent ?? throw new InvalidOperationException($"{Node} has no parent to be dragged within.");
        if (parent is RectNode rect)
            return rect.ScreenToLocal(screen, pointer.PressCamera);

        var camera = pointer.PressCamera ?? Camera.Main!;
        return parent.ToLocal(camera.ScreenToWorld(screen).WithZ(Node.Position.Z)).XY();
    }
}
