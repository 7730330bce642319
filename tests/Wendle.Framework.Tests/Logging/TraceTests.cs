/*
 * Checks the HTML trace that MyLog writes when DebugTrace is on, by logging through a started app
 * and reading the file back. The tests cover the exact form of an entry, the counts sent with each
 * event, logging from many threads, and LogEnable overruling DebugTrace. The trace has to be
 * closed before its file is read as a whole.
 */
using Wendle.Framework.Log;
using Wendle.Framework.Util;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Logging;

public sealed class TraceTests
{
    [Fact]
    public void The_trace_has_its_header_and_every_entry_but_warnings_escaped()
    {
        using var app = FrameworkApp.Started(new Installation { Config = { DebugTrace = true } });
        var trace = MyLog.LogTrace!;
        var counts = new List<(int, int, int)>();
        // Starting the app has already logged entries, so the counters are reset to make the
        // expected counts begin at zero.
        trace.ClearLogData();
        trace.OnNewLogEvent += (logs, errors, exceptions) => counts.Add((logs, errors, exceptions));

        MyLog.LogWarning("unwritten");
        MyLog.Log("styled", RichString.ColorType.Red, isBold: true, isItalic: true);
        MyLog.LogException(new IOException("fault"));
        Engine.Log.Write(LogKind.Assert, "fault", "");
        Engine.Log.Write(LogKind.Error, "<script>\nfault", "at <Main>\nat Run");
        MyLog.CloseDebugTrace();
        MyLog.Log("unwritten");

        string html = File.ReadAllText(app.Host.Folders.Persistent + "/OutLog/20240506142030_log.html");
        // The five writes raise five events. The warning and the assert raise one without changing
        // a count, and the write after closing raises none.
        Assert.Equal([(0, 0, 0), (1, 0, 0), (1, 0, 1), (1, 0, 1), (1, 1, 1)], counts);
        Assert.StartsWith("设备名称:Test device </br>\n", html);
        Assert.DoesNotContain("unwritten", html);
        Assert.Contains("&lt;i&gt;&lt;b&gt;styled", html);
        Assert.Contains("<font color=>LogType: Assert</font>", html);
        // Markup in the message is escaped first and each line break then gets a break tag, so the
        // tags added by the trace itself stay real markup.
        Assert.EndsWith(
            "<p>\nTime: 2024/05/06-14:20:30</br>\n<font color=#FF0000>LogType: Error</font>\n</br>\n"
            + "<font color=#FF0000>LogMsg: &lt;script&gt;</br>\nfault</font>\n</br>\n"
            + "<font color=#FF0000>StackTrace:</br>\n at &lt;Main&gt;</br>\nat Run</br>\n</font>\n</p>\n" + new string('-', 174) + "</br>",
            html);
        app.ExpectError("fault");
    }

    [Fact]
    public void Entries_of_many_threads_are_all_written_whole()
    {
        using var app = FrameworkApp.Started(new Installation { Config = { DebugTrace = true } });
        var trace = MyLog.LogTrace!;

        Parallel.For(0, 200, i => MyLog.Log(i));
        trace.CloseDebugTrace();

        // The part before the first paragraph tag is the header and is not an entry.
        string[] entries = File.ReadAllText(trace.LogFilePath).Split("<p>")[1..];
        Assert.Equal(trace.LogData.Logs, entries.Length);
        // The 200 parallel writes must all be there; the margin of ten is for what the start
        // itself logs.
        Assert.InRange(entries.Length, 200, 210);
        // An entry cut into by another thread would not end with its closing rule of dashes.
        Assert.All(entries, entry => Assert.EndsWith("-</br>", entry));
    }

    [Fact]
    public void With_logging_off_there_is_no_trace()
    {
        using var app = FrameworkApp.Started(new Installation { Config = { DebugTrace = true, LogEnable = false } });

        Assert.Null(MyLog.LogTrace);
        Assert.DoesNotContain(app.Messages, message => message.Contains("完成"));
    }
}
