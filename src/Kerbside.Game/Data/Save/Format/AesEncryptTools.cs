/*
 * Encrypts and decrypts whole byte arrays. The overloads that take text decode the key and the IV
 * and call those that take bytes, which check their input, get a cipher from CreateCipher and
 * transform everything in one call.
 */
using System.Security.Cryptography;

namespace Kerbside.Game;

/// <summary>AES in CBC mode with PKCS#7 padding. The text forms take the key and the IV in Base64.</summary>
public static class AesEncryptTools
{
    public static byte[] AesEncrypt(byte[] plainText, string aesKey, string aesIV) =>
        AesEncrypt(plainText, Convert.FromBase64String(aesKey), Convert.FromBase64String(aesIV));

    public static byte[] AesDecrypt(byte[] cipherText, string aesKey, string aesIV) =>
        AesDecrypt(cipherText, Convert.FromBase64String(aesKey), Convert.FromBase64String(aesIV));

    public static byte[] AesEncrypt(byte[] plainText, byte[] key, byte[] iv)
    {
        RequireBytes(plainText, nameof(plainText));
        using var aes = CreateCipher(key, iv);
        return aes.EncryptCbc(plainText, iv);
    }

    public static byte[] AesDecrypt(byte[] cipherText, byte[] key, byte[] iv)
    {
        RequireBytes(cipherText, nameof(cipherText));
        using var aes = CreateCipher(key, iv);
        return aes.DecryptCbc(cipherText, iv);
    }

    /// <summary>
    /// The caller must dispose the result. The IV is only checked here, because the CBC calls take
    /// it as an argument.
    /// </summary>
    private static Aes CreateCipher(byte[] key, byte[] iv)
    {
        RequireBytes(key, "Key");
        RequireBytes(iv, "IV");
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    /// <summary>
    /// Empty counts as missing, so an empty plaintext throws just as null does.
    /// </summary>
    private static void RequireBytes(byte[]? bytes, string name)
    {
        if (bytes is null or [])
        {
            throw new ArgumentNullException(name);
        }
    }
}
