namespace Wendle.Engine;

/// <summary>An event that anyone may raise or clear. Handlers run in order; a change made meanwhile holds from the next time.</summary>
public class Signal : SignalBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

/// <summary>A <see cref="Signal"/> with one argument.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T argument) => Handlers?.Invoke(argument);
}

/// <summary>A <see cref="Signal"/> with two arguments.</summary>
public class Signal<T0, T1> : SignalBase<Action<T0, T1>>
{
    public void Raise(T0 first, T1 second) => Handlers?.Invoke(first, second);
}

/// <summary>A <see cref="Signal"/> with three arguments.</summary>
public class Signal<T0, T1, T2> : SignalBase<Action<T0, T1, T2>>
{
    public void Raise(T0 first, T1 second, T2 third) => Handlers?.Invoke(first, second, third);
}
