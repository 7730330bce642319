using Wendle.Engine.Hosting;

namespace Wendle.Engine;

/// <summary>One run of the game: its scenes, its clock, and the frame that the host steps.</summary>
public sealed class App : IDisposable
{
    private static readonly AsyncLocal<App?> current = new();

    private readonly List<IFrameSystem> systems = [];
    private readonly List<IDisposable> disposables = [];
    private readonly Lock localsGate = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private object?[] locals = new object?[64];

    /// <summary>Becomes the current application. The first of <paramref name="scenes"/> wakes in the first step.</summary>
    public App(IHost host, IReadOnlyList<SceneDefinition> scenes)
    {
        Host = host;
        Random = new Random(host.Seed);
        World = new World(this, scenes);
        Enter();
    }

    /// <summary>The application is minimised (true) or back again (false).</summary>
    public event Action<bool>? PauseChanged;

    public event Action<bool>? FocusChanged;

    /// <summary>Raised once as the application ends, before its scenes are destroyed.</summary>
    public event Action? Quitting;

    /// <summary>The application that this code runs in. It follows work handed to other threads.</summary>
    public static App Current => current.Value ?? throw new InvalidOperationException("No application is running.");

    public static App? CurrentOrNull => current.Value;

    public IHost Host { get; }

    public InputState Input { get; } = new();

    public Renderer Renderer { get; } = new();

    public MainThread MainThread { get; } = new();

    /// <summary>Steps a second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Only every n-th step is drawn.</summary>
    public int RenderInterval { get; set; } = 1;

    public bool IsRenderDue => Time.Frame % Math.Max(1, RenderInterval) == 0;

    /// <summary>
    /// Whether what a scene leaves behind is given back to the system as soon as another has taken its place, by a full collection
    /// while the new one waits for its first frame. Worth it in a process that runs one game, not in one that runs many at once.
    /// </summary>
    public bool GivesBackMemory { get; set; }

    /// <summary>Asks the host to keep the display from dimming.</summary>
    public bool KeepsScreenAwake { get; set; }

    /// <summary>The host should stop stepping and dispose of the application.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Why the application gave up, in one line for the player, or null.</summary>
    public string? AbortReason { get; private set; }

    /// <summary>True from the moment that the application starts to end.</summary>
    public bool IsShuttingDown { get; private set; }

    internal FrameTime Time { get; } = new();

    internal Random Random { get; }

    internal World World { get; }

    internal LifeCycle LifeCycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => Current.IsQuitRequested = true;

    /// <summary>Ends the application as a failure: the host tells the player why and exits non-zero.</summary>
    public static void Abort(string reason)
    {
        Current.AbortReason ??= reason.ReplaceLineEndings(" ");
        Quit();
    }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(float realSeconds)
    {
        Enter();
        Time.Advance(realSeconds);
        World.AdvanceLoading();
        LifeCycle.RunStarts();
        MainThread.RunPosted();

        Input.BeginFrame();
        Run(FramePhase.Input);

        while (Time.TakeFixedStep())
        {
            Run(FramePhase.Physics);
            Routines.ResumeAfter(WaitPoint.FixedStep);
        }

        LifeCycle.RunFrame();
        Scheduler.RunDue(Time);
        Tweens.Advance(Time);
        Routines.ResumeAfter(WaitPoint.Frame);
        LifeCycle.RunLateFrame();

        Run(FramePhase.Layout);
        Routines.ResumeAfter(WaitPoint.EndOfFrame);
        LifeCycle.DestroyDoomed();
        Run(FramePhase.Output);
    }

    public void SetPaused(bool isPaused)
    {
        Enter();
        Guard.Run(PauseChanged, isPaused);
    }

    public void SetFocused(bool hasFocus)
    {
        Enter();
        Guard.Run(FocusChanged, hasFocus);
    }

    /// <summary>Makes this the application that the calling code runs in.</summary>
    public void Enter()
    {
        if (current.Value != this)
            current.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public void Dispose()
    {
        if (IsShuttingDown)
            return;

        Enter();
        IsShuttingDown = true;
        Guard.Run(Quitting);
        World.UnloadAll();
        for (int i = disposables.Count - 1; i >= 0; i--)
            Guard.Run(disposables[i].Dispose);
        Renderer.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current.Value = null;
    }

    internal T Local<T>(int slot)
        where T : class, new()
    {
        var known = locals;
        if (slot < known.Length && known[slot] is T value)
            return value;

        lock (localsGate)
        {
            if (slot < locals.Length && locals[slot] is T raced)
                return raced;

            var created = new T();
            if (slot >= locals.Length)
                Array.Resize(ref locals, slot * 2);
            locals[slot] = created;
            if (created is IFrameSystem system)
                systems.Add(system);
            if (created is IDisposable disposable)
                disposables.Add(disposable);
            return created;
        }
    }

    private void Run(FramePhase phase)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase == phase)
                Guard.Run(static system => system.Step(), systems[i]);
        }
    }
}
