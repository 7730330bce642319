/*
 * Plays a film through the video manager and checks the picture, the sound and the callbacks. Most
 * of the setup writes a two-second film, one frame a second, to the persistent folder under the
 * name that is opened. The other two tests make playback fail, once with a platform player to fall
 * back on and once without. Callbacks land in one list, so a second call of any of them would
 * show.
 */
using SkiaSharp;
using Wendle.Engine.Audio;
using Wendle.Engine.Films;
using Wendle.Framework.Audio;
using Wendle.Framework.Core;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Audio;

public sealed class VideoManagerTests : IDisposable
{
    private readonly FrameworkApp app = FrameworkApp.Started();
    private readonly List<string> calls = [];

    private static VideoManager Video => GameManager.VideoManager;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_film_covers_the_game_sounds_in_its_group_pauses_and_ends_once()
    {
        app.AddCamera().Background = Color.White;
        WriteSquareFilm(SKColors.Red, SKColors.Blue);
        GameManager.AudioMgr.SetGroupVolume(AudioManager.MixerGroup.Video, 0.1f);
        Open();

        app.Run(0.5f);
        float[] heard = new float[2];
        SoundOutput.Current.Mix(heard);
        // The film's samples are 16384 / 32768 = 0.5, and the group's slider at 0.1 brings them to
        // 0.05.
        Assert.Equal(0.05f, heard[0], 0.001f);
        Assert.Equal((1, 0, 0), Seen(4, 960));
        // The square film fills the width but not the height; the area above and below it is black
        // and hides the white background.
        Assert.Equal((0, 0, 0), Seen(540, 1600));

        Video.Pause();
        app.Run(3);
        Assert.Equal((true, false), (Video.IsPaused, Video.IsPlaying));
        Video.UnPause();
        // Paused time does not count, so the film is at 0.5 + 1.4 = 1.9 seconds: in the blue
        // second and not yet at its end.
        app.Run(1.4f);
        Assert.Equal((0, 0, 1), Seen(1076, 960));
        Assert.Empty(calls);
        app.Run(3);
        // Resuming the app after the film has ended must not report the end again.
        app.App.SetPaused(false);
        Assert.Equal(["end"], calls);

        Video.Release();
        app.Step();
        Assert.Equal((1, 1, 1), Seen(540, 960));
    }

    [Fact]
    public void A_damaged_film_goes_to_the_platform_whose_return_is_its_end()
    {
        File.WriteAllText(app.Host.Folders.Persistent + "/1001.mp4", "not a film at all");
        app.Host.FullScreenPlayer = path => calls.Add(Path.GetFileName(path));
        Open();

        app.Step(2);
        // Pausing and resuming the app stands for the player's coming and going, and the resume
        // counts as the end. After the release a further resume adds nothing.
        app.App.SetPaused(true);
        app.App.SetPaused(false);
        Video.Release();
        app.App.SetPaused(false);

        Assert.Equal(["1001.mp4", "end"], calls);
    }

    [Fact]
    public void With_no_player_to_fall_back_on_the_error_callback_runs()
    {
        Open();
        app.Step(2);

        Assert.Equal(["error"], calls);
        app.ExpectError("PlayFullScreenMovie方法 视频播放错误: ");
    }

    private void Open() => Video.OpenVideo("1001.mp4", true, () => calls.Add("end"), () => calls.Add("error"));

    private (int, int, int) Seen(float x, float y)
    {
        var color = app.ColorAt(new Vector2(x, y));
        // JPEG shifts colours a little, so each channel is rounded to 0 or 1.
        return ((int)MathF.Round(color.R), (int)MathF.Round(color.G), (int)MathF.Round(color.B));
    }

    /// <summary>A second of each colour.</summary>
    private void WriteSquareFilm(params SKColor[] colors)
    {
        var film = new FilmWriter(64, 64, framesPerSecond: 1);
        using var bitmap = new SKBitmap(64, 64);
        foreach (var color in colors)
        {
            // The one bitmap is reused, so each colour has to be encoded before the next erase.
            bitmap.Erase(color);
            using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
            film.AddFrame(jpeg.ToArray());
        }

        film.SetSound(1, [.. Enumerable.Repeat((short)(1 << 14), SoundClip.SampleRate)]);
        File.WriteAllBytes(app.Host.Folders.Persistent + "/1001.mp4", film.ToBytes());
    }
}
