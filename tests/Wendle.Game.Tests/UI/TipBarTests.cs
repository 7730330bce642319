using Wendle.Chapters.One;

namespace Wendle.Game.Tests.UI;

public sealed class TipBarTests
{
    [Fact]
    public void A_short_tip_stands_still_for_its_whole_reading_time_after_it_has_blinked_in()
    {
        using var shop = new Workshop((_, wall) => wall["a"].DropTarget(Workshop.TakesCoin));
        shop.Give(Item.Cord);
        var text = Workshop.UI.UICtrlView_Tips.view_Tips.TextTip;

        // The drag itself lets a quarter of a second pass; the blink takes the next fraction of one.
        shop.Player.Drag(Item.Cord, onto: "a");
        shop.Game.Run(0.15f);
        Assert.Equal("wrong", Workshop.TipShown);

        shop.Game.Run(1.4f);
        Assert.Equal(("wrong", 1f), (Workshop.TipShown, text.Color.A));

        shop.Game.Run(0.2f);
        Assert.Equal("", Workshop.TipShown);
    }
}
