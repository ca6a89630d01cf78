namespace DiamondYears.Career;

/// <summary>The player's career tallies: awards, titles, streaks, honors gained and the games of every year.</summary>
public sealed partial class UserStatisticsManager
{
    /// <summary>Stands for all leagues in the per-league getters.</summary>
    private const int AllLeagues = 0;


    private static readonly int[] LeaguesWithGameMvpHonor = [1011, 1021, 1022, 1023, 1031, 1032, 1033];

    /// <summary>Match MVP awards.</summary>
    public int Mvp { get; set; }

    public int BestTeam { get; set; }

    public int WorldPlayer { get; set; }

    /// <summary>The total of <see cref="LeagueMvpDic"/>.</summary>
    public int LeagueMvp { get; set; }

    public int AllProTeamCount { get; set; }

    /// <summary>MVP awards of final series.</summary>
    public int FMvpCount { get; set; }

    public int USABaseballCount { get; set; }

    public int U23MVPCount { get; set; }

    public int U18MVPCount { get; set; }

    public int U16MVPCount { get; set; }

    public int GBCMVPCount { get; set; }

    /// <summary>Seasons in a row without an injury.</summary>
    public int ContinuousHealthSeason { get; set; }

    /// <summary>Seasons counted towards the legend achievement since the career was entered.</summary>
    public int ContinuousDuvMvp { get; set; }

    /// <summary>By league, how many match MVP awards <see cref="ContinuousDuvMvp"/> has already drawn on.</summary>
    public Dictionary<int, int> CountedLeagueMvps { get; } = [];

    /// <summary>Starts in a row.</summary>
    public int ContinuousFirst { get; set; }

    /// <summary>Seasons in a row in which the club met its target.</summary>
    public int ContinuousSeasonReward { get; set; }

    public int FirstStartCount { get; set; }

    public int TotalPlayingCount { get; set; }

    public int diamondCost { get; set; }

    /// <summary>The operation ids of the spendings handed out, saved with their goods (see <c>IAPManager</c>).</summary>
    public List<string> SpendsHandedOut { get; private set; } = [];

    public Dictionary<int, int> LeagueChampion { get; private set; } = [];

    public Dictionary<int, int> LeagueMvpDic { get; private set; } = [];

    public Dictionary<int, int> AllProTeamDic { get; private set; } = [];

    public Dictionary<int, int> LeagueFMvpDic { get; private set; } = [];

    public Dictionary<int, Dictionary<int, int>> StatisticsBest { get; private set; } = [];

    /// <summary>Tournament titles by season id.</summary>
    public Dictionary<int, int> ChampionsLeagueChampion { get; } = [];

    public ContinuousCountWithClub ContinuousCLChampion { get; private set; } = new();

    /// <summary>How often each honor was gained.</summary>
    public Dictionary<int, int> HonorDic { get; set; } = [];

    /// <summary>The ability levels at the start of the season.</summary>
    public NewYearLogData NewYearLogData { get; private set; } = new();

    public GameDataManager NormalLeagueGameDataManager { get; private set; } = new();

    public GameDataManager ChampionsLeagueGameDataManager { get; private set; } = new();

    public void BattleEnd(int yearIndex, BattleBase battle)
    {
        if (battle.GetUserPlayer() is not { } player)
            return;

        if (player.IsPlaying())
            TotalPlayingCount++;
        if (player.Mvp)
            RewardMvp();
        CountStart(player.State == BattlePlayerState.FIRST);

        var game = new GameData
        {
            PlayingCount = player.IsPlaying() ? 1 : 0,
            SubstituteCount = player.State == BattlePlayerState.SUBSTITUTE_PLAYING ? 1 : 0,
            MvpCount = player.Mvp ? 1 : 0,
            HurtCount = player.Hurt ? 1 : 0,
        };
        var years = battle.Type == BattleType.CHAMPIONS_LEAGUE ? ChampionsLeagueGameDataManager : NormalLeagueGameDataManager;
        if (!game.IsEmpty())
            years.AddRecord(yearIndex, player.ClubId, game);
    }

    public void AddLeagueMvp(int leagueId)
    {
        LeagueMvp++;
        Raise(LeagueMvpDic, leagueId, 1);
    }

    public void AddLeagueFMvp(int leagueId)
    {
        FMvpCount++;
        Raise(LeagueFMvpDic, leagueId, 1);
    }

    public void AddAllProTeam(int leagueId)
    {
        AllProTeamCount++;
        Raise(AllProTeamDic, leagueId, 1);
    }

    public void AddChampion(int leagueId, int count) => Raise(LeagueChampion, leagueId, count);

    public int GetTotalChampionCount() => LeagueChampion.Values.Sum();

    public int GetLeagueChampionCount(int leagueId) => Tally(LeagueChampion, leagueId, GetTotalChampionCount());

    public int GetLeagueMvpCount(int leagueId) => Tally(LeagueMvpDic, leagueId, LeagueMvp);

    public int GetLeagueFMvpCount(int leagueId) => Tally(LeagueFMvpDic, leagueId, FMvpCount);

    public int GetAllProTeamCount(int leagueId) => Tally(AllProTeamDic, leagueId, AllProTeamCount);

    public void AddContinuousCLChampion()
    {
        var clubId = User.Instance.GetClubId();
        var titlesBefore = ContinuousCLChampion.clubId == clubId ? ContinuousCLChampion.count : 0;
        ContinuousCLChampion = new() { clubId = clubId, count = titlesBefore + 1 };
    }

    public void MissContinuousCLChampion() => ContinuousCLChampion.count = 0;

    public void AddContinuousHealthSeasonCount() => ContinuousHealthSeason++;

    public void MissContinuousHealthSeasonCount() => ContinuousHealthSeason = 0;

    /// <summary>Counts one more gain of the honor, or jumps to <paramref name="count"/> when that is higher.</summary>
    public void AddHonorStatics(int honorId, int count) => HonorDic[honorId] = Math.Max(GetHonorStatics(honorId) + 1, count);

    public int GetHonorStatics(int honorId) => HonorDic.GetValueOrDefault(honorId);

    /// <summary>Whether today is the "MMdd" date.</summary>
    public bool CheckClearSeason(string date) => TimeStamp.GetUnixTimeString(TimeManager.Instance.NowTime, "MMdd") == date;

    /// <summary>Notes the ability levels, against which the season's growth is measured.</summary>
    public void YearLog()
    {
        var abilities = User.Instance.AbilityManager.AbilityDic.Values;
        NewYearLogData = new()
        {
            CTime = TimeManager.Instance.NowTime,
            AbilityList = [.. abilities.Select(ability => new AbilityMin(ability.Id, ability.Level))],
        };
    }

    private static void Raise(Dictionary<int, int> byLeague, int leagueId, int count) =>
        byLeague[leagueId] = byLeague.GetValueOrDefault(leagueId) + count;

    private static int Tally(Dictionary<int, int> byLeague, int leagueId, int total) =>
        leagueId == AllLeagues ? total : byLeague.GetValueOrDefault(leagueId);

    private static bool HasGameMvpHonor(int leagueId) =>
        leagueId == LeagueIds.DoubleALeague ? LocaleManager.HasLocalLeague : LeaguesWithGameMvpHonor.Contains(leagueId);

    private void RewardMvp()
    {
        Mvp++;
        var user = User.Instance;

        // A national team has no league, and so no such honor.
        if (user.ClubManager.GetLeague() is { Lid: var leagueId } && HasGameMvpHonor(leagueId))
        {
            var honors = Tables.Get<HonorConfigTable>()
                .Where(honor => honor.ConditionType == HonorConditionType.GAME_MVP && honor.League == leagueId);
            foreach (var honor in honors)
                user.HonorManager.AddHonor(honor.id, 1);
        }
        user.ClubManager.AddGoodFeeling(GoodFeelingConst.GET_MVP);
    }

    private void CountStart(bool started)
    {
        FirstStartCount += started ? 1 : 0;
        ContinuousFirst = started ? ContinuousFirst + 1 : 0;
    }
}
