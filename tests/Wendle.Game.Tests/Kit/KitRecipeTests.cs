/*
 * Shows how things a chapter needs can be put together from existing parts: a piece that notices
 * what it crosses, items held several times, copies of a hidden template and a strip slid by its
 * texture offset. Each test builds its arrangement in a Workshop and checks the outcome through
 * the player, the inventory, the visible nodes or the colour of pixels. Three of them also take
 * pictures for an album.
 */
using Wendle.Chapters.One;

namespace Wendle.Game.Tests.Kit;

/// <summary>What a chapter builds from the kit's parts without a call of its own, played as the chapters play it.</summary>
public sealed class KitRecipeTests
{
    [Fact]
    public void A_piece_carried_across_a_row_is_heard_by_each_thing_it_passes_over_and_then_goes_home()
    {
        List<string> crossed = [];
        DragPiece eraser = null!;
        using var shop = new Workshop((_, wall) =>
        {
            eraser = wall["a"].Piece();
            foreach (string cell in new[] { "b", "c", "d", "e", "f" })
            {
                EventListener.Execute(wall[cell].Solid().Node).OnEnter.Add(pointer =>
                {
                    // The handler hears the pointer whether or not it carries anything, so the
                    // cell counts only when the piece being dragged is the eraser.
                    if (DragPiece.Of(pointer) == eraser)
                        crossed.Add(cell);
                });
            }
        });
        var album = new Album(shop.Game, "kit/eraser");
        shop.Player.Settle();
        var home = eraser.Node.LocalPosition;
        var (from, to) = (shop.Player.Find("a"), shop.Player.Find("e"));

        shop.Game.Send(InputEvent.Press(from));
        // The pointer moves in 24 small steps because a single jump to the end would skip the
        // blocks between. It stops on "e", so "f" must stay out of the list.
        for (int step = 1; step <= 24; step++)
            shop.Game.Send(InputEvent.Move(Vector2.Lerp(from, to, step / 24f)));
        album.Take("carried over four blocks");
        shop.Game.Send(InputEvent.Release(to));
        shop.Game.Run(0.5f);

        Assert.Equal(["b", "c", "d", "e"], crossed);
        Assert.Equal(home, eraser.Node.LocalPosition);
    }

    [Fact]
    public void Several_cells_of_one_item_are_counted_and_come_back_from_a_save()
    {
        using var shop = new Workshop();
        shop.Give(Item.Coin, Item.Camera, Item.Coin);
        // The camera lies between the two coins, so the count cannot depend on equal items being
        // next to each other.
        Assert.Equal(2, Play.Inventory.GetAllItemCount(Item.Coin, out var cells));
        Assert.All(cells, cell => Assert.Equal(Item.Coin, cell.ItemID));

        Play.SaveScene();
        shop.Restart();

        Assert.Equal(2, Play.Inventory.GetAllItemCount(Item.Coin, out _));
        Assert.Equal(1, Play.Inventory.GetAllItemCount(Item.Camera, out _));
    }

    [Fact]
    public void Copies_of_a_hidden_template_show_where_they_are_put_and_end_with_the_scene()
    {
        Node template = null!;
        using var shop = new Workshop((_, wall) => (template = wall["b"].Node).IsActive = false);
        var album = new Album(shop.Game, "kit/copies");
        shop.Player.Settle();

        var copies = Enumerable.Range(0, 3).Select(n =>
        {
            var copy = template.Copy(template.Parent);
            (copy.IsActive, copy.LocalPosition) = (true, template.LocalPosition + new Vector3(n * 1.5f, 3, 0));
            // ToList below makes the copies once, at this point; left as a lazy query, each later
            // walk through them would make three more.
            return copy;
        }).ToList();
        shop.Game.Run(0.1f);
        album.Take("three copies of a hidden block");

        Assert.False(Sight.IsVisible(template));
        Assert.All(copies, copy => Assert.True(Sight.IsVisible(copy)));
        // Three copies and the template, since the search by name finds hidden nodes too. After
        // the restart only the template is left.
        Assert.Equal(4, Sight.Named("b").Count());
        shop.Restart();
        Assert.Single(Sight.Named("b"));
    }

    /// <summary>
    /// The tip is 30 pixels in from the right end of a 320 pixel bar, so it starts at 160 - 30 =
    /// 130. An offset of 0.5 slides the picture left by 160, to -30. An offset of 1.5 adds a whole
    /// turn and ends there too, and -0.5 slides it right to 290, which wraps round to -30.
    /// </summary>
    [Theory]
    [InlineData(0, 130)]
    [InlineData(0.5f, -30)]
    [InlineData(1.5f, -30)]
    [InlineData(-0.5f, -30)]
    public void A_strip_slid_by_its_texture_offset_wraps_round_within_its_own_picture(float offset, float tipAt)
    {
        using var shop = new Workshop(
            (_, wall) => wall["ring"].Sprite.Material.TextureOffset = new Vector2(offset, 0),
            firstWall: Gestures.GestureWall.Drawing());
        var album = new Album(shop.Game, $"kit/strip slid {offset}");
        shop.Player.Settle();
        var middle = Sight.ScreenPointOf(Sight.Named("ring").Single());
        album.Take("the bar's red tip");

        // The bar is 320 pixels of wood with a red tip 30 pixels in from its right end.
        Assert.Equal(Color.FromBytes(200, 64, 46), shop.Game.ColorAt(middle + new Vector2(tipAt, 0)));
        // Sixty pixels left of the tip there must be plain wood, so the tip has moved and not
        // merely been smeared along the bar.
        Assert.Equal(Color.FromBytes(138, 90, 50), shop.Game.ColorAt(middle + new Vector2(tipAt - 60, 0)));
    }
}
