namespace Wendle.Framework.Core;

/// <summary>Brings work from any thread to the main one, and sends work from there to the thread pool.</summary>
public sealed class Loom : Component
{
    /// <summary>About how many pool actions may run at once.</summary>
    public const int yThreads = 8;

    private readonly List<Action> _actions = [];
    private readonly List<DelayedItem> _delayed = [];
    private readonly List<Action> _currentActions = [];
    private readonly List<DelayedItem> _currentDelayed = [];

    /// <summary>Null once the dispatcher has been disabled.</summary>
    public static Loom? Current
    {
        get
        {
            Initialize();
            return Shared._current;
        }
    }

    private static State Shared => AppLocal<State>.Value;

    public static void Initialize()
    {
        if (Shared.initialized || App.Current.IsShuttingDown)
            return;

        Shared.initialized = true;
        var node = Node.Create("Loom");
        node.KeepAcrossScenes();
        Shared._current = node.Add<Loom>();
    }

    /// <summary>Runs an action in a later frame, after a delay in game time. With no dispatcher it is dropped.</summary>
    public static void QueueOnMainThread(Action action, float seconds = 0)
    {
        if (Shared._current is not { } loom)
            return;

        if (seconds == 0)
        {
            lock (loom._actions)
                loom._actions.Add(action);
        }
        else
        {
            lock (loom._delayed)
                loom._delayed.Add(new DelayedItem(Clock.Time + seconds, action));
        }
    }

    /// <summary>Runs an action on the thread pool, first waiting for a free place.</summary>
    public static void RunAsync(Action action)
    {
        Initialize();
        var state = Shared;
        while (Volatile.Read(ref state.numThreads) >= yThreads)
            Thread.Sleep(1);

        Interlocked.Increment(ref state.numThreads);

        // Nobody awaits the task, so what the action throws ends with it.
        Task.Run(action).ContinueWith(_ => Interlocked.Decrement(ref state.numThreads), TaskScheduler.Default);
    }

    protected override void OnFrame()
    {
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }

        foreach (var action in _currentActions)
            Guard.Run(action);
        _currentActions.Clear();

        TakeDueItems();
        foreach (var item in _currentDelayed)
            Guard.Run(item.action);
        _currentDelayed.Clear();
    }

    protected override void OnDisable()
    {
        if (Shared._current == this)
            Shared._current = null;
    }

    private void TakeDueItems()
    {
        lock (_delayed)
        {
            foreach (var item in _delayed)
            {
                if (item.IsDue)
                    _currentDelayed.Add(item);
            }

            _delayed.RemoveAll(static item => item.IsDue);
        }
    }

    private readonly record struct DelayedItem(double time, Action action)
    {
        public bool IsDue => time <= Clock.Time;
    }

    private sealed class State
    {
        public int numThreads;
        public Loom? _current;
        public bool initialized;
    }
}
