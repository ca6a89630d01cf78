namespace DiamondYears.Net;

/// <summary>What the client shares with the game's server. The keys and tokens must never reach the log.</summary>
public static class OnlineSettings
{
    /// <summary>The setting that holds the server's base address. While it is empty the program runs its own server.</summary>
    public const string ServerAddressKey = "server.address";

    /// <summary>The setting that holds the pass of the program's own server; it is never written to a file.</summary>
    public const string ServerPassKey = "server.pass";

    /// <summary>The header that carries the pass to the program's own server, and to no other.</summary>
    public const string ServerPassHeader = "X-Diamond-Years-Pass";

    public static string PackageName => Settings.Get("app.package");

    public static string SigningKey => Settings.Get("server.signing_key");

    public static string MigrationToken => Settings.Get("server.migration_token");

    public static string LeaderboardSecret => Settings.Get("server.leaderboard_secret");

    public static string TestUserId => Settings.Get("signin.test_user_id");

    public static string ServerPass => Settings.Get(ServerPassKey);

    /// <summary>Sends the game's requests to the program's own server.</summary>
    public static void UseLocalServer(string address, string pass)
    {
        Settings.Set(ServerAddressKey, address);
        Settings.Set(ServerPassKey, pass);
    }
}
