/*
 * Checks that asking for a reward advert stops the game's clock, and that the clock runs again
 * however the request ends: answered, refused, without adverts or by an exception. Ask makes the
 * request and outcome gathers the callbacks that ran.
 */
using Wendle.Engine.Hosting;
using Wendle.Sdk.Publisher;

namespace Wendle.Sdk.Tests.Publisher;

public sealed class RewardTests
{
    private string outcome = "";

    /// <summary>
    /// The type may come as a number or as text. Code 106 starts the clock again but runs neither
    /// callback.
    /// </summary>
    [Theory]
    [InlineData(7, "1", "success")]
    [InlineData("7", "0", "fail")]
    [InlineData(7, "106", "")]
    public void The_game_stands_still_until_the_phone_answers(object type, string code, string expected)
    {
        using var stage = new PublisherStage();
        Ask(stage);
        stage.Step(3);
        Assert.Equal(["5:"], stage.Sent);
        Assert.Equal(("", 0f), (outcome, Clock.Scale));

        stage.Reply(type, code);
        Assert.Equal((expected, 1f), (outcome, Clock.Scale));
    }

    [Fact]
    public void Without_adverts_the_reward_comes_at_once()
    {
        using var stage = new PublisherStage(GameSetting.ChannelType.NoAd);
        Ask(stage);

        Assert.Equal(("success", 1f), (outcome, Clock.Scale));
        Assert.Empty(stage.Phone.Calls);
    }

    [Fact]
    public void Time_runs_again_when_a_callback_or_the_call_to_the_phone_fails()
    {
        using var stage = new PublisherStage();
        // The first half fails in the callback, after the answer; the second fails in the call to
        // the phone, before any answer.
        stage.Sdk.ShowReward(() => throw new InvalidOperationException("bad callback"));
        stage.Reply(7, "1");
        stage.ExpectError("bad callback");
        Assert.Equal(1, Clock.Scale);

        stage.Phone.Answers[PublisherStage.ReceiveMethod] = _ => throw new InvalidOperationException("bad phone");
        Ask(stage);
        stage.ExpectError("bad phone");
        Assert.Equal(("", 1f), (outcome, Clock.Scale));
    }

    /// <summary>
    /// The phone has no video in either row, so the first row also shows that the network is asked
    /// about first.
    /// </summary>
    [Theory]
    [InlineData(Reachability.None, "请连接网络！")]
    [InlineData(Reachability.Carrier, "暂时没有广告！")]
    public void A_refusal_is_shown_for_a_moment_and_runs_no_callback(Reachability network, string reason)
    {
        using var stage = new PublisherStage();
        // A white background makes the toast measurable: dark at this point after one second,
        // plain white again after three.
        stage.Block(Color.White, width: Screen.Width, height: Screen.Height);
        stage.Host.Reachability = network;
        stage.Phone.Answers["getVideoFlag"] = _ => false;
        var onToast = PublisherStage.At(-240, -616);

        Ask(stage);
        stage.Run(1);
        Assert.Equal(reason, ToastMgr.Instance.toastText!.Content);
        Assert.InRange(stage.ColorAt(onToast).R, 0, 0.3f);

        stage.Run(2);
        Assert.Equal(Color.White, stage.ColorAt(onToast));
        Assert.Equal(("", 1f), (outcome, Clock.Scale));
        Assert.Empty(stage.Sent);
    }

    /// <summary>
    /// Appends instead of assigning, so a callback that ran twice, or both callbacks, would show.
    /// </summary>
    private void Ask(PublisherStage stage) => stage.Sdk.ShowReward(() => outcome += "success", () => outcome += "fail");
}
