namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The peg box on the altar: thirty pegs, twenty of them raised; pressing every raised one, and no flat one between, opens its
/// lid on a blank sheet and a sweet. The peg box in the court opens it.
/// </summary>
public sealed class Thrid_UIChatuJIguan : PuzzlePanel
{
    private const int Raised = 20;
    private const float ReleaseSeconds = 0.3f;
    private const float WhitenSeconds = 0.15f;
    private const float LidDelay = 0.3f;
    private const float LidSeconds = 0.5f;
    private const float LidOpenY = -728;

    public RectNode rectTransGaizi;
    public Sprite sp_Cha;
    public Sprite sp_Tu;
    public List<ButtonPlus> btns;

    public Color downcolor = new(0.6f, 0.6f, 0.6f, 1);

    private readonly HashSet<ButtonPlus> raised = [];

    /// <summary>Builds the panel from its drawing; <paramref name="sheetItem"/> is the blank sheet under the lid.</summary>
    public Thrid_UIChatuJIguan(ChapterKit kit, ItemId sheetItem)
    {
        var sheet = kit.AddCloseUp("peg-box", this);
        rectTransGaizi = sheet["peg-lid"].Node;
        (sp_Tu, sp_Cha) = (sheet["peg-1"].Sprite, sheet["peg-flat"].Sprite);
        btns = [.. Lids.Carrying(sheet["peg-lid"], sheet.Numbered("peg")).Select(Peg)];
        Lids.Under(sheet["peg-sheet"]).PickUp(sheetItem);
        Lids.Under(sheet["peg-sweet"]).DropTarget(Tip.PanelSweet);

        static ButtonPlus Peg(Part peg)
        {
            var button = peg.Button(clicks: false);
            button.useInterverClick = false;
            return button;
        }
    }

    public bool IsRaised(ButtonPlus peg) => raised.Contains(peg);

    public override void DoComplete()
    {
        if (IsComplete)
            return;

        StopPegs();
        IsComplete = true;
        this.WithdrawSkip();
        Timers.After(LidDelay, () => Sfx.Play("common/c_打开木盒"), this);
        Lids.SlideAway(rectTransGaizi, LidOpenY, LidDelay, LidSeconds);
    }

    protected override void SetUp()
    {
        raised.UnionWith(Dice.Shuffled(btns).Take(Raised));
        foreach (var peg in btns)
        {
            Img(peg).Sprite = raised.Contains(peg) ? sp_Tu : sp_Cha;
            peg.OnClick.Add(() => OnPeg(peg));
        }
    }

    protected override void ShowSolved()
    {
        StopPegs();
        Lids.ShowAway(rectTransGaizi, LidOpenY);
    }

    private static Image Img(ButtonPlus peg) => (Image)peg.TargetGraphic!;

    private bool IsPressed(Color tint)
    {
        float r = tint.R - downcolor.R, g = tint.G - downcolor.G, b = tint.B - downcolor.B, a = tint.A - downcolor.A;
        return (r * r) + (g * g) + (b * b) + (a * a) < 1e-10f;
    }

    private void StopPegs() => btns.ForEach(peg => peg.Interactable = false);

    private void OnPeg(ButtonPlus peg)
    {
        if (IsComplete)
            return;

        Sfx.Play("s3/s3_adzikuai");
        Tween.KillAllOf(Img(peg));
        Img(peg).Color = downcolor;
        if (raised.Contains(peg))
        {
            if (raised.All(each => IsPressed(Img(each).Color)))
                DoComplete();
            return;
        }

        // A flat peg lets every pressed one up again.
        m_CG.Interactable = false;
        Timers.After(ReleaseSeconds, () =>
        {
            foreach (var each in btns.Where(each => Img(each).Color != Color.White))
                Img(each).TintTo(Color.White, WhitenSeconds);
            m_CG.Interactable = true;
        }, this);
    }
}
