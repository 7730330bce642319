using System.Buffers.Binary;

namespace Wendle.Bench;

/// <summary>The virtual screen that the game's window is on, read from the dump that the X server keeps of it.</summary>
internal sealed class Screen(string dump)
{
    /// <summary>One pixel in this many, each way, is looked at.</summary>
    private const int Stride = 8;

    /// <summary>
    /// The statement's paper covers a sixth of this screen once it has faded in. Nothing else on it is so light and so little
    /// yellow, and while it fades in it is too dark to count.
    /// </summary>
    private const double PaperShare = 0.12;

    public bool ShowsStatement => ShareOfPaper() >= PaperShare;

    public bool IsBlank => ShareOfPaper() == 0;

    private double ShareOfPaper()
    {
        byte[] bytes = File.ReadAllBytes(dump);
        int Field(int index) => (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(index * 4));
        var (header, width, height, pixelBits, line, colours) = (Field(0), Field(4), Field(5), Field(11), Field(12), Field(19));
        if (pixelBits != 32)
            throw new InvalidDataException($"The screen has {pixelBits} bits a pixel, not 32.");

        var pixels = bytes.AsSpan(header + (colours * 12));
        var (paper, looked) = (0, 0);
        for (int y = 0; y < height; y += Stride)
        {
            for (int x = 0; x < width; x += Stride, looked++)
            {
                var (b, g, r) = (pixels[(y * line) + (x * 4)], pixels[(y * line) + (x * 4) + 1], pixels[(y * line) + (x * 4) + 2]);
                if (r > 200 && g > 185 && b > 140 && r >= g && g >= b && r - b is > 20 and < 75)
                    paper++;
            }
        }

        return (double)paper / looked;
    }
}
