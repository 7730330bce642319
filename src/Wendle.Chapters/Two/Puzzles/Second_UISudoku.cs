namespace Wendle.Chapters.Two.Puzzles;

/// <summary>
/// The number sheet in the back of the book: a number is dragged from the row of tiles onto each washed cell, as the jars number
/// their colours, and the eraser rubs out any cell that it crosses. Numbered right, six cells light in the keypad's order.
/// </summary>
public sealed class Second_UISudoku : PuzzlePanel
{
    private const float PenFadeSeconds = 0.15f, PenHopSeconds = 0.1f, PenHop = 10, CellFadeSeconds = 0.1f;
    private const float FlightSeconds = 0.7f, FlightStagger = 0.15f, DimmedCell = 0.35f, EraserReturns = 0.2f;
    private const string EraseSound = "/s2_橡皮";

    /// <summary>For each cell in reading order, the index of the tile that numbers it.</summary>
    private static readonly int[] Answer = [7, 5, 7, 4, 1, 7, 2, 6, 6, 5, 2, 6, 8, 7, 8];

    /// <summary>The cells that light when the sheet is full, in the order that the butterfly flies through them.</summary>
    private static readonly int[] FlightCells = [1, 4, 7, 8, 11, 13];

    public Node imgFullSudoku = null!, imgNoFullSudoku = null!;
    public Image imgPen = null!;
    public DragPiece imgEarser = null!;
    public List<Image> imgDi = [];
    public List<CopyDrag> dragNums = [];
    public List<Image> dropNums = [];

    /// <summary>The book that the sheet is pasted into, which is opened again when the sheet is put back.</summary>
    public UI_PanelFeatureBase book = null!;

    private bool isBackToBook;

    public override void DoComplete()
    {
        ShowSolved();
        for (int i = 0; i < imgDi.Count; i++)
        {
            imgDi[i].SetAlpha(0);
            imgDi[i].FadeTo(1, FlightSeconds).Delayed(i * FlightStagger);
        }

        foreach (var (cell, i) in FlightCells.Select((cell, i) => (dropNums[cell], i)))
        {
            cell.Color = Color.White.WithAlpha(DimmedCell);
            Tween.To(cell, () => cell.Color, value => cell.Color = value, Color.White, FlightSeconds).Delayed(i * FlightStagger);
        }

        if (!IsComplete)
            this.Finish(Hint.SheetNumbered);
    }

    public override void RestoneData()
    {
        if (!SerializableDataBase.TryLoad(GetUUID(), out SerializableSudokuData? record))
            return;

        IsComplete = record.IsComplete;
        foreach (var (cell, name) in dropNums.Zip(record.listDropNums))
            Write(cell, dragNums.Find(tile => tile.Sprite?.Name == name && name != "")?.Sprite);
    }

    public override void SaveData() => new SerializableSudokuData
    {
        IsComplete = IsComplete,
        listDropNums = [.. dropNums.Select(cell => cell.Sprite?.Name ?? "")],
    }.Save(GetUUID());

    public override string GetUUID() => SaveKey.Of(this);

    public override void ResetState() => dropNums.ForEach(cell => Write(cell, null));

    protected override void SetUp()
    {
        foreach (var cell in dropNums)
        {
            var hub = EventListener.Execute(cell);
            hub.OnDrop.Add(pointer => OnDropContainer(cell, pointer));
            hub.OnEnter.Add(pointer => OnEnterContainer(cell, pointer));
        }

        imgEarser.returnSeconds = EraserReturns;
    }

    protected override void ShowSolved()
    {
        imgFullSudoku.IsActive = true;
        imgNoFullSudoku.IsActive = false;
        foreach (var (cell, tile) in dropNums.Zip(Answer))
            Write(cell, dragNums[tile].Sprite);
        dropNums.ForEach(cell => cell.Color = Color.White.WithAlpha(DimmedCell));
        FlightCells.Select(cell => dropNums[cell]).ToList().ForEach(cell => cell.Color = Color.White);
        imgDi.ForEach(dot =>
        {
            dot.Node.IsActive = true;
            dot.SetAlpha(1);
        });
        dragNums.ForEach(tile => tile.CanDrag = false);
        imgEarser.CanDrag = false;
    }

    protected override void ShowView()
    {
        base.ShowView();
        isBackToBook = false;
        UICtrl.Ins.UICtrlView_Focus.OfferBackOverPages(PutBack);
    }

    /// <summary>Only the sheet's own back button puts it back in the book; anything else that closes it leaves the book shut.</summary>
    protected override void HideView()
    {
        var navigation = UICtrl.Ins.UICtrlView_Focus;
        navigation.WithdrawBackOverPages(PutBack);
        if (!CameraCtrl.Ins.IsFocus)
            navigation.SetViewState(true);
        base.HideView();
        if (isBackToBook)
            UICtrl.Ins.UICtrl_Feature.OpenUIFeature(book);
    }

    private void PutBack()
    {
        isBackToBook = true;
        Hide();
    }

    private static void Write(Image cell, Sprite? number)
    {
        cell.Sprite = number;
        cell.Color = number is null ? Color.Clear : Color.White;
    }

    private void OnDropContainer(Image cell, PointerEvent pointer)
    {
        if (IsComplete || CopyDrag.Of(pointer) is not { Sprite: { } number })
            return;

        Write(cell, number);
        cell.SetAlpha(0);
        Sfx.Play("common/c_写字");
        imgPen.SetAlpha(0);
        imgPen.FadeTo(1, PenFadeSeconds);
        var pen = imgPen.RectNode;
        pen.Position = cell.Node.Position;
        var at = pen.AnchoredPosition;
        for (int hop = 0; hop < 3; hop++)
        {
            var tween = pen.SlideTo(at + (InsideUnitCircle() * PenHop), PenHopSeconds).Delayed(hop * PenHopSeconds);
            if (hop == 2)
                tween.Then(() =>
                {
                    cell.FadeTo(1, CellFadeSeconds);
                    imgPen.SetAlpha(0);
                    Check();
                });
        }
    }

    private static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = float.SinCos(Dice.Between(0, float.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Dice.Value);
    }

    private void OnEnterContainer(Image cell, PointerEvent pointer)
    {
        if (IsComplete || DragPiece.Of(pointer) != imgEarser || cell.Sprite is null)
            return;

        Write(cell, null);
        Sfx.Play(EraseSound);
    }

    private void Check()
    {
        if (dropNums.Zip(Answer).All(pair => pair.First.Sprite is { } shown && shown == dragNums[pair.Second].Sprite))
            DoComplete();
    }

    public sealed class SerializableSudokuData : SerializableDataBase
    {
        public bool IsComplete;
        public List<string> listDropNums = [];
    }
}
