namespace Wendle.Engine;

/// <summary>How serious a <see cref="LogEntry"/> is.</summary>
public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
