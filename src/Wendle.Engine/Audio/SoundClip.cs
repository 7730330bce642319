using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Wendle.Engine.Assets;

namespace Wendle.Engine.Audio;

/// <summary>
/// A sound: 16-bit samples at 44.1 kHz, mono or stereo. The silence at its end is counted but not stored. A short sound is held in
/// memory; a long one, such as music, stays in its bundle's file and is read as it plays.
/// </summary>
public sealed class SoundClip : IDisposable
{
    public const int SampleRate = 44100;

    /// <summary>Longer sounds, some six seconds of stereo, are read as they play.</summary>
    internal const int HeldUpTo = 1 << 20;

    private const int HeaderLength = 2 * sizeof(int);

    private readonly ReadOnlyMemory<byte> pcm;
    private readonly BundlePiece? piece;

    private SoundClip(string name, int channels, int frames, int storedBytes)
    {
        if (channels is not (1 or 2) || (long)frames * channels * sizeof(short) < storedBytes)
            throw new InvalidDataException($"The sound {name} cannot have {channels} channels and {frames} frames.");
        (Name, Channels, Frames, StoredFrames) = (name, channels, frames, storedBytes / (channels * sizeof(short)));
    }

    /// <summary>Plays straight from <paramref name="pcm"/>, little-endian and interleaved, without copying it.</summary>
    internal SoundClip(string name, int channels, int frames, ReadOnlyMemory<byte> pcm)
        : this(name, channels, frames, pcm.Length) => this.pcm = pcm;

    private SoundClip(string name, int channels, int frames, BundlePiece piece)
        : this(name, channels, frames, piece.Length - HeaderLength) => this.piece = piece;

    public string Name { get; }

    public int Channels { get; }

    /// <summary>The length in samples of one channel, the closing silence included.</summary>
    public int Frames { get; }

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>Whether its samples stay in its bundle's file, to be read as it plays.</summary>
    public bool IsReadAsPlayed => piece is not null;

    /// <summary>The memory that its samples take.</summary>
    public long HeldBytes => pcm.Length;

    /// <summary>The samples before the closing silence, with the channels interleaved, of a sound held in memory.</summary>
    public ReadOnlySpan<short> Samples => piece is null
        ? MemoryMarshal.Cast<byte, short>(pcm.Span)
        : throw new InvalidOperationException($"The sound {Name} is read as it plays.");

    /// <summary>The frames before the closing silence.</summary>
    internal int StoredFrames { get; }

    public static SoundClip FromSamples(string name, int channels, ReadOnlySpan<short> samples) =>
        FromBytes(name, ToBytes(channels, samples));

    /// <summary>The byte form for a bundle: the number of channels, the number of frames, then the samples.</summary>
    public static byte[] ToBytes(int channels, ReadOnlySpan<short> samples)
    {
        int frames = samples.Length / channels;
        int soundingFrames = (samples[..(frames * channels)].LastIndexOfAnyExcept((short)0) + channels) / channels;
        var sounding = MemoryMarshal.AsBytes(samples[..(soundingFrames * channels)]);

        byte[] bytes = new byte[HeaderLength + sounding.Length];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, channels);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(sizeof(int)), frames);
        sounding.CopyTo(bytes.AsSpan(HeaderLength));
        return bytes;
    }

    public static SoundClip FromBytes(string name, byte[] bytes) =>
        ByteForm.Read(bytes, reader => new SoundClip(name, reader.ReadInt32(), reader.ReadInt32(), bytes.AsMemory(HeaderLength)));

    /// <summary>A sound in byte form that stays where it is, and is read as it plays.</summary>
    public static SoundClip FromPiece(string name, BundlePiece piece)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        if (piece.Read(0, header) != HeaderLength)
            throw new InvalidDataException($"The sound {name} is cut short.");
        return new SoundClip(name, BinaryPrimitives.ReadInt32LittleEndian(header), BinaryPrimitives.ReadInt32LittleEndian(header[sizeof(int)..]), piece);
    }

    /// <summary>
    /// Copies whole frames from one on, as many as fit or are stored, and returns how many. For any thread; a sound whose file has
    /// gone gives none.
    /// </summary>
    internal int Copy(int firstFrame, Span<short> into)
    {
        int frameBytes = Channels * sizeof(short);
        int frames = Math.Clamp(StoredFrames - firstFrame, 0, into.Length / Channels);
        var bytes = MemoryMarshal.AsBytes(into[..(frames * Channels)]);
        if (piece is null)
        {
            pcm.Span.Slice(firstFrame * frameBytes, bytes.Length).CopyTo(bytes);
            return frames;
        }
        return frames == 0 ? 0 : piece.Read(HeaderLength + (firstFrame * frameBytes), bytes) / frameBytes;
    }

    /// <summary>Closes the file that a sound read as it plays comes from: it is silent from then on.</summary>
    public void Dispose() => piece?.Dispose();
}
