namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The zodiac cabinet by the office door: two rings of slots and twelve brass tokens, three of them missing until they are dropped
/// in. Tokens are pushed from slot to slot and the rings turned until every animal sits by its own character on the rim; then the
/// lock plate slides aside on the trowel. It sits on the door's wall and is zoomed into by the cabinet's focus layer; the room gives
/// it that focus.
/// </summary>
public sealed class Thrid_Mimamen : FocusPuzzle, IGameUpdateAble
{
    /// <summary>The tokens in zodiac order, as their layers are named.</summary>
    public static readonly string[] Signs = ["rat", "ox", "tiger", "rabbit", "dragon", "snake", "horse", "goat", "monkey", "rooster", "dog", "pig"];

    private const int Dragon = 4, Monkey = 8, Rooster = 9;

    private const string RingLoop = "s3/s3_yuanpanzhuan_loop";
    private const float PushSeconds = 0.2f;
    private const float SlideDelay = 0.5f;
    private const float SlideSeconds = 0.6f;

    /// <summary>A push reads the first slot or token that a line meets, from this far beyond the token to that far, in units.</summary>
    private const float PushFrom = 0.62f, PushTo = 1.5f;

    /// <summary>A drag must move this many pixels on either axis to push.</summary>
    private const float PushThreshold = 5;

    /// <summary>The radius of a slot and of a token, as drawn, in units.</summary>
    private const float SlotRadius = 0.28f;

    /// <summary>A token's tap area, smaller than the gaps between tokens, so that the rings can be taken between them.</summary>
    private const float TokenSide = 0.52f;

    /// <summary>The outer ring is taken by its rim too, where the characters are.</summary>
    private const float OuterRingSide = 4.32f;

    /// <summary>How far the inner ring's four slots lie from the centre, in units.</summary>
    private const float InnerSlotReach = 0.66f;

    /// <summary>How many moves the shuffle makes at least, before it stops at the first pose that is not solved.</summary>
    public int shuffleMoves = 60;

    public Node center;
    public DragTurner transQuan1;
    public DragTurner transQuan2;
    public Node transItemParent;
    public InterableDropTip dropTip_Monkey;
    public InterableDropTip dropTip_Dargon;
    public InterableDropTip dropTip_Chicken;
    public List<PointData> pointDatas;

    public bool isHave8;
    public bool isHave4;
    public bool isHave9;

    private readonly Node plate;
    private readonly float plateOpenX;
    private readonly List<Node> outerSlots;
    private readonly List<Node> innerSlots;
    private DragLoopSound audioSource = null!;
    private bool isDragItem;
    private bool isPushing;

    public Thrid_Mimamen(Wall wall, InterableFocus focus)
    {
        this.focus = focus;
        transQuan1 = Ring(wall["zodiac-outer"], 12);
        transQuan2 = Ring(wall["zodiac-inner"], 4);
        center = transQuan1.Node;
        transQuan1.Node.Require<BoxCollider2D>().Size = new Vector2(OuterRingSide);

        // The outer ring carries the tokens that rest in its slots, one slot under each home mark.
        transItemParent = transQuan1.Node.AddChild("tokens");
        pointDatas = [.. Signs.Select(sign => new PointData(wall[$"home-{sign}"].Node, Token(wall[$"token-{sign}"])))];
        outerSlots = [.. pointDatas.Select(data => Slot(transQuan1.Node, "posquan1", data.point.Position))];
        innerSlots = [.. new[] { Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX }
            .Select(way => Slot(transQuan2.Node, "posquan2", center.Position + (way * InnerSlotReach).WithZ()))];
        foreach (var data in pointDatas)
            data.moveItem.SetParent(transItemParent, keepWorldPlacement: true);

        dropTip_Monkey = wall["gap-monkey"].DropTarget(Tip.ZodiacGapMonkey);
        dropTip_Dargon = wall["gap-dragon"].DropTarget(Tip.ZodiacGapDragon);
        dropTip_Chicken = wall["gap-rooster"].DropTarget(Tip.ZodiacGapRooster);
        plate = wall["zodiac-plate"].Node;
        plateOpenX = plate.LocalPosition.X + (wall.Drawing["zodiac-plate"].Hit.Width / Screen.PixelsPerUnit);

        // On the wall, not on its focus, which is put away once the lock is open and would then never wake this again.
        wall.Node.Add(this);
    }

    /// <summary>All three missing tokens are in.</summary>
    public bool CanOperation => Gaps.All(gap => gap.Target.IsDropSuccess);

    /// <summary>Every home mark has its own token nearest to it.</summary>
    public bool IsSolved => pointDatas.All(data => Nearest(data.point) == data.moveItem);

    /// <summary>Whether a token rests on the outer ring, rather than on the inner one.</summary>
    public bool IsOnOuterRing(Node token) => token.Parent == transItemParent;

    protected override bool IsReady => CanOperation;

    private IEnumerable<(InterableDropTip Target, int Token)> Gaps => [(dropTip_Monkey, Monkey), (dropTip_Dargon, Dragon), (dropTip_Chicken, Rooster)];

    private bool IsRingBusy => transQuan1.IsSettling || transQuan2.IsSettling || isPushing;

    public override void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializatonData? record))
            (IsComplete, isHave8, isHave4, isHave9) = (record.IsComplete, record.isHave8, record.isHave4, record.isHave9);
    }

    public override void SaveData() =>
        new SerializatonData { IsComplete = IsComplete, isHave8 = isHave8, isHave4 = isHave4, isHave9 = isHave9 }.Save(GetUUID());

    /// <summary>The tokens and rings take the pointer only while the cabinet is zoomed into; before, a tap anywhere zooms.</summary>
    public override void OnFocusState(bool isFocus, Node? focusTrans)
    {
        base.OnFocusState(isFocus, focusTrans);
        if (focusTrans == focus.Node && !IsComplete)
            TakePointer(isFocus);
    }

    public override void DoComplete()
    {
        if (IsComplete)
            return;

        // Solved at once, so that a save during the slide reloads with the lock open.
        IsComplete = true;
        ShowTokensHome();
        Timers.After(SlideDelay, () =>
        {
            Sfx.Play("s3/s3_cekai");
            plate.MoveLocalXTo(plateOpenX, SlideSeconds).Then(() => this.FinishOnce(Hint.ZodiacOpened));
            plate.Require<SpriteRenderer>().FadeTo(0, SlideSeconds);
        }, this);
    }

    public void OnUpdate(float deltaTime)
    {
        // The tokens stay upright while they ride a ring.
        foreach (var data in pointDatas)
            data.moveItem.Rotation = Quaternion.Identity;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameManager.RegUpdate(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameManager.UnregUpdate(this);
    }

    protected override void SetUp()
    {
        ShowMissingTokens();
        TakePointer(false);
        audioSource = Node.GetOrAdd<DragLoopSound>();
        foreach (var ring in new[] { transQuan1, transQuan2 })
        {
            ring.CanTurn = CanOperation;
            var hub = EventListener.Execute(ring.Node);
            hub.OnBeginDrag.Add(_ =>
            {
                if (CanOperation && !IsRingBusy)
                    audioSource.CreateSound(RingLoop);
            });
            hub.OnDrag.Add(audioSource.DragEventData);
            hub.OnEndDrag.Add(_ => audioSource.EndDrag());
            ring.Settled += () =>
            {
                Sfx.Play("s3/s3_suoding");
                Check();
            };
        }

        foreach (var data in pointDatas)
        {
            var hub = EventListener.Execute(data.moveItem);
            hub.OnBeginDrag.Add(_ => isDragItem = false);
            hub.OnDrag.Add(pointer => OnDragItem(data.moveItem, pointer));
        }

        foreach (var (gap, token) in Gaps)
            gap.OnDropItemEvent += (_, _) => PutIn(gap, token);

        Shuffle();
        foreach (var (gap, token) in Gaps)
            gap.Node.Position = gap.Node.Position with { X = pointDatas[token].moveItem.Position.X, Y = pointDatas[token].moveItem.Position.Y };
    }

    protected override void ShowSolved()
    {
        ShowTokensHome();
        plate.SetLocalPosXYZ(XYZ.X, plateOpenX);
        plate.Require<SpriteRenderer>().Color = Color.Clear;
        this.FinishOnce(Hint.ZodiacOpened);
    }

    private static DragTurner Ring(Prop ring, int stops) => ring.TurnsByDrag(stops);

    private static Node Token(Prop token)
    {
        token.Node.Add(new BoxCollider2D { Size = new Vector2(TokenSide) });
        return token.Node;
    }

    private static Node Slot(Node ring, string name, Vector3 position)
    {
        var slot = ring.AddChild(name);
        slot.Position = position;
        return slot;
    }

    private void TakePointer(bool isTaken)
    {
        foreach (var data in pointDatas)
            data.moveItem.Require<BoxCollider2D>().Enabled = isTaken;
        transQuan1.Node.Require<BoxCollider2D>().Enabled = isTaken;
        transQuan2.Node.Require<BoxCollider2D>().Enabled = isTaken;
    }

    private void ShowMissingTokens()
    {
        bool isEvery = CanOperation;
        pointDatas[Monkey].moveItem.IsActive = isHave8 || isEvery;
        pointDatas[Dragon].moveItem.IsActive = isHave4 || isEvery;
        pointDatas[Rooster].moveItem.IsActive = isHave9 || isEvery;
    }

    private void PutIn(InterableDropTip gap, int token)
    {
        gap.SetVisable(false);
        pointDatas[token].moveItem.IsActive = true;
        (isHave8, isHave4, isHave9) = (isHave8 || token == Monkey, isHave4 || token == Dragon, isHave9 || token == Rooster);
        if (!CanOperation)
            return;

        transQuan1.CanTurn = transQuan2.CanTurn = true;
        foreach (var data in pointDatas)
            data.moveItem.ScaleTo(1.2f, 0.1f).Looping(2, LoopStyle.BackAndForth);
        this.OfferSkip();
    }

    private void OnDragItem(Node token, PointerEvent pointer)
    {
        if (!CanOperation || IsComplete || isDragItem || IsRingBusy)
            return;

        // Measured from the press, so that a slow push counts as a quick one does.
        var moved = pointer.Position - pointer.PressPosition;
        if (Math.Abs(moved.X) <= PushThreshold && Math.Abs(moved.Y) <= PushThreshold)
            return;

        var camera = pointer.PressCamera ?? Camera.Main!;
        var delta = camera.ScreenToWorld(pointer.Position) - camera.ScreenToWorld(pointer.PressPosition);

        isDragItem = true;
        var way = Math.Abs(delta.X) > Math.Abs(delta.Y) ? new Vector2(Math.Sign(delta.X), 0) : new Vector2(0, delta.Y > 0 ? 1 : -1);
        if (SlotAhead(token, way) is not { } slot)
            return;

        isPushing = true;
        bool isOuter = slot.Name == "posquan1";
        Sfx.Play(isOuter ? "s3/s3_shengxiaodrag" : "s3/s3_wuxing");
        token.SetParent(slot, keepWorldPlacement: true);
        token.MoveLocalTo(Vector3.Zero, PushSeconds).Then(() =>
        {
            isPushing = false;
            if (!isOuter)
                return;

            token.SetParent(transItemParent, keepWorldPlacement: true);
            Check();
        });
    }

    /// <summary>The free slot that a push from a token meets first along its way, if the first thing it meets is a slot at all.</summary>
    private Node? SlotAhead(Node token, Vector2 way)
    {
        var from = token.Position.XY() + (way * PushFrom);
        var to = token.Position.XY() + (way * PushTo);
        var tokens = pointDatas.Select(data => data.moveItem).Where(other => other != token && other.IsActive);
        var first = outerSlots.Concat(innerSlots).Concat(tokens)
            .Select(thing => (Thing: thing, At: Entry(from, to, thing.Position.XY())))
            .Where(hit => hit.At is not null)
            .OrderBy(hit => hit.At)
            .ThenBy(hit => hit.Thing.Name.StartsWith("posquan", StringComparison.Ordinal) ? 1 : 0)
            .Select(hit => hit.Thing)
            .FirstOrDefault();
        return first is not null && first.Name.StartsWith("posquan", StringComparison.Ordinal) && !IsTaken(first) ? first : null;
    }

    /// <summary>How far along the line it first meets a round thing, or null if it passes by.</summary>
    private static float? Entry(Vector2 from, Vector2 to, Vector2 centre)
    {
        var line = to - from;
        float length = line.Length();
        var along = line / length;
        float t = Vector2.Dot(centre - from, along);
        float miss = Vector2.Distance(from + (along * t), centre);
        if (miss > SlotRadius)
            return null;

        float enter = t - MathF.Sqrt((SlotRadius * SlotRadius) - (miss * miss));
        return enter <= length && t + (t - enter) >= 0 ? Math.Max(0, enter) : null;
    }

    private bool IsTaken(Node slot) => pointDatas.Any(data => data.moveItem.Parent == slot)
        || (slot.Name == "posquan1" && pointDatas.Any(data => IsOnOuterRing(data.moveItem) && Vector2.Distance(data.moveItem.Position.XY(), slot.Position.XY()) < SlotRadius));

    private Node Nearest(Node home) =>
        pointDatas.Select(data => data.moveItem).MinBy(token => Vector2.DistanceSquared(token.Position.XY(), home.Position.XY()))!;

    private void Check()
    {
        if (!IsComplete && CanOperation && IsSolved)
            DoComplete();
    }

    private void ShowTokensHome()
    {
        foreach (var data in pointDatas)
        {
            data.moveItem.IsActive = true;
            data.moveItem.SetParent(data.point);
            data.moveItem.LocalPosition = Vector3.Zero;
            data.moveItem.Rotation = Quaternion.Identity;
            data.moveItem.Get<BoxCollider2D>()!.Enabled = false;
        }

        transQuan1.CanTurn = transQuan2.CanTurn = false;
        transQuan1.Node.Require<BoxCollider2D>().Enabled = false;
        transQuan2.Node.Require<BoxCollider2D>().Enabled = false;
        foreach (var (gap, _) in Gaps)
            gap.SetVisable(false);

        // The cabinet itself is the focus, and stays in view; it is only not zoomed into again.
        focus.isFocus = false;
        if (CameraCtrl.Existing?.IsFocus == true)
        {
            CameraCtrl.Ins.ExitFocusView();
            UICtrl.Ins.UICtrlView_Focus.SetViewState(true);
        }
    }

    /// <summary>
    /// Mixes the tokens with the moves that the player has, from the solved pose, so that the lock can always be solved, and stops
    /// only at a pose that is not solved.
    /// </summary>
    private void Shuffle()
    {
        for (int move = 0; move < shuffleMoves || IsSolved; move++)
        {
            switch (Dice.Below(3))
            {
                case 0:
                    transQuan1.Node.LocalAngle = Angles.Wrap(transQuan1.Node.LocalAngle + (30 * (1 + Dice.Below(11))));
                    break;
                case 1:
                    transQuan2.Node.LocalAngle = Angles.Wrap(transQuan2.Node.LocalAngle + (90 * (1 + Dice.Below(3))));
                    break;
                default:
                    ShufflePush();
                    break;
            }
        }

        OnUpdate(0);
    }

    /// <summary>A random token pushed a random way, if the push is one that the player could make, and make back.</summary>
    private void ShufflePush()
    {
        var token = Dice.Pick(pointDatas).moveItem;
        var way = Dice.Pick(Ways);
        if (SlotAhead(token, way) is not { } slot)
            return;

        var place = token.Parent!;
        var from = token.Position;
        token.SetParent(slot);
        token.LocalPosition = Vector3.Zero;
        if (slot.Name == "posquan1")
            token.SetParent(transItemParent, keepWorldPlacement: true);
        if (SlotAhead(token, -way) is { } back && Vector2.Distance(back.Position.XY(), from.XY()) < SlotRadius)
            return;

        // A push that could not be pushed back is not made.
        token.SetParent(place);
        token.Position = from;
    }

    private static readonly Vector2[] Ways = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    /// <summary>A home mark on the rim and the token whose home it is.</summary>
    public sealed record PointData(Node point, Node moveItem);

    /// <summary>Whether the lock is open, and which of the missing tokens have been put in.</summary>
    public sealed class SerializatonData : SerializableDataBase
    {
        public bool IsComplete;
        public bool isHave8;
        public bool isHave4;
        public bool isHave9;
    }
}
