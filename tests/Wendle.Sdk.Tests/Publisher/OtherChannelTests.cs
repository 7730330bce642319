/*
 * Checks what lies beside the Android channel: simulated adverts, the event bus, the sample pages
 * and the iOS receiver. Each test puts its subject on a PublisherStage, acts through taps, calls
 * or phone messages, and then looks at the scene, the requests sent or the callbacks heard. The
 * simulated channel and the iOS receiver report through the callbacks set on
 * VornSDKManager.Interface, so those are set before anything is shown or received.
 */
using Wendle.Engine.Hosting;
using Wendle.Sdk.Publisher;
using Wendle.Sdk.Publisher.Samples;
using Wendle.Sdk.Publisher.Simulation;

namespace Wendle.Sdk.Tests.Publisher;

public sealed class OtherChannelTests
{
    [Fact]
    public void Simulated_adverts_open_on_request_and_report_when_the_player_closes_them()
    {
        using var stage = new PublisherStage();
        SimulatedAdverts.AddTo(stage.Canvas.Node);
        var simulation = new VornSDKInterfaceDefault();
        List<string> codes = [];
        VornSDKManager.Interface.OnRewardVideo = codes.Add;
        VornSDKManager.Interface.OnIntersClose = codes.Add;
        Assert.Null(Scenes.Find("AD"));

        simulation.ShowReward();
        stage.Tap("Close");
        simulation.ShowInters();
        stage.Tap("Close");
        // Closing a reward advert reports 1, and closing an interstitial reports 106.
        Assert.Equal(["1", "106"], codes);

        simulation.ShowFloatIcon(1, 1);
        simulation.ShowBanner("");
        simulation.showBigNative();
        // Looks 90 units in from the screen's far corner, where an advert must be the topmost
        // thing hit.
        Assert.Equal("AD", EventSystem.HitTest(Screen.Size - new Vector2(90))[0].Node?.Name);
        simulation.HideFloatIcon();
        simulation.HideBanner();
        simulation.hideBigNative();
        Assert.Null(Scenes.Find("AD"));
    }

    [Fact]
    public void A_listener_hears_once_until_it_is_destroyed_or_the_bus_is_released()
    {
        using var stage = new PublisherStage();
        var page = stage.Box().Add(new Page { Index = 1 });
        var bus = EventManager.Instance;
        bus.RegisterClientEventListener(ClientEventType.ShowPagePanel, page);
        Assert.Contains(stage.Messages, line => line.EndsWith("has been registered for Client Event(ShowPagePanel)."));

        page.Remove();
        stage.Step();
        // Page 1 would answer this if it were still listening. Its node stays inactive because the
        // removed page no longer hears the bus.
        Page.Open(1);
        Assert.False(page.Node.IsActive);

        // Release destroys what was retained and replaces the bus. The step lets the destruction
        // take effect before the node is looked at.
        GlobalObjectManager.Retain(page.Node);
        GlobalObjectManager.Release();
        stage.Step();
        Assert.NotSame(bus, EventManager.Instance);
        Assert.False(page.Node.IsAlive);
    }

    [Fact]
    public void The_sample_pages_drive_the_phone()
    {
        using var stage = new PublisherStage();
        SampleScene.AddTo(stage.Canvas.Node);
        // Only one FirstIn may live; this second one must be gone by the end.
        var secondStart = Node.Create("Again").Add<FirstIn>();
        stage.Tap("Log in now");
        // Reply 2 is the phone's word that the login succeeded.
        stage.Reply(2, "");
        stage.Tap("Adverts page");
        stage.Tap("Hide banner");
        stage.Tap("Other");
        stage.Tap("Game data");

        // Only the codes are compared, in the order in which the pages sent them.
        Assert.Equal(["11", "1", "39", "14", "12"], stage.Sent.Select(request => request.Split(':')[0]));
        Assert.Null(Scenes.Find("Hide banner"));
        Assert.Equal("Other", Scenes.Find("Selected")!.Parent!.Name);
        Assert.False(secondStart.IsAlive);
    }

    [Fact]
    public void The_iOS_receiver_keeps_the_login_and_passes_on_rewards_and_statuses()
    {
        using var stage = new PublisherStage();
        List<string> heard = [];
        Assert.False(new VornSDKInterfaceIOS().getVideoFlag());
        IosVantCallBack.LoginFailed = () => heard.Add("failed");
        VornSDKManager.Interface.OnRewardVideo = heard.Add;
        VornSDKManager.Interface.OnSplashResult = status => heard.Add($"{status.platform} {status.adStatus} {status.msg}");

        // Any failure is heard through LoginFailed, while 200 logs in and stores 100 under "Logo";
        // logging out sets that back to 0.
        Receive("LogoInCallBack", "403");
        Receive("LogoInCallBack", "200");
        Assert.Equal((true, 100), (stage.Sdk.IsLogin, Preferences.GetInt("Logo")));
        // The message carries no code, yet the reward callback must hear "1".
        Receive("ShowVideoCallBack", "");
        // The numbers arrive as texts here, and the platform is not in the message: the receiver
        // supplies "ios".
        Receive("OnAdStatusResult", """{"adCode":"c","adSource":"1","adType":"1","adStatus":"502","msg":"empty"}""");
        Receive("LogoOutCallBack", "");
        Assert.Equal((false, 0), (stage.Sdk.IsLogin, Preferences.GetInt("Logo")));
        Assert.Equal(["failed", "1", "ios 502 empty"], heard);

        void Receive(string method, string text)
        {
            stage.Phone.Reply("OSEvent", method, text);
            stage.Step();
        }
    }
}
