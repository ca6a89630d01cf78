using System.Globalization;
using System.Security.Cryptography;

namespace DiamondYears.Net;

/// <summary>What a sign-in leaves in the preferences for the next run. An empty value never replaces a stored one.</summary>
public static class PlayerPrefsManager
{
    public const string CUSTOM_TOKEN = "CusToken";
    public const string ACCOUNT_ID = "AccountId";

    /// <summary>The server's sign-in token, kept encrypted.</summary>
    public static class CusToken
    {
        public static void SaveCustomToken(string? token)
        {
            Log.Conceal(token);
            if (!string.IsNullOrEmpty(token))
                Preferences.SetString(CUSTOM_TOKEN, Des.Encrypt(token, Des.key));
        }

        /// <summary>Empty when none is stored or the stored one cannot be read.</summary>
        public static string LoadCustomToken()
        {
            try
            {
                var token = Preferences.HasKey(CUSTOM_TOKEN) ? Des.Decrypt(Preferences.GetString(CUSTOM_TOKEN), Des.key) : "";
                Log.Conceal(token);
                return token;
            }
            catch (Exception e) when (e is CryptographicException or FormatException)
            {
                return "";
            }
        }

        public static bool HasCustomToken() => LoadCustomToken() != "";
    }

    /// <summary>The server's account number.</summary>
    public static class AccountId
    {
        public static void SaveAccountId(long id)
        {
            if (id > 0)
                SaveAccountId(id.ToString(CultureInfo.InvariantCulture));
        }

        public static void SaveAccountId(string? id)
        {
            if (!string.IsNullOrEmpty(id))
                Preferences.SetString(ACCOUNT_ID, id);
        }

        public static string LoadAccountId() => Preferences.GetString(ACCOUNT_ID);

        public static bool HasAccountId() => LoadAccountId() != "";
    }
}
