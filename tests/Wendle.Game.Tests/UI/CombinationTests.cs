/*
 * Checks how a drop on an item's close-up picks among several combination rules, by rewriting one
 * row of the loaded item table and then reading the bar and the drop event.
 */
using Wendle.Chapters.One;

namespace Wendle.Game.Tests.UI;

public sealed class CombinationTests
{
    [Theory]
    [InlineData(Item.Clapper, Item.Bell)]
    [InlineData(Item.Chain, Item.Crank)]
    public void An_item_of_several_rules_follows_the_one_that_its_ingredient_matches_and_says_which(ItemId ingredient, ItemId product)
    {
        using var shop = new Workshop();
        var bell = Workshop.Rows<Table_config_item, Table_config_item.TableData>().Single(row => row.ID == (int)Item.MuteBell);
        // The first rule is keyed 1 followed by the chain's id, so a partial match would yield
        // Tape instead of Crank.
        bell.interTarget = $"1{(int)Item.Chain}={(int)Item.Tape},{(int)Item.Chain}={(int)Item.Crank},{(int)Item.Clapper}={(int)Item.Bell}";
        List<string> told = [];
        Workshop.UI.UICtrlView_ObjInfo.OnDropFuseEvent += told.Add;
        shop.Give(Item.MuteBell, ingredient);

        shop.Player.Inspect(Item.MuteBell);
        shop.Player.Drag(ingredient, onto: "item/picture");
        shop.Game.Run(1);

        Assert.Equal([product], Workshop.Bar);
        Assert.Equal([$"{(int)ingredient}={(int)product}"], told);
    }
}
