namespace Wendle.Sdk.Publisher;

/// <summary>A component of which the scenes hold one. A second removes itself; a missing one is made, with an error in the log.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    public static T Instance => Existing ?? Create();

    private static T? Existing
    {
        get
        {
            var slot = AppLocal<Slot>.Value;
            return slot.Instance is { IsAlive: true } ? slot.Instance : slot.Instance = Scenes.Find<T>();
        }
    }

    protected override void OnCreate()
    {
        if ((AppLocal<Slot>.Value.Instance = Existing ?? (T)this) != this)
            Remove();
    }

    private static T Create()
    {
        Log.Error(typeof(T).Name + "is nothing");
        return Node.Create(typeof(T).Name).Add(AppLocal<Slot>.Value.Instance = new T());
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
