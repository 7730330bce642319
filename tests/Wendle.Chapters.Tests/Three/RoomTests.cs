/*
 * Plays the chapter's rooms through ThreeRun, which holds the running game, and ThreeWalkthrough,
 * which performs whole stretches of play on it. A test starts at the gate or uses Stand to begin
 * before a given wall with given things in the bag, then checks hints, the bag and what is in
 * sight. Reload saves, disposes of the game and boots another from the save, so a walkthrough made
 * earlier must be replaced by one for the new run.Game. One theory goes further and finishes its
 * rooms from each save written on the way.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Features;
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.Three;

/// <summary>Chapter three's rooms, played by the pointer as far as they stand, and reloaded at the moments that used to lose a step.</summary>
public sealed class RoomTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no game is shared between them,
    /// and Dispose ends whichever game the last reload left.
    /// </summary>
    private readonly ThreeRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_activity_room_gives_its_tools_rope_crayon_and_a_traced_sheet_and_keeps_them_after_a_reload()
    {
        new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three") }.FirstThingsInTheActivityRoom();

        // The slingshot is spent by the time the sheet is traced, and the hint completes all the same.
        HintId[] done = [Hint.NailPullerFound, Hint.CrateOpened, Hint.BalloonsShot, Hint.SheetTraced];
        Assert.All(done, hint => Assert.True(Play.IsHintComplete(hint), $"{hint}"));
        run.Reload();
        Assert.All(done, hint => Assert.True(Play.IsHintComplete(hint), $"{hint}"));
        // Hints alone could be restored while the scene is not, so the balloon's string and the
        // bag are checked as well.
        Assert.False(Sight.Shows("balloon-string"));
        Assert.NotNull(Play.Inventory.FindGoItem(Item.TracedSheet));
        Assert.NotNull(Play.Inventory.FindGoItem(Item.SkippingRope));
    }

    [Fact]
    public void The_walkthrough_plays_through_the_activity_room_into_the_court_and_back_from_a_reload()
    {
        var player = new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three court") };
        player.FirstThingsInTheActivityRoom();
        player.TheLauncher();
        // Two sheets by this point and four after the court; the counts show that the reload
        // neither loses nor doubles one.
        Assert.Equal(2, Play.Inventory.GetAllItemCount(Item.TracedSheet, out _));
        run.Reload();
        // The walkthrough above still holds the game that Reload disposed of, so the court needs a
        // new one.
        new ThreeWalkthrough(run.Game).OutIntoTheCourt();
        HintId[] done = [Hint.TileDoorOpened, Hint.BoardHung];
        Assert.All(done, hint => Assert.True(Play.IsHintComplete(hint), $"{hint}"));
        Assert.Equal(4, Play.Inventory.GetAllItemCount(Item.TracedSheet, out _));
        Assert.Null(Play.Inventory.FindGoItem(Item.MugOfWater));
        Assert.NotNull(Play.Inventory.FindGoItem(Item.Mallet));
        Assert.True(Play.IsHintComplete(Hint.BurnerSteamed));
    }

    [Fact]
    public void The_nap_room_plays_through_to_the_round_picture_in_its_socket_and_reloads_with_the_butterfly_out()
    {
        run.Stand(Views.Mural);
        var player = new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three nap room") };
        player.TheNapRoomToTheRoundPicture();
        HintId[] done = [Hint.PandaSees, Hint.ButtonFound, Hint.DrawerOpened, Hint.KeyBowFound, Hint.KeyBitFound, Hint.BookcaseOpened,
            Hint.PapersTaken, Hint.PrizeCabinetRead, Hint.ButterflyFreed, Hint.RoundPictureSet];
        Assert.All(done, hint => Assert.True(Play.IsHintComplete(hint), $"{hint}"));

        run.Reload();
        // Sight tells only of what is in view, so each wall is faced before its things are looked
        // for.
        run.Player.Face(3);
        Assert.False(Sight.Shows("butterfly-piece"));
        run.Player.Face(0);
        Assert.True(Sight.Shows("roundel"));
        run.Player.Face(1);
        Assert.False(Sight.Shows("panda-hug"));
    }

    [Fact]
    public void The_hot_tap_steams_the_code_onto_the_mirror_and_the_cold_one_clears_it()
    {
        run.Stand(Views.Sinks);
        new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three washroom") }.TheMirrorAndTheBox();
        Assert.True(Play.IsHintComplete(Hint.MirrorSteamed));
        var manager = ThreeRun.Manager;
        // The code's opacity is the measure here: 1 is fully steamed on, and 0, further down, is
        // faded away.
        Assert.Equal(1, manager.spPw.Color.A, 0.01f);

        // Two pushes the other way: off, then cold, which fades the code and stops the steam.
        foreach (int place in new[] { 1, 2, 2 })
        {
            run.Player.Swipe("tap", new Vector2(80, 0));
            run.Player.Settle();
            // The third push finds the tap already at 2, its last place, and must leave it there.
            Assert.Equal(place, manager.currSwitchIndex);
        }

        // The code fades over time after the tap is turned, so its opacity is read only after a
        // wait.
        run.Player.Wait(3.5f);
        Assert.Equal(0, manager.spPw.Color.A, 0.01f);
        Assert.False(manager.part_Smoke.IsEmitting);

        run.Reload();
        // The box stays out of the water and the tap stays off, though neither has a hint of its
        // own checked here.
        Assert.False(Sight.Shows("sunk-box"));
        Assert.True(Sight.Shows("box"));
        Assert.False(Sight.Shows("tap-water"));

        // The lid and the door's code, and through into the nap room.
        new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three nap door") }.ThroughTheNapRoomDoor();
        run.Player.Settle();
        Assert.True(Play.IsHintComplete(Hint.NapDoorOpened));
        Assert.Equal(Views.Mural, SceneCtrl.Ins.SceneIndex);
    }

    [Fact]
    public void The_crow_fed_a_dug_worm_knocks_the_pencil_down_where_a_reload_finds_it()
    {
        run.Stand(Views.OfficeWindow, Item.Shovel);
        // The pencil's place is noted while it is still in the nest, to measure the fall against.
        var nest = Sight.ScreenRectOf(ThreeRun.Manager.get_Tanbi.Node);
        run.Player.Drag(Item.Shovel, onto: "flower-pot");
        run.Player.Wait(1);
        run.Player.Tap("worm");
        run.Player.Settle();
        // Digging does not use the shovel up.
        Assert.NotNull(Play.Inventory.FindGoItem(Item.Shovel));
        run.Player.Drag(Item.Worm, onto: "crow");
        run.Player.Wait(1.5f);
        Assert.True(Play.IsHintComplete(Hint.CrowFed));
        var fallen = Sight.ScreenRectOf(ThreeRun.Manager.get_Tanbi.Node);
        // Screen heights grow upward, so a pencil that was centred at 600 has to end below 500.
        Assert.True(fallen.Center.Y < nest.Center.Y - 100, $"{nest} {fallen}");

        run.Reload();
        // The same wall must be faced as before the reload, or the two screen places could not be
        // compared.
        run.Player.Face(1);
        Assert.Equal(fallen.Center, Sight.ScreenRectOf(ThreeRun.Manager.get_Tanbi.Node).Center);
        run.Player.Tap("pencil");
        run.Player.Settle();
        Assert.NotNull(Play.Inventory.FindGoItem(Item.CharcoalPencil));
    }

    [Fact]
    public void The_tune_read_off_the_light_box_opens_the_way_through_the_roof_into_the_office()
    {
        // The bag gets just what this stretch uses up, since the test ends by asserting that it is
        // empty. A thing added here that the walkthrough does not spend would fail it.
        run.Stand(Views.Stage, Item.TracedSheet, Item.TracedSheet, Item.TracedSheet, Item.TracedSheet, Item.BarThree, Item.BarEight,
            Item.Mallet, Item.NailPuller);
        new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three roof") }.UpIntoTheRoof();
        run.Player.Settle();
        HintId[] done = [Hint.SheetsUpright, Hint.BarsIn, Hint.TunePlayed, Hint.RugCut, Hint.OfficeReached];
        Assert.All(done, hint => Assert.True(Play.IsHintComplete(hint), $"{hint}"));
        Assert.Equal(Views.Desk, SceneCtrl.Ins.SceneIndex);
        Assert.Empty(Play.Inventory.ListUIObjItems);
    }

    /// <summary>Every save that the activity room, the court and the nap room write, finished from, as a player back after a quit.</summary>
    [Theory]
    [InlineData("activity room and court")]
    [InlineData("nap room")]
    public void The_rooms_can_be_finished_from_every_save_that_they_write(string rooms)
    {
        bool isNapRoom = rooms == "nap room";
        List<SavedGame> saves = [];
        if (isNapRoom)
            run.Stand(Views.Mural);
        // Subscribed after Stand, so the save that Stand itself writes is not among those tried;
        // the list begins with the first one that play writes.
        run.Game.Saved += () => saves.Add(run.Game.SavesNow());
        PlayRooms(new ThreeWalkthrough(run.Game), isNapRoom);

        var failures = new System.Collections.Concurrent.ConcurrentQueue<string>();
        // Each save is finished in a game of its own, several at a time. Play has to answer for
        // the game begun in the same pass, not for one running beside it.
        Parallel.ForEach(saves.Index(), new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, save =>
        {
            // The exception is caught and kept so that one bad save does not stop the others, and
            // the report can name each by its index.
            var failure = Record.Exception(() =>
            {
                using var again = new ThreeRun(save.Item);
                PlayRooms(new ThreeWalkthrough(again.Game), isNapRoom);
                Assert.True(Play.IsHintComplete(isNapRoom ? Hint.RoundPictureSet : Hint.BoardHung));
            });
            if (failure is not null)
                failures.Enqueue($"From save {save.Index}: {failure.Message}");
        });
        // The floor of eight saves keeps the test from passing because nothing was saved. The
        // message gives the first six failures only.
        Assert.True(saves.Count >= 8 && failures.IsEmpty, $"{failures.Count} of {saves.Count} failed.\n{string.Join('\n', failures.Take(6))}");

        // The first play and each resumed one call the same steps from the beginning, so the
        // walkthrough has to pass over whatever the save already has done.
        static void PlayRooms(ThreeWalkthrough player, bool isNapRoom)
        {
            if (isNapRoom)
            {
                player.TheNapRoomToTheRoundPicture();
                return;
            }

            player.FirstThingsInTheActivityRoom();
            player.TheLauncher();
            player.OutIntoTheCourt();
        }
    }

    [Fact]
    public void The_launchers_baskets_are_filled_by_the_pointer_and_give_the_lunch_box_and_the_last_bar()
    {
        var player = new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three launcher") };
        // The launcher is played straight from the chapter's start, without the activity room's
        // first steps.
        player.TheLauncher();
        Assert.True(Play.IsHintComplete(Hint.LauncherFilled));
        Assert.NotNull(Play.Inventory.FindGoItem(Item.HeatingPack));
        Assert.NotNull(Play.Inventory.FindGoItem(Item.BarEight));
    }

    [Fact]
    public void The_walkthrough_plays_from_the_gate_through_the_activity_room_and_the_court_into_the_office()
    {
        var player = new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three to the office") };
        player.FirstThingsInTheActivityRoom();
        player.TheLauncher();
        player.OutIntoTheCourt();
        Assert.Equal(4, Play.Inventory.GetAllItemCount(Item.TracedSheet, out _));
        player.UpIntoTheRoof();
        run.Player.Settle();
        Assert.Equal(Views.Desk, SceneCtrl.Ins.SceneIndex);
        Assert.True(Play.IsHintComplete(Hint.OfficeReached));
        // These are the fifteen hints from 3101 to 3115.
        Assert.All(Enumerable.Range(3101, 15), hint => Assert.True(Play.IsHintComplete((HintId)hint), $"{hint}"));

        // In the office, as far as it stands: the tokens, and the note slip under the sweet tin.
        player.TheTokensAndTheTin();
        // These are 3116 to 3121. 3119 may still be open at this point, and the others may not.
        Assert.All(Enumerable.Range(3116, 6), hint => Assert.True(Play.IsHintComplete((HintId)hint) || hint == 3119, $"{hint}"));
    }

    [Fact]
    public void The_office_plays_through_from_the_tokens_to_the_washroom_and_keeps_its_safe_and_computer_over_reloads()
    {
        run.Stand(Views.Desk);
        var player = new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three office") };
        player.TheTokensAndTheTin();
        player.TheZodiacCabinet();
        player.TheCrow();
        run.Reload();
        player = new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three crocodile") };
        player.TheCrocodile();
        // The key is left in the safe at this point, though the safe is not opened until the
        // notepad has given its code.
        Assert.True(ThreeRun.Manager.isDropKey);
        Assert.NotNull(Play.Inventory.FindGoItem(Item.CharcoalPencil));

        run.Reload();
        Assert.True(new[] { Hint.NoteSlipFound, Hint.TinTurned, Hint.CrowFed }.All(Play.IsHintComplete));
        run.Player.Face(2);
        Assert.True(Sight.Shows("safe-key"));
        // The crocodile is looked at again to see that the key taken from it has not come back
        // with the reload.
        run.Player.Tap("crocodile");
        run.Player.Settle();
        Assert.False(Sight.Shows("crocodile/croc-key"));

        // The notepad's code opens the safe, the album's password the computer, and its drawings the door into the washroom.
        player = new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three safe") };
        player.TheNotepad();
        player.TheSafe();
        player.TheAlbum();
        run.Reload();
        Assert.True(Play.IsHintComplete(Hint.SafeOpened));
        player = new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three computer") };
        player.TheComputerAndTheDoor();
        run.Player.Settle();
        Assert.True(Play.IsHintComplete(Hint.SymbolLockOpened));
        Assert.Equal(Views.Sinks, SceneCtrl.Ins.SceneIndex);
        // Whatever was picked up in the office has been spent by the time the washroom is reached.
        Assert.Empty(Play.Inventory.ListUIObjItems);
    }

    [Fact]
    public void The_walkthrough_plays_the_chapter_from_the_gate_to_the_open_mural_and_on_with_every_hint_completed()
    {
        new ThreeWalkthrough(run.Game) { Album = new Album(run.Game, "three whole") }.Finish();
        run.Player.Settle();
        // Finishing the chapter has to move the saved place on to the next scene.
        Assert.Equal(ThreeRun.Scene + 1, Saves.Scene.GetPlaySceneIndex());
        // The completed hints must be exactly 3101 to 3139, with none missing and none extra. They
        // are sorted first, so the order in which they are stored does not matter.
        Assert.Equal(Enumerable.Range(3101, 39), Saves.Hints.GetADTipData(3).Where(hint => hint.IsComplete).Select(hint => hint.ID).Order());
    }

    [Fact]
    public void The_court_shows_the_activity_rooms_hints()
    {
        run.Player.Face(3);
        run.Player.Tap("nail-puller");
        run.Player.Settle();
        // The hint is completed in the activity room and then asked for from the court, which has
        // to know of it too.
        run.Stand(Views.Burner);
        Assert.True(UICtrl.Ins.UI_AdCtrl.CheckCompleteTask(Hint.NailPullerFound));
    }

    [Fact]
    public void A_key_turned_in_the_safe_stays_turned_and_the_code_is_refused_until_the_notepad_is_rubbed()
    {
        run.Stand(Views.Safe, Item.CrocodileKey);
        run.Player.Drag(Item.CrocodileKey, onto: "safe-keyhole");
        run.Player.Settle();
        // The turned key is asked for before and after the reload, so a failure shows whether the
        // turning or the saving went wrong.
        Assert.True(ThreeRun.Manager.isDropKey);

        run.Reload();
        Assert.True(ThreeRun.Manager.isDropKey);
        Assert.True(Sight.Shows("safe-key"));
        run.Player.Tap("safe-door");
        run.Player.Settle();
        // The notepad has not been rubbed in this game, so the keys are pressed in full and the
        // safe must still refuse them.
        foreach (string key in new[] { "2", "0", "0", "3", "enter" })
            run.Player.Tap($"key-{key}");
        run.Player.Settle();
        Assert.False(ThreeRun.Manager.isPWOK);
        Assert.False(Play.IsHintComplete(Hint.SafeOpened));
    }

    [Fact]
    public void The_glockenspiels_bars_and_mallet_come_back_from_a_save_and_play()
    {
        run.Stand(Views.Stage, Item.BarThree, Item.BarEight, Item.Mallet);
        run.Player.Tap("glockenspiel");
        run.Player.Settle();
        foreach (var (item, gap) in new[] { (Item.BarThree, "bar-3-gap"), (Item.BarEight, "bar-8-gap"), (Item.Mallet, "mallet-rest") })
        {
            run.Player.Drag(item, onto: gap);
            // Each piece is let come to rest before the next is dragged.
            run.Player.Settle();
        }

        Assert.True(Play.IsHintComplete(Hint.BarsIn));
        run.Reload();
        run.Player.Face(0);
        Assert.True(new[] { "bar-3", "bar-8", "mallet" }.All(Sight.Shows));
        // Fetched after the reload, because the scene from before it is gone. Single also fails
        // the test if the scene holds more than one.
        var glockenspiel = SceneManagerBase.Ins.Node.Scene!.GetAll<Thrid_Qingjian>().Single();
        Assert.True(glockenspiel.CanTanqing);

        // The tune, without the sheets on the light box, is heard but opens nothing.
        run.Player.Tap("glockenspiel");
        run.Player.Settle();
        foreach (int bar in new[] { 3, 5, 6, 5, 8 })
            run.Player.Tap($"bar-{bar}");
        run.Player.Settle();
        Assert.False(glockenspiel.IsComplete);
        Assert.False(Sight.Shows("scissors"));
    }

    [Fact]
    public void The_key_mould_takes_each_half_in_its_own_side_keeps_one_over_a_reload_and_gives_the_whole_key()
    {
        run.Stand(Views.NapCabinet, Item.KeyBow, Item.KeyBit);
        // Using a half from the bag brings up the mould, so this comes before any drag to its
        // slots, and again after the reload.
        run.Player.Use(Item.KeyBow);
        run.Player.Settle();
        // The wrong half for this side: it must not be laid, and it must stay in the bag.
        run.Player.Drag(Item.KeyBit, onto: "拼钥匙/slot-bow");
        run.Player.Settle();
        Assert.False(Sight.Shows("拼钥匙/bit-laid"));
        Assert.NotNull(Play.Inventory.FindGoItem(Item.KeyBit));
        run.Player.Drag(Item.KeyBow, onto: "拼钥匙/slot-bow");
        run.Player.Settle();
        Assert.Null(Play.Inventory.FindGoItem(Item.KeyBow));

        run.Reload();
        run.Player.Use(Item.KeyBit);
        run.Player.Settle();
        // The half laid before the reload is still in the mould, so only the other one is needed.
        Assert.True(Sight.Shows("拼钥匙/bow-laid"));
        run.Player.Drag(Item.KeyBit, onto: "拼钥匙/slot-bit");
        run.Player.Settle();
        // The second half completes the key, which goes to the bag while both halves leave the
        // mould and the bag.
        Assert.NotNull(Play.Inventory.FindGoItem(Item.BookcaseKey));
        Assert.Null(Play.Inventory.FindGoItem(Item.KeyBit));
        Assert.False(Sight.Shows("拼钥匙/bow-laid"));
    }
}
