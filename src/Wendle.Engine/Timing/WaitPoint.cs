namespace Wendle.Engine.Timing;

/// <summary>The places in a frame where routines are resumed.</summary>
internal enum WaitPoint
{
    Frame,
    FixedStep,
    EndOfFrame,
}
