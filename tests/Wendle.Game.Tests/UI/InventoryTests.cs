/*
 * Drives the item bar and the close-up with a simulated pointer and checks what the bar holds,
 * announces, saves and shows. xUnit builds a new instance for each test case, so each boots a
 * Workshop of its own and disposes it afterwards. Play.Inventory and Workshop.UI are static and
 * reach the running game, so after Restart they are read afresh.
 */
using Wendle.Chapters.One;

namespace Wendle.Game.Tests.UI;

public sealed class InventoryTests : IDisposable
{
    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Items_split_combine_and_change_and_each_new_one_is_announced_once()
    {
        List<ItemId> firsts = [];
        Play.Inventory.OnFirstGetNewItemEvent += firsts.Add;
        shop.Give(Item.TeaTin, Item.MuteBell, Item.Photograph);

        shop.Player.Use(Item.TeaTin);
        shop.Player.Inspect(Item.MuteBell);
        // The button fits no rule of the bell and stays in the bar; the clapper is what makes
        // Bell.
        shop.Player.Drag(Item.JadeButton, onto: "item/picture");
        shop.Player.Drag(Item.Clapper, onto: "item/picture");
        shop.Game.Run(1);
        shop.Player.Use(Item.Photograph);
        shop.Player.Tap("item/action");

        // Use turns the photograph over and the second tap turns it back, so the bar holds
        // Photograph again, and its return isn't announced.
        Assert.Equal([Item.Photograph, Item.JadeButton, Item.Bell], Workshop.Bar);
        Assert.Equal([Item.TeaTin, Item.MuteBell, Item.Photograph, Item.Clapper, Item.JadeButton, Item.Bell, Item.PhotographBack], firsts);
    }

    [Fact]
    public void An_item_let_go_while_something_plays_goes_back_with_the_sound_of_a_refusal()
    {
        shop.Give(Item.Coin);
        var cell = Sight.ScreenPointOf(Play.Inventory.FindGoItem(Item.Coin)!.Node);
        shop.Game.Send(InputEvent.Press(cell));
        shop.Game.Send(InputEvent.Move(cell + new Vector2(0, 300)));
        shop.Game.Step();

        // The lock covers one frame of the drag and is gone before the pointer lets go, so the
        // refusal can't depend on input being locked at the release.
        var hold = Play.LockInput();
        shop.Game.Step();
        hold.Release();
        shop.Game.Send(InputEvent.Release(cell + new Vector2(0, 300)));
        shop.Game.Step();

        Assert.Contains(Scenes.Active.GetAll<SoundSource>(), source => source.Clip?.Name == "c_cuowu" && source.IsPlaying);
        shop.Game.Run(0.5f);
        Assert.True(Play.Inventory.FindGoItem(Item.Coin)!.itemImg.Enabled);
    }

    [Fact]
    public void A_save_in_the_middle_of_a_combination_keeps_its_product()
    {
        shop.Give(Item.MuteBell, Item.Clapper);
        shop.Player.Inspect(Item.MuteBell);
        // Saving from inside the drop event catches the combination under way; Restart then boots
        // from the files on disk, a quarter of a second after the drop.
        EventListener.Execute(Workshop.UI.UICtrlView_ObjInfo.view_ObjInfo.ImageObj).OnDrop.Add(_ => Play.SaveScene());

        shop.Player.Drag(Item.Clapper, onto: "item/picture");
        shop.Restart();

        Assert.Equal([Item.Bell], Workshop.Bar);
    }

    [Fact]
    public void An_items_command_reaches_the_bus_and_its_extra_hint_stays_unlocked()
    {
        EventData? sent = null;
        EventMgr.RegisterEvent(EventCMD.TriggerEvent, data => sent = data);
        shop.Give(Item.Diary, Item.Coin);
        shop.Player.Use(Item.Diary);
        Assert.Equal((Trigger.Book1_1, (int)Item.Diary), (sent?.stringValue, sent?.intValue));

        shop.Player.Inspect(Item.Coin);
        shop.Player.Tap("extra-hint");
        shop.Restart();
        shop.Player.Inspect(Item.Coin);

        Assert.StartsWith("<b>", Workshop.UI.UICtrlView_ObjInfo.view_ObjInfo.Textinfo.Content);
        Assert.Equal((false, 2), (Sight.Shows("extra-hint"), Workshop.Bar.Length));
    }

    /// <summary>
    /// Six cells leave two steps of scroll, and the bar starts at its right end, 1. A drag of 200
    /// moves one cell, to 0.5; 90 springs back to 1; 900 stops at 0. The steep 200 by 200 doesn't
    /// scroll.
    /// </summary>
    [Theory]
    [InlineData(200, 60, 0.5f)]
    [InlineData(90, 0, 1)]
    [InlineData(900, -40, 0)]
    [InlineData(200, 200, 1)]
    public void A_flat_drag_scrolls_to_a_whole_cell_and_a_steep_one_pulls_an_item(float dx, float dy, float position)
    {
        shop.Give(Item.Coin, Item.Cord, Item.Chain, Item.Crank, Item.Tape, Item.Hammer);

        shop.Player.Swipe($"Inventory/{(int)Item.Chain}", new Vector2(dx, dy));

        Assert.Equal(position, Play.Inventory.view_ObjList.scrollView.HorizontalPosition, 0.001f);
        Assert.All(Play.Inventory.ListUIObjItems, cell => Assert.True(cell.itemImg.Enabled));
    }

    [Fact]
    public void An_arrow_shows_where_more_cells_lie_and_brings_in_the_next()
    {
        shop.Give(Item.Coin, Item.Cord, Item.Chain, Item.Crank);
        Assert.Equal((false, false), Arrows());
        shop.Give(Item.Tape, Item.Hammer);
        // Four cells fit, so six leave two out on the left, and it takes two taps to reach the
        // coin, the first given.
        Assert.Equal((true, false), Arrows());

        shop.Player.Tap("more-left");
        Assert.Equal((true, true), Arrows());
        shop.Player.Tap("more-left");
        Assert.Equal((false, true), Arrows());
        Assert.NotNull(Player.Reach($"Inventory/{(int)Item.Coin}"));

        // As large a target as any other, though drawn narrow beside the cells.
        var hit = Sight.Named("more-right").Single().Require<LayerImage>().HitBox!.Value;
        Assert.True(hit is { Width: >= 96, Height: >= 96 }, $"{hit}");

        (bool, bool) Arrows()
        {
            shop.Player.Wait(0.5f);
            return (Sight.Shows("more-left"), Sight.Shows("more-right"));
        }
    }

    [Fact]
    public void The_bar_comes_back_after_a_dialogue_and_the_hint_view_have_overlapped()
    {
        shop.Give(Item.Coin);
        shop.Player.Tap("hint-open");
        Play.Story(Chapters.One.Story.MatchesFound);
        shop.Player.Settle();
        // The story is over but the hint view is still open, so the bar must stay hidden until
        // that closes too.
        Assert.False(Sight.Shows("Inventory"));

        shop.Player.Tap("hint-view/close");

        Assert.True(Sight.Shows("Inventory"));
    }
}
