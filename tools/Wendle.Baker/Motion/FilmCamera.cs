/*
 * Shoots a scenario as a film: the composed drawing is serialised once, stretches of frames are
 * photographed in parallel, and the JPEGs are joined in order before the mixed sound is added.
 * Each stretch builds its own studio and animation from the shared bytes.
 */
using SkiaSharp;
using Wendle.Baker.Art;
using Wendle.Engine.Animation;
using Wendle.Engine.Drawings;
using Wendle.Engine.Films;

namespace Wendle.Baker.Motion;

/// <summary>Plays a scenario in the engine and photographs it.</summary>
public static class FilmCamera
{
    private const int FramesPerSecond = 24, Quality = 82;

    /// <summary>A film is shot in this many stretches side by side.</summary>
    private const int Crews = 4;

    public static byte[] Shoot(Scenario scenario)
    {
        byte[] drawing = scenario.Compose().ToBytes();
        float[] times =
            [.. Enumerable.Range(0, (int)MathF.Ceiling(scenario.Length * FramesPerSecond)).Select(frame => (float)frame / FramesPerSecond)];
        // Adding 1 keeps the chunk size above zero and the stretches to four at most: 240 frames
        // give 61, 61, 61 and 57.
        var jpegs = SideBySide.Map(times.Chunk((times.Length / Crews) + 1), stretch => Photograph(drawing, stretch, Color.Black));

        var film = new FilmWriter(Studio.FrameSize.Width, Studio.FrameSize.Height, FramesPerSecond);
        foreach (byte[]? jpeg in jpegs.SelectMany(stretch => stretch))
        {
            if (jpeg is null)
                film.HoldFrame();
            else
                film.AddFrame(jpeg);
        }

        var sound = scenario.Mix();
        film.SetSound(sound.Channels, sound.ToPcm());
        return film.ToBytes();
    }

    /// <summary>A JPEG for each time, or null where the picture is as it was.</summary>
    public static List<byte[]?> Photograph(byte[] drawing, IEnumerable<float> times, Color background)
    {
        using var studio = new Studio(background);
        using var animation = new StoryAnimation(Drawing.FromBytes("film", drawing));
        var animator = Scenes.Active.Add(animation.Instantiate()).Require<Animator>();
        // The list is filled before returning, since a lazy result would draw after the studio and
        // animation were disposed.
        return [.. times.Select(time =>
        {
            // Play takes a fraction of the clip: 0.5 s into 10 s is 0.05.
            animator.Play(animation.Clip.Name, time / animation.Clip.Length);
            if (!studio.DrawFrame())
                return null;

            using var frame = studio.Frame;
            using var jpeg = frame.Encode(SKEncodedImageFormat.Jpeg, Quality);
            return jpeg!.ToArray();
        })];
    }
}
