/*
 * Renders short recipes and measures the result with the helpers in Listening. The tests cover
 * pitch, the timing of a score, loudness, what happens at a loop's seam, and repeatability.
 */
namespace Wendle.Baker.Tests.Sound;

/// <summary>Tuning, timing, level and loops, measured in the samples.</summary>
public class SynthesiserTests
{
    [Theory]
    [InlineData("zither A2", 110)]
    [InlineData("zither F#4", 369.99)]
    [InlineData("zither D6", 1174.66)]
    [InlineData("zither A4 slide=-3", 440)]
    [InlineData("flute Bb4 for=2", 466.16)]
    [InlineData("erhu A4 for=2", 440)]
    [InlineData("reeds D3", 146.83)]
    public void Instruments_are_in_tune(string line, double hertz)
    {
        // Measured from 0.6 seconds on, when the slide of the fourth row must have arrived at its
        // note. The range of 1.3 either way leaves out the octaves, where a period search could
        // also settle.
        var heard = Listening.Render($"{{room: 0, play: [{line}]}}").Between(0.6, 1).Pitch(hertz / 1.3, hertz * 1.3);

        Assert.InRange(Listening.Cents(heard, hertz), -6, 6);
    }

    [Fact]
    public void A_score_plays_its_notes_at_their_times_on_its_side()
    {
        // At tempo 60 a beat is one second, so bar 2 starts at 4. In C the 5 is 392 Hz and is held
        // until 6, then the bracket splits one beat between 220 and 523.25 Hz, and 0 rests from 7.
        var sound = Listening.Render("""{tempo: 60, key: C4, room: 0, length: 12, play: ["flute bar=2 pan=-1 | 5 - [6, 1'] 0 |"]}""");

        Assert.Equal((2, 12.0), (sound.Channels, sound.Seconds));
        foreach (var (at, hertz) in new[] { (4.1, 392), (5.7, 392), (6.15, 220), (6.65, 523.25) })
            Assert.InRange(Listening.Cents(sound.Between(at, at + 0.2).Pitch(hertz / 1.4, hertz * 1.4), hertz), -20, 20);
        // The second rest begins 0.3 seconds late to let the last note fade. The third is the
        // right channel during the notes, which must stay empty with the pan at -1.
        float[][] silences = [sound.Between(0, 3.99), sound.Between(7.3, 12), sound.Between(4, 7, channel: 1)];
        Assert.All(silences, rest => Assert.True(rest.Decibels() < -90));
    }

    [Fact]
    public void Effects_come_out_at_one_loudness_however_they_are_written()
    {
        // The two bronze lines are written 45 dB apart and must still come out within the same 7
        // dB.
        string[] lines = ["bronze A4 db=-30", "bronze A4 db=15", "zither D4", "paper 1500 for=0.2", "box 250 for=0.4"];

        Assert.All(lines, line => Assert.InRange(Listening.Render($"[{line}]").Between(0, 0.2).Decibels(), -26, -19));
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // The chime would last until 1.8 seconds in a loop of 1, so its remainder has to be laid
        // over the start.
        var early = Listening.Render("{loop: 1, room: 0, play: [chime A4 at=0.9 for=0.9]}");

        Assert.Equal(1, early.Seconds);
        Assert.InRange(early.Between(0, 0.02).Decibels() - early.Between(0.98, 1).Decibels(), -4, 0);
    }

    [Fact]
    public void In_a_loop_a_noise_goes_all_the_way_round_but_a_call_does_not()
    {
        var air = Listening.Render("{loop: 2, play: [air 3000]}");
        var bird = Listening.Render("{loop: 2, room: 0, play: [bird 3000]}");

        var levels = air.Samples.Chunk(2205).Select(part => part.Decibels()).ToList();
        // A gap or swell anywhere in the round would widen the spread of these short pieces.
        Assert.InRange(levels.Max() - levels.Min(), 0, 2.5);
        Assert.True(bird.Between(0.5, 2).Decibels() < -90);
    }

    [Fact]
    public void A_recipe_always_gives_the_same_samples()
    {
        const string Body = "[water 900 for=0.3, wood 500 times=4 vary=0.5, zither D4 for=0.5]";

        // Compares sample by sample with no tolerance, so whatever varies within a recipe must be
        // repeatable.
        Assert.Equal(Listening.Render(Body).Samples, Listening.Render(Body).Samples);
    }
}
