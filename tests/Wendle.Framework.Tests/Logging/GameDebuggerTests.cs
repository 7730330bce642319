/*
 * Exercises the debug panel by tapping its rows on screen and reading the texts and pixels it
 * shows, with a scripted phone supplying the battery figures. A second test quits a running game
 * and looks at what a local server received: a trace with an error is uploaded, one without is
 * not.
 */
using Wendle.Engine.UI;
using Wendle.Framework.Core;
using Wendle.Framework.Log;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Logging;

public sealed class GameDebuggerTests
{
    [Fact]
    public void The_panel_answers_the_pointer_and_shows_its_reports()
    {
        var phone = new ScriptedPhone();
        // The report follows from these numbers: 3,000,000 at 75 percent make 4000 mAh, 500,000 is
        // a current of 500 mA, and 3800 is 3.8 V. Power is then 3.8 * 500 = 1900, and 4000 / 500
        // gives 8.00 hours.
        phone.Answers["getIntProperty"] = arguments => arguments[0] switch { 1 => 3_000_000, 4 => 75, _ => 500_000 };
        phone.Answers["getIntExtra"] = _ => 3800;
        using var app = new TestApp(phone.NewHost());
        app.AddCamera().Background = Color.White;
        var debugger = Node.Create("Debugger").Add<GameDebugger>();
        app.Step();
        var report = new Vector2(1070, 1530);

        // The panel is still closed, so a tap where row 2 would be must leave the time scale at 1.
        TapRow(app, 2);
        Assert.Equal(1, Clock.Scale);
        // Row 0 opens the panel and the two taps on row 2 bring the time scale from 1 to 2. The
        // remaining rows switch on the reports read below.
        foreach (int row in new[] { 0, 2, 2, 3, 4, 5 })
            TapRow(app, row);
        app.Run(1.1f);

        Assert.Equal(2, Clock.Scale);
        Assert.Matches("MS:16.* FPS:6[02] TimeScale:2", Shown(debugger));
        Assert.Contains("ETC2_RGBA8:False\nASTC_4x4:False", Shown(debugger));
        Assert.Contains("电池总容量4000毫安,电压3.8伏\n实时电流500毫安,实时功率1900,满电量能玩8.00小时", Shown(debugger));
        Assert.InRange(app.ColorAt(report).R, 0, 0.3f);

        // Row 0 also closes the panel; then only the opening button's text is left and the
        // background shows through again.
        TapRow(app, 0);
        app.Step();
        Assert.Equal("<size=25>打开调试</size>", Shown(debugger));
        Assert.Equal(Color.White, app.ColorAt(report));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_trace_with_errors_is_uploaded_and_before_the_game_has_gone(bool hasError)
    {
        using var server = new LoopbackServer();
        var installation = new Installation { Config = { DebugTrace = true }, Services = { LogServerUrl = server.Address } };
        using (var app = FrameworkApp.Started(installation))
        {
            Node.Create("Debugger").Add<GameDebugger>();
            app.Step();
            if (hasError)
            {
                MyLog.LogError("it broke");
                app.ExpectError("it broke");
            }

            GameManager.QuitGame();
            Assert.True(app.App.IsQuitRequested);
        }

        // The requests are compared after the app is disposed, so the upload has to be complete by
        // then.
        Assert.Equal(
            hasError ? [("PUT", "/Wendle/20240506142030_log.html", true)] : [],
            server.Requests.Select(request => (request.Method, request.Path, request.Body.Contains("it broke"))));
    }

    /// <summary>
    /// Rows are 64 pixels apart, counted down from the top: row 0 lies 34 pixels below the edge,
    /// row 2 lies 162.
    /// </summary>
    private static void TapRow(TestApp app, int row) => app.Tap(new Vector2(140, Screen.Height - 34 - (64 * row)));

    /// <summary>
    /// Texts that are not running are left out, so hidden parts of the panel do not count as shown.
    /// </summary>
    private static string Shown(GameDebugger debugger) =>
        string.Join('\n', debugger.Node.GetAllBelow<Text>().Where(text => text.IsRunning).Select(text => text.Content));
}
