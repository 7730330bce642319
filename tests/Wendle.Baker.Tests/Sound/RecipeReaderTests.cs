/*
 * Feeds small sounds files to the reader and checks the reason it gives for refusing them, and
 * that a recipe's hash depends on its content. Lines of a play list go through Listening.Read,
 * which supplies the cue, while whole recipes are given to RecipeReader directly.
 */
using Wendle.Baker.Sound;
using Wendle.Baker.Sources;

namespace Wendle.Baker.Tests.Sound;

/// <summary>What a sounds file may not say, and when a recipe counts as changed.</summary>
public class RecipeReaderTests
{
    [Theory]
    [InlineData("kazoo 400", "starts with one of")]
    [InlineData("wood at=1", "needs a pitch")]
    [InlineData("wood H4", "not 'H4'")]
    [InlineData("wood 400 loud=3", "'loud' means nothing")]
    [InlineData("wood 400 for=-1", "for must be a number")]
    [InlineData("flute | 1 2 [3 5] |", "has 3 beats, not 4")]
    [InlineData("flute | 1 2 9 5 |", "'9' is not a note")]
    [InlineData("flute | - 2 3 5 |", "no note to hold")]
    public void A_bad_line_is_refused_with_its_place(string line, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => Listening.Read($"\n  tempo: 60\n  play:\n    - wood 400\n    - {line}"));

        Assert.Equal(("sounds.yaml", 5), (fault.File, fault.Line));
        Assert.Contains(reason, fault.Reason);
    }

    /// <summary>
    /// The result is not enumerated here, so Read has to find these faults when called and not
    /// later.
    /// </summary>
    [Theory]
    [InlineData("knock: [wood 400]", "bundle/clip")]
    [InlineData("a/b: []", "plays nothing")]
    [InlineData("a/b: [flute | 1 2 3 5 |]", "needs a tempo")]
    [InlineData("a/b: {loop: 2 bars, play: [wood 400]}", "needs a tempo")]
    [InlineData("a/b: {volume: 2, play: [wood 400]}", "unknown key")]
    public void A_bad_recipe_is_refused(string source, string reason) =>
        Assert.Contains(reason, Assert.Throws<ContentException>(() => RecipeReader.Read(Yaml.Parse(source, "sounds.yaml"))).Reason);

    [Fact]
    public void The_hash_follows_the_sound_and_not_the_layout()
    {
        // The first comparison has the same values in block layout with a comment, the other two
        // change one value each.
        var hash = Listening.Read("{level: 1, play: [wood 400]}").Hash;

        Assert.Equal(hash, Listening.Read("# a knock\n  level: 1\n  play:\n    - wood 400").Hash);
        Assert.NotEqual(hash, Listening.Read("{level: 1, play: [wood 401]}").Hash);
        Assert.NotEqual(hash, Listening.Read("{level: 2, play: [wood 400]}").Hash);
    }
}
