using System.Net;
using Wendle.Framework.Util;

namespace Wendle.Framework.Log;

/// <summary>Copies the log, all but its warnings, to an HTML file named by the time of its start.</summary>
public sealed class MyLogTrace
{
    private const string LineBreak = "</br>\n";
    private const string Red = "#FF0000";
    private const string Black = "#000000";
    private const int RuleLength = 174;

    private readonly Lock gate = new();
    private readonly string folder;
    private StreamWriter? sw;

    public MyLogTrace(bool pathForPersistentDataPath)
    {
        folder = pathForPersistentDataPath ? DeviceData.AppPersistentDataPath + "/OutLog" : DeviceData.AppDataPath + "/../OutLog";
        Directory.CreateDirectory(folder);
    }

    /// <summary>The numbers of logs, errors and exceptions after each entry, on the thread that wrote it.</summary>
    public event Action<int, int, int>? OnNewLogEvent;

    public string LogFilePath { get; private set; } = "";

    public bool IsTrace => sw is not null;

    public (int Logs, int Errors, int Exceptions) LogData { get; private set; }

    /// <summary>That many blanks.</summary>
    public static string KG(int count) => string.Concat(Enumerable.Repeat("&nbsp", count));

    public void StartDebugTrace()
    {
        if (IsTrace)
            return;

        LogFilePath = $"{folder}/{Clock.Now:yyyyMMddHHmmss}_log.html";
        sw = new StreamWriter(LogFilePath, append: true, System.Text.Encoding.UTF8) { AutoFlush = true };
        sw.Write(DeviceHeader());
        Engine.Log.TracesEveryEntry = true;
        Engine.Log.Written += Append;
    }

    public void CloseDebugTrace()
    {
        if (!IsTrace)
            return;

        Engine.Log.Written -= Append;
        Engine.Log.TracesEveryEntry = false;
        lock (gate)
        {
            sw?.Dispose();
            sw = null;
        }
    }

    /// <summary>Counts an entry and returns its HTML. The message and the stack trace are plain text.</summary>
    public string AddStr(string time, LogKind type, string message, string stackTrace)
    {
        Count(type);
        string color = type switch
        {
            LogKind.Error or LogKind.Exception => Red,
            LogKind.Log => Black,
            _ => "",
        };
        string stack = string.Concat(stackTrace.Split('\n').Select(line => Escape(line.TrimEnd('\r')) + LineBreak));
        return $"<p>\nTime: {time}{LineBreak}"
            + $"<font color={color}>LogType: {type}</font>\n{LineBreak}"
            + $"<font color={color}>LogMsg: {Escape(message).Replace("\n", LineBreak)}</font>\n{LineBreak}"
            + $"<font color={color}>StackTrace:{LineBreak} {stack}</font>\n"
            + $"</p>\n{new string('-', RuleLength)}</br>";
    }

    public void ClearLogData()
    {
        lock (gate)
            LogData = default;
    }

    private static string Escape(string text) => WebUtility.HtmlEncode(text);

    private static string DeviceHeader()
    {
        var device = App.Current.Host.Device;
        string[] lines =
        [
            $"设备名称:{device.Name}",
            $"设备类型:{device.Model}",
            $"系统名称:{device.OperatingSystem}",
            $"显卡类型:{device.GraphicsInterface}",
            $"ASTC:{device.TextureFormats.Contains(DeviceData.Astc)}",
        ];
        return string.Concat(lines.Select(line => $"{Escape(line)} {LineBreak}"));
    }

    private void Count(LogKind type)
    {
        var (logs, errors, exceptions) = LogData;
        LogData = type switch
        {
            LogKind.Log => (logs + 1, errors, exceptions),
            LogKind.Error => (logs, errors + 1, exceptions),
            LogKind.Exception => (logs, errors, exceptions + 1),
            _ => LogData,
        };
    }

    private void Append(LogEntry entry)
    {
        (int Logs, int Errors, int Exceptions) counts;
        lock (gate)
        {
            if (entry.Kind != LogKind.Warning)
                sw?.Write(AddStr($"{Clock.Now:yyyy/MM/dd-HH:mm:ss}", entry.Kind, entry.Message, entry.StackTrace));
            counts = LogData;
        }

        OnNewLogEvent?.Invoke(counts.Logs, counts.Errors, counts.Exceptions);
    }
}
