namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The five-element box in the steamed burner: five buttons, each turning through wood, fire, earth, metal and water, set as the
/// hung board shows them; its lid slides off the torn half of a sheet and a sweet. The box in the burner's close-up opens it, and
/// the room gives it the board's drop target, the burner and the burner's pictures of the buttons.
/// </summary>
public sealed class Thrid_UIJiguanhe : UI_PanelFeatureBase
{
    private const float LidDelay = 0.2f;
    private const float LidSeconds = 0.3f;

    /// <summary>What each button shows at first, clockwise from the butterfly: water, earth, wood, fire, metal.</summary>
    private static readonly int[] StartFaces = [4, 2, 0, 1, 3];

    private static readonly Vector2 LidAside = new(580, -140);

    public InterableDropTip dropTip_yanhuaban;
    public GoFeatureBase third_Xianglu;
    public RectNode trans_Gaizi;
    public List<BtnData> btnDatas;
    public List<Sprite> sprites;

    private readonly Action successOpen;
    private readonly Node inside;

    /// <summary>
    /// Builds the panel from its drawing. <paramref name="linkSps"/> are the burner's pictures of the five buttons, and
    /// <paramref name="successOpen"/> what the burner does once the box is open; <paramref name="tornItem"/> lies inside.
    /// </summary>
    public Thrid_UIJiguanhe(
        ChapterKit kit,
        InterableDropTip board,
        GoFeatureBase burner,
        IReadOnlyList<SpriteRenderer> linkSps,
        Action successOpen,
        ItemId tornItem)
    {
        (dropTip_yanhuaban, third_Xianglu, this.successOpen) = (board, burner, successOpen);
        var sheet = kit.AddCloseUp("element-box", this);
        trans_Gaizi = sheet["element-lid"].Node;
        sprites = [.. new[] { "wood", "fire", "earth", "metal", "water" }.Select(face => sheet[$"five-{face}"].Sprite)];
        btnDatas = [.. sheet.Numbered("element-button").Select((button, i) => Button(button, i))];
        inside = sheet["element-inside"].Node;
        var torn = sheet["element-torn"].PickUp(tornItem);
        sheet["element-sweet"].DropTarget(Tip.PanelSweet);
        torn.OnGet.Add(Opened);

        // The buttons and the lid keep no record: a save made once it opened, with the half still in it, finds it open.
        kit.WhenRestored(() => torn.Node.IsActive, ShowOpen);

        BtnData Button(Part button, int i)
        {
            var cycle = button.Cycles(sprites, target: i, sound: "/s3_wuxing");
            cycle.Mirrors.Add(linkSps[i]);
            cycle.Show(StartFaces[i]);
            cycle.Cycled += Check;
            return new BtnData(cycle, linkSps[i]);
        }
    }

    /// <summary>Sets every button to its answer, as a walkthrough's check or a hint's picture would see it.</summary>
    public bool IsSet => btnDatas.TrueForAll(button => button.btn.IsOnTarget);

    protected override void ShowView()
    {
        base.ShowView();
        third_Xianglu.Hide();
    }

    protected override void HideView()
    {
        base.HideView();
        third_Xianglu.Show();
    }

    private void Check()
    {
        if (!dropTip_yanhuaban.IsDropSuccess)
        {
            Play.BlinkTip(Play.WrongAnswerTip);
            return;
        }

        if (!IsSet)
            return;

        btnDatas.ForEach(button => button.btn.CanCycle = false);
        m_CG.SetInteractive(false);
        Sfx.Play("/s3_wuxingkai");
        trans_Gaizi.SlideTo(LidAside, LidSeconds).Delayed(LidDelay).Then(ShowInside);
    }

    private void ShowOpen()
    {
        foreach (var button in btnDatas)
        {
            button.btn.Show(button.btn.Target);
            button.btn.CanCycle = false;
        }

        trans_Gaizi.AnchoredPosition = LidAside;
        ShowInside();
    }

    /// <summary>
    /// Opens on the torn half and the sweet. The box is left to them, and to its lid, only once the half is taken, for the burner
    /// hides the box's opener for good.
    /// </summary>
    private void ShowInside()
    {
        inside.IsActive = true;
        foreach (var thing in new[] { "element-torn", "element-sweet" })
            inside.Parent!.Find(thing)?.IsActive = true;
        m_CG.SetInteractive(true);
    }

    private void Opened()
    {
        Hide();
        successOpen();
        Play.CompleteHint(Hint.ElementsSet);
    }

    /// <summary>A button and its picture in the burner.</summary>
    public sealed record BtnData(SymbolCycle btn, SpriteRenderer linkSp);
}
