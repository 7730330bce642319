namespace Wendle.Engine;

/// <summary>One entry of the <see cref="Log"/>.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace)
{
    public bool IsFault => Kind is LogKind.Error or LogKind.Assert or LogKind.Exception;
}
