/*
 * Plays the river and the court from one shared save, made once by Arrive, either whole through
 * the walkthrough or one step at a time with the needed items given. The whole runs end in
 * AssertPlayed, which looks at the hints and the items won. The single steps save at a chosen
 * moment and go on in a new game, through Reload or a kept save. The choice between Settle, which
 * lets a sequence end, and a short Run, which stops inside it, decides what such a save catches,
 * so the waits are part of each test.
 */
using System.Collections.Concurrent;
using Wendle.Chapters.Five;
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.Five;

/// <summary>
/// The river and the shrine's court, played by the pointer from a game that has just reached the river with an empty bag:
/// fresh, from every save, from a save in the middle of any sequence, and reloaded at the moments where a step once got stuck.
/// </summary>
public sealed class RiverTests
{
    /// <summary>
    /// The order matters: the first axe goes to vine-1, the second to vine-2 and the third to
    /// vine-3.
    /// </summary>
    private static readonly ItemId[] Axes = [Item.GoldenAxe, Item.SilverAxe, Item.IronAxe];

    /// <summary>
    /// The hints that must be complete once the river and the court are played through.
    /// </summary>
    private static readonly HintId[] Built =
        [Hint.WordsPicked, Hint.WaterfallOpened, Hint.HandleFound, Hint.RiverGod, Hint.VinesCut, Hint.PeachPainted];

    /// <summary>
    /// Made at first use and then shared, so the way to the river is travelled once for the whole
    /// class and each test starts from the same state.
    /// </summary>
    private static readonly Lazy<SavedGame> AtTheRiver = new(Arrive);

    [Fact]
    public void A_new_player_plays_the_river_and_the_court_by_pointer_alone()
    {
        using var five = new FiveGame(AtTheRiver.Value);
        var game = five.Game;
        var player = new FiveWalkthrough(game) { Album = new Album(game, "five/river") };

        game.Player.Settle();
        player.PlayTheRiver();

        AssertPlayed();
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    [InlineData(false, 8)]
    public void Taking_every_skip_or_fooling_about_between_the_steps_strands_no_one(bool skips, int seed)
    {
        using var five = new FiveGame(AtTheRiver.Value, seed);
        var game = five.Game;
        var player = new FiveWalkthrough(game) { Skips = skips };
        if (!skips)
        {
            var monkey = new Monkey(game, seed);
            // The monkey gets more to do with a higher seed: 75 for seed 3 and 200 for seed 8. It
            // plays only in the runs without skips.
            player.BetweenSteps = () => monkey.FoolAbout(25 * seed);
        }

        game.Player.Settle();
        player.PlayTheRiver();

        AssertPlayed();
    }

    [Fact]
    public void It_can_be_played_on_from_every_save_and_from_a_save_in_the_middle_of_any_sequence()
    {
        // Keyed by progress, so that a state saved many times over is played on from only once.
        Dictionary<string, SavedGame> saves = [];
        using (var five = new FiveGame(AtTheRiver.Value))
        {
            var game = five.Game;
            // Two sources fill the collection: the game's own saves, and a timer that saves every
            // 0.15 seconds to catch the middle of sequences where the game itself would not save.
            game.Saved += () => Keep(game);
            Timers.Every(0.15f, () =>
            {
                Play.SaveScene();
                Keep(game);
            });
            game.Player.Settle();
            new FiveWalkthrough(game).PlayTheRiver();
        }

        var failures = new ConcurrentQueue<string>();
        // Each save is played to the end in a game of its own. Failures are collected and not
        // thrown, so one bad save does not hide the others, and the save's index is also the seed
        // and is named in the message.
        Parallel.ForEach(saves.Values.Index(), save =>
        {
            var failure = Record.Exception(() =>
            {
                using var five = new FiveGame(save.Item, seed: save.Index);
                five.Game.Player.Settle();
                new FiveWalkthrough(five.Game).PlayTheRiver();
                AssertPlayed();
            });
            if (failure is not null)
                failures.Enqueue($"From save {save.Index}: {failure.Message}");
        });

        // At least ten saves are asked for, because with none collected the loop would pass
        // without having played anything. The message quotes six failures at most.
        Assert.True(saves.Count >= 10 && failures.IsEmpty, $"{failures.Count} of {saves.Count} failed.\n{string.Join('\n', failures.Take(6))}");

        void Keep(GameRun game)
        {
            var save = game.SavesNow();
            // Saves that do not lie in this chapter are left out, and of saves with equal progress
            // the first is kept.
            if (Saves.Scene.GetPlaySceneIndex() == BuildIndex.LastChapter)
                saves.TryAdd(save.Progress, save);
        }
    }

    [Fact]
    public void Hollows_filled_before_a_save_are_counted_so_the_rest_still_open_the_mountain_even_if_it_was_opening()
    {
        // Reload puts a new game into this variable, which a using declaration would not allow;
        // the finally block disposes whichever game is the last.
        var five = new FiveGame(AtTheRiver.Value);
        try
        {
            var game = five.Game;
            Give(Item.WordSheng, Item.WordCai, Item.WordGan, Item.WordFang);
            Fill(game, "sheng", Item.WordSheng);
            Fill(game, "cai", Item.WordCai);

            five = Reload(five);
            game = five.Game;
            string[] shown = [.. new[] { "sheng", "cai", "gan", "fang" }.Where(word => Sight.Shows($"word-spot-{word}"))];
            // The filled hollows must stay away after the reload. The names come out in the order
            // of the array above, not in that of the scene.
            Assert.Equal(["gan", "fang"], shown);
            // Each hollow still open must hang in a waterfall slot, and no two in the same one.
            var slots = shown.Select(word => Sight.Named($"word-spot-{word}").Single().Parent!.Name).ToList();
            Assert.All(slots, slot => Assert.StartsWith("waterfall-slot-", slot));
            Assert.Distinct(slots);

            Fill(game, "gan", Item.WordGan);
            // Fill is not used for the last word, because it would wait until the mountain had
            // opened. Half a second leaves the opening under way, so the hint is not complete yet
            // when the game is reloaded.
            game.Player.Drag(Item.WordFang, onto: "word-spot-fang");
            game.Run(0.5f);
            Assert.False(Play.IsHintComplete(Hint.WaterfallOpened));

            // The mountain was shaking when the game was left.
            five = Reload(five);
            game = five.Game;
            game.Player.Settle();
            Assert.True(Play.IsHintComplete(Hint.WaterfallOpened));
            Assert.False(Sight.Shows("waterfall"));
            game.Player.Tap("bridge-handle");
            game.Player.Settle();
            Assert.True(Holds(Item.BridgeHandle));
            Assert.Null(Play.Inventory.FindGoItem(Item.WordPole));
        }
        finally
        {
            five.Dispose();
        }
    }

    [Fact]
    public void The_tree_keeps_four_words_in_the_bag_at_most_and_grows_again_after_a_reload_what_the_water_took()
    {
        var five = new FiveGame(AtTheRiver.Value);
        try
        {
            var game = five.Game;
            Play.Inventory.AddGoItem(Item.WordPole);
            SceneCtrl.Ins.MoveToScene(2, 1);
            game.Player.Settle();
            // These four words reach the limit, so the fifth must be refused with a tip and stay
            // on the tree.
            foreach (string word in new[] { "shan", "sheng", "cai", "gan" })
                Hook(game, word);
            Hook(game, "fang");
            Assert.Contains("Four words at a time", UICtrl.Ins.UICtrlView_Tips.view_Tips.TextTip.Content);
            Assert.True(Sight.Shows("word-fang"));
            Assert.Null(Play.Inventory.FindGoItem(Item.WordFang));

            // 山 has no hollow: the water takes it, and it was still to grow again when the game was left.
            SceneCtrl.Ins.MoveToScene(2, 0);
            game.Player.Settle();
            // The drop lands on a hollow made for another word. The word leaves the bag all the
            // same, but the pole stays, so it can be hooked again.
            game.Player.Drag(Item.WordShan, onto: "word-spot-sheng");
            game.Player.Settle();
            Assert.Null(Play.Inventory.FindGoItem(Item.WordShan));
            Assert.Contains("The water took it", UICtrl.Ins.UICtrlView_Tips.view_Tips.TextTip.Content);
            Assert.NotNull(Play.Inventory.FindGoItem(Item.WordPole));

            five = Reload(five);
            Assert.True(Sight.Named("word-shan").Single().IsActive);
        }
        finally
        {
            five.Dispose();
        }
    }

    [Fact]
    public void The_switch_raises_the_river_god_whose_axes_are_kept_once_given_and_he_asks_again_if_a_save_came_before_his_answer()
    {
        // Three moments, each restored in a game of its own below: the handle in its socket with
        // the switch untouched, the river god waiting for an answer, and the answer just given.
        SavedGame socketed, asked, answered;
        using (var five = new FiveGame(AtTheRiver.Value))
        {
            var game = five.Game;
            SceneCtrl.Ins.MoveToScene(2, 2);
            Play.Inventory.AddGoItem(Item.BridgeHandle);
            game.Player.Settle();
            game.Player.Drag(Item.BridgeHandle, onto: "bridge-socket");
            game.Player.Settle();
            Play.SaveScene();
            socketed = game.SavesNow();
            game.Player.Tap("bridge-switch");
            game.Player.Settle();
            Assert.True(Sight.Shows("river-god"));

            // Any save while he waits: a hint unlocked, or the river god's own rise.
            Play.SaveScene();
            asked = game.SavesNow();

            Answer(game);
            // Taken without SaveScene, right after the tap: the axes have to be in what the game
            // saved by itself when it was answered.
            answered = game.SavesNow();
            game.Player.Settle();
            Assert.All(Axes, axe => Assert.Equal(1, Play.Inventory.GetAllItemCount(axe, out _)));
            Assert.True(Play.IsHintComplete(Hint.RiverGod));
            Assert.False(Sight.Shows("river-god"));

            // One axe for each vine, in the order of Axes: the golden one cuts vine-1, the silver
            // one vine-2 and the iron one vine-3.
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
            // The axes must not cross the river: only the scabbard is left in the bag.
            Assert.Equal([Item.Scabbard], Play.Inventory.ListUIObjItems.Select(cell => cell.ItemID));
        }

        using (var again = new FiveGame(socketed))
        {
            again.Game.Player.Settle();
            Assert.True(Sight.Shows("bridge-switch"));
        }

        using (var again = new FiveGame(asked))
        {
            again.Game.Player.Settle();
            // The switch is used up, so the river god has to come back by himself and ask again,
            // or the player could not go on.
            Assert.False(Sight.Shows("bridge-switch"));
            Answer(again.Game);
            Assert.Equal(Axes, Axes.Where(Holds));
        }

        // Left while he spoke his last lines: the axes are in the bag, once each, and he does not rise again.
        using var after = new FiveGame(answered);
        after.Game.Player.Settle();
        Assert.All(Axes, axe => Assert.Equal(1, Play.Inventory.GetAllItemCount(axe, out _)));
        Assert.True(Play.IsHintComplete(Hint.RiverGod));
        Assert.False(Sight.Shows("river-god"));
        Assert.Null(UICtrl.Ins.UICtrl_Feature.OpenPanel);
    }

    [Fact]
    public void In_the_court_the_sword_drawn_and_the_monkey_fed_just_before_a_save_stay_so()
    {
        var five = new FiveGame(AtTheRiver.Value);
        try
        {
            var game = five.Game;
            SceneCtrl.Ins.MoveToScene(3, 1);
            Play.Inventory.AddGoItem(Item.Peach);
            Play.Inventory.AddGoItem(Item.Scabbard);
            game.Player.Settle();

            // Saved the moment the sword comes out of the stone.
            game.Player.Drag(Item.Scabbard, onto: "sword-stone");
            // Stops at the first frame with the sword in the bag and does not settle, so the
            // reload falls before the rest of the sequence.
            game.RunUntil(() => Holds(Item.Sword), seconds: 3, what: "the sword");
            five = Reload(five);
            game = five.Game;
            // Neither lost nor given a second time when the sequence is taken up again.
            Assert.Equal(1, Play.Inventory.GetAllItemCount(Item.Sword, out _));
            Assert.False(Sight.Shows("sword-stone"));
            Assert.True(Sight.Shows("sword-rock"));

            // The monkey sits on its jade: a tap finds the monkey.
            Assert.Null(Player.Reach("monkey-jade"));
            game.Player.Drag(Item.Peach, onto: "monkey");
            game.Player.Settle();
            five = Reload(five);
            Assert.True(Sight.Shows("monkey-eating"));
            Assert.False(Sight.Shows("monkey-mask"));
            // With the monkey eating, the same jade that could not be reached before now answers a
            // tap.
            five.Game.Player.Tap("monkey-jade");
            five.Game.Player.Settle();
            Assert.True(Holds(Item.MonkeyJade));
        }
        finally
        {
            five.Dispose();
        }
    }

    /// <summary>A game that has just come to the river from the home: film 1504 seen, the wand gone, nothing else in the bag.</summary>
    private static SavedGame Arrive()
    {
        using var five = new FiveGame();
        var game = five.Game;
        game.Player.Settle();
        // Jumps to the river without playing the home. Settle then lets everything that runs on
        // arrival come to its end, so that the save holds a quiet scene.
        SceneCtrl.Ins.MoveToScene(2, 0);
        game.Player.Settle();
        Play.SaveScene();
        return game.SavesNow();
    }

    /// <summary>
    /// Disposes the game it is given and hands back a new one, settled, which the caller has to
    /// dispose. Callers must also fetch Game again, since the old one is gone.
    /// </summary>
    private static FiveGame Reload(FiveGame five)
    {
        Play.SaveScene();
        var saves = five.Game.SavesNow();
        five.Dispose();
        var again = new FiveGame(saves);
        again.Game.Player.Settle();
        return again;
    }

    private static void Give(params ItemId[] items)
    {
        foreach (var item in items)
            Play.Inventory.AddGoItem(item);
    }

    private static void Fill(GameRun game, string word, ItemId item)
    {
        game.Player.Drag(item, onto: $"word-spot-{word}");
        game.Player.Settle();
        // Only for a word that fits its hollow: the hollow must have vanished, so a drop that
        // missed fails here and not some steps later.
        Assert.False(Sight.Shows($"word-spot-{word}"));
    }

    private static void Hook(GameRun game, string word)
    {
        game.Player.Drag(Item.WordPole, onto: $"word-{word}");
        game.Player.Settle();
    }

    /// <summary>The answer can be given once the river god has asked both his questions.</summary>
    private static void Answer(GameRun game)
    {
        game.Run(11.5f);
        // An open panel shows that he is waiting for the answer; the tap on an axe button would
        // otherwise find nothing to press.
        Assert.True(UICtrl.Ins.UICtrl_Feature.OpenPanel is not null);
        game.Player.Tap("axe-button-silver");
    }

    private static bool Holds(ItemId item) => Play.Inventory.FindGoItem(item) is not null;

    private static void AssertPlayed()
    {
        // Comparing the list of missing hints with an empty one makes a failure name the hints
        // that are missing.
        Assert.Equal([], [.. Built.Where(hint => !Play.IsHintComplete(hint))]);
        Assert.True(Holds(Item.GrassJade) && Holds(Item.MonkeyJade) && Holds(Item.Sword));
    }
}
