namespace Wendle.Chapters.Five.Puzzles;

/// <summary>
/// The phoenix carved across the shrine's doors, in five parts that give when pressed. Pressed in the order that the left pillar
/// shows once the jade stones have raised it, the doors open and the great mask comes down into the doorway.
/// </summary>
public sealed class Fifth_Bird : FocusPuzzle
{
    /// <summary>The doors hang under one node of this scale, on which their open places are counted.</summary>
    public const float DoorsScale = 2.75f;

    public const float LeftOpenX = -2.38f, RightOpenX = 1.308f;
    private const float OpenSeconds = 1.2f;
    private const float SwingDegrees = 25, SwingLeg = 0.3f, SwingDelay = 0.1f;
    private const string PartSound = "common/c_yuanpan_suliao_loop";
    private const string DoorsSound = "s5/s5_fenghuangjiguan";

    public Node trans_doorLeft = null!, trans_doorRight = null!;

    /// <summary>The great mask, let down into the doorway once the doors are open.</summary>
    public AnimatorHelper animatorMianju = null!;

    public ObjClick[] objClickPart = [];

    /// <summary>The parts in the order that opens the doors.</summary>
    public Node[] targetStep = [];

    public readonly Queue<Node> queueStep = new();
    public Tween? twRotation;

    /// <summary>Both jade stones are in the pillar, so the order is known.</summary>
    public bool IsGetBirdInfo;

    protected override bool IsReady => IsGetBirdInfo && !IsComplete;

    /// <summary>The last taps, at most as many as the order is long.</summary>
    public IEnumerable<Node> Taps => queueStep;

    public override void DoComplete()
    {
        if (IsComplete)
            return;

        focus.SetVisable(false);
        this.WithdrawSkip();
        IsComplete = true;
        foreach (var part in objClickPart)
            part.interactable = false;
        CameraCtrl.Ins.ExitFocusView();
        UICtrl.Ins.UICtrlView_Focus.SetViewState(true);
        var hold = Play.LockInput();
        Sfx.Play(DoorsSound);
        trans_doorLeft.MoveLocalXTo(LeftOpenX, OpenSeconds);
        trans_doorRight.MoveLocalXTo(RightOpenX, OpenSeconds).Then(() =>
        {
            animatorMianju.Node.IsActive = true;
            animatorMianju.PlayAutoEnd(() =>
            {
                hold.Release();
                Play.CompleteHint(Hint.PhoenixWoken);
            });
        });
    }

    public override void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationData? record))
            (IsComplete, IsGetBirdInfo) = (record.IsComplete, record.IsGetBirdInfo);
    }

    public override void SaveData() => new SerializationData { IsComplete = IsComplete, IsGetBirdInfo = IsGetBirdInfo }.Save(GetUUID());

    public override string GetUUID() => SaveKey.Encode(Name);

    /// <summary>The doors as they stand once opened, for a phoenix solved before the last save.</summary>
    public void ShowOpen()
    {
        trans_doorLeft.SetLocalPosXYZ(XYZ.X, LeftOpenX);
        trans_doorRight.SetLocalPosXYZ(XYZ.X, RightOpenX);
        focus.SetVisable(false);
        foreach (var part in objClickPart)
            part.interactable = false;
    }

    protected override void SetUp()
    {
        foreach (var part in objClickPart)
            part.OnClick += Press;
    }

    protected override void ShowSolved() => ShowOpen();

    private void Press(Node part)
    {
        if (twRotation is { IsActive: true, IsComplete: false })
            return;

        Sfx.Play(PartSound);
        if (queueStep.Count == targetStep.Length)
            queueStep.Dequeue();
        queueStep.Enqueue(part);
        twRotation = part.TurnTo(SwingDegrees, SwingLeg).Delayed(SwingDelay).Then(() =>
            twRotation = part.TurnTo(0, SwingLeg).Then(Check));
    }

    private void Check()
    {
        if (IsComplete || !queueStep.SequenceEqual(targetStep))
            return;

        if (IsGetBirdInfo)
            DoComplete();
        else
            Play.BlinkTip(Play.WrongAnswerTip);
    }

    public sealed class SerializationData : SerializableDataBase
    {
        public bool IsComplete;
        public bool IsGetBirdInfo;
    }
}
