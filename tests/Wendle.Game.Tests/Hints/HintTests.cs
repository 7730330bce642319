/*
 * Plays the hint panel as a player would, by tapping through a Workshop game, and calls the advert
 * callbacks directly where no tap leads to them. Each test builds its own shop, and those about
 * saving call Restart and then look at what came back. The assertions read the control through
 * `Hints`, the screen through `Sight`, and input through `EventSystem.Current`, which is null
 * while input is switched off.
 */
namespace Wendle.Game.Tests.Hints;

public class HintTests
{
    /// <summary>
    /// Looked up on each use and not kept in a field, so that after a Restart the tests read the
    /// control the UI holds by then.
    /// </summary>
    private static UI_ADTipCtrl Hints => Workshop.UI.UI_AdCtrl;

    [Fact]
    public void The_next_hint_is_reached_only_by_unlocking_this_one_which_stays_unlocked()
    {
        using var shop = new Workshop();
        shop.Player.Tap("hint-open");
        Assert.Equal(((int)Workshop.Anywhere, false), (Hints.CurrADData!.ID, Sight.Shows("hint-view/next")));

        shop.Player.Tap("unlock");
        Assert.Equal($"{Workshop.Anywhere}", Hints.img_ADTip.OverrideSprite?.Name);
        shop.Player.Tap("hint-view/next");
        // An unlocked hint shows a picture named after its number; this second one is still
        // locked, so its override is null.
        Assert.Equal(((int)Workshop.InHall, null), (Hints.CurrADData.ID, Hints.img_ADTip.OverrideSprite));
        shop.Player.Tap("hint-view/previous");

        shop.Restart();
        shop.Player.Tap("hint-open");
        // Nothing here calls SaveScene, so the unlocking itself has to reach the save for the
        // button to be gone. The scale of 1 shows that time is not held up by the open panel.
        Assert.Equal((false, 1f), (Sight.Shows("unlock"), Clock.Scale));
    }

    [Fact]
    public void With_no_network_a_hint_stays_locked_and_the_player_is_told()
    {
        using var shop = new Workshop(host: new HeadlessHost { Reachability = Reachability.None });
        shop.Player.Tap("hint-open");

        shop.Player.Tap("unlock");

        Assert.False(Hints.CurrADData!.UnLock);
        Assert.Contains(Scenes.All.SelectMany(scene => scene.GetAll<Text>()), text => text.Content.Contains("请连接网络！"));
    }

    [Fact]
    public void A_step_of_another_room_is_completed_and_saved_all_the_same()
    {
        using var shop = new Workshop();
        shop.Give(Chapters.One.Item.Coin);

        Play.CompleteHint(Workshop.InCellar);
        shop.Restart();

        // The coin and the completed step both outlive the restart without a SaveScene call in the
        // test.
        Assert.Single(Workshop.Bar);
        // The same step answers false from the starting room and true after the move, so the
        // answer depends on where the player stands.
        Assert.False(Hints.CheckCompleteTask(Workshop.InCellar));
        SceneCtrl.Ins.MoveToScene(1, 0);
        Assert.True(Hints.CheckCompleteTask(Workshop.InCellar));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_an_advert_gives_input_back_and_the_reward_only_if_it_was_earned(bool isEarned)
    {
        using var shop = new Workshop(host: new HeadlessHost { Reachability = Reachability.None });
        bool isRewarded = false;
        Hints.ShowAD(() => isRewarded = true);
        // Input is switched off by hand so that finding an event system at the end proves that
        // closing the advert brought it back.
        SceneGlobalMgr.Ins.SetEventSystem(false);

        if (isEarned)
            Hints.OnGetRewardADEvent();
        Hints.OnCloseRewardADEvent();

        Assert.Equal((isEarned, true), (isRewarded, EventSystem.Current is not null));
    }

    [Fact]
    public void An_advert_that_fails_gives_input_back_and_says_so_for_a_moment()
    {
        using var shop = new Workshop();
        shop.Player.Tap("hint-open");
        SceneGlobalMgr.Ins.SetEventSystem(false);

        Hints.OnRewardFailEvent("timeout");
        // The message must still be up after 1.1 seconds and gone after 1.3.
        shop.Game.Run(1.1f);
        Assert.Equal((true, true), (Sight.Shows("message-text"), EventSystem.Current is not null));
        shop.Game.Run(0.2f);
        Assert.False(Sight.Shows("message-text"));
    }
}
