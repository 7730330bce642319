namespace Wendle.Framework.Core;

/// <summary>A component of which there is one: on an active node tagged <see cref="SingletonTag"/>, or else made on first use.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    public const string SingletonTag = "Singleton";

    /// <summary>Keeps the node across scene loads.</summary>
    public bool dontDestroyOnLoad;

    /// <summary>Enlisting here, and not on waking, lets those that wake earlier find it without a search of the scene.</summary>
    protected MonoSingleton()
    {
        var candidates = AppLocal<State>.Value.candidates;
        candidates.RemoveAll(static candidate => !candidate.IsAlive);
        candidates.Add((T)this);
    }

    /// <summary>The instance, made if need be. Once the application quits it is null: clean-up code asks <see cref="Existing"/>.</summary>
    public static T Ins => Existing ?? (isShutDown ? null! : Create());

    /// <summary>The instance if there is one. It never makes one.</summary>
    public static T? Existing
    {
        get
        {
            if (isShutDown)
                return null;

            var state = AppLocal<State>.Value;
            if (state.ins is { IsAlive: true })
                return state.ins;

            // A scene that is gone must not be kept by the one of its components that was enlisted last.
            state.candidates.RemoveAll(static candidate => !candidate.IsAlive);
            return state.candidates.Find(static candidate => candidate is { Node: { IsActiveInScene: true, Tag: SingletonTag } });
        }
    }

    private static bool isShutDown => App.Current.IsShuttingDown;

    public void SetDontDestoryOnload()
    {
        dontDestroyOnLoad = true;
        Node.KeepAcrossScenes();
    }

    protected override void OnCreate()
    {
        if (dontDestroyOnLoad)
            SetDontDestoryOnload();
    }

    protected override void OnDestroy() => AppLocal<State>.Value.ins = null;

    private static T Create()
    {
        var node = Node.Create("[Singleton]" + typeof(T).Name);
        node.Tag = SingletonTag;
        return node.Add(AppLocal<State>.Value.ins = new T());
    }

    private sealed class State
    {
        public readonly List<T> candidates = [];
        public T? ins;
    }
}
