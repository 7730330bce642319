/*
 * Holds a finished sound and gives it out as an engine clip or a WAV file, both built from the
 * same 16-bit conversion.
 */
using Wendle.Engine.Audio;

namespace Wendle.Baker.Sound;

/// <summary>A finished sound: samples between -1 and 1, with the channels interleaved.</summary>
public sealed record Recording(int Channels, float[] Samples)
{
    public const int Rate = 44100;

    /// <summary>
    /// A frame is one sample for each channel, so 88200 stereo samples are 44100 frames, or one
    /// second.
    /// </summary>
    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / Rate;

    /// <summary>
    /// Clamping comes first so that a stray peak cannot overflow the cast: 1 becomes 32767 and -1
    /// becomes -32767.
    /// </summary>
    public short[] ToPcm() => Array.ConvertAll(Samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));

    /// <summary>The byte form of a <see cref="SoundClip"/>.</summary>
    public byte[] ToClip() => SoundClip.ToBytes(Channels, ToPcm());

    /// <summary>The bytes of a 16-bit WAV file.</summary>
    public byte[] ToWav()
    {
        const int HeaderBytes = 44, FormatBytes = 16;
        const short Uncompressed = 1;
        // The stream cannot grow past this array, so the header fields must add up to exactly 44
        // bytes.
        var file = new byte[HeaderBytes + Samples.Length * sizeof(short)];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write((short)Channels);
        writer.Write(Rate);
        writer.Write(Rate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderBytes);
        foreach (var sample in ToPcm())
            writer.Write(sample);
        return file;
    }
}
