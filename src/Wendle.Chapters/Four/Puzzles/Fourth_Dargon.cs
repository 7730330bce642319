namespace Wendle.Chapters.Four.Puzzles;

/// <summary>
/// The stone dragon on the rockery, close up: six zodiac stones to set on the six seats round its chest, each on the seat cut to
/// its silhouette. Then the stones turn, and the lid slides off the chest where the seal lies.
/// </summary>
public sealed class Fourth_Dargon : GoFeatureBase, ISerializationData, IADable
{
    private const string SeatSound = "s4/s4_生肖石头";
    private const string TurnSound = "s4/s4_生肖石头转动";
    private const string WrongSound = "common/c_cuowu";
    private const string LidSound = "common/c_拉出菜单";
    private const float SettleSeconds = 0.4f;
    private const float TurnSeconds = 1;
    private const float LidSeconds = 1;

    /// <summary>How far the lid slides up off the chest, in world units.</summary>
    public const float LidTravel = 3.6f;

    private static readonly Color Seated = new(0.5f, 0.5f, 0.5f, 1);

    public Node trans_gaizi = null!;
    public DragPiece[] blocks = [];
    public DropData[] dropDatas = [];

    /// <summary>The places on the ledge that the stones are shuffled onto.</summary>
    public Node[] pos = [];

    /// <summary>The seal in the chest, which can be taken once the lid is off.</summary>
    public InterableGet seal = null!;

    private float lidShutY;

    public bool RequestReset { get; set; }

    public bool IsComplete { get; set; }

    private bool IsEverySeatRight => dropDatas.All(data => data.drop.Piece == data.targetDrag);

    public override void ShowSelf()
    {
        base.ShowSelf();
        Play.Inventory.OnOtherSetVisable(true);
        this.OfferSkip();
    }

    public override void HideSelf()
    {
        base.HideSelf();
        Play.Inventory.OnOtherSetVisable(false);
        this.WithdrawSkip();
    }

    public void DoComplete()
    {
        foreach (var data in dropDatas)
        {
            Tween.KillAllOf(data.targetDrag.Node);
            data.targetDrag.Settle(data.drop.Node);
        }

        Timers.After(SettleSeconds, Check, this);
    }

    public void ResetState()
    {
    }

    /// <summary>Turns the stones and opens the chest once every seat holds its own stone.</summary>
    public void Check()
    {
        if (!IsEverySeatRight || IsComplete)
            return;

        var hold = Play.LockInput();
        this.WithdrawSkip();
        var turn = new Sequence(Node);
        foreach (var (i, stone) in blocks.Index())
            turn.At(i * 0.01f, stone.Node.TurnBy(360, TurnSeconds));
        Sfx.Play(TurnSound);
        turn.Then(() =>
        {
            Sfx.Play(LidSound);
            trans_gaizi.MoveLocalYTo(lidShutY + LidTravel, LidSeconds).Delayed(0.2f).Then(() =>
            {
                IsComplete = true;
                seal.CanGet = true;
                hold.Release();
            });
        });
    }

    public void RestoneData() => this.RestoreCompletion(GetUUID());

    public void SaveData() => this.SaveCompletion(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnStart()
    {
        lidShutY = trans_gaizi.LocalPosition.Y;
        if (IsComplete)
        {
            ShowOpen();
            return;
        }

        seal.CanGet = false;
        foreach (var data in dropDatas)
        {
            var own = data.targetDrag;
            data.drop.Accepts = piece => piece == own;
            data.drop.OnRefused += _ => Sfx.Play(WrongSound, 0.8f);
            data.drop.OnPiece += (piece, _) => Seat(piece);
        }

        var places = Dice.Shuffled(pos).ToList();
        foreach (var (stone, place) in blocks.Zip(places))
            stone.Place(place);
    }

    /// <summary>A dragon solved before shows its stones seated and its chest open, whatever is left in it.</summary>
    private void ShowOpen()
    {
        foreach (var data in dropDatas)
        {
            data.targetDrag.Place(data.drop.Node);
            data.targetDrag.CanDrag = false;
        }

        trans_gaizi.LocalPosition = trans_gaizi.LocalPosition with { Y = lidShutY + LidTravel };
        seal.CanGet = true;
    }

    /// <summary>The stone glides onto its seat as it is let go, and is checked once it lies there.</summary>
    private void Seat(DragPiece stone)
    {
        stone.Node.ScaleTo(1.2f, 0.15f).Looping(2, LoopStyle.BackAndForth);
        Sfx.Play(SeatSound);
        Timers.After(stone.returnSeconds, () =>
        {
            stone.Node.Require<SpriteRenderer>().Color = Seated;
            Check();
        }, this);
    }

    /// <summary>A seat, and the one stone that belongs on it.</summary>
    public sealed record DropData(PieceSlot drop, DragPiece targetDrag);
}
