using Wendle.Engine.Hosting;
using Wendle.Framework.Util;

namespace Wendle.Framework.Log;

/// <summary>The framework's front for the log console. A context is the object that a message is about, and is named after it.</summary>
public static class MyLog
{
    public static bool VantLogEnable { get => Engine.Log.Enabled; set => Engine.Log.Enabled = value; }

    /// <summary>The HTML trace, once one has been started.</summary>
    public static MyLogTrace? LogTrace => AppLocal<State>.Value.Trace;

    public static void Log(object? message, Component? context = null) => Engine.Log.Info(About(message, context));

    public static void Log(object? message, RichString.ColorType color, bool isBold = false, bool isItalic = false)
    {
        string text = $"{message}";
        if (isBold)
            text = RichString.Bold(text);
        if (isItalic)
            text = RichString.Italic(text);
        Log(RichString.Color(text, color));
    }

    public static void LogWarning(object? message, Component? context = null) => Engine.Log.Warning(About(message, context));

    public static void LogError(object? message, Component? context = null) => Engine.Log.Error(About(message, context));

    public static void LogException(Exception exception, Component? context = null) =>
        Engine.Log.Write(LogKind.Exception, About($"{exception.GetType().Name}: {exception.Message}", context), exception.StackTrace);

    public static void StartDebugTrace(bool pathForPersistentDataPath, bool isEditorTrace)
    {
        if (DeviceData.RuntimePlatform != Platform.Editor || isEditorTrace)
            (AppLocal<State>.Value.Trace ??= new MyLogTrace(pathForPersistentDataPath)).StartDebugTrace();
    }

    public static void CloseDebugTrace() => LogTrace?.CloseDebugTrace();

    private static object? About(object? message, Component? context) => context is null ? message : $"{message} ({context})";

    private sealed class State
    {
        public MyLogTrace? Trace { get; set; }
    }
}
