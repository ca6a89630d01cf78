/*
 * Asks the given function again at each access and caches nothing, so a changed setting counts
 * from the next read, even within one request.
 */
using System.Globalization;

namespace DiamondYears.Server;

/// <summary>The settings that the server reads, afresh for every request.</summary>
internal sealed class ServerSettings(Func<string, string> setting)
{
    public string SigningKey => setting("server.signing_key");

    public string MigrationToken => setting("server.migration_token");

    public string LeaderboardSecret => setting("server.leaderboard_secret");

    /// <summary>
    /// A text that is no whole int, such as "1.5", gives 0.
    /// </summary>
    public int StartingDiamonds =>
        int.TryParse(setting("local_server.starting_diamonds"), CultureInfo.InvariantCulture, out var count) ? count : 0;

    public string Notice => setting("local_server.notice");

    public string UpdateVersion => setting("local_server.update_version");

    public string UpdateAddress => setting("local_server.update_address");

    public bool ForcesUpdate => bool.TryParse(setting("local_server.force_update"), out var forced) && forced;

    /// <summary>
    /// The list "a, b" bans a and b; ids must match whole and in case.
    /// </summary>
    public bool IsBanned(string userId) =>
        setting("local_server.banned_users").Split(',', StringSplitOptions.TrimEntries).Contains(userId);
}
