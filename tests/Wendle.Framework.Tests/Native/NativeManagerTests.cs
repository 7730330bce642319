/*
 * Tests the bridge between the framework and an Android phone in both directions, with a
 * ScriptedPhone recording calls and sending replies. Outgoing calls name a platform and go through
 * only when the app runs on it. Incoming text is split at the bars and raised as
 * OnReceiveNativeMsg. Init comes before either direction is used.
 */
using Wendle.Engine.Hosting;
using Wendle.Framework.Native;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Native;

public sealed class NativeManagerTests
{
    private readonly ScriptedPhone phone = new();

    [Fact]
    public void Calls_reach_the_connector_and_release_their_handles_even_when_they_fail()
    {
        using var app = new TestApp(phone.NewHost());
        var native = NativeManager.Ins;
        native.Init();
        phone.Answers["OpenAppWithScheme"] = arguments => arguments is ["known://"];

        native.VantToNativeMsg(Platform.Android, "key", "a", "b");
        // The app runs on Android, so a message meant for iOS is not among the recorded calls.
        native.VantToNativeMsg(Platform.IOS, "unsent");
        Assert.True(native.CallOtherPlatform<bool>(Platform.Android, "OpenAppWithScheme", "known://"));
        // No answer is scripted for Absent: the failed call is logged and returns the default of
        // its type, here 0.
        Assert.Equal(0, native.CallOtherPlatform<int>(Platform.Android, "Absent"));

        Assert.Equal(["VantToAndroidMsg", "OpenAppWithScheme", "Absent"], phone.Calls.Select(call => call.Method));
        Assert.Equal(native.androidClassName + ".Ins", phone.Calls[0].Target);
        Assert.Equal(["key", new[] { "a", "b" }], phone.Calls[0].Arguments);
        // Three calls were made, one of them failing, and the handles must be back to zero all the
        // same.
        Assert.Equal(0, phone.OpenHandles);
        app.ExpectError("调用android方法错误 $[Absent] ");
    }

    [Fact]
    public void Off_Android_nothing_is_called()
    {
        // The phone is attached, but the device is not an Android one, so the platform alone has
        // to hold the call back.
        using var app = new TestApp(new HeadlessHost { Android = phone });
        NativeManager.Ins.Init();

        Assert.False(NativeManager.Ins.CallOtherPlatform<bool>(Platform.Android, "OpenAppWithScheme", "known://"));
        Assert.Empty(phone.Calls);
    }

    [Fact]
    public void Messages_from_the_phone_carry_their_platform_and_first_payload()
    {
        using var app = new TestApp(phone.NewHost());
        var received = new List<(Platform, string)>();
        NativeManager.Ins.Init();
        NativeManager.Ins.OnReceiveNativeMsg += (platform, payload) => received.Add((platform, payload));

        // The first part names the platform in any casing, the second is the payload and further
        // parts are dropped. A name alone gives an empty payload, and an unknown name logs an
        // error and raises no event.
        foreach (string text in new[] { "android|hello|dropped", "Android", "toaster|hello" })
            phone.Reply("NativeManager", "NativeToVantMsg", text);
        app.Step();

        Assert.Equal([(Platform.Android, "hello"), (Platform.Android, "")], received);
        app.ExpectError("平台错误:toaster");
    }
}
