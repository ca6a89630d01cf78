using Newtonsoft.Json;

namespace DiamondYears.Server;

/// <summary>Everything the server remembers.</summary>
internal sealed class ServerState
{
    // An object without its accounts would read as a new server, and the wallets would be gone. Each list is read
    // whole, so that anything else in its place is refused.
    [JsonProperty(Required = Required.Always)]
    public List<PlayerAccount> Accounts { get; private init; } = [];

    [JsonProperty]
    public List<RankEntry> Ranks { get; private init; } = [];

    public PlayerAccount? FindAccount(string? userId) => Accounts.Find(account => account.UserId == userId);

    /// <summary>
    /// What a stored state lacks that every command relies on, or null when it is whole. The file can hold nulls where
    /// the server itself never writes any: in place of an account, a row or a charged operation, or for a name.
    /// </summary>
    public static string? FlawOf(ServerState state)
    {
        if (state.Ranks is null)
            return "The leaderboards are missing.";
        if (state.Accounts.Any(account => account is null))
            return "An account is missing.";
        if (state.Accounts.Find(account => account.UserId is null || account.Charged is null || account.HasCharged(null!)) is { } broken)
            return $"The account {broken.Id} has no user id or a charge without its operation id.";
        return FlawOf(state.Ranks);
    }

    public static string? FlawOf(List<RankEntry> ranks)
    {
        if (ranks.Any(row => row is null))
            return "A row of the leaderboards is missing.";
        if (ranks.Find(row => row.Name is null || row.Icon is null || row.Nation is null) is { } unnamed)
            return $"The leaderboard row {unnamed.Id} lacks its name, icon or nation.";
        return null;
    }
}

/// <summary>One player's wallet and sign-in.</summary>
internal sealed class PlayerAccount
{
    // Those charged since the state was last written down, which are all that the next change must write.
    private readonly List<string> _newlyCharged = [];

    public required long Id { get; init; }

    public required string UserId { get; set; }

    /// <summary>Unix seconds.</summary>
    public long CreateTime { get; init; }

    public int Diamonds { get; set; }

    /// <summary>The digest of the latest sign-in token; the token itself is never stored.</summary>
    public string? TokenHash { get; set; }

    [JsonIgnore]
    public int ChargedCount => Charged.Count;

    [JsonIgnore]
    public IReadOnlyCollection<string> ChargedIds => Charged;

    // The operation ids that have been charged; read whole, so that anything else in its place is refused.
    [JsonProperty]
    internal HashSet<string> Charged { get; private init; } = [];

    public bool HasCharged(string operationId) => Charged.Contains(operationId);

    public void MarkCharged(string operationId)
    {
        if (Charged.Add(operationId))
            _newlyCharged.Add(operationId);
    }

    /// <summary>The ids charged since the last call.</summary>
    public List<string> TakeNewlyCharged()
    {
        var taken = _newlyCharged.ToList();
        _newlyCharged.Clear();
        return taken;
    }

    public void Grant(int diamonds) => Diamonds = int.CreateSaturating((long)Diamonds + diamonds);
}

/// <summary>One career on one board.</summary>
internal sealed record RankEntry(long Id, int Board, int SaveId, string Name, string Icon, string Nation, int Champs, int Mvp);
