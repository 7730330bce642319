/*
 * Checks the Base64, AES, MD5, XOR and gzip helpers against results made elsewhere, so that a
 * matching mistake in both directions cannot pass. The failure cases matter as much, because the
 * helpers differ: some throw, while others log an error and return null or an empty string. Tests
 * that expect a logged error create a TestApp first and name the message afterwards.
 */
using System.Security.Cryptography;
using System.Text;
using Wendle.Framework.Util;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Util;

public class CodecTests
{
    /// <summary>
    /// Sixteen ASCII characters are 16 bytes, the shortest AES key; the longer keys are built from
    /// it.
    /// </summary>
    private const string Key = "0123456789abcdef";
    private const string IV = "fedcba9876543210";

    // RFC 4648, section 10.
    [Theory]
    [InlineData("", "")]
    [InlineData("fo", "Zm8=")]
    [InlineData("foobar", "Zm9vYmFy")]
    [InlineData("剪刀", "5Ymq5YiA")]
    public void Base64MatchesKnownTexts(string text, string code) =>
        Assert.Equal((code, text), (Base64Utility.EncodeBase64(text), Base64Utility.DecodeBase64(code)));

    [Fact]
    public void AFailedBase64ConversionIsNoResult()
    {
        using var app = new TestApp();
        Assert.Throws<FormatException>(() => Base64Utility.DecodeBase64("not base64!"));
        // The single byte 0xFF is not valid UTF-8, and this strict encoding throws instead of
        // putting in a replacement character. The error is logged as well as thrown.
        Assert.Throws<DecoderFallbackException>(() => Base64Utility.DecodeBase64("/w==", new UTF8Encoding(false, true)));
        app.ExpectError(nameof(DecoderFallbackException));
    }

    // From openssl enc -aes-N-cbc.
    [Theory]
    [InlineData(Key, "0c8b35ba133a71703f48ca80812114f98710fd20c45cacffe41d732e2d4bf2df")]
    [InlineData(Key + "01234567", "f8750d9499c6748c1064b739af20808b3e493985578c0d0a7476e1e953f392ea")]
    [InlineData(Key + Key, "19689fa09277c5a9ba53c45d47451acaf03e7b91fd1d85f2c2cf3f20ff3a4c24")]
    public void AesMatchesOpenSsl(string key, string cipher)
    {
        // Exactly one block, so the padding adds a whole second one and the cipher has 32 bytes.
        byte[] plain = "sixteen bytes!!!"u8.ToArray();

        Assert.Equal(cipher, Convert.ToHexStringLower(EncryptUtility.AESEncrypt(plain, key, IV)!));
        Assert.Equal(plain, EncryptUtility.AESDecrypt(Convert.FromHexString(cipher), key, IV));
        // Twenty bytes are not a whole number of 16-byte blocks.
        Assert.ThrowsAny<CryptographicException>(() => EncryptUtility.AESDecrypt(Convert.FromHexString(cipher)[..20], key, IV));
    }

    /// <summary>
    /// Length is counted in UTF-8 bytes: fifteen ASCII characters and one of three bytes make 18.
    /// The first case has a wrong IV too, but only the key is reported, so the key is checked
    /// first.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcde钥", "short", "aes key 长度不等于16or24or32 current:18")]
    [InlineData(Key, "fedcba987654321", "aes iv 长度不等于128 current15")]
    public void AWrongKeyOrIVLengthGivesNothing(string key, string iv, string error)
    {
        using var app = new TestApp();
        Assert.Null(EncryptUtility.AESEncrypt([1], key, iv));
        app.ExpectError(error);
    }

    // RFC 1321, appendix A.5.
    [Fact]
    public void Md5MatchesThePublishedDigest()
    {
        using var app = new TestApp();
        string path = Path.GetTempFileName();
        File.WriteAllText(path, "abc");

        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", EncryptUtility.MD5Encrypt("abc"));
        // The short form is the middle of the digest, characters 9 to 24.
        Assert.Equal("3CD24FB0D6963F7D", EncryptUtility.MD5Encrypt("abc", md5Length32: false, lower: false));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", EncryptUtility.GetFileMD5(path));

        File.Delete(path);
        // A missing file gives an empty string and a logged error, not an exception.
        Assert.Equal("", EncryptUtility.GetFileMD5(path));
        app.ExpectError("不存在该文件:" + path);
    }

    /// <summary>
    /// For the first byte, 0 ^ 1 ^ 3 = 2; the key is not spread along the data.
    /// </summary>
    [Fact]
    public void XorUsesEveryKeyByteOnEachByte() => Assert.Equal([2, 0, 253], EncryptUtility.XorEncryptBytes([0, 2, 255], [1, 3]));

    [Fact]
    public void GZipReadsWhatTheGzipToolWroteAndItsOwn()
    {
        byte[] plain = "hello hello hello"u8.ToArray();

        byte[] fromGzipTool = Convert.FromBase64String("H4sIAAAAAAAAA8tIzcnJV8hAkACAiPnlEQAAAA==");
        Assert.Equal(plain, CompressDecompressUtil.DecompressFormBytes(fromGzipTool));
        // Only the round trip is compared, since compressed bytes may differ between
        // implementations.
        Assert.Equal(plain, CompressDecompressUtil.DecompressFormBytes(CompressDecompressUtil.CompressBytes(plain)));
        Assert.Throws<InvalidDataException>(() => CompressDecompressUtil.DecompressFormBytes(plain));
    }
}
