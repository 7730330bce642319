using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests;

/// <summary>
/// The game as one, played by the walkthroughs of its scenes in turn, by pointer alone: from a fresh data folder through the
/// statement, the title and every scene to the ending, which forgets the progress and returns to the title, where start begins
/// the prologue again. While a chapter is still being built, the play ends at the scene that holds its place.
/// </summary>
public sealed class WholeGameTests
{
    private static readonly string[] ProgressFiles = ["SceneData.txt", "TipADData.txt", "DialogData.txt"];

    public static TheoryData<int> ChapterButtons => [1, 2, 3, 4, 5];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_new_player_plays_from_the_statement_to_the_ending_and_start_then_begins_the_prologue_again(int seed, bool skips)
    {
        using var game = new GameRun(host: new HeadlessHost { Seed = seed });
        game.Player.StartGame();
        Assert.Equal(BuildIndex.Prologue, Scenes.Active.Index);

        PlayOn(game, skips);

        AssertAtTheEnd(game, from: BuildIndex.Prologue);
    }

    [Theory]
    [MemberData(nameof(ChapterButtons))]
    public void Each_chapter_button_begins_its_chapter_and_the_game_goes_on_from_there_to_the_ending(int chapter)
    {
        using var game = new GameRun(host: new HeadlessHost { Seed = chapter });
        game.Player.AcceptStatement();
        game.Player.Tap($"chapter-{chapter}");
        game.RunUntil(() => Scenes.Active.Index != BuildIndex.Launch, what: "a chapter");
        int first = BuildIndex.FirstChapter + chapter - 1;
        Assert.Equal(first, Scenes.Active.Index);

        PlayOn(game, skips: false);

        AssertAtTheEnd(game, from: first);
    }

    private static void PlayOn(GameRun game, bool skips)
    {
        while (Every.Walkthrough(game, Scenes.Active.Index) is { } walkthrough)
        {
            walkthrough.Skips = skips;
            walkthrough.Finish();
        }
    }

    private static void AssertAtTheEnd(GameRun game, int from)
    {
        int standIn = Enumerable.Range(from, WendleGame.Scenes.Count - from).FirstOrDefault(scene => !WendleGame.IsBuilt(scene), -1);
        if (standIn >= 0)
        {
            game.RunUntil(() => Scenes.Active.Index == standIn, what: "the scene that holds a chapter's place");
            return;
        }

        game.RunUntil(() => Scenes.Active.Index == BuildIndex.Launch, what: "the title screen after the ending");
        game.Run(0.6f);
        Assert.Equal([], ProgressFiles.Intersect(game.SavesNow().Files.Keys));
        Assert.Empty(Sight.BadTexts());
        game.Player.Tap("start");
        Assert.Equal(BuildIndex.Prologue, Scenes.Active.Index);
    }
}
