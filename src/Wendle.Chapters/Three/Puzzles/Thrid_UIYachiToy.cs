namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The crocodile toy: its six teeth pressed in the order that the note slip gives, or it bites; then the little key on its
/// tongue comes up. It waits until the note slip has been taken. The crocodile in the office opens it, and the room gives it the
/// note slip's pick-up.
/// </summary>
public sealed class Thrid_UIYachiToy : PuzzlePanel
{
    private const float Sink = 20;
    private const float SinkSeconds = 0.15f;
    private const float BiteSeconds = 0.2f;
    private const float OpenAgainDelay = 1.4f;
    private const float BiteDegrees = -14;
    private const float KeyRise = 60;
    private const float KeySeconds = 0.2f;

    /// <summary>Where each tooth comes in the order, counted from the left as the player sees them: 4, 1, 5, 2, 6, 3.</summary>
    private static readonly int[] Order = [2, 4, 6, 1, 3, 5];

    public InterableGet get_zhitiao;
    public InterableGet get_key;
    public RectNode imgOpen;
    public List<PosData> posDatas;

    private readonly float keyHomeY;
    private int sortIndex;

    public Thrid_UIYachiToy(ChapterKit kit, InterableGet noteSlip)
    {
        get_zhitiao = noteSlip;
        var sheet = kit.AddCloseUp("crocodile", this);
        imgOpen = sheet["croc-jaw"].Node;
        get_key = sheet["croc-key"].PickUp(Item.CrocodileKey);
        get_key.CanGet = false;
        keyHomeY = get_key.Node is RectNode key ? key.AnchoredY : 0;
        posDatas = [.. sheet.Numbered("tooth").Select((tooth, i) => new PosData(tooth.Button(clicks: false), Order[i], tooth.Node.AnchoredY))];
    }

    private bool HasNote => !get_zhitiao.Node.IsActive;

    public override void DoComplete()
    {
        if (IsComplete)
            return;

        StopTeeth();
        var key = (RectNode)get_key.Node;
        (key.IsActive, get_key.CanGet) = (true, true);
        key.SlideYTo(keyHomeY + KeyRise, KeySeconds);
        Sfx.Play("s3/s3_yaoshidown");
        IsComplete = true;
        this.WithdrawSkip();
    }

    protected override void SetUp()
    {
        foreach (var tooth in posDatas)
            tooth.btn.OnClick.Add(() => Press(tooth));
    }

    protected override void ShowSolved()
    {
        StopTeeth();
        ((RectNode)get_key.Node).AnchoredY = keyHomeY + KeyRise;
        get_key.CanGet = true;
    }

    protected override void ShowView()
    {
        base.ShowView();
        if (IsComplete)
            return;

        if (!HasNote)
            this.WithdrawSkip();
        Tween.KillAllOf(imgOpen);
        imgOpen.LocalAngle = 0;
        m_CG.SetInteractive(true);
    }

    private void StopTeeth() => posDatas.ForEach(tooth => tooth.btn.Interactable = false);

    private void Press(PosData tooth)
    {
        if (IsComplete || tooth.isDown)
            return;

        Sfx.Play("s3/s3_ycanya");
        (tooth.isDown, tooth.currIndex) = (true, ++sortIndex);
        if (sortIndex != tooth.targetIndex)
        {
            Bite();
            return;
        }

        tooth.btn.RectNode.SlideYTo(tooth.baseY - Sink, SinkSeconds).Then(Check);
    }

    private void Check()
    {
        if (IsComplete || !posDatas.TrueForAll(tooth => tooth.isDown && tooth.currIndex == tooth.targetIndex))
            return;

        if (HasNote)
        {
            DoComplete();
            return;
        }

        Play.BlinkTip(Play.WrongAnswerTip);
        Bite();
    }

    /// <summary>The jaw snaps shut, and opens again on teeth all up.</summary>
    private void Bite()
    {
        Sfx.Play("s3/s3_yaozhu");
        m_CG.Interactable = false;
        imgOpen.TurnTo(BiteDegrees, BiteSeconds).Eased(Ease.Linear);
        Timers.After(OpenAgainDelay, () =>
        {
            m_CG.Interactable = true;
            imgOpen.TurnTo(0, BiteSeconds);
            sortIndex = 0;
            foreach (var tooth in posDatas)
            {
                Tween.KillAllOf(tooth.btn.RectNode);
                (tooth.btn.RectNode.AnchoredY, tooth.isDown, tooth.currIndex) = (tooth.baseY, false, 0);
            }
        }, this);
    }

    /// <summary>A tooth, whether it is down, where it comes in the order and where it was pressed.</summary>
    public sealed class PosData(ButtonPlus btn, int targetIndex, float baseY)
    {
        public ButtonPlus btn = btn;
        public bool isDown;
        public int targetIndex = targetIndex;
        public int currIndex;
        public float baseY = baseY;
    }
}
