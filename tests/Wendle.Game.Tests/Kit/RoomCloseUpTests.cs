/*
 * Plays one puzzle with the pointer, from opening a close-up on a wall to dropping its coin on its
 * lock and going back, then saves, restarts and looks at the close-up again. The setup callback
 * builds the close-up and ties it to the wall's object; the taps after it depend on one another,
 * since the coin has to be in the bar before it can be dragged.
 */
using Wendle.Chapters.One;

namespace Wendle.Game.Tests.Kit;

public class RoomCloseUpTests
{
    private static readonly Drawing Chest = Drawn.Of(
        "chest",
        Drawn.Backdrop("chest-inside", 0x3b2a20),
        new("chest-coin", -200, 300, 160, 0xd9b04a),
        new("chest-lock", 200, -300, 200, 0x7a8590));

    [Fact]
    public void A_close_up_in_the_room_covers_its_wall_until_back_is_pressed_and_its_objects_are_saved_as_the_room_s()
    {
        using var shop = new Workshop((_, wall) =>
        {
            var chest = new GoFeatureBase();
            var inside = wall.AddCloseUp(Chest, chest);
            inside["chest-coin"].PickUp(Item.Coin);
            inside["chest-lock"].DropTarget(Workshop.TakesCoin);
            wall["a"].Opens(chest);
        });

        shop.Player.Tap("a");
        Assert.Null(Player.Reach("a"));
        Assert.Null(Player.Reach("Navigation/next"));
        shop.Player.Tap("chest-coin");
        Assert.Equal([Item.Coin], Workshop.Bar);
        shop.Player.Tap("chest");
        Assert.Equal("", Workshop.TipShown);
        shop.Player.Drag(Item.Coin, onto: "chest-lock");
        Assert.Empty(Workshop.Bar);
        shop.Player.Tap("Navigation/back");
        Assert.NotNull(Player.Reach("a"));
        Assert.NotNull(Player.Reach("Navigation/next"));

        Play.SaveScene();
        shop.Restart();
        // The close-up is opened again first: while it is closed its coin would be out of reach
        // anyway, and the null below would prove nothing about the save.
        shop.Player.Tap("a");
        Assert.Null(Player.Reach("chest-coin"));
        Assert.True(Workshop.Get<InterableDropTip>("chest-lock").IsDropSuccess);
    }
}
