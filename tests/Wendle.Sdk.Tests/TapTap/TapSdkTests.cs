/*
 * Drives a TAPSDK inside a headless application whose TapTap services are scripted, then checks
 * recorded calls, log messages and callbacks. Start puts the shared services into the host and
 * calls Init, so it comes before anything else is asked of the SDK. Finish steps frames until a
 * task completes. Disposing of the application fails a test that leaves a logged error unexcused.
 */
using Wendle.Engine.Phone;
using Wendle.Sdk.TapTap;
using Wendle.Testing;

namespace Wendle.Sdk.Tests.TapTap;

public sealed class TapSdkTests
{
    private readonly ScriptedTapTap services = new();
    private readonly TAPSDK sdk = new("id", "secret-token", "https://tap.example");

    [Fact]
    public void A_login_names_the_user_to_the_analytics_and_the_kit_and_is_found_again()
    {
        using var app = Start();
        Assert.Equal(new TapConfig("id", "secret-token", "https://tap.example", true, true), services.Config);
        // Nobody has logged in yet, so the scripted User is still null.
        Assert.Null(Finish(app, sdk.GetLoginState()));

        Assert.True(Finish(app, sdk.Login()));
        sdk.StartAntiAddiction(true);
        Assert.Equal(["analytics user user-1", "check user-1 True"], services.Calls);

        // A second SDK over the same services stands for a restart: the services still hold the
        // user, and GetLoginState alone fills in the id and nickname.
        var nextRun = new TAPSDK("id", "secret-token", "");
        Assert.NotNull(Finish(app, nextRun.GetLoginState()));
        Assert.Equal(("user-1", "Lin"), (nextRun.userID, nextRun.userNickName));
        Assert.DoesNotContain(app.Messages, line => line.Contains("secret-token"));
    }

    [Theory]
    [InlineData(80002, true)]
    [InlineData(500, false)]
    public void An_error_of_the_services_fails_a_login_quietly_but_reaches_whoever_asks_for_the_user(int code, bool isCancelled)
    {
        using var app = Start();
        services.Failure = new TapException(code, "no");

        Assert.False(Finish(app, sdk.Login()));
        Assert.Contains("登录出错", app.Messages);
        Assert.Contains($"encounter exception:{code} message:no", app.Messages);
        // Code 80002 must log the cancel message as well as the error; 500 logs only the error.
        Assert.Equal(isCancelled, app.Messages.Contains("登录取消"));
        // Finish unwraps the task through its awaiter, so the TapException arrives itself and not
        // inside an AggregateException, which Assert.Throws would reject.
        Assert.Throws<TapException>(() => Finish(app, sdk.GetLoginState()));
    }

    [Theory]
    [InlineData(500, "enter, admit")]
    [InlineData(1095, "enter, admit")]
    [InlineData(1000, "refuse")]
    [InlineData(1030, "refuse")]
    [InlineData(9002, "refuse")]
    [InlineData(1001, "log out, kit log out, analytics user none, refuse")]
    [InlineData(1050, "")]
    public void The_kit_decides_who_may_play(int code, string expected)
    {
        using var app = Start();
        sdk.InitAntiAddictionInit(true, false, true, () => services.Calls.Add("admit"), () => services.Calls.Add("refuse"));
        // Both calls only post to the main thread; the single step below delivers them.
        services.Rule(code);
        services.FailCheck("offline");
        app.Step();

        Assert.Equal(new AntiAddictionConfig("id", true, false, true), services.KitConfig);
        // The order counts: 1001 logs out of the services, then the kit, clears the analytics user
        // and only then refuses. For 1050 neither callback runs, so the joined text is empty.
        Assert.Equal(expected, string.Join(", ", services.Calls));
        app.ExpectError("异常:offline");
    }

    [Fact]
    public void Without_the_services_start_up_goes_on_and_no_success_is_claimed()
    {
        // The default host has no TapTap, which is the case under test.
        using var app = new TestApp();
        sdk.Init();

        Assert.True(sdk.IsInit);
        Assert.False(Finish(app, sdk.Login()));
        Assert.DoesNotContain(app.Messages, line => line.Contains("成功"));
    }

    private static T Finish<T>(TestApp app, Task<T> task)
    {
        app.RunUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    private TestApp Start()
    {
        var app = new TestApp(new HeadlessHost { TapTap = services });
        sdk.Init();
        return app;
    }
}
