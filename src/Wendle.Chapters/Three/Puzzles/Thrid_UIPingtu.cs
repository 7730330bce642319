namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The round picture set in the boards: its three pieces fitted into their shaped holes in the outer ring, and the outer ring
/// turned, which turns the inner one back at half speed, until the inner ring's sun stands at the top. The round picture in the
/// boards opens it; it finds on the mural's wall the butterfly's gap, which brings it the third piece, and the picture there, which
/// follows it. The chapter opens the boards on <see cref="OnSuccess"/>.
/// </summary>
public sealed class Thrid_UIPingtu : PuzzlePanel
{
    private const float Upright = 8;
    private const float Filled = 0.9f;
    private const float FillSeconds = 0.2f;
    private const float SettleSeconds = 0.6f;
    private const float SuccessDelay = 1.2f;
    private const string RingLoop = "common/c_yuanpan_suliao_loop";

    /// <summary>The butterfly's piece, which lies on the ledge once it has been put on the wall's gap.</summary>
    private const int ButterflySlot = 0;

    /// <summary>Raised a little after the picture is whole; and again from a save, until the boards' story has been told to its end.</summary>
    public readonly MyVantEvent OnSuccess = new();

    public InterableDropTip dropTip_12;
    public DragTurner imgWaiQuan;
    public Node imgNeiQuan;
    public List<DragPiece> dragImgs;
    public List<Data> dropDatas;
    public Node linkTransWaiQuan;
    public Node linkTransNeiQuan;

    private DragLoopSound dragLoopSound = null!;

    public Thrid_UIPingtu(ChapterKit kit, Wall mural)
    {
        var sheet = kit.AddCloseUp("roundel", this);
        imgWaiQuan = sheet["picture-outer"].TurnsByDrag(center: sheet["picture-inner"].Node);
        imgNeiQuan = sheet["picture-inner"].Node;

        // The picture on the wall: its rings, and each piece loose on the shelf or placed, which ride the outer ring. All of it
        // is seen with the picture, once the picture is in the socket.
        var picture = mural["roundel"].Node;
        linkTransWaiQuan = Within(picture, mural["roundel-outer"].Node);
        linkTransNeiQuan = Within(picture, mural["roundel-inner"].Node);
        dropTip_12 = mural["roundel-gap"].DropTarget(Tip.RoundelButterflyGap);
        Within(picture, dropTip_12.Node);

        // Each hole, the piece that fits it, and that piece loose and placed on the wall, the butterfly's first.
        (int Hole, int Piece, int Room)[] fits = [(1, 3, 3), (2, 1, 1), (3, 2, 2)];
        dragImgs = [.. fits.Select(fit => sheet[$"picture-piece-{fit.Piece}"].Piece())];
        dropDatas = [.. fits.Select((fit, i) => new Data(
            sheet[$"picture-filled-{fit.Hole}"].Image,
            sheet[$"picture-slot-{fit.Hole}"].PieceSlot(piece => piece == dragImgs[i]),
            dragImgs[i],
            Within(picture, mural[$"roundel-piece-{fit.Room}"].Node),
            Within(linkTransWaiQuan, mural[$"roundel-slot-{fit.Room}"].Node)))];
        foreach (var data in dropDatas)
        {
            (data.dropImg.Node.IsActive, data.linkDropSp.IsActive) = (true, false);
            data.dropImg.Color = data.dropImg.Color with { A = 0 };
        }

        // Heard from the start, so that the wall shows the piece on its shelf even before the picture is first opened.
        dropTip_12.OnDropItemEvent += (_, gap) =>
        {
            gap.SetVisable(false);
            ShowButterflyPiece();
        };
        ShowButterflyPiece();
        kit.WhenRestored(() => dropTip_12.IsDropSuccess && !IsComplete, ShowButterflyPiece);
        kit.WhenRestored(() => IsComplete, Resume);
    }

    /// <summary>Every hole has its piece.</summary>
    public bool IsFilled => dropDatas.TrueForAll(data => data.dropImg.Color.A >= Filled);

    /// <summary>The inner ring's sun stands at the top.</summary>
    public bool IsUpright => Math.Abs(Angles.Delta(imgNeiQuan.LocalAngle, 0)) < Upright;

    public override void DoComplete()
    {
        if (IsComplete)
            return;

        // Recorded at once, so that a save before the boards open reloads the picture whole.
        IsComplete = true;
        ShowWhole();
        imgWaiQuan.Node.TurnTo(0, SettleSeconds);
        imgNeiQuan.TurnTo(0, SettleSeconds).EachStep(MirrorRings);
        this.WithdrawSkip();
        if (CameraCtrl.Existing?.IsFocus == true)
            CameraCtrl.Ins.ExitFocusView();
        Sfx.Play(RingLoop, 0.5f);
        Timers.After(SuccessDelay, () =>
        {
            Hide();
            OnSuccess.Raise();
        }, this);
    }

    protected override void SetUp()
    {
        dragLoopSound = Node.GetOrAdd<DragLoopSound>();
        imgNeiQuan.LocalAngle = 30 + Dice.Below(300);
        MirrorRings();
        var hub = EventListener.Execute(imgWaiQuan.Node);
        hub.OnBeginDrag.Add(_ => dragLoopSound.CreateSound(RingLoop));
        hub.OnDrag.Add(dragLoopSound.DragEventData);
        imgWaiQuan.Turned += turn =>
        {
            // The outer ring has turned clockwise by the turn: the inner one goes back at half speed.
            imgNeiQuan.Turn(Vector3.UnitZ, turn / 2);
            MirrorRings();
        };
        imgWaiQuan.Released += () =>
        {
            Check();
            dragLoopSound.EndDrag();
        };

        foreach (var piece in dragImgs)
        {
            piece.OnLifted += _ => imgWaiQuan.CanTurn = false;
            piece.OnLetGo += _ => imgWaiQuan.CanTurn = true;
        }

        foreach (var data in dropDatas)
        {
            data.slot.isSnap = false;
            data.slot.OnPiece += (piece, _) => Fit(data);
        }
    }

    protected override void ShowSolved() => ShowUpright();

    protected override void ShowView()
    {
        base.ShowView();
        if (!IsComplete)
            ShowButterflyPiece();
    }

    /// <summary>From a save of the picture whole: the wall shows it so, and the boards' story is told again if it was cut short.</summary>
    private void Resume()
    {
        ShowUpright();
        if (!StoryCtrl.Ins.IsPlayEndStory(Story.TasteOfIt))
            OnSuccess.Raise();
    }

    private static Node Within(Node parent, Node child)
    {
        child.SetParent(parent, keepWorldPlacement: true);
        child.IsActive = true;
        return child;
    }

    /// <summary>The butterfly's piece lies on the ledge once it is on the wall's gap, until it is fitted.</summary>
    private void ShowButterflyPiece()
    {
        var butterfly = dropDatas[ButterflySlot];
        bool isLoose = dropTip_12.IsDropSuccess && butterfly.dropImg.Color.A < Filled;
        butterfly.taragetDragImg.Node.IsActive = isLoose;
        butterfly.linkDragSp.IsActive = isLoose;
    }

    private void Fit(Data data)
    {
        Sfx.Play("common/c_拖放_轻", spread: Sfx.Varied);
        data.taragetDragImg.Node.IsActive = false;
        (data.linkDragSp.IsActive, data.linkDropSp.IsActive) = (false, true);
        imgWaiQuan.CanTurn = true;
        var hole = data.dropImg.Node;
        hole.LocalScale = new Vector3(1.1f);
        hole.ScaleTo(1, FillSeconds);
        data.dropImg.FadeTo(1, FillSeconds).Then(Check);
    }

    private void Check()
    {
        if (!IsComplete && IsFilled && IsUpright)
            DoComplete();
    }

    private void MirrorRings() =>
        (linkTransWaiQuan.LocalAngle, linkTransNeiQuan.LocalAngle) = (imgWaiQuan.Node.LocalAngle, imgNeiQuan.LocalAngle);

    private void ShowWhole()
    {
        foreach (var data in dropDatas)
        {
            data.dropImg.Color = data.dropImg.Color with { A = 1 };
            data.taragetDragImg.Node.IsActive = false;
            (data.linkDragSp.IsActive, data.linkDropSp.IsActive, data.slot.CanDrop) = (false, true, false);
        }

        imgWaiQuan.CanTurn = false;
        dragImgs.ForEach(piece => piece.CanDrag = false);
    }

    private void ShowUpright()
    {
        ShowWhole();
        (imgWaiQuan.Node.LocalAngle, imgNeiQuan.LocalAngle) = (0, 0);
        MirrorRings();
    }

    /// <summary>A hole of the outer ring: its piece as placed, the piece that fits it, and that piece's pictures on the wall.</summary>
    public sealed record Data(Image dropImg, PieceSlot slot, DragPiece taragetDragImg, Node linkDragSp, Node linkDropSp);
}
