namespace Wendle.Engine.Timing;

/// <summary>Calls back later. A call ends with its owner, or without one with the scene that was active when it was made.</summary>
public static class Timers
{
    public static ScheduledCall After(float seconds, Action callback, ILiving? owner = null, bool realTime = false) =>
        Schedule(seconds, callback, owner, realTime, repeats: false);

    public static ScheduledCall Every(float seconds, Action callback, ILiving? owner = null, bool realTime = false) =>
        Schedule(seconds, callback, owner, realTime, repeats: true);

    private static ScheduledCall Schedule(float seconds, Action callback, ILiving? owner, bool realTime, bool repeats)
    {
        var app = App.Current;
        var call = new ScheduledCall(
            callback,
            owner ?? Scenes.Active,
            app.Time.Read(realTime) + seconds,
            repeats ? seconds : null,
            realTime);
        app.Scheduler.Add(call);
        return call;
    }
}
