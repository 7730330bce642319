namespace Wendle.Chapters.Five.CloseUps;

/// <summary>The magic square on his tray: the nine tiles are swapped about until every row, column and diagonal makes fifteen.</summary>
public sealed class Fifth_UINumber9 : PuzzlePanel
{
    private const int Line = 15;
    private const float SwapSeconds = 0.2f;
    private const float FloatSeconds = 1.33f;
    private const string SwapSound = "s5/s5_数字易位";
    private const string FloatSound = "s5/s5_纸张飘落";

    /// <summary>The skip's layout, in the cells' list order.</summary>
    private static readonly int[] Solution = [8, 1, 6, 3, 5, 7, 4, 9, 2];

    /// <summary>The certificate that floats down once it is solved.</summary>
    public InterableGet certificate = null!;

    /// <summary>The grid of wells.</summary>
    public Node go_Jiugong = null!;

    /// <summary>The nine cells, row by row from the top left, and the tile of each number.</summary>
    public List<NumberData> numberDatas = [];
    public List<DragPiece> tiles = [];

    public override string GetUUID() => SaveKey.Encode(Name);

    public override void DoComplete()
    {
        foreach (var (cell, number) in numberDatas.Zip(Solution))
            Seat(tiles[number - 1], cell);
        Check();
    }

    /// <summary>A square solved before a save gives its certificate, if the save came before it was taken.</summary>
    public void GiveCertificate()
    {
        if (!Play.Inventory.HasEverHeld(certificate.ItemID))
            certificate.ForceGet();
    }

    protected override void SetUp()
    {
        foreach (var (cell, tile) in numberDatas.Zip(Dice.Shuffled(tiles)))
        {
            Seat(tile, cell);
            cell.slot.OnPiece += (dropped, _) => Swap(dropped, cell);
        }
    }

    protected override void ShowSolved()
    {
        go_Jiugong.IsActive = false;
        tiles.ForEach(tile => tile.Node.IsActive = false);
    }

    /// <summary>
    /// The tile that was there goes to the dropped tile's cell, and the square is checked once it is home. The dropped tile's own
    /// glide is taken over by its return as the drag ends, so it is not the one waited for.
    /// </summary>
    private void Swap(DragPiece dropped, NumberData target)
    {
        var from = numberDatas.Single(cell => cell.tile == dropped);
        var other = target.tile;
        Sfx.Play(SwapSound);
        (from.tile, target.tile) = (other, dropped);
        if (other is not null && from != target)
            other.Settle(from.slot.Node).Then(Check);
        else
            Timers.After(SwapSeconds, Check, this);
    }

    private void Check()
    {
        if (IsComplete || !IsMagic())
            return;

        IsComplete = true;
        m_CG.Interactable = false;
        Sfx.Play(FloatSound);
        certificate.SetVisable(true);
        var rest = certificate.Node.LocalPosition;
        certificate.Node.LocalPosition = rest + new Vector3(0, 3, 0);
        certificate.Node.MoveLocalTo(rest, FloatSeconds).Eased(Ease.OutSine);
        this.Finish(Hint.CertificateFound);
        Timers.After(FloatSeconds, () =>
        {
            Play.SaveScene();
            ShowSolved();
            Hide();
            GiveCertificate();
        }, this);
    }

    /// <summary>Each row, column and diagonal: three cells that make fifteen.</summary>
    private bool IsMagic()
    {
        IEnumerable<Func<Int2, bool>> lines =
        [
            .. Enumerable.Range(0, 3).Select<int, Func<Int2, bool>>(x => at => at.X == x),
            .. Enumerable.Range(0, 3).Select<int, Func<Int2, bool>>(y => at => at.Y == y),
            at => at.X == at.Y,
            at => at.X + at.Y == 2,
        ];
        return lines.All(line => numberDatas.Where(cell => line(cell.IndexPos)) is var cells
            && cells.Count() == 3 && cells.Sum(NumberIn) == Line);
    }

    /// <summary>The tiles are listed by their numbers, from one.</summary>
    private int NumberIn(NumberData cell) => cell.tile is null ? 0 : tiles.IndexOf(cell.tile) + 1;

    private static void Seat(DragPiece tile, NumberData cell)
    {
        tile.Place(cell.slot.Node);
        cell.tile = tile;
    }

    /// <summary>One well of the grid, where it is, and the tile in it.</summary>
    public sealed class NumberData
    {
        public Int2 IndexPos;
        public PieceSlot slot = null!;
        internal DragPiece? tile;
    }
}
