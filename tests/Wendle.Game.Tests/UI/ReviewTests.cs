/*
 * Checks the story review: the height of an entry for a given size of text, and the list built
 * from the whole dialogue table.
 */
namespace Wendle.Game.Tests.UI;

public class ReviewTests
{
    /// <summary>
    /// Each step adds 79: 224 + 79 = 303, and 303 + 79 = 382.
    /// </summary>
    [Theory]
    [InlineData(50, 224)]
    [InlineData(55, 303)]
    [InlineData(110, 382)]
    public void An_entry_grows_in_steps_with_its_text(float text, float entry) => Assert.Equal(entry, UI_StoryReview.EntryHeight(text));

    [Fact]
    public void Every_line_of_the_story_fits_its_entry_and_an_unknown_one_is_left_out()
    {
        using var shop = new Workshop();
        var review = Workshop.UI.UI_storyReview;
        var lines = Workshop.Rows<Table_config_dialog, Table_config_dialog.TableData>();

        review.CreateItemDialog(77, isAddSceneData: false);
        lines.ForEach(line => review.CreateItemDialog(line.ID, isAddSceneData: false));
        shop.Player.Tap("review/open");
        shop.Game.Run(0.3f);

        Assert.Equal(lines.Count, review.content.Children.Count);
        Assert.True(review.content.Children.Cast<RectNode>().DistinctBy(entry => entry.Height).Count() > 1);
        Assert.Equal((true, false), (Sight.Shows("TextDialog"), Sight.Shows("settings/open")));
        Assert.Empty(Sight.BadTexts());
    }
}
