/*
 * Renders murmured lines in several timbres and measures how long they sound and at what pitch.
 * The requested time fixes the length of the recording, while the text decides how much of it is
 * filled and whether the tune rises or falls.
 */
using Wendle.Baker.Sound;

namespace Wendle.Baker.Tests.Sound;

/// <summary>A murmur's length and tune follow its line.</summary>
public class VoiceTests
{
    /// <summary>
    /// Text without a word to speak, and even an empty one, must still be heard at the start. The
    /// last row asks for a long line in half a second, which must still end near zero.
    /// </summary>
    [Theory]
    [InlineData("是爷爷的字。", 3)]
    [InlineData("……", 2)]
    [InlineData("", 2)]
    [InlineData("这么晚了，外面又下着雨，究竟会是谁把这样一只盒子寄到我这里来呢？", 0.5)]
    public void Every_voice_fills_exactly_its_time_and_ends_in_silence(string text, double seconds) => Assert.All(Voice.Timbres, timbre =>
    {
        var sound = Voice.Render(timbre, text, seconds);

        Assert.Equal((1, seconds), (sound.Channels, sound.Seconds));
        Assert.InRange(sound.Between(0, 0.35).Decibels(), -32, -18);
        Assert.InRange(sound.Samples[^1], -0.001, 0.001);
    });

    [Fact]
    public void A_longer_line_is_murmured_for_longer_but_markup_and_subtitle_are_not()
    {
        // The last sample louder than 0.01 marks the end of the speech, and the rest of the six
        // seconds is silence. A voice has one channel, so the index divided by the rate is
        // seconds.
        static double Spoken(string text) =>
            (double)Array.FindLastIndex(Voice.Render("young-woman", text, 6).Samples, sample => Math.Abs(sample) > 0.01) / Recording.Rate;

        // Only the one character and its full stop may count. The colour tag and the second line
        // would push the time past 0.5.
        Assert.InRange(Spoken("<color=#b5402f>好</color>。\nAll right then, if you really say so."), 0.2, 0.5);
        Assert.InRange(Spoken("这么晚了，外面又下着雨，究竟会是谁把这样一只盒子寄到我这里来呢？"), 1.1, 2.2);
    }

    [Theory]
    [InlineData("谁？", 1)]
    [InlineData("他。", -1)]
    public void A_question_rises_and_a_statement_falls(string text, int direction)
    {
        var sound = Voice.Render("young-woman", text, 1);

        var change = Listening.Cents(sound.Between(0.22, 0.26).Pitch(180, 350), sound.Between(0.03, 0.07).Pitch(180, 350));
        // A fall is negative in cents, so multiplying by -1 lets one range serve both rows.
        Assert.InRange(change * direction, 150, 800);
    }

    [Theory]
    [InlineData("river-old", "old-man", 60, 200)]
    [InlineData("old-man", "woman", 80, 300)]
    [InlineData("woman", "young-woman", 140, 400)]
    [InlineData("young-woman", "girl", 170, 450)]
    public void Each_voice_is_lower_and_slower_than_the_next(string lower, string higher, double least, double most)
    {
        const string Line = "守画人的孩子，夜里过河，总得问一句。";

        Assert.InRange(Listening.Cents(Middle(higher), Middle(lower)), 150, 1000);
        Assert.True(Spoken(lower) > Spoken(higher) * 1.05, $"{lower} should take longer over the line than {higher}");

        // The search range must hold the pitches of both voices in the pair, as each is measured
        // with it.
        double Middle(string timbre) => Voice.Render(timbre, Line, 4).Between(0.05, 0.3).Pitch(least, most);
        static double Spoken(string timbre) => Array.FindLastIndex(Voice.Render(timbre, Line, 4).Samples, sample => Math.Abs(sample) > 0.01);
    }
}
