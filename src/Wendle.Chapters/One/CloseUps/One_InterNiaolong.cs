namespace Wendle.Chapters.One.CloseUps;

/// <summary>
/// The bird cage: each wooden bird is swiped up or down its rod, a perch at a time. Solving it drops the clock's pendulum.
/// </summary>
public sealed class One_InterNiaolong : PuzzlePanel
{
    private const float SmallestSwipe = 0.05f;
    private const float Tolerance = 3;
    private const float HopSeconds = 0.3f;
    private const float FallSeconds = 0.3f;
    private const string HopSound = "/s1_niaolong";
    private const string Tune = "/swallows";

    /// <summary>The heights at which a bird can stand, from the top down.</summary>
    public List<float> posArray = [];

    public List<TargetPosTrans> targetPosTrans = [];

    /// <summary>The pendulum, on the floor under the cage.</summary>
    public InterableGet inter_zhongbai = null!;

    public FirstStateListener firstStateListener = null!;

    /// <summary>The tint of the birds that are not being moved.</summary>
    public Color cologray = new(0.4f, 0.4f, 0.4f, 1);

    /// <summary>Where each bird in the air will land, so that another swipe carries on from there.</summary>
    private readonly Dictionary<RectNode, float> landings = [];

    public override void RestoneData()
    {
        base.RestoneData();
        if (IsComplete)
            firstStateListener.IsListener = false;
    }

    public override void ResetState()
    {
        foreach (var (bird, height) in targetPosTrans.Zip(Dice.Shuffled(posArray)))
            Perch(bird.img, height, cologray);
    }

    public override void DoComplete()
    {
        ShowSolved();
        if (IsComplete)
            return;

        if (!inter_zhongbai.Node.IsActive)
        {
            inter_zhongbai.SetVisable(true);
            Timers.After(FallSeconds, () => Sfx.Play(Cue.Landing));
            Play.BlinkTip(Tip.HallPendulumFell);
        }

        Sfx.Play(Tune);
        this.Finish(Hint.CageSolved);
    }

    /// <summary>A flick up or down a rod moves its bird a perch that way.</summary>
    public void OnBeginDragItem(TargetPosTrans dragged, SwipeDirection swipe)
    {
        if (IsComplete)
            return;

        foreach (var bird in targetPosTrans)
            bird.img.Color = bird == dragged ? Color.White : cologray;
        Hop(dragged.img.RectNode, swipe == SwipeDirection.Up ? -1 : 1);
    }

    protected override void SetUp()
    {
        // Read from the bird that was pressed, since a brisk swipe has left it by the time that it counts as a drag.
        foreach (var bird in targetPosTrans)
            SwipeReader.On(bird.img.Node, SmallestSwipe, swipe => OnBeginDragItem(bird, swipe), SwipeMeasure.Opening, SwipeAxes.Vertical);
        ResetState();
    }

    protected override void ShowSolved() => targetPosTrans.ForEach(bird => Perch(bird.img, bird.targetPos, Color.White));

    private static bool IsNear(float height, float other) => Math.Abs(height - other) < Tolerance;

    private float HeightOf(RectNode bird) => landings.GetValueOrDefault(bird, bird.AnchoredPosition.Y);

    private void Perch(Image bird, float height, Color tint)
    {
        var node = bird.RectNode;
        Tween.KillAllOf(node);
        landings.Remove(node);
        (node.AnchoredPosition, bird.Color) = (node.AnchoredPosition with { Y = height }, tint);
    }

    private void Hop(RectNode bird, int slotsDown)
    {
        int from = posArray.FindIndex(slot => IsNear(slot, HeightOf(bird)));
        int to = Math.Clamp(from + slotsDown, 0, targetPosTrans.Count - 1);
        if (to == from)
            return;

        Sfx.Play(HopSound);
        Tween.KillAllOf(bird);
        landings[bird] = posArray[to];
        bird.SlideYTo(posArray[to], HopSeconds).Eased(Ease.OutBack).Then(() => Land(bird));
    }

    private void Land(RectNode landed)
    {
        landings.Remove(landed);
        if (landings.Count == 0 && targetPosTrans.TrueForAll(bird => IsNear(HeightOf(bird.img.RectNode), bird.targetPos)))
            DoComplete();
    }

    /// <summary>A bird, and the height at which it is right.</summary>
    public sealed record TargetPosTrans(Image img, float targetPos);
}
