using System.Collections.Concurrent;

namespace Wendle.Chapters.Tests;

/// <summary>
/// What every chapter must stand, played by its walkthrough: from its start with every hint completed, with every hint read and
/// every skip taken, from every save that it writes, from a save in the middle of any sequence, and after fooling about.
/// A chapter gets them all by a class of one line that derives from this one.
/// </summary>
/// <param name="walkthrough">Makes the chapter's walkthrough for a game.</param>
/// <param name="keepsSaves">Whether the scene saves its progress. One that does not must write no save at all.</param>
/// <param name="foolsBetweenSteps">
/// Whether the fooling about goes on between the steps too. A walkthrough whose steps follow a guide, whose prompts come and go,
/// can only take it before.
/// </param>
public abstract class ChapterTests(Func<GameRun, Walkthrough> walkthrough, bool keepsSaves = true, bool foolsBetweenSteps = true)
{
    /// <summary>Enough to be sure that saving was heard at all.</summary>
    private const int FewestSaves = 10;

    private readonly ConcurrentDictionary<GameRun, int[]> completedAtTheEnd = new();

    /// <summary>A walkthrough only keeps its game when it is made, so one made without a game can tell its scene.</summary>
    private int Scene { get; } = walkthrough(null!).Scene;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_player_gets_to_the_end_with_every_hint_completed(int seed)
    {
        // The clocks of a chapter may start from the time of day.
        using var game = Start(seed, new DateTime(2024, 5, 6, 4, 10, 0).AddMinutes((seed * 95) - 95));
        var hints = HintsOfTheChapter();

        PlayThrough(game, seed == 1 ? new Album(game, Name) : null);

        AssertFinished(game, hints);
    }

    [Fact]
    public void So_does_one_who_reads_every_hint_and_takes_every_skip()
    {
        using var game = Start();
        var album = new Album(game, $"{Name} hints");
        var hints = HintsOfTheChapter();
        game.Player.Settle();
        var shown = HintsOfTheRoom(hints);
        if (shown.Length > 0)
        {
            game.Player.Tap("hint-open");
            album.Take("locked");
            foreach (var (i, hint) in shown.Index())
            {
                game.Player.Tap("unlock");
                Assert.Equal($"{hint}", UICtrl.Ins.UI_AdCtrl.img_ADTip.OverrideSprite?.Name);
                album.Take($"{hint}");
                game.Player.Tap(i < shown.Length - 1 ? "hint-view/next" : "hint-view/close");
            }
        }

        var player = walkthrough(game);
        player.Skips = true;
        player.Finish();

        AssertFinished(game, hints);
    }

    [Fact]
    public void The_chapter_can_be_finished_from_every_save_that_it_writes()
    {
        List<SavedGame> saves = [];
        int[] hints;
        using (var game = Start())
        {
            hints = HintsOfTheChapter();
            game.Saved += () =>
            {
                if (Saves.Scene.GetPlaySceneIndex() == Scene)
                    saves.Add(game.SavesNow());
            };
            PlayThrough(game);
        }

        if (!keepsSaves)
            Assert.Empty(saves);
        else
            FinishFromEach(saves, hints);
    }

    /// <summary>
    /// A hint that completes late, or one that is unlocked, can save the scene in the middle of anything; and a player can quit at
    /// any moment, which for a scene that keeps no save means beginning it again.
    /// </summary>
    [Fact]
    public void The_chapter_can_be_finished_from_a_save_in_the_middle_of_any_sequence()
    {
        Dictionary<string, SavedGame> saves = [];
        int[] hints;
        using (var game = Start())
        {
            hints = HintsOfTheChapter();
            Timers.Every(0.15f, () =>
            {
                if (keepsSaves)
                    Play.SaveScene();
                var save = game.SavesNow();
                if (Saves.Scene.GetPlaySceneIndex() == Scene)
                    saves.TryAdd(save.Progress, save);
            });
            PlayThrough(game);
        }

        FinishFromEach(saves.Values, hints);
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
        var hints = HintsOfTheChapter();
        var monkey = new Monkey(game, seed);
        game.Player.Settle();
        monkey.FoolAbout(foolsBetweenSteps ? 200 : 250 * seed);

        var player = walkthrough(game);
        if (foolsBetweenSteps)
            player.BetweenSteps = () => monkey.FoolAbout(25 * seed);
        player.Finish();

        AssertFinished(game, hints);
    }

    private string Name => GetType().Name.Replace("Tests", "").ToLowerInvariant();

    /// <summary>The ids of the chapter's hints, read while it is being played.</summary>
    private static int[] HintsOfTheChapter()
    {
        int chapter = SceneManagerBase.Chapter.SceneIndex;
        return
        [
            .. TableLoader.Ins.LoadTable<Table_config_adtips>().listDatas
                .Select(row => row.ID).Where(id => id / 1000 == chapter).Order(),
        ];
    }

    /// <summary>Those of the hints that the hint panel shows in the room where the chapter starts: its own, and every room's.</summary>
    private static int[] HintsOfTheRoom(int[] hints)
    {
        int room = SceneCtrl.Ins.SceneIndex.X + 1;
        var rows = TableLoader.Ins.LoadTable<Table_config_adtips>().listDatas.ToDictionary(row => row.ID);
        return [.. hints.Where(hint => rows[hint].Scene is 0 || rows[hint].Scene == room)];
    }

    private GameRun Start(int seed = 1, DateTime? now = null, SavedGame? saves = null)
    {
        var host = new HeadlessHost { Seed = seed };
        if (now is { } time)
            host.Now = time;
        var game = new GameRun(saves: saves ?? SavedGame.At(Scene), host: host);
        if (Scene == BuildIndex.LastChapter)
            game.Saved += () => KeepCompletedHints(game);
        game.Player.StartGame();
        return game;
    }

    /// <summary>The ending forgets the hints with the rest of the progress, so the last chapter's are noted as each is saved.</summary>
    private void KeepCompletedHints(GameRun game)
    {
        if (Scenes.Active.Index == Scene && SceneManagerBase.Existing?.SceneConfig is { } chapter)
            completedAtTheEnd[game] = CompletedHints(chapter.SceneIndex);
    }

    private static int[] CompletedHints(int chapter) =>
        [.. Saves.Hints.GetADTipData(chapter).Where(hint => hint.IsComplete).Select(hint => hint.ID).Order()];

    private void PlayThrough(GameRun game, Album? album = null)
    {
        var player = walkthrough(game);
        player.Album = album;
        player.Finish();
    }

    /// <summary>
    /// The next scene is saved as the one to resume, and gives the player control: no hold on input outlives its scene. The last
    /// chapter ends the game instead: the title returns with the progress forgotten.
    /// </summary>
    private void AssertFinished(GameRun game, int[] hints)
    {
        if (Scene == BuildIndex.LastChapter)
        {
            game.RunUntil(() => Scenes.Active.Index == BuildIndex.Launch, what: "the title screen after the ending");
            game.Run(0.6f);
            Assert.DoesNotContain("SceneData.txt", game.SavesNow().Files.Keys);
            Assert.Equal(hints, completedAtTheEnd.GetValueOrDefault(game, []));
            return;
        }

        Assert.Equal(Scene + 1, Saves.Scene.GetPlaySceneIndex());
        game.Player.Settle();
        Assert.Equal(hints, CompletedHints(hints.Length > 0 ? hints[0] / 1000 : -1));
    }

    private void FinishFromEach(IReadOnlyCollection<SavedGame> saves, int[] hints)
    {
        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(saves.Index(), new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, save =>
        {
            var failure = Record.Exception(() =>
            {
                using var game = Start(save.Index, saves: save.Item);
                PlayThrough(game);
                AssertFinished(game, hints);
            });
            if (failure is not null)
                failures.Enqueue($"From save {save.Index}: {failure.Message}");
        });

        Assert.True(
            saves.Count >= (keepsSaves ? FewestSaves : 1) && failures.IsEmpty,
            $"{failures.Count} of {saves.Count} failed.\n{string.Join('\n', failures.Take(8))}");
    }
}
