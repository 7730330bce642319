/*
 * Plays single steps of the home with the items they need put straight into the bag, then saves,
 * disposes the game and starts another from that save to see what was kept. Several saves are
 * taken while a step is still running, so the restored game has to finish it. GoTo brings the
 * player to a wall in either room, and Holds and Home read the bag and the scene of the running
 * game through static entry points, which is why one game is disposed before the next begins.
 */
using Wendle.Chapters.Five;
using Wendle.Chapters.Five.CloseUps;
using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Chapters.Tests.Five;

/// <summary>Steps of the home that the walkthrough does not reach yet, played by the pointer with what they need given.</summary>
public sealed class HomeTests
{
    /// <summary>
    /// Room and Wall are what GoTo needs to face the place where the piece lies.
    /// </summary>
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
                // The piece must be out of reach by hand, or the ruler would not be what brings it
                // out.
                Assert.False(Sight.Named(place).Single().Children[0].Get<InterableGet>()!.CanGet);
                GoTo(game, room, wall);
                game.Player.Drag(Item.Ruler, onto: place);
                game.Player.Settle();
            }

            // The ruler serves three times and leaves the bag only with the last piece; had it
            // gone sooner, the next drag in the loop would have had nothing to drag.
            Assert.Equal((false, true), (Holds(Item.Ruler), Pieces.All(piece => Holds(piece.Piece))));
            Assert.True(Play.IsHintComplete(Hint.PiecesFished));

            GoTo(game, 1, 1);
            game.Player.Tap("tangram-board");
            game.Player.Settle();
            // Each piece belongs on the spot named after its own item number, as in the loop
            // below. Dropped on another spot, it has to stay in the bag.
            game.Player.Drag(Item.PieceSofa, onto: "5134");
            game.Player.Settle();
            Assert.True(Holds(Item.PieceSofa));
            foreach (var (piece, _, _, _) in Pieces)
            {
                game.Player.Drag(piece, onto: $"{(int)piece}");
                // A tenth of a second and no Settle, so that the save below catches the last piece
                // just put down and the cat not yet finished.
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
            // Half a second leaves the tape in the middle of its winding for the save. This game
            // then plays on, so the undisturbed winding is checked as well as the restored one.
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

    [Theory]
    [InlineData(Item.ClockBattery)]
    [InlineData(Item.Battery)]
    public void Either_battery_opens_the_handheld_which_opens_again_from_its_lid_after_a_reload_until_won(ItemId battery)
    {
        SavedGame left;
        using (var five = new FiveGame())
        {
            var game = five.Game;
            game.Player.Settle();
            Play.Inventory.AddGoItem(battery);
            game.Player.Settle();
            GoTo(game, 0, 2);
            game.Player.Drag(battery, onto: "handheld");
            game.Player.Settle();
            Assert.True(Sight.Shows("screen-start"));
            // The battery is spent when the handheld opens, so after the reload a tap on the lid
            // alone has to open it.
            Assert.False(Holds(battery));
            game.Player.Tap("back");
            game.Player.Settle();
            Assert.False(Sight.Shows("handheld-body"));
            Play.SaveScene();
            left = game.SavesNow();
        }

        using var again = new FiveGame(left);
        again.Game.Player.Settle();
        GoTo(again.Game, 0, 2);
        again.Game.Player.Tap("handheld");
        again.Game.Player.Settle();
        Assert.True(Sight.Shows("screen-start"));
    }

    [Fact]
    public void The_note_book_keeps_its_last_paper_until_it_is_mended_even_when_a_save_caught_it_turning_there()
    {
        SavedGame turning;
        using (var five = new FiveGame())
        {
            var game = five.Game;
            var note = OpenNoteBook(game);
            for (int swipe = 0; swipe < 8; swipe++)
                TurnOn(game);
            // However many of the eight swipes are to spare, the book stops one paper short of its
            // last while the mistakes are not mended, and the refrigerator door stays shut to the
            // player until that last paper is reached.
            Assert.Equal(Fifth_UINote.LastPaper - 1, note.book.CurrentPaper);
            Assert.False(Home.refrigeratorDoor.CanOperation);

            // Swiping to the right turns back, one paper at a time, to the paper that carries the
            // pencil dots.
            while (note.book.CurrentPaper > Fifth_UINote.MistakesPaper)
            {
                game.Player.Swipe("book", new Vector2(400, 0));
                game.Player.Settle();
            }

            for (int dot = 1; dot <= 4; dot++)
            {
                game.Player.Tap($"pencil-dot-{dot}");
                game.Run(0.5f);
            }

            // After the fourth dot the book turns to its last paper by itself. The save is taken
            // during that turn, with the note mended but the paper not yet reached.
            Assert.True(note.IsComplete && note.book.IsFlipping);
            Play.SaveScene();
            turning = game.SavesNow();
            game.Player.Settle();
            Assert.Equal(Fifth_UINote.LastPaper, note.book.CurrentPaper);
            Assert.True(Home.refrigeratorDoor.CanOperation);
        }

        using var again = new FiveGame(turning);
        var reloaded = OpenNoteBook(again.Game);
        Assert.True(Play.IsHintComplete(Hint.NoteMended));
        // As many swipes as the last paper's number reach it from paper 0 or from any later one,
        // so it does not matter where the restored book opens.
        for (int swipe = 0; swipe < Fifth_UINote.LastPaper; swipe++)
            TurnOn(again.Game);
        Assert.Equal(Fifth_UINote.LastPaper, reloaded.book.CurrentPaper);
        Assert.True(Home.refrigeratorDoor.CanOperation);
    }

    [Fact]
    public void The_balcony_lock_opens_only_under_the_airship_and_a_reload_shows_the_cartoon_and_the_door_still_open()
    {
        SavedGame opened;
        using (var five = new FiveGame())
        {
            var game = five.Game;
            game.Player.Settle();
            Play.Inventory.AddGoItem(Item.Remote);
            game.Player.Settle();
            GoTo(game, 0, 2);
            game.Player.Drag(Item.Remote, onto: "tv-snow");
            game.Run(0.3f);
            // This remote only brings up a tip and is not used up.
            Assert.Contains("Snow on every channel", UICtrl.Ins.UICtrlView_Tips.view_Tips.TextTip.Content);
            Assert.True(Holds(Item.Remote));
            // The flag stands in for putting the last photo in, so that the restored game has to
            // work out from the save that the cartoon is on in place of the snow.
            Home.dropTips_Photos[3].IsDropSuccess = true;
            Play.SaveScene();
            opened = game.SavesNow();
        }

        using (var five = new FiveGame(opened))
        {
            var game = five.Game;
            game.Player.Settle();
            GoTo(game, 0, 2);
            Assert.Equal((false, true), (Sight.Shows("tv-snow"), Sight.Shows("tv-game")));
            game.Player.Tap("balcony-focus");
            game.Player.Settle();
            // All the tiles are right now, but the airship is not on the screen yet, so the lock
            // must stay closed.
            SetTheTiles(game);
            Assert.False(Home.guimen.IsComplete);

            Play.Inventory.AddGoItem(Item.WorkingRemote);
            game.Player.StandBack();
            game.Player.Drag(Item.WorkingRemote, onto: "tv-screen");
            game.Player.Settle();
            Assert.True(Sight.Shows("tv-airship"));
            game.Player.Tap("balcony-focus");
            game.Player.Settle();
            // The tiles are already right, so the first one is sent once round all its pictures,
            // one tap for each, and comes back to the right one. That makes the lock look at the
            // tiles again, now with the airship on show.
            for (int tap = 0; tap < Home.guimen.sp_Items.Count; tap++)
            {
                game.Player.Tap("balcony-tile-1");
                game.Run(0.5f);
            }

            Assert.True(Home.guimen.IsComplete);
            game.Player.Settle();
            Play.SaveScene();
            opened = game.SavesNow();
        }

        using var again = new FiveGame(opened);
        again.Game.Player.Settle();
        GoTo(again.Game, 0, 2);
        Assert.Equal((true, false, false), (Sight.Shows("tv-airship"), Sight.Shows("tv-snow"), Sight.Shows("tv-screen")));
        Assert.True(Sight.Shows("tv"));
        Assert.Equal(Fifth_Guimen.OpenX, Sight.Named("balcony-door").Single().Position.X, 0.01f);
        // The restored lock must show its tiles as they were solved, and not only an open door.
        Assert.All(Home.guimen.itemDatas, tile => Assert.True(tile.cycle.IsOnTarget));
        again.Game.Player.Tap("ruler");
        again.Game.Player.Settle();
        Assert.True(Holds(Item.Ruler));
    }

    /// <summary>
    /// The cast fails at once if the active scene is not the one of chapter five.
    /// </summary>
    private static SceneManager_Fifth Home => (SceneManager_Fifth)SceneManagerBase.Ins;

    private static void SetTheTiles(GameRun game)
    {
        foreach (var (i, tile) in Home.guimen.itemDatas.Index())
        {
            // A tap moves a tile on by one picture, so tapping until it is on target works from
            // any start, and a tile already right is not touched. Node names count from 1 and the
            // data from 0.
            while (!tile.cycle.IsOnTarget)
            {
                game.Player.Tap($"balcony-tile-{i + 1}");
                game.Run(0.5f);
            }
        }
    }

    private static Fifth_UINote OpenNoteBook(GameRun game)
    {
        game.Player.Settle();
        GoTo(game, 1, 1);
        game.Player.Tap("note-book");
        game.Player.Settle();
        // Single also checks that the scene holds exactly one note book.
        return Scenes.Active.GetAll<Fifth_UINote>().Single();
    }

    private static void TurnOn(GameRun game)
    {
        // A swipe to the left turns one paper forward; Settle lets the turn end, so that the next
        // swipe does not meet a moving book.
        game.Player.Swipe("book", new Vector2(-400, 0));
        game.Player.Settle();
    }

    private static bool Holds(ItemId item) => Play.Inventory.FindGoItem(item) is not null;

    /// <summary>
    /// Knows only rooms 0 and 1. Each door hangs on its own wall, so the player faces that first:
    /// from room 0, GoTo(game, 1, 1) faces wall 3, taps bedroom-door, waits, and then faces wall 1.
    /// Already in the right room, it only turns.
    /// </summary>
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
