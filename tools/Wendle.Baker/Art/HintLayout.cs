/*
 * Picks an arrangement from how many shots there are and which are items, and returns one frame
 * for each, in the shots' order. Frames chooses among the helpers, and BeforeAnItem can call it
 * again for the space above its item. All is in canvas coordinates, y down, and the sizes are
 * pixels of the picture.
 */
using SkiaSharp;

namespace Wendle.Baker.Art;

/// <summary>Shares a hint's space among its shots. An item needs only a small square; a view takes all that it can get.</summary>
internal static class HintLayout
{
    private const float Gap = 36, ItemSide = 200, ColumnWidth = 280, ViewHeight = 520;

    /// <summary>
    /// Takes one to three shots. The order of the cases matters: rows of nothing but items are
    /// taken out early, so what reaches the last case is three shots ending in a view.
    /// </summary>
    public static SKRect[] Frames(SKRect area, bool[] isItem) => isItem switch
    {
        [false] => [area],
        _ when !isItem.Contains(false) => Squares(area, isItem.Length),
        [true, false] => [Square(area.Left, area.MidY, ItemSide), area with { Left = area.Left + ItemSide + Gap }],
        [false, true] => [area with { Right = area.Right - ItemSide - Gap }, Square(area.Right - ItemSide, area.MidY, ItemSide)],
        [_, _] => Halves(SKRect.Inflate(area, 0, (ViewHeight - area.Height) / 2)),
        [_, false, true] => BeforeAnItem(area, isItem[0]),
        [false, true, true] => BeforeTwoItems(area),
        _ => TwoThenOne(area, isItem[0] && isItem[1] ? ItemSide : ColumnWidth, isItem),
    };

    private static SKRect Square(float left, float middle, float side) => SKRect.Create(left, middle - (side / 2), side, side);

    private static SKRect[] Squares(SKRect area, int count)
    {
        // Three squares in an area 764 by 626 get (764 - 72) / 3, about 230.7 each; a single one
        // is held to the height, 626.
        float side = Math.Min(area.Height, (area.Width - (Gap * (count - 1))) / count);
        float left = area.MidX - (((side + Gap) * count) - Gap) / 2;
        return [.. Enumerable.Range(0, count).Select(i => Square(left + (i * (side + Gap)), area.MidY, side))];
    }

    private static SKRect[] Halves(SKRect area) =>
        [area with { Right = area.MidX - (Gap / 2) }, area with { Left = area.MidX + (Gap / 2) }];

    /// <summary>The first two side by side, and the item that they yield beneath the second.</summary>
    private static SKRect[] BeforeAnItem(SKRect area, bool startsWithItem)
    {
        var above = area with { Bottom = area.Bottom - ItemSide - Gap };
        var top = startsWithItem ? Frames(above, [true, false]) : Halves(above);
        // Centred under the second frame, its bottom on the area's; the 236 taken off above leaves
        // the gap between them.
        return [.. top, Square(top[1].MidX - (ItemSide / 2), area.Bottom - (ItemSide / 2), ItemSide)];
    }

    private static SKRect[] BeforeTwoItems(SKRect area)
    {
        // 118 either side of the middle leaves 36 between squares of 200.
        const float Apart = (ItemSide + Gap) / 2;
        float left = area.Right - ItemSide;
        return [area with { Right = left - Gap }, Square(left, area.MidY - Apart, ItemSide), Square(left, area.MidY + Apart, ItemSide)];
    }

    /// <summary>The first two one above the other, and the last beside them.</summary>
    private static SKRect[] TwoThenOne(SKRect area, float width, bool[] isItem)
    {
        // In a height of 626, a view over or under an item gets 390, and two views get 295 each.
        float viewHeight = isItem[0] || isItem[1] ? area.Height - ItemSide - Gap : (area.Height - Gap) / 2;
        float[] heights = [.. isItem[..2].Select(item => item ? ItemSide : viewHeight)];
        float top = area.MidY - ((heights.Sum() + Gap) / 2);
        return [Cell(0, top), Cell(1, top + heights[0] + Gap), area with { Left = area.Left + width + Gap }];

        SKRect Cell(int i, float y) => isItem[i]
            ? SKRect.Create(area.Left + ((width - ItemSide) / 2), y, ItemSide, ItemSide)
            : SKRect.Create(area.Left, y, width, heights[i]);
    }
}
