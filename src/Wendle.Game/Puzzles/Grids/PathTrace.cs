namespace Wendle.Game.Puzzles.Grids;

/// <summary>
/// Where a flow through a <see cref="BlockGrid"/> went: the blocks that it passed through in order, the position where it came
/// out (a cell that is empty or missing, or the last block's own cell when that stopped it), and whether it ran in a circle.
/// </summary>
public sealed record PathTrace(IReadOnlyList<int> Blocks, Int2 End, bool IsLoop)
{
    /// <summary>
    /// Follows a flow that enters the cell at <paramref name="start"/> moving <paramref name="heading"/>. Each block routes it by
    /// <paramref name="route"/>: the way out for a way in, or null where it stops. A block entered again the same way ends the
    /// walk as a loop, so that no layout of pieces can keep it going.
    /// </summary>
    public static PathTrace Walk(BlockGrid grid, Int2 start, SwipeDirection heading, Func<int, SwipeDirection, SwipeDirection?> route)
    {
        List<int> blocks = [];
        HashSet<(int Block, SwipeDirection Heading)> entered = [];
        var position = start;
        while (grid.CellAt(position) is { } cell && grid.BlockIn(cell) is { } block)
        {
            if (!entered.Add((block, heading)))
                return new PathTrace(blocks, position, IsLoop: true);

            blocks.Add(block);
            if (route(block, heading) is not { } onward)
                return new PathTrace(blocks, position, IsLoop: false);

            (position, heading) = (BlockGrid.Step(position, onward), onward);
        }

        return new PathTrace(blocks, position, IsLoop: false);
    }
}
