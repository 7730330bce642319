/*
 * Checks the moving parts of the baked content: a film file and a story animation. The film is
 * opened with the engine's own reader in one test and given to the external ffprobe in another, so
 * both must accept the same bytes. The animation is played in a TestApp together with the room,
 * and colours are probed at its start and after two seconds.
 */
using System.Diagnostics;
using SkiaSharp;
using Wendle.Engine.Assets;
using Wendle.Engine.Audio;
using Wendle.Engine.Drawings;
using Wendle.Engine.Films;
using Wendle.Testing;
using static Wendle.Baker.Tests.Looking;

namespace Wendle.Baker.Tests.Motion;

public sealed class ScenarioTests
{
    private static byte[] Mp4 => Workshop.Baked.Load<DataAsset>("videos/901.mp4", "901.mp4").Bytes;

    [Fact]
    public void A_film_moves_then_holds_one_picture_and_sounds_on_time()
    {
        using var film = Film.Open("901", new MemoryStream(Mp4));

        Assert.Equal((540, 960, 2.0), (film.Width, film.Height, film.Seconds));
        // One picture serves the whole still stretch, which also keeps the count below small.
        Assert.Equal(film.PictureAt(0.6), film.PictureAt(1.99));
        Assert.InRange(film.PictureCount, 10, 14);
        // The blue shape starts at the middle, x 270 of 540, and by one second has moved to 420.
        Assert.True(Blueness(0, 270) > 200 && Blueness(0, 420) < 30);
        Assert.True(Blueness(1, 270) < 30 && Blueness(1, 420) > 200);
        // Samples of two channels alternate, so the index is divided by twice the rate to give
        // seconds. A silent track gives index -1 and falls outside the range.
        Assert.InRange(film.Sound!.Samples.IndexOfAnyExcept((short)0) / (2.0 * SoundClip.SampleRate), 1, 1.02);

        int Blueness(double time, int x) => SKBitmap.Decode(film.Jpeg(film.PictureAt(time)).ToArray()).GetPixel(x, 480).Blue;
    }

    [Fact]
    public void Ffprobe_decodes_a_baked_film_without_complaint()
    {
        string path = Path.Combine(Scratch.NewFolder(), "901.mp4");
        File.WriteAllBytes(path, Mp4);
        // Counting frames makes ffprobe decode them all, and at this level it prints only warnings
        // and errors, which must be none. It has to be installed on the machine.
        string[] arguments = ["-v", "warning", "-count_frames", "-show_entries", "stream=codec_name,width,height", "-of", "csv=p=0", path];

        using var probe = Process.Start(
            new ProcessStartInfo("ffprobe", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

        Assert.Equal("mjpeg,540,960\npcm_s16le\n", probe.StandardOutput.ReadToEnd().ReplaceLineEndings("\n"));
        Assert.Equal("", probe.StandardError.ReadToEnd());
    }

    [Fact]
    public void A_story_animation_plays_over_the_room_with_its_camera_caption_and_sound()
    {
        using var app = new TestApp();
        app.AddCamera();
        // Added before the room, so lying over it cannot come from being added last.
        Scenes.Active.Add(Workshop.Baked.Load<StoryAnimation>("prefabs/902", "902").Instantiate());
        Scenes.Active.Add(Workshop.Baked.Load<Drawing>("atlas/attic/north", "attic/north").Instantiate());

        app.Step();
        app.Shows(Blue, 0, 0);
        app.Shows(White, -400, 700);

        // The camera has found the sun, which was drawn beyond the edge, and doubled it.
        app.Run(2);
        app.Shows(Yellow, -90, -90);
        app.Shows(Yellow, 90, 90);
        // With the points above, this puts the sun's edge between 90 and 110 from the middle, so a
        // sun of half that size would fail.
        app.Shows(White, -110, 0);
        Assert.True(app.At(-400, 700).R < 0.5f, "The caption's band is dark.");
        Assert.Equal(3, Workshop.Baked.Load<SoundClip>("audios/story", "902").Seconds, 0.001);
    }
}
