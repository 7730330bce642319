namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The ball run on the activity room's wall, a close-up in the room: the plunger is pulled and let go, and the ball flies up its
/// track and falls past two pinwheels into three baskets, whose gauges fill; with three in red, one in yellow and two in blue,
/// the back board slides off its niche. The launcher on the wall opens it; the room makes pick-ups of what lies in the niche.
/// </summary>
public sealed class Thrid_Tanqiu : GoFeatureBase, IADable, ISerializationData, IMiniGame
{
    private const string BallName = "qiu";
    private const string PlatformName = "platform";
    private const int MostBalls = 20;
    private const float ArriveSeconds = 0.5f;
    private const float SnapSeconds = 0.07f;
    private const float NextBallSeconds = 2.5f;
    private const float GaugeSeconds = 0.8f;
    private const float GaugeResetSeconds = 0.3f;
    private const float BoardSeconds = 1;
    private const float BoardAsideX = -6.55f;

    /// <summary>How far the plunger can be pulled, in units below where it rests.</summary>
    private const float Pull = 1.5f;

    /// <summary>The spring's height at full pull, as a share of its height at rest.</summary>
    private const float SpringPulled = 0.21f;

    /// <summary>Gravity on a ball, as a share of the world's, so that the gentlest shot still clears the top of the track.</summary>
    private const float BallGravity = 0.36f;

    private const float Unit = 1 / Screen.PixelsPerUnit;
    private const float Wall = 16;

    /// <summary>A basket's rim is thin, so that no ball comes to rest on top of it.</summary>
    private const float Rim = 4;

    /// <summary>From the middle of the track to the middle of its walls: the ball's radius, room to run, and half a wall.</summary>
    private const float Tube = BallRadius + 4 + (Wall / 2);

    private const float BallRadius = 25;

    private static readonly Color Greyed = new(0.65f, 0.65f, 0.65f, 1);

    public Node tanqiu;
    public BoxCollider2D btn_emit;
    public Node trans_Tanhuang;
    public Vector2 v2forceValue = new(10, 30);
    public ObjClick clickReset;
    public Node trans_muban;
    public MiscTriggerOrCollision checkPlatfrom;
    public List<Node> obstacles;
    public List<float> rotateSpeed = [40, -60];
    public List<LinkTrans> linkTrans;
    public List<CurvePlatform> curve_Scales;
    public int ballCount;

    private readonly List<Node> list_Gos = [];

    /// <summary>Balls made once and put back when they are gone, so that a game of many shots makes no new ones.</summary>
    private readonly Stack<Node> spareBalls = new();

    /// <summary>Where the balls go once fired, apart from the one that waits beside the template.</summary>
    private readonly Node flying;
    private Vector3 basePos;
    private Vector2 v2EmitMinMaxY;
    private float rateForce;
    private Body2D? targetTanqiu;
    private float targetForce;
    private SpriteRenderer btnEmitSr = null!;
    private Tween? tweenermove;
    private ScheduledCall? timerCreate;

    /// <summary>Builds the close-up over <paramref name="wall"/>, from its drawing.</summary>
    public Thrid_Tanqiu(Wall wall)
    {
        isShowBackBtn = true;
        Inside = wall.AddCloseUp("three/activity-launcher", this);
        tanqiu = Inside["ball"].Node;
        var ball = Inside["ball"].Body(isRound: true, bounciness: 0.3f);
        (ball.GravityScale, ball.IsSimulated) = (BallGravity, false);
        tanqiu.Require<CircleCollider2D>().Radius = BallRadius * Unit;

        btn_emit = Inside["plunger"].Solid();
        trans_Tanhuang = Inside["spring"].Node;
        clickReset = Inside["launcher-reset"].Clickable();
        trans_muban = Inside["launcher-board"].Node;
        Inside["launcher-board"].Body(BodyKind.Static);
        checkPlatfrom = Inside["launcher-catch"].Trigger();
        obstacles = [.. new[] { "pinwheel-left", "pinwheel-right" }.Select(name => Inside[name].Node)];
        linkTrans = [.. obstacles.Select(pinwheel => new LinkTrans(Inside[$"{pinwheel.Name}-hub"].Node, pinwheel))];
        curve_Scales =
        [
            Basket("red", 3, new Vector2(-326, 150), new Vector2(-174, 150)),
            Basket("yellow", 1, new Vector2(-96, 270), new Vector2(56, 270)),
            Basket("blue", 2, new Vector2(74, 140), new Vector2(226, 140)),
        ];
        BuildTrack();
        flying = Inside.Node.AddChild("flying");
    }

    /// <summary>The close-up's own layers, for the room to make pick-ups of what the board covers.</summary>
    public Wall Inside { get; }

    public bool RequestReset { get; set; }

    public bool IsComplete { get; set; }

    /// <summary>While it is open and unsolved, its balls fly and its pinwheels turn.</summary>
    public bool IsInPlay => isShow && !IsComplete;

    public override void ShowSelf()
    {
        base.ShowSelf();
        this.OfferSkip();
    }

    public override void HideSelf()
    {
        base.HideSelf();
        this.WithdrawSkip();
    }

    public void RestoneData() => this.RestoreCompletion(GetUUID());

    public void SaveData() => this.SaveCompletion(GetUUID());

    public string GetUUID() => SaveKey.Encode(Name);

    public void ResetState()
    {
        ballCount = 0;
        tweenermove?.Kill();
        timerCreate?.Cancel();
        foreach (var platform in curve_Scales)
        {
            platform.currentCount = 0;
            platform.MoveGauge(platform.curve.Evaluate(0), GaugeResetSeconds);
        }

        foreach (var ball in list_Gos)
            PutAway(ball);
        list_Gos.Clear();
        CreateBall();
    }

    public void DoComplete()
    {
        bool isRestored = IsComplete;
        foreach (var platform in curve_Scales)
            platform.platfrom.SetParent(Node, keepWorldPlacement: true);
        clickReset.interactable = false;
        btn_emit.Enabled = false;
        timerCreate?.Cancel();

        // The board is put aside on a reload too, or it would cover the niche for good.
        IsComplete = true;
        if (isRestored)
        {
            // A save while the board slid finds the hint still open.
            trans_muban.LocalPosition = trans_muban.LocalPosition with { X = BoardAsideX };
            this.Finish(Hint.LauncherFilled);
            return;
        }

        Sfx.Play("common/c_滑盖");
        trans_muban.MoveLocalXTo(BoardAsideX, BoardSeconds).Then(() => this.Finish(Hint.LauncherFilled));
    }

    protected override void OnStart()
    {
        if (IsComplete)
        {
            DoComplete();
            return;
        }

        basePos = tanqiu.Position;
        tanqiu.IsActive = false;
        btnEmitSr = btn_emit.Node.Require<SpriteRenderer>();
        float rest = btn_emit.Node.LocalPosition.Y;
        v2EmitMinMaxY = new Vector2(rest - Pull, rest);
        rateForce = (v2forceValue.Y - v2forceValue.X) / Pull;
        CreateBall();
        var plunger = EventListener.Execute(btn_emit.Node);
        plunger.OnDrag.Add(OnPull);
        plunger.OnUp.Add(_ => Fire());
        clickReset.OnClick += _ => ResetState();
        checkPlatfrom.OnTriggerEnter2DEvent += OnFallBack;
        foreach (var (pinwheel, speed) in obstacles.Zip(rotateSpeed))
            pinwheel.Require<FixedMotion>().turnSpeed = speed;
    }

    protected override void OnFrame()
    {
        var spring = trans_Tanhuang.LocalScale;
        float pulled = (v2EmitMinMaxY.Y - btn_emit.Node.LocalPosition.Y) / Pull;
        trans_Tanhuang.LocalScale = spring with { Y = 1 - ((1 - SpringPulled) * pulled) };
        foreach (var link in linkTrans)
            link.trans.Position = link.anchor.Position;
        foreach (var platform in curve_Scales)
        {
            if (platform.StepGauge(Clock.Delta))
                Check();
        }
        if (IsInPlay)
            CountBaskets();
    }

    private static bool IsBall(Node node) => node.Name == BallName;

    private void CreateBall()
    {
        if (++ballCount > MostBalls)
        {
            ResetState();
            return;
        }

        // The ball that waited on the plunger unfired gives way to the new one.
        if (targetTanqiu is { } waiting)
        {
            list_Gos.Remove(waiting.Node);
            PutAway(waiting.Node);
        }

        var parent = tanqiu.Parent!;
        var ball = spareBalls.TryPop(out var spare) ? spare : tanqiu.Copy(parent);
        ball.SetParent(parent);
        (ball.Name, ball.Position, ball.LocalEuler) = (BallName, basePos, Vector3.Zero);
        ball.IsActive = true;
        list_Gos.Add(ball);

        // It drops into place from just above the plunger.
        ball.LocalScale = new Vector3(0.2f);
        tweenermove = ball.ScaleTo(1, ArriveSeconds).Eased(Ease.OutBack).Then(() =>
        {
            btnEmitSr.Color = Color.White;
            btn_emit.Enabled = true;
        });
        targetTanqiu = ball.Require<Body2D>();
        targetTanqiu.IsSimulated = false;
    }

    private void OnPull(PointerEvent pointer)
    {
        if (!btn_emit.Enabled)
            return;

        var camera = pointer.PressCamera ?? Camera.Main!;
        var local = btn_emit.Node.Parent!.ToLocal(camera.ScreenToWorld(pointer.Position).WithZ());
        var plunger = btn_emit.Node.LocalPosition;
        targetForce = v2forceValue.X + (rateForce * (v2EmitMinMaxY.Y - plunger.Y));
        btn_emit.Node.LocalPosition = plunger with { Y = Math.Clamp(local.Y, v2EmitMinMaxY.X, v2EmitMinMaxY.Y) };
    }

    private void Fire()
    {
        if (targetForce <= 1 || !btn_emit.Enabled || targetTanqiu is null)
            return;

        Sfx.PlayOften("/s3_tanqiu");
        btn_emit.Enabled = false;
        btnEmitSr.Color = Greyed;
        var ball = targetTanqiu;
        float force = targetForce;
        (targetTanqiu, targetForce) = (null, 0);
        btn_emit.Node.MoveLocalYTo(v2EmitMinMaxY.Y, SnapSeconds).Then(() =>
        {
            // The reset knob may have put it away as the plunger sprang back.
            if (!ball.Node.IsActive)
                return;
            ball.Node.SetParent(flying, keepWorldPlacement: true);
            ball.IsSimulated = true;
            ball.AddImpulse(new Vector2(0, force));
        });
        timerCreate = Timers.After(NextBallSeconds, CreateBall, this);
    }

    private void OnFallBack(Collider2D other)
    {
        if (!IsBall(other.Node) || other.Node.Position.Y <= checkPlatfrom.Node.Position.Y || other.Body is not { Velocity.Y: < 0 })
            return;

        ballCount--;
        list_Gos.Remove(other.Node);
        PutAway(other.Node);
    }

    /// <summary>Takes a ball out of the run, still and hidden beside the template, to be dropped onto the plunger again.</summary>
    private void PutAway(Node ball)
    {
        if (!ball.IsActive)
            return;

        var body = ball.Require<Body2D>();
        (body.IsSimulated, body.Velocity, body.Spin) = (false, Vector2.Zero, 0);
        ball.IsActive = false;
        ball.SetParent(tanqiu.Parent);
        spareBalls.Push(ball);
    }

    /// <summary>
    /// Each gauge shows the balls that lie in its basket now, so that one that bounces out, or rests on another outside, is not
    /// counted; a gauge that changes is judged once it has risen or fallen.
    /// </summary>
    private void CountBaskets()
    {
        foreach (var platform in curve_Scales)
        {
            int count = CountInside(platform.insideLow.Position, platform.insideHigh.Position);
            if (count == platform.currentCount)
                continue;

            platform.currentCount = count;
            platform.MoveGauge(platform.curve.Evaluate(count), GaugeSeconds);
        }
    }

    /// <summary>The flying balls within a box; it runs at every frame, so it makes no garbage.</summary>
    private int CountInside(Vector3 low, Vector3 high)
    {
        int count = 0;
        foreach (var ball in list_Gos)
        {
            var at = ball.Position;
            if (ball.Parent == flying && at.X > low.X && at.X < high.X && at.Y > low.Y && at.Y < high.Y)
                count++;
        }
        return count;
    }

    private void Check()
    {
        if (!IsComplete && curve_Scales.TrueForAll(platform => platform.currentCount == platform.targetCount))
            DoComplete();
    }

    /// <summary>
    /// A basket of the drawing, as a floor that counts the balls that land on it and two rims that do not, and its gauge, whose
    /// curve reaches the tube's gold line at the target.
    /// </summary>
    private CurvePlatform Basket(string colour, int target, Vector2 rimLeft, Vector2 rimRight)
    {
        var basket = Inside[$"basket-{colour}"];
        Still(basket.Node);
        var (footLeft, footRight) = (rimLeft + new Vector2(16, 100), rimRight + new Vector2(-16, 100));
        Segment(basket.Node, PlatformName, footLeft - new Vector2(0, 5), footRight - new Vector2(0, 5));
        Segment(basket.Node, "rim", rimLeft, footLeft, Rim);
        Segment(basket.Node, "rim", rimRight, footRight, Rim);

        // What lies between the rims, below their tops and above the floor, is in the basket.
        var insideLow = Marker(basket.Node, new Vector2(footLeft.X, footLeft.Y - 5));
        var insideHigh = Marker(basket.Node, new Vector2(footRight.X, rimRight.Y));

        // The gauge is 104 pixels high at rest, and the gold line 134 above its foot; an overshoot rises on towards the top.
        const float Rest = 104, Gold = 134, Top = 150;
        float[] scales = [.. Enumerable.Range(0, target + 3).Select(count =>
            count <= target ? 0.05f + ((Gold / Rest) - 0.05f) * count / target : Math.Min(Top / Rest, (Gold / Rest) + (0.08f * (count - target))))];
        var gauge = Inside[$"gauge-{colour}"].Node;
        gauge.LocalScale = gauge.LocalScale with { Y = scales[0] };
        return new CurvePlatform(Curve.Through(scales), basket.Node, gauge, target) { insideLow = insideLow, insideHigh = insideHigh };
    }

    /// <summary>The frame, the track up the right side and over the top, the shelf under the board, the pinwheels and the trough.</summary>
    private void BuildTrack()
    {
        var f = Inside["launcher-frame"].Node;
        Still(f);
        Segment(f, "frame", new Vector2(-400, -770), new Vector2(-400, 610));
        Segment(f, "frame", new Vector2(400, -770), new Vector2(400, 610));
        Segment(f, "frame", new Vector2(-400, -770), new Vector2(400, -770));
        Segment(f, "trough", new Vector2(-380, 500), new Vector2(260, 500));
        Segment(f, "shelf", new Vector2(-390, -570), new Vector2(-130, -570));

        // The blue gauge's post stands between the basket and the track, narrower than a ball: a cap sheds a ball that falls
        // on it into the basket, where it would otherwise lodge.
        Segment(f, "post-cap", new Vector2(310 - Tube, 60), new Vector2(226, 136), Rim);

        // The track's two sides, a little wider than drawn so that a ball runs freely: straight up from the plunger, a quarter
        // round about (160, -560) and out to the left.
        Segment(f, "track", new Vector2(310 + Tube, 560), new Vector2(310 + Tube, -560));
        Segment(f, "track", new Vector2(310 - Tube, 600), new Vector2(310 - Tube, -560));
        const int Steps = 12;
        for (int step = 0; step < Steps; step++)
        {
            float from = float.Pi / 2 * step / Steps, to = float.Pi / 2 * (step + 1) / Steps;
            foreach (float radius in new[] { 150 + Tube, 150 - Tube })
                Segment(f, "track", Round(radius, from), Round(radius, to));
        }

        Segment(f, "track", new Vector2(160, -710 - Tube), new Vector2(-80, -710 - Tube));
        // Its floor stops short of the end, so that a ball drops out before the board.
        Segment(f, "track", new Vector2(160, -710 + Tube), new Vector2(-20, -710 + Tube));

        foreach (var pinwheel in new[] { "pinwheel-left", "pinwheel-right" })
        {
            // Two crossed vanes, not the square of the drawing, turned on the physics clock.
            var wheel = Inside[pinwheel].Node;
            wheel.Add(new Body2D { Kind = BodyKind.Kinematic });
            wheel.Add(new FixedMotion());
            var hub = Inside.Drawing[pinwheel].Position * new Vector2(1, -1);
            Segment(wheel, "vane", hub - new Vector2(88, 0), hub + new Vector2(88, 0));
            Segment(wheel, "vane", hub - new Vector2(0, 88), hub + new Vector2(0, 88));
        }

        static Vector2 Round(float radius, float angle) => new Vector2(160, -560) + (radius * new Vector2(MathF.Cos(angle), -MathF.Sin(angle)));
    }

    /// <summary>A bare node at a point of the drawing (y down), under <paramref name="owner"/>.</summary>
    private Node Marker(Node owner, Vector2 at, string name = "inside")
    {
        var ownerAt = Inside.Drawing[owner.Name].Position;
        var node = owner.AddChild(name);
        node.LocalPosition = new Vector3((at.X - ownerAt.X) * Unit, (-at.Y - ownerAt.Y) * Unit, 0);
        return node;
    }

    private static void Still(Node node) => node.Add(new Body2D { Kind = BodyKind.Static });

    /// <summary>A thin wall between two points of the drawing (y down), as a part of the body above <paramref name="owner"/>.</summary>
    private void Segment(Node owner, string name, Vector2 from, Vector2 to, float thickness = Wall)
    {
        var node = Marker(owner, (from + to) / 2, name);
        node.LocalAngle = -float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        node.Add(new BoxCollider2D { Size = new Vector2(Vector2.Distance(from, to) + thickness, thickness) * Unit });
    }

    /// <summary>A transform held at another's place.</summary>
    public sealed record LinkTrans(Node trans, Node anchor);

    /// <summary>A basket, its gauge and the curve of the gauge's height by the balls counted.</summary>
    public sealed class CurvePlatform(Curve curve, Node platfrom, Node targetScaleTanhuang, int targetCount)
    {
        public Curve curve = curve;
        public Node platfrom = platfrom;
        public Node targetScaleTanhuang = targetScaleTanhuang;
        public int targetCount = targetCount;
        public int currentCount;

        /// <summary>The corners of what lies in the basket, the lower left and the upper right.</summary>
        public Node insideLow = null!;
        public Node insideHigh = null!;

        private float gaugeFrom, gaugeTo, gaugeElapsed, gaugeSeconds;
        private bool isGaugeMoving;

        /// <summary>Sends the gauge from where it stands to a height, easing out; it moves at every change of the count, so it makes no tween.</summary>
        public void MoveGauge(float height, float seconds)
        {
            (gaugeFrom, gaugeTo, gaugeElapsed, gaugeSeconds) = (targetScaleTanhuang.LocalScale.Y, height, 0, seconds);
            isGaugeMoving = true;
        }

        /// <summary>Moves the gauge on, and says whether it has just arrived.</summary>
        public bool StepGauge(float seconds)
        {
            if (!isGaugeMoving)
                return false;

            gaugeElapsed += seconds;
            float t = Math.Clamp(gaugeElapsed / gaugeSeconds, 0, 1);
            var scale = targetScaleTanhuang.LocalScale;
            targetScaleTanhuang.LocalScale = scale with { Y = t >= 1 ? gaugeTo : float.Lerp(gaugeFrom, gaugeTo, Ease.OutQuad.Apply(t)) };
            isGaugeMoving = t < 1;
            return !isGaugeMoving;
        }
    }
}
