namespace Wendle.Game.Interact;

/// <summary>
/// A piece that the pointer carries, in the room or in a close-up, and that glides back to its place when let go. A
/// <see cref="PieceSlot"/> under the pointer hears of the drop first, and may give it a new place.
/// </summary>
public sealed class DragPiece : Component, IDragBeginHandler, IDragHandler, IDragEndHandler
{
    /// <summary>A piece in the room rides this far in front of the wall while it is carried.</summary>
    private const float LiftZ = -0.2f;

    public bool CanDrag = true;
    public float returnSeconds = 0.3f;

    /// <summary>What of it took the pointer before it was lifted, to take it again once it rests.</summary>
    private readonly List<Collider2D> colliders = [];
    private readonly List<Graphic> graphics = [];

    private Tween? glide;
    private Vector3? home;

    public event Action<DragPiece>? OnLifted;

    public event Action<DragPiece>? OnLetGo;

    /// <summary>Where, under its parent, it rests: by default where it was when first carried.</summary>
    public Vector3 Home { get => home ??= Node.LocalPosition; set => home = value; }

    public bool IsHeld { get; private set; }

    /// <summary>The piece that a drop carries, if it is one.</summary>
    public static DragPiece? Of(PointerEvent pointer) => pointer.Dragged?.Get<DragPiece>() is { IsHeld: true } piece ? piece : null;

    /// <summary>Makes another node its place, and glides there.</summary>
    public Tween Settle(Node place)
    {
        Node.SetParent(place, keepWorldPlacement: true);
        Home = Vector3.Zero;
        return GoHome();
    }

    /// <summary>Makes another node its place, and puts it there at once.</summary>
    public void Place(Node place)
    {
        glide?.Kill();
        Node.SetParent(place);
        Node.LocalPosition = Home = Vector3.Zero;
    }

    /// <summary>Glides back to its place, and takes the pointer again once there.</summary>
    public Tween GoHome()
    {
        glide?.Kill();
        return glide = Node.MoveLocalTo(Home, returnSeconds).Then(() =>
        {
            glide = null;
            if (!IsHeld)
                TakePointer();
        });
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!CanDrag)
            return;

        home ??= Node.LocalPosition;
        IsHeld = true;
        glide?.Kill();
        LetPointerThrough();
        if (Node is RectNode)
            Node.MoveToLast();
        else
            Node.LocalPosition = Node.LocalPosition with { Z = LiftZ };
        OnLifted?.Invoke(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsHeld)
            Node.Position = SceneGlobalMgr.Ins.ScreenToWorldPos(pointer.Position).WithZ(Node.Position.Z);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!IsHeld)
            return;

        // Its handlers may give it back to the parent that it rests in, before it glides there.
        IsHeld = false;
        OnLetGo?.Invoke(this);
        GoHome();
    }

    /// <summary>A carried piece lets the pointer through, to find the slot under it.</summary>
    private void LetPointerThrough()
    {
        if (colliders.Count + graphics.Count > 0)
            return;

        colliders.AddRange(Node.GetAllBelow<Collider2D>().Where(collider => collider.Enabled));
        graphics.AddRange(Node.GetAllBelow<Graphic>().Where(graphic => graphic.IsPointerTarget));
        colliders.ForEach(collider => collider.Enabled = false);
        graphics.ForEach(graphic => graphic.IsPointerTarget = false);
    }

    private void TakePointer()
    {
        colliders.ForEach(collider => collider.Enabled = true);
        graphics.ForEach(graphic => graphic.IsPointerTarget = true);
        colliders.Clear();
        graphics.Clear();
    }
}
