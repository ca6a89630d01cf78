/*
 * Wraps the platform's hash functions and hexadecimal conversion in helpers that keep no state.
 */
using System.Security.Cryptography;
using System.Text;

namespace DiamondYears.Core;

/// <summary>Digests and hexadecimal text.</summary>
public static class CodecUtils
{
    public static byte[] Md5(byte[] data) => MD5.HashData(data);

    public static byte[] SHA_1(byte[] data) => SHA1.HashData(data);

    public static byte[] SHA_256(byte[] data) => SHA256.HashData(data);

    public static byte[] HmacSha256(byte[] key, byte[] data) => HMACSHA256.HashData(key, data);

    /// <summary>
    /// The key is the text's UTF-8 bytes, so a key written in hexadecimal is not decoded first.
    /// </summary>
    public static byte[] HmacSha256(string key, byte[] data) => HmacSha256(Encoding.UTF8.GetBytes(key), data);

    public static string Hex(byte[] data) => Convert.ToHexStringLower(data);

    /// <summary>Reads either case and ignores an odd last character.</summary>
    public static byte[] UnHex(string data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Integer division drops the odd character: "abc" has length 3, 3 / 2 * 2 is 2, and "ab"
        // is read.
        return Convert.FromHexString(data.AsSpan(0, data.Length / 2 * 2));
    }
}
