/*
 * Steps an enumerator whose yielded waits say when to go on. Each Resume checks that the routine
 * still runs and that its wait is due, advances one step, then notes the frame and the time at
 * which the new wait ends. An exception in a step or a condition is logged and ends the routine.
 */
namespace Wendle.Engine.Timing;

/// <summary>Code that runs over several frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : INotCopied
{
    private readonly IEnumerator<Wait?> steps;
    private readonly FrameTime time;
    /// <summary>
    /// Reveals a node that was deactivated and activated again between two steps, which also ends
    /// the routine.
    /// </summary>
    private readonly int deactivationsAtStart;
    private bool isOver;
    private long pausedInFrame;
    private double resumesAt;

    internal Routine(Component owner, IEnumerator<Wait?> steps, FrameTime time) =>
        (Owner, this.steps, this.time, deactivationsAtStart) = (owner, steps, time, owner.Node.Deactivations);

    public bool IsRunning => !isOver && Owner.IsAlive && Owner.Node.IsActiveInScene && Owner.Node.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }

    public void Stop() => isOver = true;

    /// <summary>Runs on if the wait is over; with no point given, runs the first step.</summary>
    internal void Resume(WaitPoint? point)
    {
        try
        {
            if (!IsRunning || (point is not null && !IsDueAt(point.Value)))
                return;

            isOver |= !steps.MoveNext();
            pausedInFrame = time.Frame;
            if (!isOver && steps.Current is { } wait)
                resumesAt = time.Read(wait.IsReal) + wait.Duration;
        }
        catch (Exception exception)
        {
            isOver = true;
            Log.Exception(exception);
        }
    }

    private bool IsDueAt(WaitPoint point)
    {
        var wait = steps.Current;
        if (point != (wait?.Point ?? WaitPoint.Frame))
            return false;
        if (point != WaitPoint.Frame)
            return true;

        // A routine that paused in frame 10 goes on in frame 11 at the earliest. A condition, if
        // given, decides instead of the time.
        return time.Frame > pausedInFrame && (wait is null || (wait.Condition?.Invoke() ?? time.HasReached(resumesAt, wait.IsReal)));
    }
}
