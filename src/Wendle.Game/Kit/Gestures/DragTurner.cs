namespace Wendle.Game.Kit.Gestures;

/// <summary>
/// Turns its node about a centre as the pointer drags it round, in a room or in a panel. With stops, it settles on the nearest
/// when let go: with 12, on every 30 degrees.
/// </summary>
public sealed class DragTurner : Component
{
    private float lastAngle;

    /// <summary>The point about which the pointer's angle is read; the node's own pivot when null.</summary>
    public Node? Center { get; set; }

    /// <summary>How many stops a whole turn has; none turns freely.</summary>
    public int Stops { get; set; }

    public float SettleSeconds { get; set; } = 0.3f;

    public bool CanTurn { get; set; } = true;

    /// <summary>True from a drag's end until the turn has come to rest on its stop.</summary>
    public bool IsSettling { get; private set; }

    /// <summary>Degrees counter-clockwise, in [0, 360).</summary>
    public float Angle => Node.LocalAngle;

    /// <summary>Raised with each drag event's turn, in degrees clockwise.</summary>
    public event Action<float>? Turned;

    /// <summary>Raised when the pointer lets go, before any settling.</summary>
    public event Action? Released;

    /// <summary>Raised when the turn has come to rest on a stop.</summary>
    public event Action? Settled;

    /// <summary>The angle of a screen point about a node, in degrees clockwise from straight up, in [-180, 180].</summary>
    public static float PointerAngle(PointerEvent pointer, Vector2 screen, Node center)
    {
        var camera = pointer.PressCamera ?? Camera.Main!;
        return -Angles.Signed(Vector2.UnitY, camera.ScreenToWorld(screen) - center.Position.XY());
    }

    /// <summary>The stop nearest to an angle in [0, 360); half way between two, the lower.</summary>
    public static float NearestStop(float angle, int stops)
    {
        float spacing = 360f / stops;
        return MathF.Ceiling((Angles.Wrap(angle) / spacing) - 0.5f) * spacing;
    }

    protected override void OnStart()
    {
        var hub = EventListener.Execute(Node);
        // From the press, so that the part keeps under the finger over the first few pixels that start the drag.
        hub.OnBeginDrag.Add(pointer => lastAngle = PointerAngle(pointer, pointer.PressPosition, Center ?? Node));
        hub.OnDrag.Add(OnDrag);
        hub.OnEndDrag.Add(_ => OnRelease());
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (!CanTurn || IsSettling)
            return;

        float angle = PointerAngle(pointer, pointer.Position, Center ?? Node);
        float turn = Angles.Delta(lastAngle, angle);
        lastAngle = angle;
        Node.Turn(Vector3.UnitZ, -turn);
        Turned?.Invoke(turn);
    }

    private void OnRelease()
    {
        if (!CanTurn || IsSettling)
            return;

        Released?.Invoke();
        if (Stops <= 0)
            return;

        IsSettling = true;
        Node.TurnTo(NearestStop(Angle, Stops), SettleSeconds).Then(() =>
        {
            IsSettling = false;
            Settled?.Invoke();
        }).WhenKilled(() => IsSettling = false);
    }
}
