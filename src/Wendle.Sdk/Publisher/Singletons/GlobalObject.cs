namespace Wendle.Sdk.Publisher;

/// <summary>A plain object of which there is one, made on first use and kept by the <see cref="GlobalObjectManager"/>.</summary>
public abstract class GlobalObject<T> : IGlobalObject
    where T : GlobalObject<T>, new()
{
    public static T Instance
    {
        get
        {
            var slot = AppLocal<Slot>.Value;
            if (slot.Instance is { } existing)
                return existing;

            var created = slot.Instance = new T();
            created.Init();
            GlobalObjectManager.Retain(created);
            return created;
        }
    }

    public virtual void Init()
    {
    }

    public virtual void Active()
    {
    }

    /// <summary>Forgets the instance: the next use makes a new one.</summary>
    public virtual void Release() => AppLocal<Slot>.Value.Instance = null;

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
