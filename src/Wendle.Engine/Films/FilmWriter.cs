using System.Runtime.InteropServices;
using Wendle.Engine.Audio;

namespace Wendle.Engine.Films;

/// <summary>Makes an MP4 file of JPEG pictures and uncompressed sound. A picture that is held is stored once.</summary>
public sealed class FilmWriter(int width, int height, int framesPerSecond)
{
    private readonly List<(byte[] Jpeg, int Frames)> pictures = [];
    private short[] sound = [];
    private int channels = 1;

    private static ReadOnlySpan<byte> EndOfImage => [0xFF, 0xD9];

    /// <summary>Adds the next frame. The same bytes as the last frame's only lengthen that one.</summary>
    public void AddFrame(byte[] jpeg)
    {
        if (pictures.Count > 0 && pictures[^1].Jpeg.AsSpan().SequenceEqual(jpeg))
            HoldFrame();
        else
            pictures.Add((jpeg, 1));
    }

    /// <summary>Shows the last frame for one frame more.</summary>
    public void HoldFrame() => pictures[^1] = pictures[^1] with { Frames = pictures[^1].Frames + 1 };

    /// <summary>Sets the sound track: interleaved samples at <see cref="SoundClip.SampleRate"/>.</summary>
    public void SetSound(int channelCount, short[] samples) => (channels, sound) = (channelCount, samples);

    public byte[] ToBytes()
    {
        if (pictures.Count == 0)
            throw new InvalidOperationException("A film needs at least one frame.");

        using var stream = new MemoryStream();
        var file = new BoxWriter(stream);
        var tracks = new List<TrackLayout>();
        file.Box("ftyp", () => file.Text("isom").Int(0).Text("isomiso2mp41"));
        file.Box("mdat", () =>
        {
            tracks.Add(WritePictures(file));
            if (sound.Length > 0)
                tracks.Add(WriteSound(file));
        });
        new MovieIndexWriter(file).Write(tracks);
        return stream.ToArray();
    }

    private TrackLayout WritePictures(BoxWriter file)
    {
        int offset = file.Position;
        var runs = new List<SampleRun>();
        foreach (var (jpeg, frames) in pictures)
        {
            // Tools that probe a film by skipping through its first picture overshoot the end of a plain one. A spare marker stops them.
            var spare = runs.Count == 0 ? EndOfImage : [];
            file.Bytes(jpeg).Bytes(spare);
            runs.Add(new SampleRun(1, frames, jpeg.Length + spare.Length));
        }

        return new TrackLayout(offset, framesPerSecond, [.. runs]) { Width = width, Height = height };
    }

    private TrackLayout WriteSound(BoxWriter file)
    {
        int offset = file.Position;
        file.Bytes(MemoryMarshal.AsBytes(sound.AsSpan()));
        return new TrackLayout(offset, SoundClip.SampleRate, [new SampleRun(sound.Length / channels, 1, channels * sizeof(short))])
        {
            Channels = channels,
        };
    }
}
