namespace DiamondYears.Sim;

/// <summary>One team's box score. Only the play-by-play engine fills the per-inning figures and the ratings.</summary>
public sealed class TeamStat
{
    public BatterStat BatterTotal { get; set; } = new();
    public PitcherStat PitcherTotal { get; set; } = new();
    public BatterStatMembers Batters { get; set; } = BatterStatMembers.None;
    public PitcherStatMembers Pitchers { get; set; } = PitcherStatMembers.None;
    public int BatterCount { get; set; }
    public int PitcherCount { get; set; }

    /// <summary>Runs per inning; entry 0 is the first inning.</summary>
    public List<int> InningScores { get; set; } = [];

    /// <summary>Hits per inning; entry 0 is the first inning.</summary>
    public List<int> InningHits { get; set; } = [];

    /// <summary>Errors by inning number; a clean inning has no entry.</summary>
    public Dictionary<int, int> InningErrors { get; set; } = [];

    /// <summary>Who was on the field, by inning number.</summary>
    public Dictionary<int, List<BaseballBattlePlayer>> PlayedPlayers { get; set; } = [];

    /// <summary>Who came to bat, in order, by inning number.</summary>
    public Dictionary<int, List<BaseballBattlePlayer>> InningOffensePlayerIds { get; set; } = [];

    /// <summary>The engine's rating of each player, by player id.</summary>
    public Dictionary<int, float> PlayerScoreRating { get; set; } = [];
}
