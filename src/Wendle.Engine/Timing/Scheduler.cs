namespace Wendle.Engine.Timing;

/// <summary>Makes the calls that have come due, in the order that they were asked for.</summary>
internal sealed class Scheduler
{
    private readonly List<ScheduledCall> calls = [];

    public void Add(ScheduledCall call) => calls.Add(call);

    public void RunDue(FrameTime time)
    {
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue(time);
        calls.RemoveAll(static call => !call.IsPending);
    }
}
