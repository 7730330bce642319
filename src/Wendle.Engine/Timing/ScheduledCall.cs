/*
 * Makes a callback once its moment is reached, once or repeatedly, for as long as its owner lives.
 */
namespace Wendle.Engine.Timing;

/// <summary>A callback that <see cref="Timers"/> has promised to make.</summary>
public sealed class ScheduledCall : INotCopied
{
    private readonly Action callback;
    private readonly ILiving owner;
    private readonly float? period;
    private readonly bool isReal;
    private double due;
    private bool isOver;

    internal ScheduledCall(Action callback, ILiving owner, double due, float? period, bool isReal) =>
        (this.callback, this.owner, this.due, this.period, this.isReal) = (callback, owner, due, period, isReal);

    public bool IsPending => !isOver && owner.IsAlive;

    public void Cancel() => isOver = true;

    internal void RunIfDue(FrameTime time)
    {
        if (!IsPending || !time.HasReached(due, isReal))
            return;

        // Counts from the due time, not the present, so lateness does not add up: due at 2.0 with
        // period 0.5, next 2.5. Both fields are set before the callback so that it can cancel.
        due += period ?? 0;
        isOver = period is null;
        Guard.Run(callback);
    }
}
