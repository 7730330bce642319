namespace Wendle.Engine.Timing;

/// <summary>The one clock, in seconds. Scaled time is the game's; real time runs on while the game stands still.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float FixedStep = 0.02f;

    public static long Frame => App.Current.Time.Frame;

    public static double Time => App.Current.Time.Scaled;

    public static double RealTime => App.Current.Time.Real;

    public static float Delta => App.Current.Time.ScaledDelta;

    public static float RealDelta => App.Current.Time.RealDelta;

    /// <summary>Scaled seconds to a real second.</summary>
    public static float Scale
    {
        get => App.Current.Time.Scale;
        set => App.Current.Time.Scale = Math.Max(0, value);
    }

    /// <summary>The local time of day.</summary>
    public static DateTime Now => App.Current.Host.Now;
}
