/*
 * Plays the objects a room is made of: drop targets, a puzzle of arranged items, a clock, a
 * close-up within the scene and a contact filter. Most tests build their objects on the wall's
 * lettered blocks, act through the player's taps, drags and turns, then save and restart to see
 * that the state comes back. The contact filter needs no player, so it runs on a bare TestApp and
 * lets physics bring the two bodies together.
 */
using Wendle.Chapters.One;

namespace Wendle.Game.Tests.Interact;

public class SceneObjectTests
{
    [Fact]
    public void A_target_nudges_or_refuses_a_wrong_item_and_takes_the_right_one_for_good()
    {
        using var shop = new Workshop((_, wall) => wall["a"].DropTarget(Workshop.TakesCoin));
        shop.Give(Item.Hammer, Item.Cord, Item.Coin);

        shop.Player.Tap("a");
        // The tip shown tells the four outcomes apart: a bare tap, an item answered with a nudge,
        // one that is plainly wrong, and the right one, after which the tip is empty.
        Assert.Equal("tap", Workshop.TipShown);
        shop.Player.Drag(Item.Hammer, onto: "a");
        Assert.Equal("nudge", Workshop.TipShown);
        shop.Player.Drag(Item.Cord, onto: "a");
        Assert.Equal("wrong", Workshop.TipShown);
        shop.Player.Drag(Item.Coin, onto: "a");
        shop.Game.Run(1.5f);
        Assert.Equal("", Workshop.TipShown);

        Play.SaveScene();
        shop.Restart();
        // Refused items stay in the bar and only the coin is used up. The finished target can no
        // longer be reached, even after the restart.
        Assert.Equal([Item.Hammer, Item.Cord], Workshop.Bar);
        Assert.Null(Player.Reach("a"));
    }

    [Fact]
    public void A_target_of_two_items_refuses_a_second_of_one_and_is_saved_done_by_its_last_drop()
    {
        using var shop = new Workshop((_, wall) =>
        {
            var target = wall["a"].DropTarget(Workshop.TakesTwoButtons);
            target.multiplyDrop = true;
            // The save is made inside the drop event and nothing saves later, so the target must
            // already count the drop, and its own completion, by the time the event is raised.
            target.OnDropItemEvent += (_, _) => Play.SaveScene();
        });
        shop.Give(Item.RedButton, Item.RedButton, Item.JadeButton);

        shop.Player.Drag(Item.RedButton, onto: "a");
        shop.Restart();
        shop.Player.Drag(Item.RedButton, onto: "a");
        Assert.Equal("wrong", Workshop.TipShown);
        shop.Player.Drag(Item.JadeButton, onto: "a");
        shop.Restart();

        // Of the three buttons given, the second red one was refused and so is the only one left.
        Assert.Equal([Item.RedButton], Workshop.Bar);
        Assert.True(Workshop.Get<InterableDropTip>("a") is { IsDropSuccess: true, CanDrop: false });
    }

    [Fact]
    public void Arranged_items_can_be_taken_back_after_a_restart_until_each_is_in_its_place()
    {
        using var shop = new Workshop((_, wall) =>
        {
            // The things to pick up start hidden; each appears in its place once a mask is put
            // there, and can then be tapped to take that mask back.
            wall["e"].Node.IsActive = wall["f"].Node.IsActive = false;
            wall.Node.Add(new MultipleDropHelper { dropGetDatas = [Spot("a", "e", Item.CryingMask), Spot("b", "f", Item.LaughingMask)] });

            // Both places accept either mask, so a wrong arrangement is possible; the item given
            // here is the one that belongs in that place.
            MultipleDropHelper.DropGetData Spot(string place, string thing, ItemId item) =>
                new() { dropTip = wall[place].DropTarget(Workshop.TakesMasks), taragetGet = wall[thing].PickUp(item) };
        });
        shop.Give(Item.CryingMask, Item.LaughingMask);
        // Each mask goes to the other's place, so both places are filled and yet the puzzle must
        // not count as solved.
        shop.Player.Drag(Item.CryingMask, onto: "b");
        shop.Player.Drag(Item.LaughingMask, onto: "a");
        Play.SaveScene();
        shop.Restart();
        var puzzle = Workshop.Get<MultipleDropHelper>("first");
        Assert.False(puzzle.IsSuccess);

        shop.Player.Tap("e");
        shop.Player.Tap("f");
        shop.Player.Drag(Item.CryingMask, onto: "a");
        shop.Player.Drag(Item.LaughingMask, onto: "b");

        Assert.True(puzzle.IsSuccess);
        // Once each mask is in its own place, the things can no longer be picked up.
        Assert.Null(Player.Reach("e"));
    }

    [Fact]
    public void A_clock_never_starts_solved_and_still_works_when_it_is_restored_solved_but_operable()
    {
        using var shop = new Workshop((_, wall) =>
        {
            var clock = wall["a"].Clock("b", "e", hour: 2, minute: 20, "s1/ratchet");
            (clock.canOperation, clock.isSuccessCantOperation) = (true, false);
            // Both hands turn about one point. The minute hand's collider is moved 1.5 units up
            // from it, so that it can be grabbed away from the pivot.
            clock.mTrans.Position = clock.hTrans.Position;
            clock.mTrans.Require<BoxCollider2D>().Offset = new Vector2(0, 1.5f);
        });
        Workshop.Get<TimeClock>("a").Check();
        Assert.False(Workshop.Get<TimeClock>("a").IsSuccessed);

        // Twenty past two puts the minute hand at 20 × 6 = 120 degrees and the hour hand at 2 × 30
        // + 20 × 0.5 = 70. Each is set 10 degrees off, one past and one short, and the clock still
        // accepts them.
        shop.Player.Turn("e", 120 + 10);
        shop.Player.Turn("b", 70 - 10);
        Play.SaveScene();
        shop.Restart();
        Assert.True(Workshop.Get<TimeClock>("a").IsSuccessed);

        // Twelve degrees off is too far, so the clock is unsolved again, which also proves that it
        // can still be turned after being restored as solved.
        shop.Player.Turn("e", 120 + 12);
        Assert.False(Workshop.Get<TimeClock>("a").IsSuccessed);
    }

    [Fact]
    public void A_close_up_in_the_scene_goes_with_the_back_button_and_its_first_closing_is_noticed_once()
    {
        int closings = 0;
        using var shop = new Workshop((_, wall) =>
        {
            wall["b"].Node.IsActive = false;
            // The listener is on the close-up itself, which starts hidden, so it counts closings
            // of "b" and not of the block that opens it.
            wall["b"].Solid().Node.Add<ObjDrag>().Node.Add<FirstStateListener>().OnFirstClose += () => closings++;
            wall["a"].Solid().Node.Add(new InterableFeature { GoFeature = wall["b"].Node.Add<GoFeatureBase>() });
        });

        for (int i = 0; i < 2; i++)
        {
            shop.Player.Tap("a");
            shop.Player.Drag(shop.Player.Find("b"), Screen.Center + new Vector2(100 * i, 300));
            shop.Player.Tap("Navigation/back");
        }

        // Two closings are counted once. The second drag ended 100 pixels right of the centre and
        // 300 above it, which at 100 pixels to a unit is (1, 3), and the close-up keeps that place
        // while hidden.
        Assert.Equal((1, false, new Vector3(1, 3, 0)), (closings, Sight.Shows("b"), Vector3.Round(Sight.Named("b").Single().Position)));
    }

    /// <summary>
    /// The first two rows filter by tag alone and the last two by layer alone. In the last row the
    /// mask holds the ball's layer and one more, and the contact must still be turned down.
    /// </summary>
    [Theory]
    [InlineData("ball", 0, true)]
    [InlineData("other", 0, false)]
    [InlineData("", 1 << Layers.Physics, true)]
    [InlineData("", (1 << Layers.Physics) | 1, false)]
    public void A_contact_filter_relays_and_destroys_only_for_what_it_expects(string tag, int layers, bool passes)
    {
        using var game = new TestApp();
        var zone = Node.Create("zone");
        // The ball's lower edge starts at 2 - 0.2 = 1.8 and the zone's top is at 0.5, so it has to
        // fall 1.3 units within the second that is run.
        var ball = Scenes.Active.Add(new Node("ball") { Tag = "ball", Layer = Layers.Physics, LocalPosition = new(0, 2, 0) });
        zone.Add(new Body2D { Kind = BodyKind.Static }).Node.Add(new BoxCollider2D { Size = Vector2.One, IsTrigger = true });
        ball.Add<Body2D>().Node.Add(new CircleCollider2D { Radius = 0.2f });
        Node? met = null;
        zone.Add(new MiscTriggerOrCollision
        {
            isTriggerEnter2D = true,
            isAll = false,
            targetTag = tag,
            targetLayer = layers,
            isAutoDestory = true,
        })
            .OnTriggerEnter2DEvent += other => met = other.Node;

        game.Run(1);

        Assert.Equal((passes, passes), (met == ball, !zone.IsAlive));
    }
}
