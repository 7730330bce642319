/*
 * Plays chapter one through the player's pointer, once from the opening screen to the end and
 * otherwise from a save that Start places at the chapter's beginning. Each test owns its GameRun
 * and disposes it, while the inventory, scene and tip bar are reached through statics, so the game
 * has to be started before they are touched. Items are put straight into the inventory, which
 * reaches a situation without solving what leads to it.
 */
using Wendle.Chapters.One;
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.One;

/// <summary>
/// Chapter one as a new player meets it: straight from the prologue, with what catches the eye, and with the mistakes that are easy
/// to make.
/// </summary>
public sealed class MistakeTests
{
    [Fact]
    public void A_new_player_gets_from_the_statement_through_the_prologue_to_the_end()
    {
        using var game = new GameRun();
        game.Player.StartGame();
        new PrologueWalkthrough(game).Finish();

        new OneWalkthrough(game).Finish();

        // Finishing the chapter saves the index of the scene after it, so the saved index proves
        // completion.
        Assert.Equal(BuildIndex.FirstChapter + 1, Saves.Scene.GetPlaySceneIndex());
    }

    [Fact]
    public void The_camera_is_kept_until_the_mirror_is_clear()
    {
        using var game = Start();
        game.Player.Settle();
        Play.Inventory.AddGoItem(Item.Camera);

        game.Player.Use(Item.Camera);
        game.Player.Settle();

        Assert.True(StoryCtrl.Ins.IsPlayEndStory(Story.NothingToPhotograph));
        // Using the camera too early plays the remark but must not spend the item.
        Assert.NotNull(Play.Inventory.FindGoItem(Item.Camera));
    }

    /// <summary>
    /// Each row gives the item, the room and wall where it is tried, the target and a fragment of
    /// the expected tip. The last drops the coin on lamp-plum in room 0, wall 0, and expects "won't
    /// light".
    /// </summary>
    [Theory]
    [InlineData(Item.Clapper, 0, 3, "mute-bell", "in my hand")]
    [InlineData(Item.Bell, 0, 3, "front-door", "the mirror")]
    [InlineData(Item.Crank, 2, 0, "bicycle", "the well")]
    [InlineData(Item.Crank, 2, 0, "chain-wheel", "the well")]
    [InlineData(Item.Cord, 0, 0, "hatch", "The clock has to open it")]
    [InlineData(Item.Coin, 0, 0, "lamp-plum", "won't light")]
    public void A_reasonable_mistake_gets_a_nudge_and_costs_nothing(ItemId item, int room, int wall, string target, string nudge)
    {
        using var game = Start();
        game.Player.Settle();
        Play.Inventory.AddGoItem(item);
        SceneCtrl.Ins.MoveToScene(room, wall);
        game.Player.Settle();

        game.Player.Drag(item, onto: target);

        Assert.Contains(nudge, UICtrl.Ins.UICtrlView_Tips.view_Tips.TextTip.Content);
        game.Run(1);
        Assert.NotNull(Player.Reach($"Inventory/{(int)item}"));
    }

    [Theory]
    [InlineData("chest", "herb drawers")]
    [InlineData("chest-cushion", "cushion")]
    [InlineData("oil-can", "clock oil")]
    public void Each_thing_that_looks_worth_a_tap_has_a_line_of_its_own(string thing, string line)
    {
        using var game = Start();
        game.Player.Settle();
        // The oil can is sought at room 1, wall 1, and the other things at room 0, wall 0, so a
        // row for a thing elsewhere needs another case here.
        SceneCtrl.Ins.MoveToScene(thing == "oil-can" ? 1 : 0, thing == "oil-can" ? 1 : 0);
        game.Player.Settle();

        game.Player.Tap(thing);

        Assert.Contains(line, UICtrl.Ins.UICtrlView_Tips.view_Tips.TextTip.Content);
    }

    [Fact]
    public void An_item_dropped_on_another_in_the_bar_combines_with_it_or_is_told_why_not()
    {
        using var game = Start();
        game.Player.Settle();
        Play.Inventory.AddGoItem(Item.MuteBell);
        Play.Inventory.AddGoItem(Item.Clapper);
        Play.Inventory.AddGoItem(Item.Coin);
        game.Player.Settle();

        // The refused pair goes first, because joining the clapper to the mute bell uses the mute
        // bell up.
        game.Player.Drag(Item.Coin, onto: $"Inventory/{Item.MuteBell}");
        Assert.Contains("don't go together", UICtrl.Ins.UICtrlView_Tips.view_Tips.TextTip.Content);
        game.Player.Drag(Item.Clapper, onto: $"Inventory/{Item.MuteBell}");
        game.Run(1);

        Assert.NotNull(Play.Inventory.FindGoItem(Item.Bell));
        Assert.Null(Play.Inventory.FindGoItem(Item.MuteBell));
        Assert.NotNull(Play.Inventory.FindGoItem(Item.Coin));
    }

    /// <summary>
    /// Begins at a chapter one save, so the prologue need not be played; the caller disposes the
    /// run.
    /// </summary>
    private static GameRun Start()
    {
        var game = new GameRun(saves: SavedGame.At(BuildIndex.FirstChapter));
        game.Player.StartGame();
        return game;
    }
}
