using System.Collections.Concurrent;
using Wendle.Chapters.One;
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.One;

public sealed class OneTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_player_gets_from_the_statement_to_the_end_with_every_hint_completed(int seed)
    {
        using var game = new GameRun(
            host: new HeadlessHost { Seed = seed, Now = new DateTime(2024, 5, 6, 4, 10, 0).AddMinutes(seed * 95 - 95) });
        game.Player.StartGame();
        new PrologueWalkthrough(game).Finish();

        new OneWalkthrough(game) { Album = seed == 1 ? new Album(game, "one") : null }.Finish();

        AssertFinished();
    }

    [Fact]
    public void So_does_one_who_reads_every_hint_and_takes_every_skip()
    {
        using var game = Start();
        var album = new Album(game, "hints");
        game.Player.Settle();
        game.Player.Tap("hint-open");
        album.Take("locked");
        for (HintId hint = Hint.LampsLit; hint <= Hint.BicycleMended; hint++)
        {
            game.Player.Tap("unlock");
            Assert.Equal($"{(int)hint}", UICtrl.Ins.UI_AdCtrl.img_ADTip.OverrideSprite?.Name);
            album.Take($"{(int)hint}");
            game.Player.Tap(hint < Hint.BicycleMended ? "hint-view/next" : "hint-view/close");
        }

        new OneWalkthrough(game) { Skips = true }.Finish();

        AssertFinished();
    }

    [Fact]
    public void The_chapter_can_be_finished_from_every_save_that_it_writes()
    {
        List<SavedGame> saves = [];
        using (var game = Start())
        {
            game.Saved += () => saves.Add(game.SavesNow());
            new OneWalkthrough(game).Finish();
        }

        FinishFromEach(saves[..^1]);
    }

    /// <summary>A hint that completes late, or one that is unlocked, can save the scene in the middle of anything.</summary>
    [Fact]
    public void The_chapter_can_be_finished_from_a_save_in_the_middle_of_any_sequence()
    {
        Dictionary<string, SavedGame> saves = [];
        using (var game = Start())
        {
            Timers.Every(0.15f, () =>
            {
                Play.SaveScene();
                var save = game.SavesNow();
                if (Saves.Scene.GetPlaySceneIndex() == BuildIndex.FirstChapter)
                    saves.TryAdd(save.Progress, save);
            });
            new OneWalkthrough(game).Finish();
        }

        FinishFromEach(saves.Values);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void No_fooling_about_strands_the_player(int seed)
    {
        using var game = Start(seed);
        var monkey = new Monkey(game, seed);
        monkey.FoolAbout(200);

        new OneWalkthrough(game) { BetweenSteps = () => monkey.FoolAbout(25 * seed) }.Finish();

        AssertFinished();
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
        Assert.NotNull(Play.Inventory.FindGoItem(Item.Camera));
    }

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

        game.Player.Drag(Item.Coin, onto: $"Inventory/{Item.MuteBell}");
        Assert.Contains("don't go together", UICtrl.Ins.UICtrlView_Tips.view_Tips.TextTip.Content);
        game.Player.Drag(Item.Clapper, onto: $"Inventory/{Item.MuteBell}");
        game.Run(1);

        Assert.NotNull(Play.Inventory.FindGoItem(Item.Bell));
        Assert.Null(Play.Inventory.FindGoItem(Item.MuteBell));
        Assert.NotNull(Play.Inventory.FindGoItem(Item.Coin));
    }

    private static GameRun Start(int seed = 1, SavedGame? saves = null)
    {
        var game = new GameRun(seed, saves ?? SavedGame.At(BuildIndex.FirstChapter));
        game.Player.StartGame();
        return game;
    }

    private static void AssertFinished()
    {
        Assert.Equal(BuildIndex.FirstChapter + 1, Saves.Scene.GetPlaySceneIndex());
        Assert.Equal(
            Enumerable.Range((int)Hint.LampsLit, 18),
            Saves.Hints.GetADTipData(1).Where(hint => hint.IsComplete).Select(hint => hint.ID));
    }

    private static void FinishFromEach(IReadOnlyCollection<SavedGame> saves)
    {
        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(saves.Index(), new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, save =>
        {
            var failure = Record.Exception(() =>
            {
                using var game = Start(save.Index, save.Item);
                new OneWalkthrough(game).Finish();
                AssertFinished();
            });
            if (failure is not null)
                failures.Enqueue($"From save {save.Index}: {failure.Message}");
        });

        Assert.True(
            saves.Count > 30 && failures.IsEmpty,
            $"{failures.Count} of {saves.Count} failed.\n{string.Join('\n', failures.Take(8))}");
    }
}
