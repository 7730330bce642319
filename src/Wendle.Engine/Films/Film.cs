using Wendle.Engine.Audio;

namespace Wendle.Engine.Films;

/// <summary>An MP4 file of JPEG pictures and uncompressed sound, read into memory.</summary>
public sealed class Film
{
    private readonly List<ReadOnlyMemory<byte>> pictures = [];
    private readonly List<double> startTimes = [];

    private Film(string name, byte[] file)
    {
        var tracks = new Box("file", file)["moov"].Children().Where(box => box.Type == "trak").Select(box => new TrackReader(box)).ToList();
        ReadPictures(file, tracks.Find(track => track.Kind == "vide") ?? throw new InvalidDataException("it has no pictures"));
        if (tracks.Find(track => track.Kind == "soun") is { } soundTrack)
            Sound = ReadSound(name, file, soundTrack);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public double Seconds { get; private set; }

    /// <summary>The number of stored pictures: one that is held counts once.</summary>
    public int PictureCount => pictures.Count;

    public SoundClip? Sound { get; }

    /// <exception cref="InvalidDataException">The bytes are not such a film, or are cut short.</exception>
    public static Film FromBytes(string name, byte[] file)
    {
        try
        {
            return new Film(name, file);
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException or InvalidDataException)
        {
            string reason = fault is InvalidDataException ? fault.Message : "it is damaged, or is not an MP4 file";
            throw new InvalidDataException($"The film {name} cannot be played: {reason}.", fault);
        }
    }

    /// <summary>The index of the picture that shows at a moment.</summary>
    public int PictureAt(double seconds)
    {
        int found = startTimes.BinarySearch(seconds);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }

    public ReadOnlyMemory<byte> Jpeg(int picture) => pictures[picture];

    private void ReadPictures(byte[] file, TrackReader track)
    {
        var description = track.Description;
        if (description.Type is not ("mp4v" or "jpeg"))
            throw new InvalidDataException($"its pictures are '{description.Type}', not JPEG");

        (Width, Height) = (description.ShortAt(24), description.ShortAt(26));
        double ticksPerSecond = track.TicksPerSecond;
        long ticks = 0;
        foreach (var (place, duration) in track.Samples().Zip(track.Durations()))
        {
            pictures.Add(file.AsMemory(place));
            startTimes.Add(ticks / ticksPerSecond);
            ticks += duration;
        }

        if (pictures.Count == 0 || ticksPerSecond <= 0 || Width == 0 || Height == 0)
            throw new InvalidDataException("it has no pictures");
        Seconds = ticks / ticksPerSecond;
    }

    private static SoundClip ReadSound(string name, byte[] file, TrackReader track)
    {
        var description = track.Description;
        int channels = description.ShortAt(16);
        int frameLength = channels * sizeof(short);
        if (description.Type is not ("ipcm" or "sowt") || track.TicksPerSecond != SoundClip.SampleRate || channels is not (1 or 2))
            throw new InvalidDataException("its sound is not uncompressed, in 16 bits at 44.1 kHz");

        var chunks = track.Chunks().Select(chunk => file.AsMemory(chunk.Offset, chunk.Samples * frameLength)).ToList();
        var pcm = chunks is [var whole] ? whole : chunks.SelectMany(chunk => chunk.ToArray()).ToArray();
        return new SoundClip(name, channels, pcm.Length / frameLength, pcm);
    }
}
