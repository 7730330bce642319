/*
 * Keeps routines in starting order and runs each one's first step at once. Stopping only marks a
 * routine; the list shrinks after a pass, so indices hold during it.
 */
namespace Wendle.Engine.Timing;

/// <summary>Resumes the running routines in the order that they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait?> steps)
    {
        var routine = new Routine(owner, steps, App.Current.Time);
        if (!routine.IsRunning)
            Log.Error($"A routine cannot start on the inactive node {owner.Node.Path}.");

        routines.Add(routine);
        routine.Resume(null);
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines.Where(routine => routine.Owner == owner))
            routine.Stop();
    }

    public void ResumeAfter(WaitPoint point)
    {
        // The count is fixed beforehand, so routines started by a step are appended but wait for a
        // later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(point);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
