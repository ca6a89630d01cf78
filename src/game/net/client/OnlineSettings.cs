namespace DiamondYears.Net;

/// <summary>What the client shares with the game's server. The keys and tokens must never reach the log.</summary>
public static class OnlineSettings
{
    /// <summary>The setting that holds the server's base address. While it is empty the program runs its own server.</summary>
    public const string ServerAddressKey = "server.address";

    public static string PackageName => Settings.Get("app.package");

    public static string SigningKey => Settings.Get("server.signing_key");

    public static string MigrationToken => Settings.Get("server.migration_token");

    public static string LeaderboardSecret => Settings.Get("server.leaderboard_secret");

    public static string TestUserId => Settings.Get("signin.test_user_id");
}
