namespace Wendle.Chapters.Three.Features;

/// <summary>
/// The prize cabinet's joystick: the flicks that the red and the green paper show slide its hatch open and let the butterfly out,
/// once both papers have been taken.
/// </summary>
public sealed class Thrid_Yaogan : Component, IADable, ISerializationData, IFocusAble
{
    /// <summary>A flick must go further than this, in screen pixels, to count.</summary>
    private const float Flick = 11;

    /// <summary>Where the hatch stands open, in the drawing's units.</summary>
    public float hatchOpenX;

    public InterableFocus interableFocus = null!;
    public Node go_Yaogan = null!, go_MoveYaogan = null!;
    public InterableClickTip clickTip = null!;
    public AnimatorHelper animatorHelper = null!;
    public Node hatch = null!;
    public DirType[] targetTypes = [];

    /// <summary>The two papers of the nap room, which the flicks must come from.</summary>
    public InterableGet get_hongzhi = null!, get_lvzhi = null!;

    private readonly Queue<DirType> queueType = new();

    public enum DirType
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    public bool RequestReset { get; set; }

    public bool IsComplete { get; set; }

    /// <summary>Both papers have been taken, so the player can know the flicks.</summary>
    public bool CanADSkip => !get_hongzhi.Node.IsActive && !get_lvzhi.Node.IsActive;

    public void DoComplete() => Complete(isRestored: false);

    public void ResetState()
    {
    }

    public void RestoneData() => this.RestoreCompletion(GetUUID());

    public void SaveData() => this.SaveCompletion(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    public void OnFocusState(bool isFocus, Node? focusTrans)
    {
        if (focusTrans != interableFocus.Node)
            return;

        if (!isFocus)
            this.WithdrawSkip();
        else if (CanADSkip && !IsComplete)
            this.OfferSkip();
    }

    protected override void OnEnable() => CameraCtrl.Ins.AddToFocusList(this);

    protected override void OnDisable() => CameraCtrl.Existing?.RemoveToFocusList(this);

    protected override void OnStart()
    {
        if (IsComplete)
        {
            Complete(isRestored: true);
            return;
        }

        SwipeReader.On(go_Yaogan, Flick, Flicked, SwipeMeasure.SincePress, SwipeAxes.BothLevelFirst);
    }

    private void Flicked(SwipeDirection swipe)
    {
        var (direction, tilt) = swipe switch
        {
            SwipeDirection.Right => (DirType.Right, 270f),
            SwipeDirection.Left => (DirType.Left, 90f),
            SwipeDirection.Up => (DirType.Up, 0f),
            _ => (DirType.Down, 180f),
        };
        queueType.Enqueue(direction);
        Sfx.Play("s3/s3_anniubd");
        go_Yaogan.IsActive = false;
        go_MoveYaogan.LocalAngle = tilt;
        go_MoveYaogan.IsActive = true;
        if (queueType.Count > targetTypes.Length)
            queueType.Dequeue();
        Timers.After(0.3f, () =>
        {
            go_Yaogan.IsActive = true;
            go_MoveYaogan.IsActive = false;
            if (queueType.SequenceEqual(targetTypes))
                DoComplete();
        });
    }

    private void Complete(bool isRestored)
    {
        if (!CanADSkip)
        {
            Play.BlinkTip(Play.WrongAnswerTip);
            return;
        }

        clickTip.CanClick = false;
        if (isRestored)
        {
            // The hints are saved on their own, so a save between the freeing and its hints finds them still open.
            hatch.SetLocalPosXYZ(XYZ.X, hatchOpenX);
            animatorHelper.MarkPlayed();
            Play.CompleteHint(Hint.PrizeCabinetRead);
            Play.CompleteHint(Hint.ButterflyFreed);
            return;
        }

        hatch.MoveLocalXTo(hatchOpenX, 0.5f);
        Sfx.Play("common/c_拉铁板");
        this.WithdrawSkip();
        Timers.After(0.3f, () =>
        {
            Sfx.Play("s3/s3_hudiefei");
            animatorHelper.PlayAutoEnd(() =>
            {
                IsComplete = true;
                Play.CompleteHint(Hint.PrizeCabinetRead);
                Play.CompleteHint(Hint.ButterflyFreed);
                Play.Story(Story.ButterflyFound);
            });
        });
    }
}
