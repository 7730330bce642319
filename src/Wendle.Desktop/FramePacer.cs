using System.Diagnostics;

namespace Wendle.Desktop;

/// <summary>Sleeps between frames. Each is due a period after the last was due, so an oversleep is made up by the next.</summary>
internal sealed class FramePacer
{
    private const int UsualRate = 60;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastFrame;

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float AwaitNextFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / (framesPerSecond > 0 ? framesPerSecond : UsualRate));
        due += period;
        var wait = due - watch.Elapsed;
        if (wait > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)wait.TotalNanoseconds);
        else if (wait < -period)
            due = watch.Elapsed; // After a stall, carry on from now and do not hurry to catch up.

        var now = watch.Elapsed;
        float seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return seconds;
    }
}
