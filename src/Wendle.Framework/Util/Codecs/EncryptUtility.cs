using System.Security.Cryptography;
using System.Text;

namespace Wendle.Framework.Util;

/// <summary>AES, MD5 and a byte-wise XOR.</summary>
public static class EncryptUtility
{
    private const int BlockBytes = 16;

    /// <summary>CBC with PKCS7 padding; null, after an error in the log, when the key or the IV has the wrong length.</summary>
    public static byte[]? AESEncrypt(byte[] bytes, string key, string iv) => Cipher(key, iv, aes => aes.EncryptCbc(bytes, aes.IV));

    /// <summary>The reverse of <see cref="AESEncrypt"/>. Damaged data raises a <see cref="CryptographicException"/>.</summary>
    public static byte[]? AESDecrypt(byte[] bytes, string key, string iv) => Cipher(key, iv, aes => aes.DecryptCbc(bytes, aes.IV));

    /// <summary>The digest as 32 hexadecimal digits, or as the middle 16 of them.</summary>
    public static string MD5Encrypt(string inputStr, bool md5Length32 = true, bool lower = true)
    {
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(inputStr));
        byte[] shown = md5Length32 ? digest : digest[4..12];
        return lower ? Convert.ToHexStringLower(shown) : Convert.ToHexString(shown);
    }

    /// <summary>32 upper-case digits; empty, after an error in the log, when there is no such file.</summary>
    public static string GetFileMD5(string fileFullName)
    {
        if (!File.Exists(fileFullName))
        {
            Engine.Log.Error("不存在该文件:" + fileFullName);
            return "";
        }

        using var file = File.OpenRead(fileFullName);
        return Convert.ToHexString(MD5.HashData(file));
    }

    /// <summary>XORs each byte, in place, with every byte of the key.</summary>
    public static byte[] XorEncryptBytes(byte[] bytes, byte[] encryptBytes)
    {
        byte mask = 0;
        foreach (byte part in encryptBytes)
            mask ^= part;
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= mask;
        return bytes;
    }

    public static byte[] XorDecryptBytes(byte[] bytes, byte[] encryptBytes) => XorEncryptBytes(bytes, encryptBytes);

    private static byte[]? Cipher(string key, string iv, Func<Aes, byte[]> transform)
    {
        byte[] keyBytes = Encoding.UTF8.GetBytes(key);
        byte[] ivBytes = Encoding.UTF8.GetBytes(iv);
        if (keyBytes.Length is not (16 or 24 or 32))
        {
            Engine.Log.Error($"aes key 长度不等于16or24or32 current:{keyBytes.Length}");
            return null;
        }

        if (ivBytes.Length != BlockBytes)
        {
            Engine.Log.Error($"aes iv 长度不等于128 current{ivBytes.Length}");
            return null;
        }

        using var aes = Aes.Create();
        (aes.Key, aes.IV) = (keyBytes, ivBytes);
        return transform(aes);
    }
}
