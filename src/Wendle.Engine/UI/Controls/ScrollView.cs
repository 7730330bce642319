namespace Wendle.Engine.UI;

/// <summary>
/// Lets the player drag or wheel <see cref="Content"/> about inside a viewport, which a mask usually cuts it to.
/// Let go, the content coasts; pulled past its end, it springs back.
/// </summary>
public class ScrollView : Component, IDragPrepareHandler, IDragBeginHandler, IDragHandler, IDragEndHandler, IScrollHandler
{
    private const float Friction = 2.5f;
    private const float Stiffness = 16;
    private const float VelocityFollowing = 20;
    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.25f;
    private const float Stretchiness = 0.55f;

    /// <summary>Content that fits still travels this far, so that its position means something while it is pulled aside.</summary>
    private const float LeastTravel = 0.1f;

    private Vector2 grabPoint;
    private Vector2 offsetAtGrab;
    private Vector2 lastOffset;

    /// <summary>A child of the viewport.</summary>
    public RectNode Content { get; set; } = null!;

    /// <summary>The rectangle that the content is seen through: its parent.</summary>
    public RectNode Viewport => (RectNode)Content.Parent!;

    public bool ScrollsHorizontally { get; set; } = true;

    public bool ScrollsVertically { get; set; } = true;

    /// <summary>While false, the content stops dead at its ends.</summary>
    public bool IsElastic { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>Pixels for a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>Of the content, in pixels a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>While true, the content neither coasts nor springs back.</summary>
    public bool IsDragging { get; protected set; }

    /// <summary>0 shows the content's left end, 1 its right.</summary>
    public float HorizontalPosition { get => PositionAlong(0); set => ScrollTo(0, value); }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalPosition { get => PositionAlong(1); set => ScrollTo(1, value); }

    private Vector2 Axes => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    private Vector2 Offset { get => Content.AnchoredPosition; set => Content.AnchoredPosition = value; }

    /// <summary>The offsets that keep the viewport filled. Content that is too small rests where its pivot puts it.</summary>
    private Rect Range
    {
        get
        {
            var (view, scale) = (Viewport.Rect, Content.LocalScale.XY());
            var size = Vector2.Max(Content.Size * scale, view.Size);
            var anchor = Content.LocalPosition.XY() - Offset;
            var highest = view.Min + (size * Content.Pivot) - anchor;
            return Rect.Between(highest - Vector2.Max(size - view.Size, new Vector2(LeastTravel)), highest);
        }
    }

    public virtual void OnDragPrepare(PointerEvent pointer) => Velocity = Vector2.Zero;

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        (IsDragging, Velocity) = (true, Vector2.Zero);
        (grabPoint, offsetAtGrab, lastOffset) = (Viewport.ScreenToLocal(pointer.Position - pointer.Delta), Offset, Offset);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var pulled = offsetAtGrab + ((Viewport.ScreenToLocal(pointer.Position) - grabPoint) * Axes);
        var excess = Excess(pulled);
        var give = IsElastic ? excess * Stretchiness / (Vector2.One + (Vector2.Abs(excess) * Stretchiness / Viewport.Size)) : Vector2.Zero;
        Offset = pulled - excess + give;
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        var notches = pointer.WheelDelta;
        var movement = ScrollsVertically ? -notches : new Vector2(notches.Y - notches.X, 0);
        var moved = Offset + (movement * Axes * WheelStep);
        (Offset, Velocity) = (moved - Excess(moved), Vector2.Zero);
    }

    protected internal override void OnLateFrame()
    {
        float seconds = Clock.RealDelta;
        if (Content is null || seconds <= 0)
            return;

        if (!IsDragging)
            Coast(seconds);
        else if (HasInertia)
            Velocity = Vector2.Lerp(Velocity, (Offset - lastOffset) / seconds, 1 - MathF.Exp(-VelocityFollowing * seconds));
        lastOffset = Offset;
    }

    protected internal override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    private void Coast(float seconds)
    {
        var (offset, velocity, excess) = (Offset, Velocity * Axes, Excess(Offset));
        for (int axis = 0; axis < 2; axis++)
        {
            bool springs = IsElastic && excess[axis] != 0;
            var (movement, speed) = springs ? Spring(excess[axis], velocity[axis], seconds) : Glide(velocity[axis], seconds);
            offset[axis] += movement;
            velocity[axis] = speed;
        }

        (Offset, Velocity) = (IsElastic ? offset : offset - Excess(offset), velocity);
    }

    private static (float Movement, float Speed) Glide(float speed, float seconds) =>
        Math.Abs(speed) < RestingSpeed ? (0, 0) : (speed * seconds, speed * MathF.Exp(-Friction * seconds));

    /// <summary>One step of a critically damped spring, exact however long the frame.</summary>
    private static (float Movement, float Speed) Spring(float excess, float speed, float seconds)
    {
        float pull = (speed + (Stiffness * excess)) * seconds;
        float decay = MathF.Exp(-Stiffness * seconds);
        float remaining = (excess + pull) * decay;
        return Math.Abs(remaining) < RestingDistance ? (-excess, 0) : (remaining - excess, (speed - (Stiffness * pull)) * decay);
    }

    /// <summary>How far an offset lies beyond the range, along the axes that scroll.</summary>
    private Vector2 Excess(Vector2 offset)
    {
        var range = Range;
        return (offset - Vector2.Clamp(offset, range.Min, range.Max)) * Axes;
    }

    private float PositionAlong(int axis)
    {
        var range = Range;
        return (range.Max[axis] - Offset[axis]) / range.Size[axis];
    }

    private void ScrollTo(int axis, float position)
    {
        Layouts.Apply(Content, force: false);
        var (range, offset, velocity) = (Range, Offset, Velocity);
        offset[axis] = range.Max[axis] - (position * range.Size[axis]);
        velocity[axis] = 0;
        (Offset, lastOffset, Velocity) = (offset, offset, velocity);
    }
}
