namespace Wendle.Game.Kit.Gestures;

/// <summary>
/// Turns its node a step at each tap. Given limits, it swings back at either one, so that it sweeps between them; taps during a
/// turn are ignored. A tap is that of the node's <see cref="ObjClick"/> if it has one, so that it dims as it is pressed.
/// </summary>
public sealed class TapTurner : Component
{
    /// <summary>How near an angle must come to a limit, in degrees, to turn back there.</summary>
    public const float Tolerance = 1;

    private Tween? turn;

    /// <summary>Degrees a tap; forward is counter-clockwise.</summary>
    public float Step { get; set; } = 90;

    public float Seconds { get; set; } = 0.1f;

    /// <summary>The two readings, in degrees, at which the turning changes sense; none turns round and round.</summary>
    public (float Low, float High)? Limits { get; set; }

    /// <summary>Reads the angle as 360 less it, as for a limb on the other side of a figure.</summary>
    public bool IsMirrored { get; set; }

    public bool IsForward { get; set; } = true;

    public bool CanTurn { get; set; } = true;

    public string Sound { get; set; } = "";

    /// <summary>The spread of pitch about 1 for each tap's sound.</summary>
    public float SoundSpread { get; set; }

    /// <summary>The turners of which only one turns at a time, if this is one of several.</summary>
    public TurnTaking? Taking { get; set; }

    public bool IsTurning => Taking?.IsTurning ?? turn is { IsPlaying: true };

    /// <summary>The node's angle in [0, 360), mirrored if it is, with a reading within the tolerance of 360 taken as 0.</summary>
    public float Reading
    {
        get
        {
            float angle = IsMirrored ? 360 - Node.LocalAngle : Node.LocalAngle;
            return angle > 360 - Tolerance ? 0 : angle;
        }
    }

    /// <summary>Raised when a tap's turn has ended.</summary>
    public event Action? Turned;

    /// <summary>Whether the node's angle is within the tolerance of <paramref name="degrees"/>, counter-clockwise in [0, 360).</summary>
    public bool Shows(float degrees) => Math.Abs(Angles.Delta(Node.LocalAngle, degrees)) <= Tolerance;

    /// <summary>Takes a step as a tap does, unless a turn is under way.</summary>
    public void TurnOnce()
    {
        if (!CanTurn || IsTurning)
            return;

        Sfx.Play(Sound, spread: SoundSpread);
        turn = Node.TurnBy(IsForward ? Step : -Step, Seconds).Then(OnTurned);
        Taking?.Current = turn;
    }

    protected override void OnStart()
    {
        if (Node.Get<ObjClick>() is { } click)
            click.OnClick += _ => TurnOnce();
        else
            EventListener.Execute(Node).OnClick.Add(_ => TurnOnce());
    }

    private void OnTurned()
    {
        if (Limits is var (low, high) && (Math.Abs(Reading - low) <= Tolerance || Math.Abs(Reading - high) <= Tolerance))
            IsForward = !IsForward;
        Turned?.Invoke();
    }
}
