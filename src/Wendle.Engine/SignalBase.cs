namespace Wendle.Engine;

/// <summary>What the signals of any number of arguments share.</summary>
public abstract class SignalBase<THandler> : INotCopied
    where THandler : Delegate
{
    public bool HasHandlers => Handlers is not null;

    private protected THandler? Handlers { get; private set; }

    public void Add(THandler? handler) => Handlers = (THandler?)Delegate.Combine(Handlers, handler);

    /// <summary>Removes the handler's last occurrence.</summary>
    public void Remove(THandler? handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    public void Clear() => Handlers = null;
}
