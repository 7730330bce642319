namespace Wendle.Engine.Films;

/// <summary>Where a track's samples were written, in one unbroken chunk, and what they are.</summary>
internal sealed record TrackLayout(int Offset, int TicksPerSecond, SampleRun[] Runs)
{
    public int Width { get; init; }

    public int Height { get; init; }

    /// <summary>0 for a track of pictures.</summary>
    public int Channels { get; init; }

    public bool IsSound => Channels > 0;

    public int SampleCount => Runs.Sum(run => run.Count);

    public int Ticks => Runs.Sum(run => run.Count * run.Ticks);

    public int Milliseconds => (int)Math.Ceiling(1000.0 * Ticks / TicksPerSecond);
}
