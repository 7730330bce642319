using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Wendle.Engine.Assets;

/// <summary>
/// The layout of a bundle file: a header (signature, whether it is locked, the directory's length and checksum), the directory
/// (kind, name, length and checksum of each entry), then the entries in that order. A key enciphers the entries.
/// </summary>
internal static class BundleFormat
{
    public const uint Signature = 'W' | 'N' << 8 | 'B' << 16 | '1' << 24;
    public const int HeaderLength = sizeof(uint) + sizeof(bool) + sizeof(int) + sizeof(ulong);

    public static ulong Checksum(ReadOnlySpan<byte> bytes) => XxHash3.HashToUInt64(bytes);

    public static byte[] Encipher(byte[] bytes, string key, ulong checksum)
    {
        using var cipher = Cipher(key);
        return cipher.EncryptCbc(bytes, StartingBlock(checksum));
    }

    public static byte[] Decipher(byte[] bytes, string key, ulong checksum)
    {
        using var cipher = Cipher(key);
        return cipher.DecryptCbc(bytes, StartingBlock(checksum));
    }

    private static Aes Cipher(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = SHA256.HashData(Encoding.UTF8.GetBytes(key));
        return cipher;
    }

    // Taken from the content and not from chance, so that baking the same content twice gives the same file.
    private static byte[] StartingBlock(ulong checksum) => XxHash128.Hash(BitConverter.GetBytes(checksum));
}
