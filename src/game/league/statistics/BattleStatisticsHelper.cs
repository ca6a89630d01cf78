using static DiamondYears.Leagues.StatisticsType;

namespace DiamondYears.Leagues;

/// <summary>A club's season figures, summed over its present players.</summary>
public readonly record struct ClubStatistics(double Average, double Ops, double Era, double Whip, double Runs, double HomeRuns);

/// <summary>The figures of every player in one season. Saved as it stands, so its properties are keys of the save file.</summary>
public sealed class BattleStatisticsHelper : ISavedCopy
{
    private const int StarsPerList = 3;
    private const int InningsPerGame = 9;
    private const int HomeRunExtraBases = 3;

    private static readonly int[] StandingTypes =
    [
        Mvp, GamesPlayedCount, RBI, AVG, OPS, KBB, ERA, WHIP, B_R, P_ER, P_K, B_HR, SeasonHit, SeasonHurtCount, SeasonTotalScore,
    ];

    // Where the tables of the types that come with every match keep their figures, a player's side by side.
    private StatisticsStore _store = new();

    public Dictionary<int, PlayerStatisticsHelper> StatisticsDic
    {
        get;
        set => (field, _store) = (value, new());
    } = StandingTypes.ToDictionary(type => type, type => new PlayerStatisticsHelper { Type = type });

    /// <summary>Whether the human player has appeared this season.</summary>
    public bool HaveUserPlayerData { get; set; }

    /// <summary>The sum of the human player's match ratings.</summary>
    public double UserPlayerTotalScore { get; set; }

    public void Add(int type, int playerId, double value, bool isUser)
    {
        TableToAddTo(type).Add(playerId, value);
        if (isUser) HaveUserPlayerData = true;
    }

    /// <summary>A page for the figures of one match, on which each type's table is found only once.</summary>
    public MatchFigures BeginMatch() => new(this, _store);

    /// <summary>A copy for the save, whose tables share one copy of the store.</summary>
    object ISavedCopy.Copy()
    {
        var copies = new Dictionary<StatisticsStore, StatisticsStore>(ReferenceEqualityComparer.Instance);
        StatisticsStore CopyOf(StatisticsStore store) =>
            copies.TryGetValue(store, out var copy) ? copy : copies[store] = store.Copy();

        return new BattleStatisticsHelper
        {
            StatisticsDic = StatisticsDic.ToDictionary(
                entry => entry.Key,
                entry => new PlayerStatisticsHelper { Type = entry.Value.Type, Dic = entry.Value.Dic.CopyOnto(CopyOf) }),
            HaveUserPlayerData = HaveUserPlayerData,
            UserPlayerTotalScore = UserPlayerTotalScore,
        };
    }

    public void AddUserPlayerScore(int clubId, double score)
    {
        UserPlayerTotalScore += score;
        HaveUserPlayerData = true;
    }

    public double GetPlayerCount(int type, int playerId) => Table(type)?.GetPlayerCount(playerId) ?? 0;

    public double GetPlayerAverageCount(int type, int playerId) => Table(type)?.GetPlayerAverageCount(playerId) ?? 0;

    public (double Total, int Count) GetPlayerCountAndTotal(int type, int playerId) =>
        Table(type)?.Dic.GetValueOrDefault(playerId) is { } entry ? (entry.Total, entry.Count) : (0, 0);

    public PlayerStatisticsMin? GetRankTop(int type, bool needAverage)
    {
        if (Table(type) is { } table) return table.GetTop(needAverage);

        CrashReport.Error($"BattleStatisticsHelper GetRankTop type:{type} not exist,StatisticsDic.Count:{StatisticsDic.Count}. "
            + $"StatisticsDic.Keys:{string.Concat(StatisticsDic.Keys.Select(key => $"{key},"))}");
        return null;
    }

    public PlayerStatisticsMin? GetRankTopWithRBI(int type) => Table(type)?.GetTop(needAverage: false);

    public List<PlayerStatisticsMin>? GetDescAverageRank(int type, int maxCount) => Table(type)?.GetDescAverageRank(maxCount);

    public List<PlayerStatisticsMin>? GetAscAverageRank(int type, int maxCount) => Table(type)?.GetAscAverageRank(maxCount);

    public List<PlayerStatisticsMin>? GetRankCount(int type, int maxCount) => GetDescAverageRank(type, maxCount);

    public List<PlayerStatisticsMin>? GetRankTopPlayers(int type) => Table(type)?.GetTopPlayers();

    // The leader queries answer with a player id, 0 when there is no leader.
    public int GetMaxAVGPlayerId() => GetRankTop(AVG, needAverage: true)?.Id ?? 0;

    public int GetMaxSeasonalTotalAVGPlayerId() => GetMaxAVGPlayerId();

    public int GetMaxHomeRunPlayerId() => GetRankTop(B_HR, needAverage: false)?.Id ?? 0;

    public int GetMaxRBIPlayerId() => GetRankTopWithRBI(RBI)?.Id ?? 0;

    public int GetMaxScorePlayerId() => GetRankTop(SeasonTotalScore, needAverage: true)?.Id ?? 0;

    public int GetMaxKPlayerId() => GetRankTop(P_K, needAverage: true)?.Id ?? 0;

    public int GetMaxOPSPlayerId() => GetRankTop(OPS, needAverage: true)?.Id ?? 0;

    public int GetMinERAPlayerId() => GetAscAverageRank(ERA, 1)?.FirstOrDefault().Id ?? 0;

    /// <summary>The best batter among the ten lowest ERAs.</summary>
    public int GetMinERAAndMaxOPSPlayerId() => BestByOps(GetAscAverageRank(ERA, 10) ?? []);

    /// <summary>The batting champion; OPS settles a tie.</summary>
    public int GetMaxAVGAndMaxOPSPlayer()
    {
        if (GetRankTopPlayers(AVG) is { } leaders) return BestByOps(leaders);

        Log.Error("=======GetMaxAVGAndMaxOPSPlayer is null=========");
        return 0;
    }

    public List<int> GetTop10KPlayerId() => GetDescAverageRank(P_K, 10)?.ConvertAll(entry => entry.Id) ?? [];

    public List<int> GetTop5OPSPlayerId() => GetDescAverageRank(OPS, 5)?.ConvertAll(entry => entry.Id) ?? [];

    /// <summary>
    /// The whole league's top three in batting average, home runs, runs batted in, ERA, strikeouts and WHIP. A list holds
    /// three empty places until three players qualify.
    /// </summary>
    public PlayerStatisticsMin?[][] GetStarPlayers(Club? club) =>
    [
        Stars(Table(AVG)?.GetDescAverageRank(StarsPerList)),
        Stars(Table(B_HR)?.GetDescRank(StarsPerList)),
        Stars(Table(RBI)?.GetDescRank(StarsPerList)),
        Stars(Table(ERA)?.GetAscAverageRank(StarsPerList)),
        Stars(Table(P_K)?.GetDescRank(StarsPerList)),
        Stars(Table(WHIP)?.GetAscAverageRank(StarsPerList)),
    ];

    /// <summary>
    /// Every rate comes from the club's summed counts. A match's own OPS and WHIP are kept only when above 0, so their
    /// mean would pass over the hitless games. A season keeps no doubles or triples: slugging counts them as singles.
    /// </summary>
    public ClubStatistics GetCurrentClubStatistics(Club club)
    {
        var (atBats, hits, walks, homeRuns) = (Sum(AtBat), Sum(SeasonHit), Sum(Walks), Sum(B_HR));
        var innings = club.Players.Sum(player => Innings.OutsOf((float)GetPlayerCount(InningPitched, player.GetID())))
            / (double)InningState.OutsPerInning;
        return new ClubStatistics(
            Average: Rate(hits, atBats),
            Ops: Rate(hits + walks, atBats + walks) + Rate(hits + HomeRunExtraBases * homeRuns, atBats),
            Era: Rate(InningsPerGame * Sum(P_ER), innings),
            Whip: Rate(Sum(WalkAllowedCount) + Sum(HitAllowedCount), innings),
            Runs: Sum(B_R),
            HomeRuns: homeRuns);

        double Sum(int type) => club.Players.Sum(player => GetPlayerCount(type, player.GetID()));
        static double Rate(double amount, double chances) => chances == 0 ? 0 : amount / chances;
    }

    private PlayerStatisticsHelper? Table(int type) => StatisticsDic.GetValueOrDefault(type);

    /// <summary>The table of a type, begun when it has none; a type with a column keeps its figures in the store.</summary>
    internal PlayerStatisticsHelper TableToAddTo(int type)
    {
        if (!StatisticsDic.TryGetValue(type, out var table)) StatisticsDic[type] = table = new() { Type = type };
        if (StatisticsStore.ColumnOf(type) is >= 0 and var column && !table.Dic.IsIn(_store)) table.Dic.MoveTo(_store, column);
        return table;
    }

    private int BestByOps(List<PlayerStatisticsMin> candidates) =>
        candidates.Select(entry => entry.Id).Order().OrderByDescending(id => GetPlayerAverageCount(OPS, id)).FirstOrDefault();

    private static PlayerStatisticsMin?[] Stars(List<PlayerStatisticsMin>? ranking) =>
        ranking?.Count == StarsPerList ? [.. ranking] : new PlayerStatisticsMin?[StarsPerList];
}
