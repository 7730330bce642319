namespace Wendle.Game.Puzzles.Grids;

/// <summary>
/// Cells at whole positions (columns from the left, rows from the top) and the blocks in them, at most one a cell. A block moves
/// by sliding into the empty cell next to it, so every layout that the grid reaches can be slid back.
/// </summary>
public sealed class BlockGrid
{
    private const int Empty = -1;

    /// <summary>Slides past the number asked for, after which a grid that is solved whatever is done to it is given up on.</summary>
    private const int GiveUpAfter = 1000;

    private readonly Int2[] positions;
    private readonly Dictionary<Int2, int> cellAt;
    private readonly int[] occupants;

    public BlockGrid(IEnumerable<Int2> cells)
    {
        positions = [.. cells];
        cellAt = positions.Select((position, cell) => (position, cell)).ToDictionary(pair => pair.position, pair => pair.cell);
        occupants = [.. positions.Select(_ => Empty)];
    }

    public int CellCount => positions.Length;

    /// <summary>The block in each cell, or -1 for an empty one.</summary>
    public IReadOnlyList<int> Layout => occupants;

    /// <summary>A grid of <paramref name="count"/> cells, filled row by row.</summary>
    public static BlockGrid Rows(int columns, int count) => new(Enumerable.Range(0, count).Select(cell => new Int2(cell % columns, cell / columns)));

    public static Int2 Step(Int2 position, SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => position with { Y = position.Y - 1 },
        SwipeDirection.Down => position with { Y = position.Y + 1 },
        SwipeDirection.Left => position with { X = position.X - 1 },
        _ => position with { X = position.X + 1 },
    };

    public Int2 PositionOf(int cell) => positions[cell];

    public int? CellAt(Int2 position) => cellAt.TryGetValue(position, out int cell) ? cell : null;

    public int? BlockIn(int cell) => occupants[cell] is var block and not Empty ? block : null;

    public int? CellOf(int block) => Array.IndexOf(occupants, block) is var cell and >= 0 ? cell : null;

    /// <summary>Sets every cell's block at once: a block number for each cell, or -1 for an empty one.</summary>
    public void Arrange(IReadOnlyList<int> layout)
    {
        if (layout.Count != CellCount || layout.Where(block => block != Empty).GroupBy(block => block).Any(same => same.Count() > 1))
            throw new ArgumentException("A layout names each cell once and each block at most once.", nameof(layout));
        for (int cell = 0; cell < CellCount; cell++)
            occupants[cell] = layout[cell];
    }

    /// <summary>Where the block would slide that way: the next cell, if there is one and it is empty.</summary>
    public int? Target(int block, SwipeDirection direction) =>
        CellOf(block) is { } from && CellAt(Step(positions[from], direction)) is { } to && occupants[to] == Empty ? to : null;

    /// <summary>Slides the block that way if it can, and answers the cell that it moved into.</summary>
    public int? Slide(int block, SwipeDirection direction)
    {
        if (Target(block, direction) is not { } to)
            return null;

        occupants[CellOf(block)!.Value] = Empty;
        occupants[to] = block;
        return to;
    }

    /// <summary>Every slide that can be made now.</summary>
    public IEnumerable<(int Block, SwipeDirection Direction)> Moves() =>
        from block in occupants.Where(block => block != Empty)
        from direction in Enum.GetValues<SwipeDirection>()
        where Target(block, direction) is not null
        select (block, direction);

    /// <summary>
    /// Mixes the blocks by at least <paramref name="slides"/> random slides from the layout that they stand in, never sliding a
    /// block straight back, and goes on sliding while <paramref name="isSolved"/> holds. So the result can always be solved, and
    /// never is yet. Takes no slide when no block can move.
    /// </summary>
    public void Shuffle(int slides, Func<BlockGrid, bool> isSolved, Func<int, int>? below = null)
    {
        below ??= Dice.Below;
        (int Block, int Cell)? last = null;
        for (int made = 0; made < slides || (isSolved(this) && made < slides + GiveUpAfter); made++)
        {
            var moves = Moves().Where(move => last is not { } undo || move.Block != undo.Block || Target(move.Block, move.Direction) != undo.Cell)
                .ToList();
            if (moves.Count == 0)
                moves = [.. Moves()];
            if (moves.Count == 0)
                return;

            var (block, direction) = moves[below(moves.Count)];
            last = (block, CellOf(block)!.Value);
            Slide(block, direction);
        }
    }
}
