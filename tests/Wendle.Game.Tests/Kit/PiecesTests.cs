/*
 * Plays the parts that are carried by hand: items from the bar or a tray, loose pieces, tiles
 * dragged as copies, and targets that take items. Two tests lay out one drawn board in a close-up,
 * and the third uses the blocks of the room itself. All follow one pattern: drop something where
 * it is refused and see it return, then drop it where it belongs and see it stay. The short waits
 * after a drop give the thing time to travel back or settle before it is looked at.
 */
using Wendle.Chapters.One;

namespace Wendle.Game.Tests.Kit;

public class PiecesTests
{
    /// <summary>
    /// One board serves both close-up tests; each gives behaviour only to the layers it needs, and
    /// the rest are mere pictures.
    /// </summary>
    private static readonly Drawing Board = Drawn.Of(
        "board",
        Drawn.Backdrop("board-back", 0x2c3b33),
        new("tray-1", -300, 650, 160, 0x55483a),
        new("tray-2", -100, 650, 160, 0x55483a),
        new("slot-1", -300, 250, 180, 0x8a7a5c),
        new("slot-2", -100, 250, 180, 0x8a7a5c),
        new("tile", 300, 650, 140, 0xc0392b),
        new("cell", 300, 250, 180, 0xe8e0cc),
        new("piece", -300, -250, 140, 0x2e86c1),
        new("wrong-hole", 0, -250, 180, 0x4d5656),
        new("hole", 300, -250, 180, 0x1b4f72),
        new("gift", 0, -600, 140, 0xd4ac0d),
        new("keyhole", 300, -600, 140, 0x17202a));

    [Fact]
    public void Slots_take_their_own_items_from_the_bar_or_from_a_tray_dragged_any_way_and_send_the_rest_back()
    {
        var taken = new List<ItemId>();
        using var shop = new Workshop((kit, wall) =>
        {
            var panel = new UI_PanelFeatureBase();
            var sheet = kit.AddCloseUp(Board, panel);
            UIObjItem[] tray = [sheet["tray-1"].TrayCell(), sheet["tray-2"].TrayCell()];
            ItemId[] items = [Item.Coin, Item.Cord];
            // The tray is filled each time the panel is shown: a cell appears only if its item is
            // in the bar at that moment, so the items must be given before "a" is tapped.
            panel.OnShowFeatureEvent += () =>
            {
                foreach (var (cell, item) in tray.Zip(items))
                {
                    cell.Node.IsActive = Play.Inventory.FindGoItem(item) is not null;
                    cell.SetData(item);
                }
            };
            foreach (var (slot, item) in new[] { sheet["slot-1"], sheet["slot-2"] }.Zip(items))
                slot.ItemSlot(item).OnTaken += cell => taken.Add(cell.ItemID);
            wall["a"].Opens(panel);
        });
        shop.Give(Item.Coin, Item.Cord);
        shop.Player.Tap("a");
        var home = Sight.ScreenPointOf(Sight.Named("tray-1").Single());

        // The first cell holds the coin but the second slot wants the cord, so the coin must stay
        // in the bar and the cell must return to the spot measured above.
        shop.Player.Drag("tray-1", onto: "slot-2");
        shop.Player.Wait(0.3f);
        Assert.Equal([Item.Coin, Item.Cord], Workshop.Bar);
        Assert.Empty(taken);
        Assert.Equal(home, Player.Reach("tray-1"));

        // One item comes from the tray and one from the bar. Both ways must fill the slot, report
        // the item once and take it out of the bar.
        shop.Player.Drag("tray-1", onto: "slot-1");
        shop.Player.Drag(Item.Cord, onto: "slot-2");
        shop.Player.Wait(0.3f);
        Assert.Equal([Item.Coin, Item.Cord], taken);
        Assert.Empty(Workshop.Bar);
        Assert.Null(Player.Reach("tray-1"));
        // Looks for the dragged picture by the item's name, since it is a separate thing from the
        // tray cell.
        Assert.False(Sight.Shows($"{Item.Coin}"), "The picture dragged out of the tray is left behind.");
    }

    [Fact]
    public void A_piece_goes_back_unless_its_slot_takes_it_a_tile_is_dragged_as_a_copy_and_parts_give_and_take_items()
    {
        using var shop = new Workshop((kit, wall) =>
        {
            var panel = new UI_PanelFeatureBase();
            var sheet = kit.AddCloseUp(Board, panel);
            var piece = sheet["piece"].Piece();
            sheet["wrong-hole"].PieceSlot(_ => false);
            // The slot decides by comparing the piece itself, while the wrong hole turns
            // everything down.
            sheet["hole"].PieceSlot(accepted => accepted == piece);
            sheet["tile"].CopiedTile();
            var cell = sheet["cell"].Solid();
            // The cell takes over the picture of the dragged copy. If what is dropped is no copy,
            // or has no picture, the cell keeps its own.
            EventListener.Execute(cell.Node).OnDrop.Add(pointer => cell.Sprite = CopyDrag.Of(pointer)?.Copy?.Sprite ?? cell.Sprite);
            sheet["gift"].PickUp(Item.Hammer);
            sheet["keyhole"].DropTarget(Workshop.TakesCoin);
            wall["a"].Opens(panel);
        });
        shop.Player.Tap("a");
        var start = Player.Reach("piece");

        shop.Player.Drag("piece", onto: "wrong-hole");
        shop.Player.Wait(0.3f);
        Assert.Equal(start, Player.Reach("piece"));

        shop.Player.Drag("piece", onto: "hole");
        shop.Player.Wait(0.3f);
        var hole = Sight.Named("hole").Single();
        // An accepted piece becomes a child of its slot and sits on its centre.
        Assert.Equal(hole, Sight.Named("piece").Single().Parent);
        Assert.Equal(Sight.ScreenPointOf(hole), Sight.ScreenPointOf(Sight.Named("piece").Single()));

        shop.Player.Drag("tile", onto: "cell");
        Assert.Equal("tile", Workshop.Get<LayerImage>("cell").Sprite?.Name);
        // Only one tile may be left: the copy goes away after the drop and the tile itself never
        // left its place, so it can be dragged again.
        Assert.Single(Sight.Named("tile"));
        Assert.NotNull(Player.Reach("tile"));

        shop.Player.Tap("gift");
        shop.Give(Item.Coin);
        // The hammer picked up from the gift doubles as the wrong item here; it is nudged back and
        // must still be in the bar after the coin is taken.
        shop.Player.Drag(Item.Hammer, onto: "keyhole");
        Assert.Equal("nudge", Workshop.TipShown);
        shop.Player.Drag(Item.Coin, onto: "keyhole");
        Assert.Equal([Item.Hammer], Workshop.Bar);
        Play.SaveScene();
        shop.Restart();
        shop.Player.Tap("a");
        // After the restart the gift must not be offered a second time, and the keyhole must still
        // count as done.
        Assert.Null(Player.Reach("gift"));
        Assert.True(Workshop.Get<InterableDropTip>("keyhole").IsDropSuccess);
    }

    [Fact]
    public void Pieces_in_the_room_snap_onto_their_own_slots_and_return_there_when_carried_off()
    {
        using var shop = new Workshop((_, wall) =>
        {
            var (a, b) = (wall["a"].Piece(), wall["b"].Piece());
            wall["e"].PieceSlot(piece => piece == a);
            wall["f"].PieceSlot(piece => piece == b);
        });
        var start = Sight.Named("a").Single().Position;

        // Slot "f" takes only piece "b", so "a" has to travel back to where it started.
        shop.Player.Drag("a", onto: "f");
        shop.Player.Wait(0.4f);
        Assert.Equal(start, Sight.Named("a").Single().Position);

        shop.Player.Drag("a", onto: "e");
        // Dropped over no slot this time. The piece must return to slot "e", which became its home
        // when it was accepted, and not to its first position.
        shop.Player.Drag(shop.Player.Find("a"), Screen.Center + new Vector2(0, 500));
        shop.Player.Wait(0.4f);
        var (piece, slot) = (Sight.Named("a").Single(), Sight.Named("e").Single());
        Assert.Equal(slot, piece.Parent);
        Assert.Equal(Vector3.Zero, piece.LocalPosition);
        // Being in its slot does not lock the piece; the player can still pick it up.
        Assert.NotNull(Player.Reach("a"));
    }
}
