namespace Wendle.Chapters.Five.Puzzles;

/// <summary>
/// The four eyes that open where the great mask hung, each over a line of what it saw. The keeper's is the one that wept for
/// someone; it gives up the jade ball, and any other shuffles them all again.
/// </summary>
public sealed class Fifth_Eye : Component, ISerializationData
{
    private const float TextFadeSeconds = 1.3f, LookFadeSeconds = 1, OpenAfter = 1;
    private const float BallRiseSeconds = 2;
    private const string EyeSound = "s5/s5_眼球声";
    private const string BallSound = "s5/s5_玉球出现";

    /// <summary>How high the jade ball rises, on the stand that it lies on: to the middle of the mask's empty place.</summary>
    public const float BallRiseY = 7.42f;

    public InterableGet jadeBall = null!;

    public InterableSwap rightSwap = null!;
    public List<EyeItem> eyeItems = [];
    public List<EyeData> eyeData = [];
    public bool isComplete;
    public bool isStart;

    /// <summary>The lines under the eyes, in both languages, for the typeface.</summary>
    public static string Texts => string.Concat(Lines.Select(line => line.Desc));

    /// <summary>What each eye saw: the keeper's first.</summary>
    public static IReadOnlyList<(string Kind, string Desc)> Lines { get; } =
    [
        ("wept", Wording.Over("为别人哭过", "It wept for someone")),
        ("hills", Wording.Over("只看山水", "It saw only hills and rivers")),
        ("gold", Wording.Over("只看金银", "It saw only gold and silver")),
        ("mirror", Wording.Over("只看自己", "It saw only itself")),
    ];

    /// <summary>Shuffles the eyes into the spots and opens them; <paramref name="callback"/> follows once they are open.</summary>
    public void RandomPos(Action? callback = null)
    {
        isStart = true;
        List<EyeItem> free = [.. eyeItems];
        foreach (var spot in eyeData)
        {
            var eye = free[Dice.Below(free.Count)];
            free.Remove(eye);
            Place(eye, spot);
        }

        if (isComplete)
        {
            SetEyes(false);
            return;
        }

        Timers.After(OpenAfter, () =>
        {
            SetEyes(true);
            Guard.Run(callback);
        }, this);
    }

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationData? record))
            (isComplete, isStart) = (record.isComplete, record.isStart);
    }

    public void SaveData() => new SerializationData { isComplete = isComplete, isStart = isStart }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnStart()
    {
        if (isStart)
            RandomPos();
        else
            SetEyes(false);
    }

    private void Place(EyeItem eye, EyeData spot)
    {
        spot.linkSwap = eye.eyeSwap;
        spot.objClick.Node.IsActive = true;
        var node = eye.eyeSwap.Node;
        node.IsActive = true;
        node.SetParent(spot.objClick.Node);
        (node.LocalPosition, node.LocalScale, node.LocalAngle) = (Vector3.Zero, Vector3.One, 0);

        spot.text.Content = eye.desc;
        spot.text.SetAlpha(0);
        spot.text.FadeTo(1, TextFadeSeconds).Eased(Ease.InQuart);
        spot.sp_renderer.Sprite = eye.sprite;
        spot.sp_renderer.SetAlpha(0);
        spot.sp_renderer.FadeTo(1, TextFadeSeconds).Eased(Ease.Linear);
        foreach (var look in new[] { eye.eyeSwap.swapOpen.Node, eye.eyeSwap.swapClose.Node })
        {
            look.LocalScale = new Vector3(spot.isLeft ? -1 : 1, 1, 1);
            look.Opacity = 0;
            look.FadeTo(1, LookFadeSeconds).Eased(Ease.Linear);
        }

        spot.objClick.SetEventNull();
        spot.objClick.interactable = false;
        spot.objClick.OnClick += _ => Choose(spot);
    }

    private void Choose(EyeData spot)
    {
        Sfx.Play(EyeSound);
        if (spot.linkSwap != rightSwap)
        {
            SetEyes(false);
            RandomPos();
            return;
        }

        isComplete = true;
        var hold = Play.LockInput();
        jadeBall.SetVisable(true);
        Sfx.Play(BallSound);
        jadeBall.Node.MoveLocalYTo(BallRiseY, BallRiseSeconds).Then(() =>
        {
            hold.Release();
            jadeBall.ForceGet();
        });
        SetEyes(false);
    }

    /// <summary>Opens or shuts every eye; shut, the spots take no taps and show nothing but the eyes.</summary>
    private void SetEyes(bool isOpen)
    {
        foreach (var eye in eyeItems)
            eye.eyeSwap.ForceSwitch(isOpen);
        foreach (var spot in eyeData)
        {
            spot.objClick.interactable = isOpen;
            if (isOpen)
                continue;

            spot.sp_renderer.Sprite = null;
            spot.text.Content = "";
        }
    }

    /// <summary>A spot on the wall: where its eye sits, its line, and the ground behind the eye.</summary>
    public sealed class EyeData
    {
        public ObjClick objClick = null!;

        /// <summary>On the left of the doorway: the eye placed here is mirrored, to look inwards.</summary>
        public bool isLeft;

        public WorldText text = null!;
        public SpriteRenderer sp_renderer = null!;
        public InterableSwap? linkSwap;
    }

    /// <summary>One eye, open or shut, with its line and its ground.</summary>
    public sealed class EyeItem
    {
        public InterableSwap eyeSwap = null!;
        public string desc = "";
        public Sprite sprite = null!;
    }

    public sealed class SerializationData : SerializableDataBase
    {
        public bool isComplete;
        public bool isStart;
    }
}
