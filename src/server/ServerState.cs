namespace DiamondYears.Server;

/// <summary>Everything the server remembers.</summary>
internal sealed class ServerState
{
    public List<PlayerAccount> Accounts { get; } = [];

    public List<RankEntry> Ranks { get; } = [];

    public PlayerAccount? FindAccount(string? userId) => Accounts.Find(account => account.UserId == userId);

    /// <summary>
    /// What a stored state lacks that every command relies on, or null when it is whole. The file can hold nulls where
    /// the server itself never writes any: in place of an account, a row or a charged operation, or for a name.
    /// </summary>
    public static string? FlawOf(ServerState state)
    {
        if (state.Accounts.Any(account => account is null))
            return "An account is missing.";
        if (state.Accounts.Find(account => account.UserId is null || account.Charged.Contains(null!)) is { } broken)
            return $"The account {broken.Id} has no user id or a charge without its operation id.";
        if (state.Ranks.Any(row => row is null))
            return "A row of the leaderboards is missing.";
        if (state.Ranks.Find(row => row.Name is null || row.Icon is null || row.Nation is null) is { } unnamed)
            return $"The leaderboard row {unnamed.Id} lacks its name, icon or nation.";
        return null;
    }
}

/// <summary>One player's wallet and sign-in.</summary>
internal sealed class PlayerAccount
{
    public required long Id { get; init; }

    public required string UserId { get; set; }

    /// <summary>Unix seconds.</summary>
    public long CreateTime { get; init; }

    public int Diamonds { get; set; }

    /// <summary>The digest of the latest sign-in token; the token itself is never stored.</summary>
    public string? TokenHash { get; set; }

    /// <summary>The operation ids that have been charged.</summary>
    public HashSet<string> Charged { get; } = [];

    public void Grant(int diamonds) => Diamonds = int.CreateSaturating((long)Diamonds + diamonds);
}

/// <summary>One career on one board.</summary>
internal sealed record RankEntry(long Id, int Board, int SaveId, string Name, string Icon, string Nation, int Champs, int Mvp);
