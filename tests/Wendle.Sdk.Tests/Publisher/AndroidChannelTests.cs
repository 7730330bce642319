/*
 * Checks the publisher's SDK on its Android channel, in both directions. Calls on the SDK must
 * reach the scripted phone as numbered requests with a text, and the phone's replies must change
 * the account or run the callbacks. Each test builds its own stage or application, so no login or
 * callback carries over. The last tests cover malformed replies, the choice of channel and the
 * defaults of a role.
 */
using Wendle.Sdk.Publisher;
using Wendle.Testing;

namespace Wendle.Sdk.Tests.Publisher;

public sealed class AndroidChannelTests
{
    [Fact]
    public void Requests_go_out_as_codes_and_texts()
    {
        using var stage = new PublisherStage();
        // One call may send several requests, joined here by spaces: ShowBanner sends 14 and 16
        // before the 4 that carries its text. The order is checked too.
        var sdk = stage.Sdk;
        (Action Request, string Sent)[] cases =
        [
            (() => sdk.ShowBanner("top"), "14: 16: 4:top"),
            (() => sdk.ShowBigNative(), "16: 14: 19:"),
            (() => sdk.ShowFloatIcon(0.5f, 2), """34:{"PosX":0.5,"PosY":2}"""),
            (() => sdk.ShowHidenVideo(null), "32:"),
            (() => sdk.SetGameArchive("1", "存档", null), "25:1_存档"),
            (() => sdk.GetBlockedWords("", null), "30:default"),
            (() => sdk.UmCustomeEvent("e"), """20:{"eventId":"e"}"""),
            (() => sdk.UmCustomeEvents("e", "关\"1"), """20:{"eventId":"e","data":{"e":"关\"1"}}"""),
            (sdk.HiddenMutualPush, "37:3"),
            (() => stage.Send(InputEvent.KeyDown(Key.Escape)), "8:"),
        ];

        foreach (var (request, sent) in cases)
        {
            // Cleared so that the comparison sees only what this case sends.
            stage.Phone.Calls.Clear();
            request();
            Assert.Equal(sent, string.Join(' ', stage.Sent));
        }
    }

    [Fact]
    public void The_account_follows_the_phones_replies()
    {
        using var stage = new PublisherStage();
        // Logging out or switching while logged out must send nothing, which is why the expected
        // list starts with the login's 1.
        stage.Sdk.LogOut();
        stage.Sdk.SwitchAccount();
        stage.Sdk.Login();
        stage.Reply(2, "");
        // Reply 2 has logged the account in, so this second login sends nothing. Only the switch
        // (22) and the logout (23) follow, and reply 9 ends the login.
        stage.Sdk.Login();
        stage.Sdk.SwitchAccount();
        stage.Sdk.LogOut();
        stage.Reply(9, "");

        Assert.Equal(["1:", "22:", "23:"], stage.Sent);
        Assert.False(stage.Sdk.IsLogin);
    }

    [Fact]
    public void Replies_reach_the_callbacks_of_the_latest_request()
    {
        using var stage = new PublisherStage();
        List<string> heard = [];
        // Replaced by the next line before any reply comes, so "stale" must not be heard.
        stage.Sdk.GetGameArchive("1", _ => heard.Add("stale"));
        stage.Sdk.GetGameArchive("2", heard.Add);
        stage.Sdk.GetBlockedWords("x", (wasChecked, isBlocked) => heard.Add($"{wasChecked} {isBlocked}"));
        stage.Sdk.ShowInters(() => heard.Add("closed"));
        stage.Sdk.ShowReward(null, OnAdReward: () => heard.Add("reward"));
        stage.Sdk.ShowFloatIcon(0, 0, onAdClicked: () => heard.Add("icon"));
        stage.Sdk.ShowBanner("", OnAdClosed: () => heard.Add("banner"));

        // Five replies and seven reports give only six entries. The rest must run none of these
        // callbacks, and one that ran twice would show as an extra entry.
        stage.Reply(12, """{"gameArchive":"saved"}""");
        // The text is split at the underscore and each half read as a truth value, whatever its
        // case.
        stage.Reply(13, "TRUE_false");
        stage.Reply(7, "1");
        stage.Reply(7, "106");
        stage.Reply(4, "");
        foreach (var (type, status) in new[] { (4, 509), (4, 510), (6, 506), (2, 500), (2, 507), (0, 506), (7, 506) })
            stage.ReportAdvert(type, status);

        Assert.Equal(["saved", "True False", "closed", "reward", "icon", "banner"], heard);
        Assert.Equal(
            [
                "======ShowReward==========OnAdReward=======",
                "======ShowFloatIcon==========onAdClicked=======",
                "======ShowBanner==========OnAdClosed=======",
            ],
            stage.Messages.Where(line => line.StartsWith("======")));
    }

    /// <summary>
    /// The rows are, in turn: no JSON, an array, no message, a type that is no number, one truth
    /// value instead of two, a word that is no truth value, and two advert reports sent as objects,
    /// one without its error and one with a fractional source.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[7]")]
    [InlineData("""{"type":7}""")]
    [InlineData("""{"type":"seven","msg":"1"}""")]
    [InlineData("""{"type":13,"msg":"true"}""")]
    [InlineData("""{"type":13,"msg":"true_maybe"}""")]
    [InlineData("""{"type":14,"msg":{"adCode":"c","adSource":1,"adType":4,"adStatus":509}}""")]
    [InlineData("""{"type":14,"msg":{"adCode":"c","adSource":1.5,"adType":4,"adStatus":509,"error":""}}""")]
    public void A_malformed_reply_is_rejected(string reply)
    {
        using var stage = new PublisherStage();
        // Every callback shares this counter, so a single call to any of them fails the test.
        int calls = 0;
        stage.Sdk.ShowReward(() => calls++, () => calls++, OnAdReward: () => calls++);
        stage.Sdk.GetBlockedWords("x", (_, _) => calls++);
        stage.Receive(reply);

        stage.ExpectError("was rejected");
        Assert.Equal(0, calls);
    }

    [Fact]
    public void The_test_channel_shows_no_banner_and_no_big_native_advert()
    {
        using var stage = new PublisherStage(GameSetting.ChannelType.HuaweiTest);
        // On the stage's default channel each of these calls sends three requests; here even the
        // first two of each must stay away.
        stage.Sdk.ShowBanner("");
        stage.Sdk.ShowBigNative();

        Assert.Empty(stage.Sent);
    }

    [Fact]
    public void Without_a_setting_the_channel_is_Android_which_is_tried_again_until_there_is_an_activity()
    {
        var host = new HeadlessHost();
        using var app = new TestApp(host);
        // The host has no activity yet, so the Android channel cannot be made.
        Assert.Throws<PlatformNotSupportedException>(VornSDKManager.Instance.Login);
        app.ExpectError("GameSettingis nothing");

        // A second setting is removed while its node lives on, and its NoAd does not become the
        // channel.
        var second = Node.Create("Second").Add(new GameSetting { appChannelType = GameSetting.ChannelType.NoAd });
        app.Step();
        Assert.Equal((false, true), (second.IsAlive, second.Node.IsAlive));

        // The failure above is not remembered: once there is a phone, asking again makes the
        // Android channel.
        host.Android = new ScriptedPhone();
        Assert.IsType<VornSDKInterfaceAndroid>(VornSDKManager.Interface);
    }

    [Fact]
    public void A_role_gets_defaults_for_what_is_left_out()
    {
        using var stage = new PublisherStage();
        // One day and 0.9 seconds after the epoch. The role's creation time must come out as
        // 86400, so the fraction is dropped, not rounded up.
        stage.Host.Now = new DateTime(1970, 1, 2, 0, 0, 0, 900);
        stage.Sdk.submitExtraData(new VORNUserExtraDataBuilder { roleName = "林", roleLevelUpTime = 5, power = "9" }.builder());

        Assert.Equal(
            """39:{"dataType":0,"roleID":"","roleName":"林","roleLevel":"","serverID":0,"serverName":"","moneyNum":0"""
            + ""","roleCreateTime":86400,"""
            + """ "roleLevelUpTime":5,"vip":"0","roleGender":0,"professionID":"1","professionName":"1","power":"9",""".Trim()
            + """ "partyID":"1","partyName":"1"}""".Trim(),
            Assert.Single(stage.Sent));
    }
}
