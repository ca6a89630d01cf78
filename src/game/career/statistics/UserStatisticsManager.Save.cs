/*
 * Turns the career tallies into a save record and back. PackData hands over most collections
 * themselves, so the record and the live manager share them until Dispose or LoadData puts others
 * in place. LoadData also rebuilds totals that the record does not hold, copes with records that
 * lack some fields, and ends by converting an old year log through CarryOver.
 */
namespace DiamondYears.Career;

public sealed partial class UserStatisticsManager
{
    public StatisticsSaveData PackData() => new()
    {
        FirstStartCount = FirstStartCount,
        Mvp = Mvp,
        BestTeam = BestTeam,
        LeagueMvp = LeagueMvp,
        ContinuousHealthSeason = ContinuousHealthSeason,
        diamondCost = diamondCost,
        TotalPlayingCount = TotalPlayingCount,
        ContinuousSeasonReward = ContinuousSeasonReward,
        LeagueChampion = LeagueChampion,
        LeagueMvpDic = LeagueMvpDic,
        AllProTeamDic = AllProTeamDic,
        LeagueFMvpDic = LeagueFMvpDic,
        ContinuousFirst = ContinuousFirst,
        StatisticsBest = StatisticsBest,
        HonorDic = HonorDic,
        NewYearLogData = NewYearLogData,
        WorldPlayer = WorldPlayer,
        ChampionsLeagueGameDataManager = ChampionsLeagueGameDataManager,
        NormalLeagueGameDataManager = NormalLeagueGameDataManager,
        ContinuousCLChampion = ContinuousCLChampion,
        RecordBenchmarks = RecordBenchmarks.ToDictionary(best => (int)best.Key, best => best.Value),
        SpendsHandedOut = SpendsHandedOut,
    };

    public void LoadData(StatisticsSaveData? data)
    {
        if (data is null)
            return;

        FirstStartCount = data.FirstStartCount;
        Mvp = data.Mvp;
        BestTeam = data.BestTeam;
        LeagueMvp = data.LeagueMvp;
        ContinuousHealthSeason = data.ContinuousHealthSeason;
        diamondCost = data.diamondCost;
        TotalPlayingCount = data.TotalPlayingCount;
        ContinuousSeasonReward = data.ContinuousSeasonReward;
        LeagueChampion = data.LeagueChampion;
        LeagueMvpDic = data.LeagueMvpDic;
        AllProTeamDic = data.AllProTeamDic;
        // PackData writes neither this total nor FMvpCount, so both are summed from their leagues:
        // counts of 2 and 1 give 3.
        AllProTeamCount = AllProTeamDic.Values.Sum();
        LeagueFMvpDic = data.LeagueFMvpDic;
        FMvpCount = LeagueFMvpDic.Values.Sum();
        ContinuousFirst = data.ContinuousFirst;
        StatisticsBest = data.StatisticsBest;
        HonorDic = data.HonorDic;
        NewYearLogData = data.NewYearLogData;
        WorldPlayer = data.WorldPlayer;
        ChampionsLeagueGameDataManager = data.ChampionsLeagueGameDataManager;
        NormalLeagueGameDataManager = data.NormalLeagueGameDataManager;
        ContinuousCLChampion = data.ContinuousCLChampion ?? ContinuousCLChampion;
        // An absent or empty set keeps the present marks. A filled one replaces the whole
        // dictionary, so a type it lacks has no entry afterwards, which the record checks handle
        // through TryGetValue.
        if (data.RecordBenchmarks is { Count: > 0 } bests)
            RecordBenchmarks = bests.ToDictionary(best => (RecordBenchmarkType)best.Key, best => best.Value);
        SpendsHandedOut = data.SpendsHandedOut ?? [];
        // This must follow the assignments above, because CarryOver replaces the year log and
        // loads into the normal-league manager, and they would overwrite its work.
        if (data.YearLogData is { CTime: not 0 } oldLog)
            CarryOver(oldLog);
    }

    /// <summary>Lets go of the collections rather than emptying them: the last save record shares them.</summary>
    public void Dispose()
    {
        LeagueChampion = [];
        LeagueMvpDic = [];
        LeagueFMvpDic = [];
        AllProTeamDic = [];
        HonorDic = [];
        StatisticsBest = [];
        // This dictionary has no setter and is not packed into the record, so it is emptied in
        // place.
        ChampionsLeagueChampion.Clear();
        NewYearLogData = new();
        NormalLeagueGameDataManager = new();
        ChampionsLeagueGameDataManager = new();
        ContinuousCLChampion = new();
        SpendsHandedOut = [];
    }

    private void CarryOver(YearLogData oldLog)
    {
        NewYearLogData = new() { AbilityList = oldLog.AbilityList, CTime = oldLog.CTime };
        NormalLeagueGameDataManager.LoadFromYearLogData(oldLog);
    }
}
