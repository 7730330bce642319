namespace Wendle.Game.UI.Inventory;

/// <summary>A horizontal scroll view with no inertia that comes to rest on whole cells.</summary>
public sealed class SanpScrollView : ScrollView
{
    private const float SnapSeconds = 0.2f;

    /// <summary>How many cells are in view at once.</summary>
    public int showCount = 4;

    private Tween? tweener;

    public override void OnDragBegin(PointerEvent pointer)
    {
        tweener?.Kill();
        base.OnDragBegin(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        int hiddenCells = Content.Children.Count - showCount;
        float target = hiddenCells > 0 ? MathF.Ceiling((Math.Clamp(HorizontalPosition, 0, 1) * hiddenCells) - 0.5f) / hiddenCells : 0;
        tweener?.Kill();
        tweener = Tween.To(this, () => HorizontalPosition, value => HorizontalPosition = value, target, SnapSeconds);
    }

    protected override void OnLateFrame()
    {
    }
}
