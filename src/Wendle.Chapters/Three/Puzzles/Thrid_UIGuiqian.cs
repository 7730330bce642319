namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The fortune-stick pot on the altar: a tap shakes one of its sticks out, and the mallet is one of them. It keeps which sticks
/// are out, so that none is drawn twice. The pot in the court opens it, and the room gives it the sticks standing in the room's
/// pot and the drawn sticks that it puts on the table, in the order upper, middle, lower, mallet.
/// </summary>
public sealed class Thrid_UIGuiqian : UI_PanelFeatureBase, ISerializationData
{
    private const float RiseBy = 100;
    private const float RiseSeconds = 1.2f;
    private const float TurnSeconds = 0.4f;
    private const float ShowSeconds = 0.6f;
    private const float ShownScale = 1.8f;
    private const float HideDelay = 0.5f;
    private const float ShakeDegrees = 4;

    private static readonly string Draw = Wording.Over("求签", "Draw a stick");
    private static readonly string NoneLeft = Wording.Over("无签", "None left");

    public ButtonPlus btn_Inter;
    public Text txt_btn;
    public List<Image> listQians;
    public List<InterableGet> getsQian;
    public List<Node> linkGoQian;

    private readonly List<Image> listTempQians;
    private readonly List<int> drawn = [];

    public Thrid_UIGuiqian(ChapterKit kit, IReadOnlyList<Node> roomSticks, IReadOnlyList<InterableGet> tableSticks)
    {
        var sheet = kit.AddCloseUp("stick-pot", this);
        btn_Inter = sheet["pot-body"].Button(clicks: false);
        txt_btn = sheet["stick-verse"].Text(TextStyle.OnDark);
        listTempQians = [.. new[] { "upper", "middle", "lower" }.Select(stick => sheet[$"pot-stick-{stick}"].Image), sheet["pot-mallet"].Image];
        listQians = [.. listTempQians];
        (linkGoQian, getsQian) = ([.. roomSticks], [.. tableSticks]);
    }

    public int SticksLeft => listQians.Count;

    public void RestoneData()
    {
        if (!SerializableDataBase.TryLoad(GetUUID(), out Record? record))
            return;

        drawn.Clear();
        foreach (int stick in record.drawn.Where(stick => stick >= 0 && stick < listTempQians.Count).Distinct())
            TakeOut(stick);
    }

    public void SaveData() => new Record { drawn = [.. drawn] }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnStart() => btn_Inter.OnClick.Add(DrawStick);

    protected override void ShowView()
    {
        base.ShowView();
        btn_Inter.Interactable = listQians.Count > 0;
        txt_btn.Content = listQians.Count > 0 ? Draw : NoneLeft;
    }

    private void TakeOut(int stick)
    {
        drawn.Add(stick);
        listQians.Remove(listTempQians[stick]);
        listTempQians[stick].Node.IsActive = false;
        linkGoQian[stick].IsActive = false;
    }

    private void DrawStick()
    {
        if (listQians.Count == 0)
            return;

        btn_Inter.Interactable = false;
        var stick = Dice.Pick(listQians);
        listQians.Remove(stick);
        var node = stick.RectNode;
        Sfx.Play("s3/s3_yaoqian");
        var pot = btn_Inter.RectNode;
        pot.TurnTo(ShakeDegrees, RiseSeconds / 8).Looping(4, LoopStyle.BackAndForth).Then(() => pot.LocalAngle = 0);
        node.SlideBy(new Vector2(0, RiseBy), RiseSeconds).Then(() =>
        {
            node.SetParent(Node, keepWorldPlacement: true);
            node.MoveToLast();
            node.TurnTo(0, TurnSeconds);
            node.SlideTo(Vector2.Zero, ShowSeconds);
            node.ScaleTo(ShownScale, ShowSeconds).Then(() => Timers.After(HideDelay, () => Fall(listTempQians.IndexOf(stick)), this));
        });
    }

    /// <summary>Puts the stick on the table, and only then counts it out, so that a save before this finds it still in the pot.</summary>
    private void Fall(int stick)
    {
        Hide();
        TakeOut(stick);
        getsQian[stick].SetVisable(true);
        Sfx.Play("common/c_木质掉落轻");
    }

    /// <summary>Which sticks are out of the pot, by their places in it.</summary>
    public sealed class Record : SerializableDataBase
    {
        public List<int> drawn = [];
    }
}
