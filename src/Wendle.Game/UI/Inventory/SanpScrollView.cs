namespace Wendle.Game.UI.Inventory;

/// <summary>A horizontal scroll view with no inertia that comes to rest on whole cells.</summary>
public sealed class SanpScrollView : ScrollView
{
    private const float SnapSeconds = 0.2f;

    /// <summary>How many cells are in view at once.</summary>
    public int showCount = 4;

    private Tween? tweener;

    /// <summary>Raised each frame with whether cells lie out of view to the left and to the right.</summary>
    public event Action<bool, bool>? Overflowed;

    private int HiddenCells => Math.Max(0, Content.Children.Count - showCount);

    private int FirstCellInView => (int)MathF.Ceiling((Math.Clamp(HorizontalPosition, 0, 1) * HiddenCells) - 0.5f);

    public void ScrollByCells(int cells) => SnapTo(Math.Clamp(FirstCellInView + cells, 0, HiddenCells));

    public override void OnDragBegin(PointerEvent pointer)
    {
        tweener?.Kill();
        base.OnDragBegin(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        SnapTo(FirstCellInView);
    }

    // In place of the coasting.
    protected override void OnLateFrame() => Overflowed?.Invoke(FirstCellInView > 0, FirstCellInView < HiddenCells);

    private void SnapTo(int firstCell)
    {
        float target = HiddenCells > 0 ? (float)firstCell / HiddenCells : 0;
        tweener?.Kill();
        tweener = Tween.To(this, () => HorizontalPosition, value => HorizontalPosition = value, target, SnapSeconds);
    }
}
