using System.Security.Cryptography;
using System.Text;

namespace DiamondYears.Core;

/// <summary>The cipher of every encrypted file: DES-CBC with PKCS#7 padding, the key doubling as the vector.</summary>
public static class DesEncryptor
{
    private const int KeyBytes = 8;

    /// <summary>The key of the save files. With another one, existing careers cannot be read.</summary>
    public static string DEFAULT_KEY => Settings.Get("storage.key");

    public static byte[] Encrypt(byte[] inputArray, string key)
    {
        using var cipher = CreateCipher(key);
        return cipher.EncryptCbc(inputArray, iv: cipher.Key);
    }

    public static byte[] Encrypt(string inputStr, string key) => Encrypt(Encoding.UTF8.GetBytes(inputStr), key);

    /// <exception cref="CryptographicException">The input is damaged, not encrypted, or made with another key.</exception>
    public static byte[] Decrypt(byte[] inputArray, string key)
    {
        // Even the empty text encrypts to one block, so no bytes at all is a file cut short.
        if (inputArray.Length == 0)
            throw new CryptographicException("There is no cipher text.");

        using var cipher = CreateCipher(key);
        return cipher.DecryptCbc(inputArray, iv: cipher.Key);
    }

    public static string DecryptToString(byte[] inputArray, string key) => Encoding.UTF8.GetString(Decrypt(inputArray, key));

    /// <summary>The cipher with the key as its key and vector, in CBC mode with PKCS#7 padding.</summary>
    public static DES CreateCipher(string key)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        if (keyBytes.Length != KeyBytes)
            throw new CryptographicException($"The key must be {KeyBytes} bytes long.");

        var cipher = DES.Create();
        cipher.Key = keyBytes;
        cipher.IV = keyBytes;
        return cipher;
    }
}
