namespace DiamondYears.Sim;

/// <summary>One team's box score. Only the play-by-play engine fills the per-inning figures and the ratings.</summary>
/// <remarks>Its parts are made on first use: most box scores come from the quick engine, which leaves many empty.</remarks>
public sealed class TeamStat
{
    public BatterStat BatterTotal { get => field ??= new(); set; }
    public PitcherStat PitcherTotal { get => field ??= new(); set; }
    public BatterStatMembers Batters { get; set; } = BatterStatMembers.None;
    public PitcherStatMembers Pitchers { get; set; } = PitcherStatMembers.None;
    public int BatterCount { get; set; }
    public int PitcherCount { get; set; }

    /// <summary>Runs per inning; entry 0 is the first inning.</summary>
    public List<int> InningScores { get => field ??= []; set; }

    /// <summary>Hits per inning; entry 0 is the first inning.</summary>
    public List<int> InningHits { get => field ??= []; set; }

    /// <summary>Errors by inning number; a clean inning has no entry.</summary>
    public Dictionary<int, int> InningErrors { get => field ??= []; set; }

    /// <summary>Who was on the field, by inning number.</summary>
    public Dictionary<int, List<BaseballBattlePlayer>> PlayedPlayers { get => field ??= []; set; }

    /// <summary>Who came to bat, in order, by inning number.</summary>
    public Dictionary<int, List<BaseballBattlePlayer>> InningOffensePlayerIds { get => field ??= []; set; }

    /// <summary>The opposing pitcher charged with each of this side's runs, in the order they scored; pitch by pitch only.</summary>
    public List<BaseballBattlePlayer> RunsChargedTo { get => field ??= []; set; }

    /// <summary>The runners on base as each of this side's relievers came in; pitch by pitch only.</summary>
    public Dictionary<BaseballBattlePlayer, int> InheritedRunners { get => field ??= []; set; }

    /// <summary>The engine's rating of each player, by player id.</summary>
    public Dictionary<int, float> PlayerScoreRating { get => field ??= []; set; }
}
