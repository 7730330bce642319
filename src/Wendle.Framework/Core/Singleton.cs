namespace Wendle.Framework.Core;

/// <summary>A plain class of which the application has one, made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T Ins
    {
        get
        {
            var state = AppLocal<State>.Value;
            if (state.ins is { } known)
                return known;

            lock (state.lockObj)
                return state.ins ??= new T();
        }
        set => AppLocal<State>.Value.ins = value;
    }

    private sealed class State
    {
        public readonly Lock lockObj = new();
        public T? ins;
    }
}
