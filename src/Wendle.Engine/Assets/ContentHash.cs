/*
 * Hashes bytes, UTF-8 text or a file with XxHash128, so equal bytes give equal values whichever
 * way they come.
 */
using System.IO.Hashing;
using System.Text;

namespace Wendle.Engine.Assets;

/// <summary>A 128-bit hash of some bytes. Its text form is 32 hexadecimal digits.</summary>
public readonly record struct ContentHash(UInt128 Value)
{
    public static ContentHash Of(ReadOnlySpan<byte> bytes) => new(XxHash128.HashToUInt128(bytes));

    public static ContentHash Of(string text) => Of(Encoding.UTF8.GetBytes(text));

    public static ContentHash OfFile(string path)
    {
        using var file = File.OpenRead(path);
        var hash = new XxHash128();
        // Reads to the end in pieces, so a large file is not held whole.
        hash.Append(file);
        return new ContentHash(hash.GetCurrentHashAsUInt128());
    }

    /// <summary>
    /// Pads with zeros: a value of 255 gives thirty zeros and then "ff".
    /// </summary>
    public override string ToString() => Value.ToString("x32");
}
