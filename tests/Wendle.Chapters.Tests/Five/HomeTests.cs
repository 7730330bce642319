using Wendle.Chapters.Five;

namespace Wendle.Chapters.Tests.Five;

/// <summary>Steps of the home that the walkthrough does not reach yet, played by the pointer with what they need given.</summary>
public sealed class HomeTests
{
    private static readonly (ItemId Piece, string Place, int Room, int Wall)[] Pieces =
        [(Item.PieceSofa, "under-sofa", 0, 2), (Item.PieceFridge, "under-fridge", 0, 1), (Item.PieceBed, "under-bed", 1, 0)];

    [Fact]
    public void The_ruler_fishes_out_each_piece_and_a_cat_whose_last_piece_a_save_caught_is_finished_on_restore()
    {
        SavedGame caught;
        using (var five = new FiveGame())
        {
            var game = five.Game;
            game.Player.Settle();
            Play.Inventory.AddGoItem(Item.Ruler);
            game.Player.Settle();
            foreach (var (_, place, room, wall) in Pieces)
            {
                Assert.False(Sight.Named(place).Single().Children[0].Get<InterableGet>()!.CanGet);
                GoTo(game, room, wall);
                game.Player.Drag(Item.Ruler, onto: place);
                game.Player.Settle();
            }

            Assert.Equal((false, true), (Holds(Item.Ruler), Pieces.All(piece => Holds(piece.Piece))));
            Assert.True(Play.IsHintComplete(Hint.PiecesFished));

            GoTo(game, 1, 1);
            game.Player.Tap("tangram-board");
            game.Player.Settle();
            game.Player.Drag(Item.PieceSofa, onto: "5134");
            game.Player.Settle();
            Assert.True(Holds(Item.PieceSofa));
            foreach (var (piece, _, _, _) in Pieces)
            {
                game.Player.Drag(piece, onto: $"{(int)piece}");
                game.Run(0.1f);
            }

            Play.SaveScene();
            caught = game.SavesNow();
        }

        using var again = new FiveGame(caught);
        again.Game.Player.Settle();
        Assert.True(Holds(Item.Tangram));
        Assert.True(Play.IsHintComplete(Hint.TangramDone));
        Assert.False(Sight.Shows("tangram-board"));
    }

    [Fact]
    public void The_pencil_winds_the_tape_even_when_a_save_caught_it_winding_and_the_lolly_is_eaten_down_to_its_stick()
    {
        SavedGame caught;
        using (var five = new FiveGame())
        {
            var game = five.Game;
            game.Player.Settle();
            Play.Inventory.AddGoItem(Item.Pencil);
            Play.Inventory.AddGoItem(Item.IceLolly);
            game.Player.Settle();
            game.Player.Drag(Item.Pencil, onto: "tape-spill");
            game.Run(0.5f);
            Assert.True(Sight.Shows("tape-loops"));
            Play.SaveScene();
            caught = game.SavesNow();

            game.Player.Settle();
            Assert.True(Holds(Item.WoundTape));
            game.Player.StandBack();
            game.Player.Use(Item.IceLolly);
            game.Player.Settle();
            Assert.Equal((false, true), (Holds(Item.IceLolly), Holds(Item.LollyStick)));
            Assert.True(Play.IsHintComplete(Hint.LollyEaten));
        }

        using var again = new FiveGame(caught);
        again.Game.Player.Settle();
        Assert.Equal((true, false), (Holds(Item.WoundTape), Sight.Shows("tape-spill")));
    }

    private static bool Holds(ItemId item) => Play.Inventory.FindGoItem(item) is not null;

    private static void GoTo(GameRun game, int room, int wall)
    {
        game.Player.StandBack();
        if (SceneCtrl.Ins.SceneIndex.X != room)
        {
            game.Player.Face(room == 1 ? 3 : 1);
            game.Player.Tap(room == 1 ? "bedroom-door" : "bedroom-way-out");
            game.Player.Settle();
        }

        game.Player.Face(wall);
    }
}
