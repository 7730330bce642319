namespace Wendle.Chapters.Five.Games;

/// <summary>
/// Her handheld game, close up over the television's wall: a clown sways along the top of the screen throwing fruit and bombs,
/// and the basket is dragged along the bottom to catch every fruit and miss every bomb until the countdown runs out. Then the
/// marble rolls out of it. The chapter calls <see cref="Open"/> when the battery goes into its lid; until it is won, a tap on the
/// lid opens it again.
/// </summary>
public sealed class Fifth_GameBoy : GoFeatureBase, IADable, IMiniGame
{
    public const string Qiu = "qiu";
    public const string Zhadan = "zhadan";

    private const int StartCount = 20;
    private const int StepsASecond = 50;
    private const float ReleaseSeconds = 0.3f;
    private const float SwaySeconds = 2;
    private const float ThrowerEndX = 2.03f;
    private const float CatcherLeft = -3.2f, CatcherRight = 3.01f, CatcherY = -2.331f;
    private const float ClosingSeconds = 2.5f;
    private const float RollSeconds = 0.5f;
    private const float BallScale = 0.3f;

    /// <summary>More of each than can be in the air at once: a throw is at most a second and a half from the hand to the ground.</summary>
    private const int Copies = 3;

    private const string StartSound = "s5/s5_游戏开始";
    private const string GameMusic = "s5/s5_小游戏8bit音乐";
    private const string BombSound = "s5/s5_炸弹";
    private const string CatchSound = "s5/s5_吃果子";
    private const string FailSound = "s5/游戏机失败";
    private const string WinSound = "s5/s5_游戏机成功";
    private const string BallSound = "common/c_木质掉落轻";

    private static readonly Vector3 ThrowerStart = new(-3.4f, 2.27f, 0);

    /// <summary>The countdown's numbers, written once rather than at every second of a game.</summary>
    private static readonly string[] Counts = [.. Enumerable.Range(0, StartCount + 1).Select(count => $"{count}")];

    /// <summary>From the middle of the handheld in the room to where the marble comes to rest on the cabinet beside it.</summary>
    private static readonly Vector3 RollOut = new(-0.95f, -0.37f, 0);

    /// <summary>The marble, in the room: the prize.</summary>
    public InterableGet ballPickUp = null!;

    public Node panel_Start = null!, panel_Gameing = null!, panel_Fail = null!, panel_Success = null!;
    public ObjClick btnStart = null!, btnReStart = null!;
    public WorldText textTime = null!;

    /// <summary>The floor under the basket, and the basket.</summary>
    public MiscTriggerOrCollision triggerWall = null!, dragPlayer = null!;

    public Node ballTemplate = null!, bombTemplate = null!;

    /// <summary>Where a throw starts, in the clown's hand; and the clown.</summary>
    public Node transSpawn = null!, transBoomMan = null!;

    /// <summary>The shortest and the longest time between throws, in seconds; each game draws one between them.</summary>
    public Vector2 mimMaxRate = new(0.8f, 1.2f);

    /// <summary>The chance that a throw is a bomb.</summary>
    public float boomRate = 0.4f;

    /// <summary>Everything thrown in the current game, in the order thrown.</summary>
    public List<Node> listAllNewGo = [];

    public Camera mainCamera = null!;
    public MyAudioSource? gameBgm;

    private readonly InterableDropTip lid;

    /// <summary>Copies of the patterns made once, so that a game makes no garbage: taken when thrown and put back when gone.</summary>
    private readonly Stack<Node> spareBalls = new(Copies), spareBombs = new(Copies);
    private Routine? game;
    private InputLock? winHold;
    private ScheduledCall? closing;
    private bool isMusicPaused;

    /// <summary>Builds the close-up over <paramref name="television"/> from its drawing. <paramref name="lid"/> is the handheld's battery lid.</summary>
    public Fifth_GameBoy(Wall television, InterableDropTip lid)
    {
        this.lid = lid;
        var screen = television.AddCloseUp("five/handheld", this);
        (panel_Start, panel_Gameing, panel_Fail, panel_Success) =
            (screen["screen-start"].Node, screen["screen-game"].Node, screen["screen-fail"].Node, screen["screen-success"].Node);
        (btnStart, btnReStart) = (screen["button-start"].Clickable(), screen["button-restart"].Clickable());
        textTime = CountdownText(screen["time-text"]);
        (transBoomMan, transSpawn) = (screen["thrower"].Node, screen["spawn"].Node);
        (ballTemplate, bombTemplate) = (Thrown(screen["fruit"]), Thrown(screen["bomb"]));
        Stock(spareBalls, ballTemplate, Qiu);
        Stock(spareBombs, bombTemplate, Zhadan);
        triggerWall = screen["catcher-floor"].Trigger();
        dragPlayer = screen["catcher"].Trigger();
        ballPickUp = RollsOut(screen["handheld-ball"], television, lid.Node);

        // The close-up wakes only when it first opens, so the lid is told of taps from the start.
        EventListener.Execute(lid.Node).OnClick.Add(_ =>
        {
            if (!lid.IsDropSuccess)
                return;

            if (IsComplete)
                Play.BlinkTip(Tip.HandheldCleared, lid.Node);
            else
                Open();
        });
    }

    public bool RequestReset { get; set; }

    /// <summary>The handheld keeps no record: it has been won once its marble has come out.</summary>
    public bool IsComplete
    {
        get => field || ballPickUp.Node.IsActive || Play.Inventory.HasEverHeld(ballPickUp.ItemID);
        set;
    }

    public bool IsInPlay => game?.IsRunning == true;

    /// <summary>Seconds left; setting it shows it.</summary>
    public int TimeCount
    {
        get;
        set
        {
            field = value;
            textTime.Content = Counts[Math.Clamp(value, 0, StartCount)];
        }
    } = StartCount;

    /// <summary>Opens the handheld over the room, on whichever screen it was left.</summary>
    public void Open()
    {
        if (IsComplete)
            return;

        CameraCtrl.Ins.ExitFocusView();
        Show();
        this.OfferSkip();
    }

    /// <summary>Leaves the handheld. A game in play is given up, and starts afresh at the next opening.</summary>
    public void Close() => Hide();

    public override void HideSelf()
    {
        if (IsInPlay)
            (panel_Start.IsActive, panel_Gameing.IsActive) = (true, false);
        Quit();
        gameBgm?.Stop();
        ResumeChapterMusic();
        base.HideSelf();
        UICtrl.Ins.UICtrlView_Focus.SetViewState(true);
        this.WithdrawSkip();
    }

    /// <summary>The skip, or the end of a won game: the handheld closes and the marble rolls out.</summary>
    public void DoComplete()
    {
        if (IsComplete)
            return;

        IsComplete = true;
        closing?.Cancel();
        winHold?.Release();
        Quit();
        ResumeChapterMusic();
        Close();
        gameBgm?.Destroy();
        gameBgm = null;
        Sfx.Play(BallSound);
        RollBall();
    }

    public void ResetState()
    {
    }

    protected override void OnCreate() => mainCamera = Camera.Main!;

    protected override void OnStart()
    {
        btnStart.OnClick += _ => Begin(panel_Start);
        btnReStart.OnClick += _ => Begin(panel_Fail);
        var drag = EventListener.Execute(dragPlayer.Node);
        drag.OnDrag.Add(Steer);
        dragPlayer.OnTriggerEnter2DEvent += Caught;
        triggerWall.OnTriggerEnter2DEvent += Landed;
    }

    /// <summary>Starts a game from the start screen or the fail screen, whichever shows.</summary>
    private void Begin(Node from)
    {
        if (IsInPlay || IsComplete || !from.IsActive)
            return;

        TimeCount = StartCount;
        Sfx.PlayOften(StartSound);
        gameBgm ??= Sfx.Loop(GameMusic);
        if (!isMusicPaused)
            SceneManagerBase.Ins.PauseBgm();
        isMusicPaused = true;
        gameBgm?.Play();
        (panel_Fail.IsActive, panel_Start.IsActive, panel_Gameing.IsActive) = (false, false, true);
        transBoomMan.LocalPosition = ThrowerStart;
        dragPlayer.Node.SetLocalPosXYZ(XYZ.Y, CatcherY);
        game = StartRoutine(Run(Dice.Between(mimMaxRate.X, mimMaxRate.Y)));
    }

    /// <summary>The game, a step of the physics clock at a time, so that the throws fall the same at any frame rate.</summary>
    private IEnumerator<Wait?> Run(float interval)
    {
        int spawnSteps = Math.Max(1, (int)MathF.Round(interval * StepsASecond));
        int releaseSteps = (int)MathF.Round(ReleaseSeconds * StepsASecond);
        var held = new Queue<(Node Thrown, long Release)>();
        for (long step = 1; ; step++)
        {
            yield return Wait.FixedStep;
            transBoomMan.LocalPosition = ThrowerStart with { X = float.Lerp(ThrowerStart.X, ThrowerEndX, Sway(step)) };
            while (held.TryPeek(out var next) && next.Release <= step)
                Release(held.Dequeue().Thrown);
            if (step % spawnSteps == 0)
                held.Enqueue((Spawn(), step + releaseSteps));
            if (step % StepsASecond == 0 && --TimeCount < 0)
            {
                Win();
                yield break;
            }
        }
    }

    /// <summary>From 0 at the left end to 1 at the right and back, evenly, over two sways.</summary>
    private static float Sway(long step)
    {
        float legs = step / (SwaySeconds * StepsASecond) % 2;
        return legs <= 1 ? legs : 2 - legs;
    }

    private Node Spawn()
    {
        bool isBomb = Dice.Value <= boomRate;
        if (!(isBomb ? spareBombs : spareBalls).TryPop(out var thrown))
            thrown = Copy(isBomb ? bombTemplate : ballTemplate, isBomb ? Zhadan : Qiu);
        thrown.SetParent(transSpawn);
        (thrown.LocalPosition, thrown.LocalAngle, thrown.LocalScale, thrown.IsActive) = (Vector3.Zero, 0, Vector3.One, true);
        listAllNewGo.Add(thrown);
        return thrown;
    }

    /// <summary>Lets a throw go from the clown's hand, to fall.</summary>
    private void Release(Node thrown)
    {
        if (!thrown.IsActive)
            return;

        thrown.SetParent(transSpawn.Parent!.Parent, keepWorldPlacement: true);
        thrown.Require<Body2D>().IsSimulated = true;
    }

    private void Steer(PointerEvent pointer)
    {
        if (!IsInPlay)
            return;

        var basket = dragPlayer.Node;
        float x = basket.Parent!.ToLocal(SceneGlobalMgr.Ins.ScreenToWorldPos(pointer.Position).WithZ()).X;
        basket.LocalPosition = new Vector3(Math.Clamp(x, CatcherLeft, CatcherRight), CatcherY, 0);
    }

    private void Caught(Collider2D other)
    {
        if (!IsInPlay || other.Body?.Node is not { } thrown)
            return;

        if (thrown.Name == Zhadan)
        {
            Sfx.PlayOften(BombSound);
            Fail();
        }
        else if (thrown.Name == Qiu)
        {
            Sfx.PlayOften(CatchSound, spread: Sfx.Varied);
            Remove(thrown);
        }
    }

    private void Landed(Collider2D other)
    {
        if (!IsInPlay || other.Body?.Node is not { } thrown)
            return;

        if (thrown.Name == Qiu)
            Fail();
        else if (thrown.Name == Zhadan)
            Remove(thrown);
    }

    private void Fail()
    {
        gameBgm?.Stop();
        Sfx.PlayOften(FailSound);
        Quit();
        (panel_Fail.IsActive, panel_Gameing.IsActive) = (true, false);
    }

    private void Win()
    {
        Quit();
        (panel_Gameing.IsActive, panel_Success.IsActive) = (false, true);
        Sfx.PlayOften(WinSound);
        winHold = Play.LockInput();
        gameBgm?.Destroy();
        gameBgm = null;
        closing = Timers.After(ClosingSeconds, DoComplete, this);
    }

    /// <summary>Ends the game in play, if any: the throws stop and whatever was thrown goes, last first.</summary>
    private void Quit()
    {
        game?.Stop();
        game = null;
        for (int i = listAllNewGo.Count - 1; i >= 0; i--)
            Remove(listAllNewGo[i]);
        listAllNewGo.Clear();
    }

    /// <summary>Takes a throw out of play, and keeps it for another.</summary>
    private void Remove(Node thrown)
    {
        if (!thrown.IsActive)
            return;

        var body = thrown.Require<Body2D>();
        (body.IsSimulated, body.Velocity, body.Spin) = (false, Vector2.Zero, 0);
        thrown.IsActive = false;
        thrown.SetParent(ballTemplate.Parent);
        listAllNewGo.Remove(thrown);
        (thrown.Name == Zhadan ? spareBombs : spareBalls).Push(thrown);
    }

    private static void Stock(Stack<Node> spares, Node template, string name)
    {
        for (int i = 0; i < Copies; i++)
            spares.Push(Copy(template, name));
    }

    private static Node Copy(Node template, string name)
    {
        var copy = template.Copy(template.Parent);
        copy.Name = name;
        return copy;
    }

    private void ResumeChapterMusic()
    {
        if (!isMusicPaused)
            return;

        isMusicPaused = false;
        SceneManagerBase.Ins.UnPauseBgm();
    }

    private void RollBall()
    {
        var ball = ballPickUp.Node;
        ball.LocalPosition = lid.Node.LocalPosition;
        ballPickUp.SetVisable(true);
        ball.MoveLocalTo(lid.Node.LocalPosition + RollOut, RollSeconds).Eased(Ease.OutBounce);
    }

    private static WorldText CountdownText(Prop mark) => mark.Node.Add(new WorldText
    {
        Size = mark.Layer.Box.Size,
        Format = new TextFormat(56, TextAlignment.Center),
        Color = Color.Rgb(0x22361f),
        Content = $"{StartCount}",
    });

    /// <summary>A throw's pattern: a round body that hangs still until it is let go.</summary>
    private static Node Thrown(Prop template)
    {
        template.Body(isRound: true).IsSimulated = false;
        return template.Node;
    }

    /// <summary>The marble is drawn in the close-up, but comes out into the room, small, at the handheld.</summary>
    private static InterableGet RollsOut(Prop ball, Wall room, Node handheld)
    {
        var pickUp = ball.PickUp(Item.Marble);
        var node = ball.Node;
        node.SetParent(room.Node);
        node.SiblingIndex = handheld.SiblingIndex + 1;
        (node.LocalScale, node.LocalPosition) = (new Vector3(BallScale), handheld.LocalPosition + RollOut);
        return pickUp;
    }
}
