namespace Wendle.Engine.Timing;

/// <summary>What a routine yields to pause; null pauses until the next frame. A wait holds no state, so it can be shared.</summary>
public sealed class Wait
{
    private Wait()
    {
    }

    public static Wait? NextFrame => null;

    public static Wait EndOfFrame { get; } = new() { Point = WaitPoint.EndOfFrame };

    public static Wait FixedStep { get; } = new() { Point = WaitPoint.FixedStep };

    internal WaitPoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsReal { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => While(() => routine.IsRunning);
}
