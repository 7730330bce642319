namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The sweet tin on the office shelf: three rings of one picture, each turned by drag until the picture is whole; then its centre
/// spins, drops, and lets out the note slip. It sits on the tin's wall and is zoomed into by the tin's focus layer; the room gives
/// it that focus and the note slip's pick-up.
/// </summary>
public sealed class Thrid_Yuanpan : FocusPuzzle
{
    private const float Tolerance = 5;
    private const float SpinSeconds = 2;
    private const float DropSeconds = 1;
    private const float SkipSeconds = 1;
    private const float SkipCheckDelay = 1.1f;

    /// <summary>How far the centre drops, in units, to where the note slip lies under the tin.</summary>
    private const float Drop = 1.2f;

    public Node center;
    public Node circleEnd;
    public List<DragTurner> circles;

    /// <summary>Each ring's angle, clockwise, at which its part of the picture is whole.</summary>
    public List<float> targetZ = [0, 120, 240];

    private readonly InterableGet noteSlip;
    private readonly Vector3 centreHome;
    private DragLoopSound dragLoopSound = null!;

    public Thrid_Yuanpan(Wall wall, InterableFocus focus, InterableGet noteSlip)
    {
        (this.focus, this.noteSlip) = (focus, noteSlip);
        circleEnd = center = wall["tin-centre"].Node;
        centreHome = circleEnd.LocalPosition;
        circles = [.. new[] { "outer", "middle", "inner" }.Select(ring => wall[$"tin-disc-{ring}"].TurnsByDrag(center: center))];
        wall.Node.Add(this);
    }

    /// <summary>A ring's angle clockwise, as its target is given.</summary>
    public static float Reading(DragTurner ring) => Angles.Wrap(-ring.Angle);

    public bool IsWhole => circles.Zip(targetZ).All(ring => Math.Abs(Angles.Delta(Reading(ring.First), ring.Second)) <= Tolerance);

    /// <summary>The skip turns each ring to its own target, and the check then finds the picture whole.</summary>
    public override void DoComplete()
    {
        if (IsComplete)
            return;

        var hold = Play.LockInput();
        foreach (var (ring, target) in circles.Zip(targetZ))
            ring.Node.TurnTo(-target, SkipSeconds);
        Timers.After(SkipCheckDelay, () =>
        {
            hold.Release();
            Check();
        }, this);
    }

    protected override void SetUp()
    {
        dragLoopSound = Node.GetOrAdd<DragLoopSound>();
        dragLoopSound.CreateSound("s3/s3_yuanpanzhuan_loop");
        foreach (var ring in circles)
        {
            ring.Node.LocalAngle = Dice.Between(30, 360);
            var hub = EventListener.Execute(ring.Node);
            hub.OnDrag.Add(dragLoopSound.DragEventData);
            hub.OnEndDrag.Add(_ => dragLoopSound.EndDrag());
            ring.Released += Check;
        }
    }

    protected override void ShowSolved()
    {
        foreach (var (ring, target) in circles.Zip(targetZ))
            (ring.Node.LocalAngle, ring.CanTurn) = (-target, false);
        circleEnd.LocalPosition = centreHome - new Vector3(0, Drop, 0);
    }

    private void Check()
    {
        if (IsComplete || !IsWhole || circles.Any(ring => !ring.CanTurn))
            return;

        circles.ForEach(ring => ring.CanTurn = false);
        Sfx.Play("s3/s3_dkyuanpan");
        var hold = Play.LockInput();
        circleEnd.TurnBy(720, SpinSeconds).Then(() => circleEnd.MoveLocalYTo(centreHome.Y - Drop, DropSeconds).Then(() =>
        {
            noteSlip.SetVisable(true);
            hold.Release();
            this.Finish(Hint.TinTurned);
        }));
    }
}
