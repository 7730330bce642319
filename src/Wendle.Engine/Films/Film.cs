/*
 * Opens an MP4 film and serves its pictures by index. Open runs the constructor, which finds the
 * "moov" box, wraps each "trak" in a TrackReader, lists where the pictures lie and when each
 * starts, and loads the sound whole. After that a player turns a moment into an index with
 * PictureAt and passes it to Jpeg, which reads from the stream. The stream therefore stays open
 * until Dispose, and its position is shared by all reads.
 */
using Wendle.Engine.Audio;

namespace Wendle.Engine.Films;

/// <summary>
/// An open MP4 file of JPEG pictures and uncompressed sound. The sound is read at once, each picture when it is asked for.
/// </summary>
public sealed class Film : IDisposable
{
    private readonly Stream file;
    /// <summary>
    /// Byte ranges in the file, at the same indices as startTimes.
    /// </summary>
    private readonly List<Range> pictures = [];
    /// <summary>
    /// In seconds and ascending, which the binary search in PictureAt needs.
    /// </summary>
    private readonly List<double> startTimes = [];
    /// <summary>
    /// Reused by each call of Jpeg, so it is made as long as the longest picture.
    /// </summary>
    private byte[] jpeg = [];

    private Film(string name, Stream file)
    {
        this.file = file;
        var tracks = ReadIndex().Children().Where(box => box.Type == "trak").Select(box => new TrackReader(box)).ToList();
        ReadPictures(tracks.Find(track => track.Kind == "vide") ?? throw new InvalidDataException("it has no pictures"));
        if (tracks.Find(track => track.Kind == "soun") is { } soundTrack)
            Sound = ReadSound(name, soundTrack);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public double Seconds { get; private set; }

    /// <summary>The number of stored pictures: one that is held counts once.</summary>
    public int PictureCount => pictures.Count;

    public SoundClip? Sound { get; }

    /// <summary>Takes over a stream that can seek.</summary>
    /// <exception cref="InvalidDataException">It does not hold such a film, or is cut short.</exception>
    public static Film Open(string name, Stream file)
    {
        try
        {
            return new Film(name, file);
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException or InvalidDataException or IOException)
        {
            // The caller gets no Film to dispose, so the stream is closed here.
            file.Dispose();
            // InvalidDataException messages thrown in this class are clauses that finish the
            // sentence below, as in "cannot be played: it has no pictures."
            string reason = fault is InvalidDataException ? fault.Message : "it is damaged, or is not an MP4 file";
            throw new InvalidDataException($"The film {name} cannot be played: {reason}.", fault);
        }
    }

    /// <summary>The index of the picture that shows at a moment.</summary>
    public int PictureAt(double seconds)
    {
        int found = startTimes.BinarySearch(seconds);
        // With no exact match, ~found is the index of the first later start. For starts 0, 0.5 and
        // 1, the moment 0.7 gives 2, so picture 1 shows. Moments before the start give picture 0,
        // those past the end the last.
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }

    /// <summary>The bytes hold until the next picture is asked for.</summary>
    public ReadOnlySpan<byte> Jpeg(int picture)
    {
        // The ranges count from the start of the file, so the length given here only has to be
        // large enough.
        var (offset, length) = pictures[picture].GetOffsetAndLength(int.MaxValue);
        file.Position = offset;
        file.ReadExactly(jpeg, 0, length);
        return jpeg.AsSpan(0, length);
    }

    public void Dispose() => file.Dispose();

    private Box ReadIndex()
    {
        for (int at = 0, length; at < file.Length; at += length)
        {
            var header = new Box("header", Read(at, Box.HeaderLength));
            length = header.IntAt(0);
            // A length of 0 would keep the loop at the same place forever.
            ArgumentOutOfRangeException.ThrowIfLessThan(length, Box.HeaderLength);
            if (header.TypeAt(sizeof(int)) == "moov")
                return new Box("moov", Read(at + Box.HeaderLength, length - Box.HeaderLength));
        }

        throw new InvalidDataException("it has no 'moov' box");
    }

    private byte[] Read(int offset, int length)
    {
        // Throws if the range runs past the end of the file, before any memory is taken for it.
        var (start, count) = (offset..(offset + length)).GetOffsetAndLength((int)file.Length);
        byte[] bytes = new byte[count];
        file.Position = start;
        file.ReadExactly(bytes);
        return bytes;
    }

    private void ReadPictures(TrackReader track)
    {
        var description = track.Description;
        if (description.Type is not ("mp4v" or "jpeg"))
            throw new InvalidDataException($"its pictures are '{description.Type}', not JPEG");

        (Width, Height) = (description.ShortAt(24), description.ShortAt(26));
        double ticksPerSecond = track.TicksPerSecond;
        long ticks = 0;
        // Zip stops at the shorter table, so both lists stay equally long. Times come from the
        // running total of ticks, so rounding does not build up: at 30 ticks per second, durations
        // 1 and 3 give starts 0 and 1/30.
        foreach (var (place, duration) in track.Samples().Zip(track.Durations()))
        {
            pictures.Add(place);
            startTimes.Add(ticks / ticksPerSecond);
            ticks += duration;
        }

        if (pictures.Count == 0 || ticksPerSecond <= 0 || Width == 0 || Height == 0)
            throw new InvalidDataException("it has no pictures");
        Seconds = ticks / ticksPerSecond;
        // Measuring against the real file length makes a picture that lies past the end fail on
        // opening, not during play.
        jpeg = new byte[pictures.Max(place => place.GetOffsetAndLength((int)file.Length).Length)];
    }

    private SoundClip ReadSound(string name, TrackReader track)
    {
        var description = track.Description;
        int channels = description.ShortAt(16);
        // A sample in the track's tables covers all channels: 2 bytes for mono, 4 for stereo.
        int frameLength = channels * sizeof(short);
        if (description.Type is not ("ipcm" or "sowt") || track.TicksPerSecond != SoundClip.SampleRate || channels is not (1 or 2))
            throw new InvalidDataException("its sound is not uncompressed, in 16 bits at 44.1 kHz");

        var chunks = track.Chunks().Select(chunk => Read(chunk.Offset, chunk.Samples * frameLength)).ToList();
        // A lone chunk, as FilmWriter writes it, is used without another copy.
        byte[] pcm = chunks is [var whole] ? whole : [.. chunks.SelectMany(chunk => chunk)];
        return new SoundClip(name, channels, pcm.Length / frameLength, pcm);
    }
}
