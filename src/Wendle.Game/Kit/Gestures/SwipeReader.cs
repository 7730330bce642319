namespace Wendle.Game.Kit.Gestures;

/// <summary>
/// Reads the drags on a node as swipes: a movement past a threshold, up, down, left or right, counted at most once a drag.
/// The handler answers whether it took the swipe; one that it refuses leaves the drag free to count later, as when a page
/// cannot turn further that way.
/// </summary>
public sealed class SwipeReader
{
    private readonly Func<SwipeDirection, bool> taken;
    private bool isCounted;

    private SwipeReader(Node surface, Func<SwipeDirection, bool> taken)
    {
        (Surface, this.taken) = (surface, taken);
        var hub = EventListener.Execute(surface);
        hub.OnBeginDrag.Add(OnBegin);
        hub.OnDrag.Add(OnDrag);
    }

    public Node Surface { get; }

    /// <summary>In screen pixels. A movement counts when it is longer than this along the axis that it is read on.</summary>
    public float Threshold { get; init; }

    public SwipeMeasure Measure { get; init; }

    public SwipeAxes Axes { get; init; }

    /// <summary>Reads swipes on <paramref name="surface"/>, which needs a graphic or a collider for the pointer to hit.</summary>
    public static SwipeReader On(
        Node surface,
        float threshold,
        Func<SwipeDirection, bool> taken,
        SwipeMeasure measure = SwipeMeasure.EachStep,
        SwipeAxes axes = SwipeAxes.Both) => new(surface, taken) { Threshold = threshold, Measure = measure, Axes = axes };

    /// <inheritdoc cref="On(Node, float, Func{SwipeDirection, bool}, SwipeMeasure, SwipeAxes)"/>
    public static SwipeReader On(
        Node surface,
        float threshold,
        Action<SwipeDirection> swiped,
        SwipeMeasure measure = SwipeMeasure.EachStep,
        SwipeAxes axes = SwipeAxes.Both) => On(surface, threshold, direction =>
        {
            swiped(direction);
            return true;
        }, measure, axes);

    /// <summary>The direction of a movement in screen pixels (y up), or null when it is too short.</summary>
    public static SwipeDirection? Read(Vector2 movement, float threshold, SwipeAxes axes)
    {
        var (across, along) = (Math.Abs(movement.X), Math.Abs(movement.Y));
        bool isLevel = axes switch
        {
            SwipeAxes.Horizontal => true,
            SwipeAxes.Vertical => false,
            SwipeAxes.BothLevelFirst => across >= along,
            _ => across > along,
        };
        if ((isLevel ? across : along) <= threshold)
            return null;

        return isLevel
            ? movement.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
            : movement.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }

    private void OnBegin(PointerEvent pointer)
    {
        isCounted = false;
        Count(pointer);
    }

    private void OnDrag(PointerEvent pointer)
    {
        // The first drag event repeats the movement that began the drag, which has been read already.
        if (Measure != SwipeMeasure.Opening)
            Count(pointer);
    }

    private void Count(PointerEvent pointer)
    {
        if (isCounted || pointer.IsCancelled)
            return;

        var movement = Measure == SwipeMeasure.SincePress ? pointer.Position - pointer.PressPosition : pointer.Delta;
        if (Read(movement, Threshold, Axes) is { } direction)
            isCounted = taken(direction);
    }
}
