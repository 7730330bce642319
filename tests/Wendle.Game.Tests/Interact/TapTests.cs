/*
 * Covers what a tap does to blocks that are clickable, that swap for one another, or that open
 * something. Each test makes its blocks in the Workshop's builder and then taps them, and the
 * tests of saved state save and restart before looking again. The first sends press, release and
 * pause separately, because the dimming and the rest after a tap depend on their timing.
 */
namespace Wendle.Game.Tests.Interact;

public class TapTests
{
    /// <summary>
    /// The second tap is lost after a pause of 0.1 seconds and counted after 0.25, so the rest lies
    /// between the two. A block that is not interactable counts neither tap.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f, 1)]
    [InlineData(true, 0.25f, 2)]
    [InlineData(false, 0.25f, 0)]
    public void A_clickable_dims_while_pressed_and_rests_after_a_tap(bool interactable, float pause, int expected)
    {
        int taps = 0;
        using var shop = new Workshop((_, wall) => wall["a"].Clickable().OnClick += _ => taps++);
        Workshop.Get<ObjClick>("a").interactable = interactable;
        var point = shop.Player.Find("a");

        shop.Game.Send(InputEvent.Press(point));
        // Read between press and release, the only time the dimming shows; a block that is not
        // interactable keeps its full alpha.
        Assert.Equal(interactable ? 0.8f : 1, Workshop.Get<SpriteRenderer>("a").Color.A, 0.001f);
        shop.Game.Send(InputEvent.Release(point));
        shop.Game.Run(pause);
        shop.Game.Tap(point);

        Assert.Equal(expected, taps);
        Assert.Equal(1, Workshop.Get<SpriteRenderer>("a").Color.A, 0.001f);
    }

    [Fact]
    public void A_swap_stays_shut_while_locked_announces_only_taps_and_is_restored_as_it_was_left()
    {
        List<bool> announced = [];
        using var shop = new Workshop((_, wall) => wall["a"].Swap("b", "c", locked: true, lockedTip: (TipId)2).OnSwapState += announced.Add);
        shop.Player.Tap("b");
        Assert.Equal(("wrong", false), (Workshop.TipShown, Sight.Shows("c")));

        Workshop.Get<InterableSwap>("a").canSwap = true;
        // The forced switch shows "c" but must not be announced: the list at the end holds only
        // the two taps made after the restart, back to "b" and over to "c" again.
        Workshop.Get<InterableSwap>("a").ForceSwitch(true);
        Play.SaveScene();
        shop.Restart();
        Assert.Equal((false, true), (Sight.Shows("b"), Sight.Shows("c")));
        shop.Player.Tap("c");
        shop.Player.Tap("b");

        Assert.Equal([false, true], announced);
    }

    [Fact]
    public void An_object_that_hides_behind_its_close_up_returns_when_that_closes_or_the_game_restarts()
    {
        using var shop = new Workshop((kit, wall) =>
        {
            var panel = new UI_PanelFeatureBase();
            kit.AddCloseUp("keypad", panel);
            wall["a"].Opens(panel).isShowHideThis = true;
        });
        shop.Player.Tap("a");
        Assert.Equal((false, true), (Sight.Shows("a"), Sight.Shows("keypad")));
        shop.Player.Tap("Navigation/back");

        shop.Player.Tap("a");
        // Saved while the close-up is open and "a" is hidden. The close-up is not reopened by the
        // restart, so "a" has to return or the player could never open it again.
        Play.SaveScene();
        shop.Restart();

        Assert.Equal((true, false), (Sight.Shows("a"), Sight.Shows("keypad")));
    }

    [Fact]
    public void An_opener_takes_no_taps_during_a_zoom()
    {
        using var shop = new Workshop((_, wall) =>
        {
            wall["c"].Zoom(6);
            wall["d"].Solid().Node.Add(new InterableFeature { isFocusDeactive = true });
        });

        shop.Player.Tap("c");
        // The zoomed view is still open here, and the back button that closes it makes "d"
        // reachable again.
        Assert.Null(Player.Reach("d"));
        shop.Player.Tap("Navigation/back");
        Assert.NotNull(Player.Reach("d"));
    }
}
