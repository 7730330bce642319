/*
 * Turns each child's index into a row and column, and reports the size of the whole block so that
 * the base class can align it and answer for preferred sizes.
 */
namespace Wendle.Engine.UI;

/// <summary>Fills rows of equal cells with its children, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float RoundingSlack = 0.001f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    private protected override int Settings => HashCode.Combine(CellSize, Spacing, Columns);

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last cell needs no spacing after it, so one is added to the room: 320 wide with cells of
    /// 100 and spacing 10 gives 330 / 110 = 3.
    /// </summary>
    private int RowLength => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + RoundingSlack) / Pitch.X));

    private protected override Vector2 Measure(List<RectNode> children)
    {
        var cells = new Vector2(Math.Min(children.Count, RowLength), MathF.Ceiling((float)children.Count / RowLength));
        return Vector2.Max(Vector2.Zero, (cells * Pitch) - Spacing);
    }

    private protected override void Arrange(List<RectNode> children)
    {
        var start = Aligned(Measure(children));
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, RowLength);
            Place(children[i], start + (new Vector2(column, row) * Pitch), CellSize);
        }
    }
}
