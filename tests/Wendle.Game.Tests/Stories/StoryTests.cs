/*
 * Tests how story rows are played: chained, tapped through, impossible to play, or interrupted.
 * The constructor hooks the start and end events of the running StoryCtrl and writes them down as
 * text, so a test can compare their order. The tests add their rows to the loaded table before
 * playing them, then let the game run so that the dialogue box is ready for taps.
 */
namespace Wendle.Game.Tests.Stories;

public sealed class StoryTests : IDisposable
{
    private const int OneLine = 115301;

    private readonly Workshop shop = new();
    private readonly List<string> events = [];

    public StoryTests()
    {
        StoryCtrl.Ins.OnItemStartStoryEvent += id => events.Add($"start {id}");
        // The message follows the id directly, as in "end 1!"; a row without one gives "end 1".
        StoryCtrl.Ins.OnItemEndStoryEvent += (id, message) => events.Add($"end {id}{message}");
    }

    private static List<Table_config_story.TableData> Rows => Workshop.Rows<Table_config_story, Table_config_story.TableData>();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void One_dialogue_follows_another_with_the_box_up_and_the_bars_away_until_the_chain_ends()
    {
        Rows.AddRange([new() { ID = 1, dialogID = OneLine, nextID = 2, eventMsg = "!" }, new() { ID = 2, dialogID = OneLine }]);
        shop.Give(Chapters.One.Item.Coin);
        Play.Story((StoryId)1);
        shop.Game.Run(0.3f);

        shop.Player.Tap(Screen.Center);
        Assert.Equal(["start 1"], events);
        shop.Player.Tap(Screen.Center);
        // The next row starts before the one it follows is reported as ended.
        Assert.Equal(["start 1", "start 2", "end 1!"], events);
        Assert.Equal([true, false, false, false], Shown());

        shop.Game.RunUntil(() => !StoryCtrl.Ins.IsPlaying, seconds: 15);
        shop.Game.Run(0.3f);
        Assert.Equal([false, true, true, true], Shown());
        // Just the row that was followed by another is recorded, although both were played to
        // their end.
        Assert.Equal([1], StoryCtrl.Ins.listPlayEndStoryID);
        Assert.Equal(2, Workshop.UI.UI_storyReview.content.Children.Count);

        Play.SaveScene();
        shop.Restart();
        StoryCtrl.Ins.PlayStoryIfNever((StoryId)1);
        Assert.False(StoryCtrl.Ins.IsPlaying);
        // Both rows spoke the same line, which the review listed twice while playing; after the
        // restart it is there once.
        Assert.Single(Workshop.UI.UI_storyReview.content.Children);

        static bool[] Shown() => [.. new[] { "dialogue", "Inventory", "Navigation", "settings" }.Select(Sight.Shows)];
    }

    [Fact]
    public void Taps_that_come_together_never_pass_a_line_unseen()
    {
        Rows.AddRange([new() { ID = 1, dialogID = OneLine, nextID = 2 }, new() { ID = 2, dialogID = OneLine }]);
        Play.Story((StoryId)1);
        shop.Game.Run(0.3f);

        // One press that the window reports twice, then a second tap as the next line arrives.
        DialogSystem.Ins.ToNextDialog();
        DialogSystem.Ins.ToNextDialog();
        shop.Game.Step();
        // A single step after the line changed is too soon for a tap to count, so row 2 has not
        // started yet.
        DialogSystem.Ins.ToNextDialog();
        Assert.Equal(["start 1"], events);

        shop.Game.Run(0.3f);
        DialogSystem.Ins.ToNextDialog();
        // One of these two calls passes the first line. The other arrives together with the second
        // line and must not end it, so there is no "end 2" and the dialogue is still up.
        DialogSystem.Ins.ToNextDialog();
        Assert.Equal(["start 1", "start 2", "end 1"], events);
        Assert.True(DialogSystem.Ins.IsDialoging);
    }

    /// <summary>
    /// In turn: an id without a row, a row with nothing in it, a dialogue that doesn't exist, an
    /// animation that doesn't exist, and a film whose file is missing. All of them must still raise
    /// the start and the end event.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, false, "nothing to play")]
    [InlineData(1, 0, 0, false, "nothing to play")]
    [InlineData(1, 77, 0, false, "77 数据为null")]
    [InlineData(1, 0, 77, false, "nothing to play")]
    [InlineData(1, 0, 77, true, "77.mp4")]
    public void A_row_that_cannot_be_played_is_logged_and_ends_with_the_game_playable(
        int id,
        int dialogue,
        int animation,
        bool isFilm,
        string error)
    {
        Rows.Add(new() { ID = 1, dialogID = dialogue, animaID = animation, animaType = isFilm });

        Play.Story((StoryId)id);
        shop.Player.Settle();

        shop.Game.ExpectError(error);
        Assert.Equal([$"start {id}", $"end {id}"], events);
        // The arrow has to be within reach again, which it would not be if the failed row had left
        // input locked or the bars away.
        shop.Player.Tap("Navigation/next");
    }

    [Fact]
    public void A_dialogue_that_interrupts_another_ends_both_rows_and_records_the_first()
    {
        Rows.AddRange([new() { ID = 1, dialogID = OneLine }, new() { ID = 2, dialogID = OneLine }]);

        Play.Story((StoryId)1);
        Play.Story((StoryId)2);
        shop.Player.Settle();

        // An interruption is ordered like a chain: the new row starts first, then the old one is
        // reported as ended.
        Assert.Equal(["start 1", "start 2", "end 1", "end 2"], events);
        Assert.Equal([1], StoryCtrl.Ins.listPlayEndStoryID);
    }
}
