namespace Wendle.Engine.Tweening;

/// <summary>
/// A change over time. It begins in the frame that makes it, reading its start value after any delay; it outlives the
/// deactivation of its target and dies with it, or without a target with the active scene.
/// </summary>
public abstract partial class Tween : INotCopied
{
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private LoopStyle loopStyle;
    private bool isKept;
    private bool isKilled;
    private bool isPaused;
    private bool hasBegun;
    private double elapsed;
    private Action? stepped;
    private Action? completed;
    private Action? killed;

    private protected Tween(ILiving? target)
    {
        Target = target ?? Scenes.Active;
        App.Current.Tweens.Add(this);
    }

    /// <summary>Not killed, and not complete unless it is <see cref="Kept"/>.</summary>
    public bool IsActive => !isKilled && Target.IsAlive;

    public bool IsPlaying => IsActive && !isPaused && !IsComplete;

    public bool IsComplete { get; private set; }

    internal ILiving Target { get; }

    internal bool IsOnRealTime { get; private set; }

    /// <summary>A sequence plays it, not the frame.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Seconds in all, the delay and the loops included.</summary>
    internal float Span => loops == Forever ? float.PositiveInfinity : delay + (Duration * loops);

    private protected abstract float Duration { get; }

    public Tween Eased(Ease curve) => With(ease = curve);

    public Tween Delayed(float seconds) => With(delay = seconds);

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Looping(int count, LoopStyle style = LoopStyle.Restart) =>
        With((loops, loopStyle) = (count < 0 ? Forever : Math.Max(count, 1), style));

    /// <summary>Runs on while the game's time stands still.</summary>
    public Tween OnRealTime() => With(IsOnRealTime = true);

    /// <summary>Stays alive when complete, to be restarted.</summary>
    public Tween Kept() => With(isKept = true);

    /// <summary>Calls back on completion.</summary>
    public Tween Then(Action? callback) => With(completed += callback);

    /// <summary>Calls back after each change.</summary>
    public Tween EachStep(Action callback) => With(stepped += callback);

    /// <summary>Calls back when the tween is killed, which it also is on completion.</summary>
    public Tween WhenKilled(Action callback) => With(killed += callback);

    public Tween Pause() => With(isPaused = true);

    public Tween Resume() => With(isPaused = false);

    /// <summary>Plays again from the start value that it first read.</summary>
    public void Restart()
    {
        isPaused = false;
        Rewind();
    }

    /// <summary>Jumps to the end and calls back. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (IsActive && loops != Forever)
            Seek(Span);
    }

    /// <summary>Stops where it is, for good.</summary>
    public void Kill()
    {
        if (isKilled)
            return;

        isKilled = true;
        Guard.Run(killed);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Rewind()
    {
        (elapsed, IsComplete) = (0, false);
        if (hasBegun && IsActive)
            Show(0, 0);
    }

    internal void Seek(double time)
    {
        bool hasEnded = time >= Span - 1e-5;
        if (!IsActive || (IsComplete && hasEnded) || (time < delay && !hasBegun && !hasEnded))
        {
            elapsed = time;
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        int loopBefore = LoopAt(elapsed);
        int loop = hasEnded ? loops - 1 : LoopAt(time);
        elapsed = time;
        if (loop > loopBefore)
            ShowInLoop(loopBefore, 1);
        ShowInLoop(loop, hasEnded || Duration <= 0 ? 1 : (float)((Math.Max(time - delay, 0) / Duration) - loop));
        Guard.Run(stepped);
        IsComplete = hasEnded;
        if (hasEnded)
            Finish();
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the state at a fraction of one loop, given both as it is and eased.</summary>
    private protected abstract void Show(float fraction, float eased);

    private int LoopAt(double time) =>
        Duration <= 0 ? 0 : (int)Math.Clamp((time - delay) / Duration, 0, loops == Forever ? int.MaxValue : loops - 1);

    private void ShowInLoop(int loop, float fraction)
    {
        if (loopStyle == LoopStyle.BackAndForth && loop % 2 == 1)
            fraction = 1 - fraction;
        Show(fraction, ease.Apply(fraction));
    }

    private void Finish()
    {
        Guard.Run(completed);
        if (IsComplete && !isKept && !IsNested)
            Kill();
    }

    /// <summary>Returns the tween once a setting, given as an assignment, is made; so a setting makes no delegate.</summary>
    private Tween With<T>(T _) => this;
}
