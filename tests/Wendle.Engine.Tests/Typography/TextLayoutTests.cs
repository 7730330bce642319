/*
 * Checks how text is broken into lines, cleaned of tags, shrunk and aligned, without drawing it.
 * Most tests lay a string out through Set in a box measured in ems and inspect the lines, glyphs
 * or sizes that result. Line tests cut the spelt-out text at each line's start and end and join
 * the pieces with bars, so an expected string shows every break and which line keeps a space.
 */
using Wendle.Engine.Typography;

namespace Wendle.Engine.Tests.Typography;

public sealed class TextLayoutTests
{
    private const float Em = 40;

    [Theory]
    [InlineData("一二三四五", 3, "一二三|四五")]
    [InlineData("一二三。四", 3, "一二|三。四")]
    [InlineData("一二三！”四", 3, "一二|三！”|四")]
    [InlineData("一二《三》", 3, "一二|《三》")]
    [InlineData("一二 abcd", 3, "一二 |abcd")]
    [InlineData("paper swallows fly", 5, "paper |swallows |fly")]
    [InlineData("long-forgotten", 5, "long-|forgotten")]
    [InlineData("一\r\n\n二", 3, "一\n|\n|二")]
    [InlineData("一二", 0.1f, "一|二")]
    public void Lines_break_between_Chinese_characters_and_English_words(string text, float ems, string expected)
    {
        var layout = Set(text, new TextFormat(Em), ems * Em);
        string spelt = layout.Spell();

        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => spelt[line.Start..line.End])));
    }

    [Theory]
    [InlineData("一二三四五六七。", 7, "一二三四|五六七。")]
    [InlineData("火柴还在老地方。", 6, "火柴还在|老地方。")]
    [InlineData("看不清楚了。", 4, "看不清|楚了。")]
    [InlineData("a paper swallow flies", 9, "a paper |swallow flies")]
    [InlineData("一二三四五\n一二三四五六七", 5, "一二三四五\n|一二三四|五六七")]
    [InlineData("门铃没响，钟也不走。这屋子从没这么安静过。", 14, "门铃没响，钟也不走。|这屋子从没这么安静过。")]
    public void Lines_come_out_even_and_keep_words_whole(string text, float ems, string expected)
    {
        // Gives the layout words that it should avoid cutting. Two of them overlap in the third
        // case, where the even split keeps the first whole.
        Words.Use(["地方", "看不清", "清楚"]);
        var layout = Set(text, new TextFormat(Em), ems * Em);
        string spelt = layout.Spell();

        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => spelt[line.Start..line.End])));
    }

    [Theory]
    [InlineData("<b>a</b><i>b</i><size=9>c</size><color=#ff000080>d</color>", "abcd")]
    [InlineData("1 < 2 <b>3", "1 < 2 3")]
    [InlineData("<size=>a<color=#12>b<u>", "<size=>a<color=#12>b<u>")]
    [InlineData("</b></size></color>a", "a")]
    public void Only_well_formed_tags_are_taken_out(string text, string expected) => Assert.Equal(expected, RichText.WithoutTags(text));

    [Fact]
    public void Tags_nest()
    {
        var letters = Set("<size=200%>a<b><color=#ff0000><size=10>b</size></color>c</b></size>d", new TextFormat(Em))
            .Glyphs.Select(glyph => glyph.Letter);

        // Closing a tag restores what held outside it: c is back at 200% of 40, which is 80, and
        // has no colour, but is still bold.
        Assert.Equal(
            [
                new Letter('a', FontStyle.Regular, 2 * Em, null),
                new Letter('b', FontStyle.Bold, 10, new Color(1, 0, 0)),
                new Letter('c', FontStyle.Bold, 2 * Em, null),
                new Letter('d', FontStyle.Regular, Em, null),
            ],
            letters);
    }

    [Theory]
    [InlineData(4, 40, false)]
    [InlineData(5, 32, false)]
    [InlineData(50, 24, true)]
    public void A_text_shrinks_just_enough_and_no_further_than_its_limit(int characters, float size, bool overflows)
    {
        var layout = Set(new string('字', characters), new TextFormat(Em, MinFontSize: 24), 4 * Em, 50);

        // The box is 160 wide, so five characters fit at 160 / 5 = 32. Fifty would need less than
        // the limit of 24, so they stay at 24 and overflow.
        Assert.Equal(size, layout.FittedFontSize, 0.01f);
        Assert.Equal(overflows, layout.Overflows);
        // The preferred width is that of one line at the full size, before shrinking.
        Assert.Equal(characters * Em, layout.PreferredSize.X, 0.01f);
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 0, 362)]
    [InlineData(TextAlignment.Center, 160, 186)]
    [InlineData(TextAlignment.BottomRight, 320, 10)]
    public void Alignment_places_the_line_without_its_trailing_space(TextAlignment alignment, float x, float baseline)
    {
        var origin = Set("一二 ", new TextFormat(Em, alignment)).Glyphs[0].Origin;

        // The two characters are 80 wide, so centring starts at (400 - 80) / 2 = 160 and right
        // alignment at 320. The space would shift both if it counted. Baselines are measured
        // upwards from the bottom.
        Assert.InRange(Vector2.Distance(new Vector2(x, baseline), origin), 0, 0.01f);
    }

    private static TextLayout Set(string text, TextFormat format, float width = 400, float height = 400) =>
        new TextLayout().Set(text, format, new Rect(0, 0, width, height));
}
