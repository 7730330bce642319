using System.Runtime.CompilerServices;

namespace Wendle.Engine.Timing;

/// <summary>
/// A pause to await on the engine's clock. If its owner (by default the active scene) ends first, the code after it never runs.
/// </summary>
public readonly struct Delay : INotifyCompletion
{
    private readonly float seconds;
    private readonly ILiving? owner;
    private readonly bool isReal;

    private Delay(float seconds, ILiving? owner, bool isReal) => (this.seconds, this.owner, this.isReal) = (seconds, owner, isReal);

    public bool IsCompleted => false;

    public static Delay Seconds(float seconds, ILiving? owner = null) => new(seconds, owner, isReal: false);

    public static Delay RealSeconds(float seconds, ILiving? owner = null) => new(seconds, owner, isReal: true);

    public Delay GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Timers.After(seconds, continuation, owner, isReal);

    public void GetResult()
    {
    }
}
