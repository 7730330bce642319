namespace Wendle.Game.Puzzles.Grids;

/// <summary>
/// Blocks that stand in the cells of a <see cref="BlockGrid"/>, each the only child of its cell's node, and are swiped one cell at a
/// time into an empty neighbour. Every drag is one try, whether or not the block could move.
/// </summary>
public sealed class SlidingBlocks : Component
{
    /// <summary>In screen pixels, the movement of one drag event that counts as a swipe.</summary>
    public const float SwipeThreshold = 5;

    public BlockGrid Grid { get; set; } = null!;

    /// <summary>One node a cell, in the grid's order.</summary>
    public List<Node> Cells { get; } = [];

    public List<Node> Blocks { get; } = [];

    public float SlideSeconds { get; set; } = 0.3f;

    public string SlideSound { get; set; } = "";

    /// <summary>False while the puzzle does not take swipes, as once it is solved.</summary>
    public bool CanSlide { get; set; } = true;

    private readonly HashSet<int> moving = [];

    public bool IsSliding => moving.Count > 0;

    /// <summary>Raised with the block when a slide has ended, and the layout is still.</summary>
    public event Action<int>? Slid;

    /// <summary>Stands the blocks where the grid has them, at once.</summary>
    public void ShowLayout()
    {
        moving.Clear();
        for (int cell = 0; cell < Grid.CellCount; cell++)
        {
            if (Grid.BlockIn(cell) is { } block)
                Seat(Blocks[block], Cells[cell]);
        }
    }

    /// <summary>Mixes the blocks by slides from where they stand, until they are not solved, and stands them there at once.</summary>
    public void Shuffle(int slides, Func<BlockGrid, bool> isSolved)
    {
        Grid.Shuffle(slides, isSolved);
        ShowLayout();
    }

    /// <summary>Slides a block that way if the cell beyond is empty; answers whether it moved.</summary>
    public bool TrySlide(int block, SwipeDirection direction)
    {
        if (!CanSlide || Grid.Slide(block, direction) is not { } cell)
            return false;

        var node = Blocks[block];
        Sfx.Play(SlideSound);
        Tween.KillAllOf(node);
        node.SetParent(Cells[cell], keepWorldPlacement: true);
        moving.Add(block);
        node.MoveLocalTo(Vector3.Zero, SlideSeconds).WhenKilled(() => moving.Remove(block)).Then(() =>
        {
            moving.Remove(block);
            Slid?.Invoke(block);
        });
        return true;
    }

    protected override void OnStart()
    {
        for (int block = 0; block < Blocks.Count; block++)
        {
            int swiped = block;
            SwipeReader.On(Blocks[block], SwipeThreshold, direction => _ = TrySlide(swiped, direction));
        }
    }

    private static void Seat(Node block, Node cell)
    {
        Tween.KillAllOf(block);
        block.SetParent(cell);
        (block.LocalPosition, block.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
