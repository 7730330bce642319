namespace Wendle.Chapters.Five.Games;

/// <summary>
/// The grass game in the shrine's court, close up over the court's wall: the jade stone is shown going under one of the tufts,
/// the tufts change places ten times, and the tuft picked is pulled up. The right one gives the jade; a wrong one shows where it
/// is and shuffles again. The court's lawn opens it.
/// </summary>
public sealed class Fifth_Tiaowucao : GoFeatureBase, IADable, ISerializationData, IMiniGame
{
    private const int Swaps = 10;
    private const float JadeDepth = -2;
    private const float RevealHeight = 2.1f, RevealSeconds = 1, RevealRest = 0.5f;
    private const float PullHeight = 2, PullSeconds = 0.5f;
    private const float HideDelay = 0.2f;
    private const string SwapSound = "s5/s5_tiaowucao";
    private const string PullSound = "s5/s5_bacao";

    /// <summary>The lawn in the court, which opens this.</summary>
    public InterableFeature feature_Tiaowucao = null!;

    public InterableGet jadePickUp = null!;

    /// <summary>The tufts, and the places where they stand; a tuft stands under its place, which changes as they swap.</summary>
    public ObjClick[] grassArray = [];
    public Node[] posArray = [];

    /// <summary>The pause after each swap, and the length of a swap.</summary>
    public float waitTimer = 0.6f;
    public float moveTimer = 0.5f;

    /// <summary>The tuft rising to show the jade under it, and falling back.</summary>
    public Sequence? seqMoveUp;

    /// <summary>The place whose tuft holds the jade.</summary>
    public int currTargetIndex;

    private Routine? shuffle;
    private InputLock? pulling;

    /// <summary>Builds the close-up over <paramref name="court"/> from its drawing, and makes the court's lawn open it.</summary>
    public Fifth_Tiaowucao(Wall court)
    {
        var lawn = court.AddCloseUp("five/grass", this);
        posArray = [.. Enumerable.InfiniteSequence(1, 1).TakeWhile(i => lawn.Has($"grass-home-{i}")).Select(i => lawn[$"grass-home-{i}"].Node)];
        grassArray = [.. Enumerable.Range(1, posArray.Length).Select(i => lawn[$"grass-{i}"].Clickable())];
        foreach (var (tuft, home) in grassArray.Zip(posArray))
        {
            tuft.Node.SetParent(home, keepWorldPlacement: true);
            tuft.Node.LocalPosition = Vector3.Zero;
        }

        jadePickUp = lawn["grass-jade"].PickUp(Item.GrassJade);
        feature_Tiaowucao = court["grass-focus"].Opens(this);
        EventListener.Execute(feature_Tiaowucao.Node).OnClick.Add(_ => Play.BlinkTip(IsComplete ? Tip.GrassCleared : 0, feature_Tiaowucao.Node));
    }

    public bool RequestReset { get; set; }

    public bool IsComplete { get; set; }

    public bool IsInPlay => shuffle?.IsRunning == true || seqMoveUp?.IsPlaying == true;

    public override void ShowSelf()
    {
        base.ShowSelf();
        if (IsComplete)
            return;

        currTargetIndex = Dice.Below(posArray.Length);
        NewGame();
        this.OfferSkip();
    }

    public override void HideSelf()
    {
        base.HideSelf();
        Quit();
        this.WithdrawSkip();
    }

    /// <summary>The skip: the tuft with the jade is pulled up, wherever the shuffle had got to.</summary>
    public void DoComplete()
    {
        Quit();
        foreach (var tuft in grassArray)
        {
            Tween.KillAllOf(tuft.Node);
            tuft.Node.LocalPosition = Vector3.Zero;
        }

        if (grassArray.FirstOrDefault(tuft => tuft.Node.Children.Count > 0) is { } holder)
            OnClickGrass(holder.Node);
        this.WithdrawSkip();
    }

    public void ResetState()
    {
    }

    public void RestoneData() => this.RestoreCompletion(GetUUID());

    public void SaveData() => this.SaveCompletion(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    /// <summary>A tuft is pulled up: the jade if it is there, or another go if it is not.</summary>
    public void OnClickGrass(Node tuft)
    {
        Sfx.Play(PullSound);
        pulling = Play.LockInput();
        tuft.MoveLocalYTo(PullHeight, PullSeconds).Then(() =>
        {
            if (jadePickUp.Node.Parent == tuft)
                Found(tuft);
            else
                Missed(tuft);
        });
    }

    protected override void OnCreate()
    {
        if (IsComplete)
            return;

        foreach (var tuft in grassArray)
            tuft.OnClick += OnClickGrass;
    }

    /// <summary>The tufts settle at their places, the jade goes under the one at <see cref="currTargetIndex"/>, and it is shown.</summary>
    private void NewGame()
    {
        SetClickable(false);
        foreach (var tuft in grassArray)
            tuft.Node.LocalPosition = Vector3.Zero;

        var holder = TuftAt(currTargetIndex);
        var jade = jadePickUp.Node;
        jade.SetParent(holder);
        (jade.LocalPosition, jade.IsActive, jadePickUp.CanGet) = (new Vector3(0, JadeDepth, 0), true, false);

        seqMoveUp = new Sequence(holder);
        seqMoveUp.Next(holder.MoveLocalYTo(RevealHeight, RevealSeconds))
            .Rest(RevealRest)
            .Next(holder.MoveLocalYTo(0, RevealSeconds))
            .Call(() => shuffle = StartRoutine(Shuffle()));
    }

    private IEnumerator<Wait?> Shuffle()
    {
        for (int swap = 0; swap < Swaps; swap++)
        {
            Sfx.Play(SwapSound, spread: Sfx.Varied);
            int other = Dice.Below(posArray.Length);
            while (other == currTargetIndex)
                other = Dice.Below(posArray.Length);

            var (jadeTuft, otherTuft) = (TuftAt(currTargetIndex), TuftAt(other));
            MoveTo(jadeTuft, posArray[other]);
            MoveTo(otherTuft, posArray[currTargetIndex]);
            currTargetIndex = other;
            yield return Wait.Seconds(waitTimer);
        }

        SetClickable(true);
    }

    private void MoveTo(Node tuft, Node home)
    {
        tuft.SetParent(home, keepWorldPlacement: true);
        tuft.MoveLocalTo(Vector3.Zero, moveTimer);
    }

    private void Found(Node tuft)
    {
        this.WithdrawSkip();
        jadePickUp.ForceGet();

        // Done as soon as the jade is in the bag, so that a save made while the tuft settles cannot give it twice.
        IsComplete = true;
        feature_Tiaowucao.CanClick = false;
        tuft.MoveLocalYTo(0, PullSeconds).Then(() =>
        {
            Quit();
            Timers.After(HideDelay, () =>
            {
                pulling?.Release();
                Hide();
            }, this);
        });
    }

    private void Missed(Node tuft) => tuft.MoveLocalYTo(0, PullSeconds).Then(() =>
    {
        pulling?.Release();
        NewGame();
    });

    private void Quit()
    {
        UICtrl.Ins.UICtrlView_Focus.SetViewState(!isShow);
        seqMoveUp?.Kill();
        shuffle?.Stop();
        SetClickable(false);
    }

    private void SetClickable(bool isClickable)
    {
        foreach (var tuft in grassArray)
            tuft.interactable = isClickable;
    }

    private Node TuftAt(int place) => posArray[place].Children[0];
}
