namespace Wendle.Engine;

/// <summary>The log console. It may be written to from any thread.</summary>
public static class Log
{
    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry> Written
    {
        add => AppLocal<State>.Value.Written += value;
        remove => AppLocal<State>.Value.Written -= value;
    }

    /// <summary>While false, only exceptions are logged.</summary>
    public static bool Enabled
    {
        get => AppLocal<State>.Value.Enabled;
        set => AppLocal<State>.Value.Enabled = value;
    }

    /// <summary>Whether plain entries carry a stack trace too. Taking one is slow, so only a trace file asks for it.</summary>
    public static bool TracesEveryEntry
    {
        get => AppLocal<State>.Value.TracesEveryEntry;
        set => AppLocal<State>.Value.TracesEveryEntry = value;
    }

    public static void Info(object? message) => Write(LogKind.Log, message);

    public static void Warning(object? message) => Write(LogKind.Warning, message);

    public static void Error(object? message) => Write(LogKind.Error, message);

    public static void Exception(Exception exception) =>
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace);

    public static void Write(LogKind kind, object? message, string? stackTrace = null)
    {
        if (App.CurrentOrNull is not { } app)
            return;

        var state = AppLocal<State>.Of(app);
        if (!state.Enabled && kind != LogKind.Exception)
            return;

        stackTrace ??= state.TracesEveryEntry || kind == LogKind.Error ? Environment.StackTrace : "";
        var entry = new LogEntry(kind, message?.ToString() ?? "null", stackTrace);
        app.Host.WriteLog(entry);
        state.Publish(entry);
    }

    private sealed class State
    {
        public event Action<LogEntry>? Written;

        public bool Enabled { get; set; } = true;

        public bool TracesEveryEntry { get; set; }

        public void Publish(LogEntry entry) => Written?.Invoke(entry);
    }
}
