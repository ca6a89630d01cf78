namespace DiamondYears.Career;

/// <summary>A computer-run candidate for a world honor.</summary>
public sealed class HonorCheckerNpcPlayer(int id)
{
    private const int Unranked = 99;

    // The five strongest candidates and the six best clubs earn a bonus, down to 1 for the last of them.
    private const int RewardedRanks = 5;
    private const int RewardedClubRanks = 6;

    private readonly NPCPlayer? _player = NpcPlayerManager.Instance.GetNpcPlayer(id);

    public int Id { get; } = id;

    /// <summary>The place among the candidates by strength, from 1.</summary>
    public int Rank { get; set; } = Unranked;

    public string? GetName() => _player?.Name;

    public int GetAtkAndDef() => _player?.GetAtkAndDef() ?? 0;

    public int GetScore() => _player?.Club is { } club ? Bonus(Rank, RewardedRanks) + Bonus(club.Rank, RewardedClubRanks) : 0;

    /// <summary>The chance of winning, relative to the others; a team-mate of the player has none.</summary>
    public int GetWeight() => _player?.Club?.Id == User.Instance.GetClubId() ? 0 : GetAtkAndDef() * GetScore();

    private static int Bonus(int rank, int rewarded) => Math.Max(0, rewarded + 1 - rank);
}
