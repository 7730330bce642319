namespace Wendle.Chapters.Four.Puzzles;

/// <summary>
/// The rockery: stones with pipes cut in them, slid about its face until the spring at the top left runs through them and out below
/// the bottom left into the pool. The pool fills, the grey carp comes to life, and then the puzzle says that it is solved.
/// </summary>
public sealed class Fourth_Jiashan : FocusPuzzle
{
    /// <summary>The layout is mixed by this many slides from the solution, so it can always be slid back.</summary>
    public const int ShuffleSlides = 30;

    /// <summary>No path through the face can be longer than its cells; a longer walk is stopped.</summary>
    public const int LongestWalk = 12;

    private const float PoolFillSeconds = 2;
    private const float CarpFadeSeconds = 0.2f;
    private const float SplashFadeSeconds = 0.4f;

    /// <summary>Where the spring feeds the face, and where the water leaves it for the pool.</summary>
    private static readonly Int2 Source = new(0, 0), Outlet = new(0, 4);

    /// <summary>Raised once, at the end of the show of the water arriving, when the puzzle is complete.</summary>
    public readonly MyVantEvent OnSuccess = new();

    public SlidingBlocks board = null!;
    public Fourth_StoneItem[] blocks = [];

    /// <summary>The pool's water, where the ladle is filled.</summary>
    public InterableDropTip dropTip_shuichi_piao = null!;

    /// <summary>The dry pool, which says so of the ladle.</summary>
    public InterableDropTip dropTip_dryPool = null!;

    public InterableClickTip clickTip_jiashan = null!;
    public SpriteRenderer sp_shuihua = null!;
    public SpriteRenderer sp_FishDie = null!, sp_FishLife = null!;
    public FirstStateListener fishListener = null!;

    /// <summary>The water running into the pool, heard only before the rockery once started.</summary>
    public AudioPlayer audio_shuiliu = null!;

    public List<Fourth_StoneItem> listTempCurrWays = [];

    /// <summary>True from the moment that the water reaches the pool until the puzzle completes.</summary>
    public bool IsFlowing { get; private set; }

    public enum Dir
    {
        None = 0,
        Up = 1,
        Down = 2,
        Left = 3,
        Right = 4,
    }

    /// <summary>How a stone routes water, as the movement that arrives and the movement that leaves.</summary>
    public enum EType
    {
        None = 0,
        Hor = 1,
        Ver = 2,
        DownRight = 3,
        LeftUp = 4,
        RightDown = 5,
        UpLeft = 6,
        DownLeft = 7,
        RightUp = 8,
        LeftDown = 9,
        UpRight = 10,
    }

    /// <summary>The movement of water that leaves a stone by a route, having arrived moving <paramref name="arriving"/>.</summary>
    public static Dir Leaving(EType route, Dir arriving) => route switch
    {
        EType.Hor or EType.Ver => arriving,
        EType.DownRight or EType.UpRight => Dir.Right,
        EType.RightDown or EType.LeftDown => Dir.Down,
        EType.UpLeft or EType.DownLeft => Dir.Left,
        EType.LeftUp or EType.RightUp => Dir.Up,
        _ => Dir.None,
    };

    public static Dir Opposite(Dir dir) => dir switch
    {
        Dir.Up => Dir.Down,
        Dir.Down => Dir.Up,
        Dir.Left => Dir.Right,
        Dir.Right => Dir.Left,
        _ => Dir.None,
    };

    /// <summary>Whether the water that the layout carries reaches the pool.</summary>
    public bool IsSolved(BlockGrid grid) => Trace(grid) is { IsLoop: false, End: var end } && end == Outlet;

    public override void DoComplete()
    {
        board.Grid.Arrange(SolvedLayout());
        board.ShowLayout();
        Check();
    }

    public override void ResetState()
    {
        if (IsComplete || IsFlowing)
            return;

        board.Grid.Arrange(SolvedLayout());
        board.Shuffle(ShuffleSlides, IsSolved);
        Check();
    }

    public override void OnFocusState(bool isFocus, Node? focusTrans)
    {
        if (!IsFlowing)
            base.OnFocusState(isFocus, focusTrans);
    }

    /// <summary>Traces the water from the spring, and shows it running if it reaches the pool.</summary>
    public void Check()
    {
        var path = Trace(board.Grid);
        listTempCurrWays = [.. path.Blocks.Select(block => blocks[block])];
        if (path.IsLoop || path.End != Outlet)
        {
            Array.ForEach(blocks, block => block.SetWaterState(false));
            return;
        }

        ShowRunning();
        if (!IsComplete)
            FillPool();
    }

    protected override void SetUp()
    {
        RequestReset = true;
        board.Slid += _ => Check();

        // A show of the water that a save caught half way starts again: the pool is dry until the rockery is solved.
        dropTip_shuichi_piao.SetVisable(false);
        (sp_FishDie.Node.IsActive, sp_FishLife.Node.IsActive, sp_shuihua.Node.IsActive) = (true, false, true);
        ResetState();
    }

    protected override void ShowSolved()
    {
        board.Grid.Arrange(SolvedLayout());
        board.ShowLayout();
        Check();
    }

    private static int[] SolvedLayout(int cells = LongestWalk) =>
        [.. Enumerable.Range(0, cells).Select(cell => cell < cells - 1 ? cell : -1)];

    private PathTrace Trace(BlockGrid grid)
    {
        int walked = 0;
        return PathTrace.Walk(grid, Source, SwipeDirection.Down, (block, heading) =>
        {
            if (++walked > LongestWalk)
                return null;

            var stone = blocks[block];
            var arriving = ToDir(heading);
            var route = walked == 1 ? StartRoute(stone) : stone.GetTargetEType(arriving);
            return route == EType.None ? null : ToSwipe(Leaving(route, stone.enterDir));
        });
    }

    /// <summary>The spring feeds the first stone from above; one that can turn it right does, before one that passes it down.</summary>
    private static EType StartRoute(Fourth_StoneItem stone)
    {
        bool turns = stone.dirTypes.Any(entry => entry.eType == EType.DownRight);
        if (!turns && !stone.dirTypes.Any(entry => entry.eType == EType.Ver))
            return EType.None;

        (stone.enterDir, stone.targetEType) = (Dir.Down, turns ? EType.DownRight : EType.Ver);
        return stone.targetEType;
    }

    private void ShowRunning()
    {
        foreach (var stone in listTempCurrWays)
            stone.SetWaterState(true);
        foreach (var stone in blocks.Except(listTempCurrWays))
            stone.SetWaterState(false);
        board.CanSlide = false;
        clickTip_jiashan.CanClick = false;
        focus.Interactable = false;
        audio_shuiliu.Play(new Int2(0, 2));
        fishListener.IsListener = false;
        if (sp_shuihua.Node.IsActive)
            sp_shuihua.FadeTo(0, SplashFadeSeconds).Then(() => sp_shuihua.Node.IsActive = false);
    }

    /// <summary>The pool fills, and the carp comes to life; only then is the rockery complete.</summary>
    private void FillPool()
    {
        IsFlowing = true;
        this.WithdrawSkip();
        CameraCtrl.Ins.ExitFocusView();
        UICtrl.Ins.SetVisableCanvas(false);
        dropTip_dryPool.CanDrop = false;
        dropTip_shuichi_piao.SetVisable(true);
        var water = dropTip_shuichi_piao.Node.Require<SpriteRenderer>();
        water.Color = water.Color.WithAlpha(0);
        water.FadeTo(1, PoolFillSeconds).Then(() =>
        {
            sp_FishDie.FadeTo(0, CarpFadeSeconds).Then(() => sp_FishDie.Node.IsActive = false);
            sp_FishLife.Node.IsActive = true;
            sp_FishLife.Color = sp_FishLife.Color.WithAlpha(0);
            sp_FishLife.FadeTo(1, CarpFadeSeconds).Then(() =>
            {
                (IsComplete, IsFlowing) = (true, false);
                OnSuccess.Raise();
            });
        });
    }

    private static Dir ToDir(SwipeDirection heading) => heading switch
    {
        SwipeDirection.Up => Dir.Up,
        SwipeDirection.Down => Dir.Down,
        SwipeDirection.Left => Dir.Left,
        _ => Dir.Right,
    };

    private static SwipeDirection? ToSwipe(Dir dir) => dir switch
    {
        Dir.Up => SwipeDirection.Up,
        Dir.Down => SwipeDirection.Down,
        Dir.Left => SwipeDirection.Left,
        Dir.Right => SwipeDirection.Right,
        _ => null,
    };
}
