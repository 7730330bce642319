using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Wendle.Engine.Assets;

namespace Wendle.Engine.Audio;

/// <summary>A sound in memory: 16-bit samples at 44.1 kHz, mono or stereo. The silence at its end is counted but not stored.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private const int HeaderLength = 2 * sizeof(int);

    private readonly ReadOnlyMemory<byte> pcm;

    /// <summary>Plays straight from <paramref name="pcm"/>, little-endian and interleaved, without copying it.</summary>
    internal SoundClip(string name, int channels, int frames, ReadOnlyMemory<byte> pcm)
    {
        if (channels is not (1 or 2) || (long)frames * channels * sizeof(short) < pcm.Length)
            throw new InvalidDataException($"The sound {name} cannot have {channels} channels and {frames} frames.");
        (Name, Channels, Frames, this.pcm) = (name, channels, frames, pcm);
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>The length in samples of one channel, the closing silence included.</summary>
    public int Frames { get; }

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>The samples before the closing silence, with the channels interleaved.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(pcm.Span);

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
}
