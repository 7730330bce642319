/*
 * Packs a byte array into GZip data and unpacks it again, wholly in memory, with fresh streams for
 * each call.
 */
using System.IO.Compression;

namespace Wendle.Framework.Util;

/// <summary>GZip in memory.</summary>
public static class CompressDecompressUtil
{
    public static byte[] CompressBytes(byte[] rawBytes)
    {
        using var packed = new MemoryStream();
        // The zip must close before the result is read, because closing it writes the last block
        // and the GZip trailer.
        using (var zip = new GZipStream(packed, CompressionMode.Compress))
            zip.Write(rawBytes);
        return packed.ToArray();
    }

    public static byte[] DecompressFormBytes(byte[] compressBytes)
    {
        using var zip = new GZipStream(new MemoryStream(compressBytes), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        zip.CopyTo(unpacked);
        return unpacked.ToArray();
    }
}
