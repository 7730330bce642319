namespace Wendle.Chapters.Five.Puzzles;

/// <summary>
/// The balcony door's picture lock, which he said only the airship captain knew: four tiles turned through six pictures until
/// they show the cartoon airship's flags. It opens only while the airship is on the television. The left pane slides off the
/// paper ghost that says so.
/// </summary>
public sealed class Fifth_Guimen : Component, IADable, IFocusAble, ISerializationData
{
    /// <summary>Where the door stands open, past the wall's right edge, and where the left pane rests and slides to.</summary>
    public const float OpenX = 4.74f;
    public const float PaneRestX = -2.937f, PaneAsideX = -5.48f;

    private const float TileFadeSeconds = 0.2f;
    private const float SlideSeconds = 1, SlideDelay = 0.2f;
    private const string TileSound = "s5/s5_按钮";
    private const string SlideSound = "common/c_滑盖";

    /// <summary>The television's own line, which the opened door takes away; and the zoom onto the door.</summary>
    public InterableClickTip clickTip_TV = null!;
    public InterableFocus interableFocus = null!;

    /// <summary>The airship cartoon, which must be on the screen.</summary>
    public Node go_TVFeiting = null!;

    public Node transGuimenLeft = null!;

    /// <summary>The paper ghost on the fixed glass, which answers a tap only once the left pane has slid off it.</summary>
    public Node paperGhost = null!;

    /// <summary>The tile pictures in the order that a tap turns them, and the four tiles.</summary>
    public List<Sprite> sp_Items = [];
    public List<ItemData> itemDatas = [];

    private Tween? tweener;
    private bool hasToldLock;

    public bool RequestReset { get; set; }

    public bool IsComplete { get; set; }

    private InterableClickTip DoorTip => Node.Require<InterableClickTip>();

    private bool IsAirshipShowing => go_TVFeiting.IsActiveInScene;

    public void RestoneData() => this.RestoreCompletion(GetUUID());

    public void SaveData() => this.SaveCompletion(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    public void DoComplete()
    {
        foreach (var tile in itemDatas)
            tile.cycle.Show(sp_Items.IndexOf(tile.targetSp));
        interableFocus.SetVisable(false);

        // The television itself stays; only its line goes, as there is nothing more to say of it.
        clickTip_TV.CanClick = false;
        EnableTiles(false);
        if (IsComplete)
        {
            // The open door is not saved where it stands, so it is set there again.
            Node.Position = Node.Position with { X = OpenX };
            return;
        }

        this.WithdrawSkip();
        Timers.After(SlideDelay, () =>
        {
            Sfx.Play(SlideSound);
            Node.MoveXTo(OpenX, SlideSeconds);
        }, this);
        IsComplete = true;
    }

    public void ResetState()
    {
    }

    public void OnFocusState(bool isFocus, Node? focusTrans)
    {
        if (focusTrans != interableFocus.Node || IsComplete)
            return;

        EnableTiles(isFocus);
        if (isFocus && IsAirshipShowing)
            this.OfferSkip();
        else
            this.WithdrawSkip();
    }

    protected override void OnEnable() => CameraCtrl.Ins.AddToFocusList(this);

    protected override void OnDisable() => CameraCtrl.Existing?.RemoveToFocusList(this);

    protected override void OnStart()
    {
        EventListener.Execute(transGuimenLeft).OnClick.Add(_ => SlidePane());
        paperGhost.Require<Collider2D>().Enabled = false;
        if (IsComplete)
        {
            DoComplete();
            return;
        }

        foreach (var tile in itemDatas)
        {
            tile.cycle.Symbols = sp_Items;
            tile.cycle.Show(tile.index);
            tile.cycle.FadeSeconds = TileFadeSeconds;
            tile.cycle.Sound = TileSound;
            tile.cycle.Cycled += Check;
            EventListener.Execute(tile.cycle.Node).OnClick.Add(_ => TellTheLock());
        }

        EnableTiles(false);
    }

    /// <summary>The first tile turned says what the lock is, as a tap on the door would.</summary>
    private void TellTheLock()
    {
        if (hasToldLock)
            return;

        hasToldLock = true;
        DoorTip.ForceTip();
    }

    private void Check()
    {
        if (IsAirshipShowing && itemDatas.TrueForAll(tile => tile.cycle.IsOnTarget))
            DoComplete();
    }

    private void SlidePane()
    {
        if (tweener is { IsPlaying: true })
            return;

        Sfx.Play(SlideSound);
        float to = MathF.Abs(transGuimenLeft.Position.X - PaneAsideX) < 0.1f ? PaneRestX : PaneAsideX;
        paperGhost.Require<Collider2D>().Enabled = false;
        tweener = transGuimenLeft.MoveXTo(to, SlideSeconds);
        tweener.Then(() => paperGhost.Require<Collider2D>().Enabled = to == PaneAsideX);
    }

    private void EnableTiles(bool isEnabled)
    {
        foreach (var tile in itemDatas)
            tile.cycle.CanCycle = isEnabled && !IsComplete;
    }

    /// <summary>One tile of the lock, and the picture that opens it.</summary>
    public sealed class ItemData
    {
        public SpriteRenderer spriteRenderer = null!;
        public SymbolCycle cycle = null!;
        public Sprite targetSp = null!;

        /// <summary>The picture that the tile shows when the lock is fresh, in the pictures' order.</summary>
        public int index;
    }
}
