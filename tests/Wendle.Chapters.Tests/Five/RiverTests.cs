using Wendle.Chapters.Five;

namespace Wendle.Chapters.Tests.Five;

/// <summary>The river's bridge, played by the pointer from the handle on, with what it needs given.</summary>
public sealed class RiverTests
{
    private static readonly ItemId[] Axes = [Item.GoldenAxe, Item.SilverAxe, Item.IronAxe];

    [Fact]
    public void The_switch_raises_the_river_god_whose_axes_cut_the_vines_and_he_asks_again_if_a_save_came_before_the_answer()
    {
        SavedGame asked;
        using (var five = new FiveGame())
        {
            var game = five.Game;
            game.Player.Settle();
            SceneCtrl.Ins.MoveToScene(2, 2);
            Play.Inventory.AddGoItem(Item.BridgeHandle);
            game.Player.Settle();
            game.Player.Drag(Item.BridgeHandle, onto: "bridge-socket");
            game.Player.Tap("bridge-switch");
            game.Player.Settle();
            Assert.True(Sight.Shows("river-god"));

            // Any save while he waits: a hint unlocked, or the river god's own rise.
            Play.SaveScene();
            asked = game.SavesNow();

            Answer(game);
            Assert.Equal(Axes, Axes.Where(Holds));
            Assert.True(Play.IsHintComplete(Hint.RiverGod));
            Assert.False(Sight.Shows("river-god"));

            foreach (var (i, axe) in Axes.Index())
            {
                game.Player.Drag(axe, onto: $"vine-{i + 1}");
                game.Player.Settle();
            }

            Assert.True(Holds(Item.Scabbard));
            Assert.True(Play.IsHintComplete(Hint.VinesCut));
            game.Player.Tap("crossing");
            game.Player.Settle();
            Assert.Equal(new Int2(3, 0), SceneCtrl.Ins.SceneIndex);
            Assert.Equal([Item.Scabbard], Play.Inventory.ListUIObjItems.Select(cell => cell.ItemID));
        }

        using var again = new FiveGame(asked);
        again.Game.Player.Settle();
        Assert.False(Sight.Shows("bridge-switch"));
        Answer(again.Game);
        Assert.Equal(Axes, Axes.Where(Holds));
    }

    /// <summary>The answer can be given once the river god has asked both his questions.</summary>
    private static void Answer(GameRun game)
    {
        game.Run(11);
        Assert.True(UICtrl.Ins.UICtrl_Feature.OpenPanel is not null);
        game.Player.Tap("axe-button-silver");
        game.Player.Settle();
    }

    private static bool Holds(ItemId item) => Play.Inventory.FindGoItem(item) is not null;
}
