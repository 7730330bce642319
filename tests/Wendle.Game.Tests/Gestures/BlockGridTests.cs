/*
 * Tests the sliding-block grid and the flow traced through its pieces, with no scene or pointer
 * involved. A layout lists the block in each cell, row by row, with -1 for the empty one; x grows
 * to the right and y downwards, so cell 5 of a three-wide grid is (2, 1). Most tests take a fresh
 * solved grid from Grid, slide or shuffle it, and then read its layout or walk a path through it.
 */
namespace Wendle.Game.Tests.Gestures;

public class BlockGridTests
{
    /// <summary>Eight blocks in a three by three grid, in order, with the last cell empty.</summary>
    private static readonly int[] Solved = [0, 1, 2, 3, 4, 5, 6, 7, -1];

    [Fact]
    public void A_block_slides_only_into_the_empty_cell_next_to_it()
    {
        var grid = Grid();

        // Slide answers the cell the block arrives in, or null if it cannot move. Block 7 goes
        // from cell 7 to 8; then the edge stops it, block 6 is stopped by block 3 above, and block
        // 0 by the edge.
        Assert.Equal(8, grid.Slide(7, SwipeDirection.Right));
        Assert.Null(grid.Slide(7, SwipeDirection.Right));
        Assert.Null(grid.Slide(6, SwipeDirection.Up));
        Assert.Null(grid.Slide(0, SwipeDirection.Left));
        Assert.Equal(7, grid.Slide(4, SwipeDirection.Down));
        // The gap is now cell 4, so its four neighbours can move. Block 4 lies below it in cell 7
        // and can go back up.
        Assert.Equal([(1, SwipeDirection.Down), (3, SwipeDirection.Right), (4, SwipeDirection.Up), (5, SwipeDirection.Left)],
            grid.Moves().OrderBy(move => move.Block));
    }

    [Fact]
    public void A_layout_names_each_block_once()
    {
        var grid = Grid();
        Assert.Throws<ArgumentException>(() => grid.Arrange([0, 0, 1, 2, 3, 4, 5, 6, -1]));
        Assert.Throws<ArgumentException>(() => grid.Arrange([0, 1]));
        Assert.Equal(Solved, grid.Layout);
    }

    [Fact]
    public void A_shuffle_is_never_solved_and_stays_among_the_layouts_that_can_be_solved()
    {
        for (int seed = 0; seed < 200; seed++)
        {
            var grid = Grid();
            // The step count runs from 0 to 3. With 0 steps, or 2 that undo each other, the blocks
            // would still be solved, so Shuffle has to go on until the judge says otherwise.
            grid.Shuffle(seed % 4, IsSolved, new Random(seed).Next);

            Assert.False(IsSolved(grid), $"Seed {seed} left the blocks solved.");
            Assert.Equal(0, Inversions(grid.Layout) % 2);
        }
    }

    [Fact]
    public void A_shuffle_can_be_judged_by_the_flow_rather_than_the_layout()
    {
        var grid = Grid();
        // Straight pieces carry the flow down the left column to (0, 3) whichever blocks stand
        // there, so the grid counts as unsolved only once the gap is in that column.
        grid.Shuffle(30, g => PathTrace.Walk(g, new Int2(0, 0), SwipeDirection.Down, Straight).End == new Int2(0, 3), new Random(1).Next);

        Assert.NotEqual(new Int2(0, 3), PathTrace.Walk(grid, new Int2(0, 0), SwipeDirection.Down, Straight).End);
    }

    [Fact]
    public void A_grid_with_no_empty_cell_is_left_as_it_is()
    {
        var grid = new BlockGrid([new Int2(0, 0), new Int2(1, 0)]);
        grid.Arrange([1, 0]);
        // The judge calls every layout solved and no block can move, so a shuffle that simply
        // waited for an unsolved layout would never return.
        grid.Shuffle(10, _ => true, _ => 0);
        Assert.Equal([1, 0], grid.Layout);
    }

    [Fact]
    public void A_flow_runs_through_the_pieces_and_leaves_where_they_end()
    {
        var grid = Grid();

        var down = PathTrace.Walk(grid, new Int2(0, 0), SwipeDirection.Down, Straight);
        Assert.Equal([0, 3, 6], down.Blocks);
        Assert.Equal((new Int2(0, 3), false), (down.End, down.IsLoop));

        // A piece that answers null is still entered and listed, and the flow ends in its own
        // cell.
        var stopped = PathTrace.Walk(grid, new Int2(0, 0), SwipeDirection.Down, (block, heading) => block == 3 ? null : heading);
        Assert.Equal([0, 3], stopped.Blocks);
        Assert.Equal(new Int2(0, 1), stopped.End);

        // Block 5 drops from cell 5 to 8 and leaves (2, 1) empty, so the flow from block 2 ends at
        // the gap.
        grid.Slide(5, SwipeDirection.Down);
        var gap = PathTrace.Walk(grid, new Int2(2, 0), SwipeDirection.Down, Straight);
        Assert.Equal([2], gap.Blocks);
        Assert.Equal(new Int2(2, 1), gap.End);
    }

    [Fact]
    public void A_flow_that_comes_round_to_a_piece_it_entered_ends_as_a_loop()
    {
        var grid = Grid();
        SwipeDirection? Clockwise(int block, SwipeDirection heading) => block switch
        {
            0 => SwipeDirection.Right,
            1 => SwipeDirection.Down,
            4 => SwipeDirection.Left,
            3 => SwipeDirection.Up,
            _ => null,
        };

        var ring = PathTrace.Walk(grid, new Int2(0, 0), SwipeDirection.Down, Clockwise);

        // The source enters the first piece downwards and the ring comes back into it upwards, so it is the second piece that
        // is entered twice the same way.
        Assert.True(ring.IsLoop);
        // The entry that closes the ring is not listed again: block 1, entered rightwards a second
        // time, appears only as the end.
        Assert.Equal([0, 1, 4, 3, 0], ring.Blocks);
        Assert.Equal(new Int2(1, 0), ring.End);
    }

    private static BlockGrid Grid()
    {
        var grid = BlockGrid.Rows(3, 9);
        grid.Arrange(Solved);
        return grid;
    }

    private static bool IsSolved(BlockGrid grid) => grid.Layout.SequenceEqual(Solved);

    private static SwipeDirection? Straight(int block, SwipeDirection heading) => heading;

    /// <summary>In a grid of odd width, a slide keeps the parity of the blocks' order read row by row: the solvable half.</summary>
    private static int Inversions(IReadOnlyList<int> layout)
    {
        // The gap is left out, so a sideways slide changes nothing, and a vertical one carries a
        // block past two others, changing the count by 0 or 2. Block 5 slid down from the solved
        // layout gives 6 and 7 before 5: two inversions.
        int[] blocks = [.. layout.Where(block => block >= 0)];
        return blocks.Select((block, i) => blocks.Skip(i + 1).Count(later => later < block)).Sum();
    }
}
