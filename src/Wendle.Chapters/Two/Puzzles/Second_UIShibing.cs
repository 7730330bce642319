namespace Wendle.Chapters.Two.Puzzles;

/// <summary>
/// The wooden soldier: each tap turns an arm or a leg a notch, swinging back at its stops, until he strikes the three poses on
/// the card by his stand in turn. Then his head, a lodestone, springs off.
/// </summary>
public sealed class Second_UIShibing : PuzzlePanel
{
    private const float Struck = 0.9f;
    private const string JointSound = "/s2_士兵关节转动", PoseSound = "s2/s2_diqiuyi", HeadSound = "/s2_士兵头弹出";

    /// <summary>The pose card, which the water on a diary's first page brings out.</summary>
    public Node go_zaoxing = null!;

    /// <summary>His head here, and in the room.</summary>
    public Node go_head = null!, go_Linkhead = null!;

    public Node clickTip_shibing = null!;

    /// <summary>Each pose of the card in white, shown once it has been struck.</summary>
    public List<Image> sr_Shadow = [];

    public List<TapTurner> rotationTrans = [];

    /// <summary>For each pose, the reading of each joint, in the order of <see cref="rotationTrans"/>.</summary>
    public List<float[]> targetTrans = [];

    public override void DoComplete()
    {
        ShowSolved();
        if (IsComplete)
            return;

        Sfx.Play(HeadSound);
        Play.Inventory.AddGoItem(Item.SoldierHead, Node.Position.XY());
        this.Finish(Hint.SoldierDanced);
    }

    protected override void SetUp()
    {
        var taking = new TurnTaking();
        foreach (var joint in rotationTrans)
        {
            (joint.Sound, joint.SoundSpread, joint.Taking) = (JointSound, 0.05f, taking);
            joint.Turned += Check;
            EventListener.Execute(joint.Node).OnDown.Add(_ => clickTip_shibing.IsActive = false);
        }
    }

    protected override void ShowSolved()
    {
        sr_Shadow.ForEach(Strike);
        foreach (var (joint, reading) in rotationTrans.Zip(targetTrans[^1]))
        {
            joint.Node.LocalAngle = joint.IsMirrored ? 360 - reading : reading;
            joint.CanTurn = false;
        }

        clickTip_shibing.IsActive = false;
        go_head.IsActive = go_Linkhead.IsActive = false;
        this.WithdrawSkip();
    }

    /// <summary>The skip is offered only once the card shows what he is to do.</summary>
    protected override void ShowView()
    {
        base.ShowView();
        if (!go_zaoxing.IsActive)
            this.WithdrawSkip();
    }

    private static void Strike(Image shadow)
    {
        shadow.Node.IsActive = true;
        shadow.Color = Color.White;
    }

    private void Check()
    {
        if (IsComplete || !go_zaoxing.IsActiveInScene)
            return;

        int pose = sr_Shadow.FindIndex(shadow => !shadow.Node.IsActive || shadow.Color.A < Struck);
        if (pose < 0 || !rotationTrans.Zip(targetTrans[pose]).All(pair => Math.Abs(pair.First.Reading - pair.Second) <= TapTurner.Tolerance))
            return;

        Strike(sr_Shadow[pose]);
        Sfx.Play(PoseSound);
        if (pose == sr_Shadow.Count - 1)
            DoComplete();
    }
}
