/*
 * Builds a two-second film with FilmWriter and checks it in three ways: read back through
 * Film.Open, decoded by the separate ffprobe program, and refused when cut short. Sample makes the
 * film's bytes anew at each call, from pictures by Jpeg and sound by Ramp, and the tests compare
 * against those same helpers.
 */
using System.Diagnostics;
using SkiaSharp;
using Wendle.Engine.Films;

namespace Wendle.Engine.Tests.Films;

public sealed class FilmFileTests
{
    /// <summary>Red for a second, green for a tenth and blue for nine tenths, over a stereo ramp.</summary>
    public static byte[] Sample()
    {
        // At ten frames a second the 10 red, 1 green and 9 blue frames make two seconds.
        var writer = new FilmWriter(54, 96, framesPerSecond: 10);
        foreach (var color in Enumerable.Repeat(SKColors.Red, 10).Append(SKColors.Lime).Concat(Enumerable.Repeat(SKColors.Blue, 9)))
            writer.AddFrame(Jpeg(color));
        writer.SetSound(2, Ramp);
        return writer.ToBytes();
    }

    /// <summary>
    /// Two channels for two seconds at 44100. The values run from 1 to 9000 and never reach 0, so
    /// there is no silence at the end that a clip might leave out.
    /// </summary>
    private static short[] Ramp => [.. Enumerable.Range(0, 2 * 2 * 44100).Select(i => (short)(1 + (i % 9000)))];

    [Fact]
    public void A_film_reads_back_with_each_held_picture_stored_once()
    {
        using var film = Film.Open("sample", new MemoryStream(Sample()));

        // Twenty frames went in and three pictures are stored, though each frame was encoded
        // separately: equal pictures in a row count as one.
        Assert.Equal((54, 96, 2.0, 3), (film.Width, film.Height, film.Seconds, film.PictureCount));
        // A picture holds until the next one's time, so 0.99 is still red and 1 is green. A time
        // past the end gives the last picture.
        Assert.Equal([0, 0, 1, 2, 2], new[] { 0, 0.99, 1, 1.1, 5 }.Select(film.PictureAt));
        Assert.Equal(Jpeg(SKColors.Lime), film.Jpeg(1).ToArray());
        Assert.Equal(Ramp, film.Sound!.Samples.ToArray());
    }

    [Fact]
    public void Ffprobe_decodes_a_film_without_complaint()
    {
        string path = Path.GetTempFileName();
        File.WriteAllBytes(path, Sample());
        string[] arguments = ["-v", "warning", "-count_frames", "-show_entries", "stream=codec_name,duration", "-of", "csv=p=0", path];

        var command = new ProcessStartInfo("ffprobe", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var probe = Process.Start(command)!;
        var (report, complaints) = (probe.StandardOutput.ReadToEnd(), probe.StandardError.ReadToEnd());
        File.Delete(path);

        // At this level ffprobe writes only warnings and errors, so an empty text means that it
        // decoded the film without any.
        Assert.Equal("", complaints);
        Assert.Equal("mjpeg,2.000000\npcm_s16le,2.000000\n", report.ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// A negative length counts from the end, so -9 leaves off the last nine bytes; 0 is an empty
    /// file.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(2000)]
    [InlineData(-9)]
    public void A_film_cut_short_is_refused(int length)
    {
        byte[] whole = Sample();

        Assert.Throws<InvalidDataException>(
            () => Film.Open("cut", new MemoryStream(whole, 0, length < 0 ? whole.Length + length : length)));
    }

    /// <summary>
    /// Encoding one colour twice gives the same bytes, on which both the merging of held frames and
    /// the comparison of the stored picture rely.
    /// </summary>
    private static byte[] Jpeg(SKColor color)
    {
        using var bitmap = new SKBitmap(54, 96);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 95);
        return data.ToArray();
    }
}
