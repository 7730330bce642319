namespace Wendle.Game.Kit.Gestures;

/// <summary>Tap turners that take turns: while one of them turns, taps on all of them are ignored.</summary>
public sealed class TurnTaking
{
    internal Tween? Current { get; set; }

    public bool IsTurning => Current is { IsPlaying: true };
}
