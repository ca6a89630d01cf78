namespace DiamondYears.Server;

/// <summary>Everything the server remembers.</summary>
internal sealed class ServerState
{
    public List<PlayerAccount> Accounts { get; } = [];

    public List<RankEntry> Ranks { get; } = [];

    public PlayerAccount? FindAccount(string? userId) => Accounts.Find(account => account.UserId == userId);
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
