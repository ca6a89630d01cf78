namespace DiamondYears.Net;

/// <summary>What the client shares with the game's server. The keys and tokens must never reach the log.</summary>
public static class OnlineSettings
{
    /// <summary>The setting that holds the server's base address. While it is empty the program runs its own server.</summary>
    public const string ServerAddressKey = "server.address";

    /// <summary>The setting that holds the pass of the program's own server; it is never written to a file.</summary>
    public const string ServerPassKey = "server.pass";

    /// <summary>The setting that holds the socket file of the program's own server; it is never written to a file.</summary>
    public const string ServerSocketKey = "server.socket";

    /// <summary>The address of the program's own server. It names no port: its requests go through the socket file.</summary>
    public const string LocalServerAddress = "http://localhost";

    /// <summary>The header that carries the pass to the program's own server, and to no other.</summary>
    public const string ServerPassHeader = "X-Diamond-Years-Pass";

    public static string PackageName => Settings.Get("app.package");

    public static string SigningKey => Settings.Get("server.signing_key");

    public static string MigrationToken => Settings.Get("server.migration_token");

    public static string LeaderboardSecret => Settings.Get("server.leaderboard_secret");

    public static string TestUserId => Settings.Get("signin.test_user_id");

    public static string ServerPass => Settings.Get(ServerPassKey);

    public static string ServerSocket => Settings.Get(ServerSocketKey);

    /// <summary>Sends the game's requests to the program's own server, which listens on that socket file.</summary>
    public static void UseLocalServer(string socket, string pass)
    {
        Settings.Set(ServerAddressKey, LocalServerAddress);
        Settings.Set(ServerSocketKey, socket);
        Settings.Set(ServerPassKey, pass);
    }
}
