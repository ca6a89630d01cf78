/*
 * Makes the tokens that SignIn hands out and stores only as digests, and the signatures that
 * Migration checks and returns, all in lowercase hex.
 */
using System.Security.Cryptography;
using System.Text;

namespace DiamondYears.Server;

/// <summary>Tokens, digests and signatures.</summary>
internal static class Secrets
{
    /// <summary>
    /// Counted in hex digits, so 64 of them carry 32 random bytes.
    /// </summary>
    private const int TokenDigits = 64;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);

    public static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>
    /// The key follows the exact text, so even a changed space gives another signature.
    /// </summary>
    public static string Sign(string json, string key) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(json + key)));

    public static bool Match(string? given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given ?? ""), Encoding.UTF8.GetBytes(expected));
}
