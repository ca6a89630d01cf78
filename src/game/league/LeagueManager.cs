namespace DiamondYears.Leagues;

/// <summary>The registry of all leagues and tournaments, and the driver that plays their days.</summary>
public sealed partial class LeagueManager : Singleton<LeagueManager>, IDisposable
{
    private const string TaiwanFirstHalfEnd = "0620";
    private const string TaiwanSecondHalfEnd = "0909";
    private const int DevSeasonEndPosition = 6;

    private readonly Dictionary<int, League> _normalLeagueDic = [];
    private readonly Dictionary<int, ChampionsLeague> _championsLeagueDic = [];
    private readonly List<League> _normalList = [];
    private readonly List<ChampionsLeague> _championsLeagueList = [];
    private readonly List<League> _reserveList = [];
    private readonly int[] highSchoolCupIds = [LeagueIds.NationalHighSchoolBaseballChampionship];
    private readonly int[] collegeCupIds =
        [LeagueIds.ACAATournamentDIII, LeagueIds.ACAATournamentDII, LeagueIds.ACAATournamentDI];

    /// <summary>Builds every competition of the league table. The registry must be empty.</summary>
    public void LoadConfig()
    {
        foreach (var row in Tables.Get<LeagueConfigTable>())
        {
            if (row.Type == LeagueType.CHAMPION) Register(new ChampionsLeague(row.id, row.Type));
            else Register(new League(row.id, row.Type));
        }
    }

    public void InitNormalLeaguesSeason()
    {
        foreach (var league in _normalList) league.NewSeason();
    }

    /// <summary>Opens the year's season in every league that is not already playing one of this year.</summary>
    public void DoSeasonBegin()
    {
        // A new career's leagues got this year's season when it was registered, the day before the opening, and the
        // player has been shown its fixtures: drawing them again would change his first opponent.
        var year = Schedule.YearOf(Schedule.Today);
        foreach (var league in _normalList.Where(league => league.NowSeason?.GetBeginYear() != year)) league.NewSeason();
    }

    /// <summary>Plays one day in the whole world: leagues first, then tournaments.</summary>
    public void BattleByDate(long nowTime, bool isSkip)
    {
        foreach (var league in _normalList)
        {
            if (league.NowSeason is { } season) season.BattleByDate(nowTime, isSkip);
            else CrashReport.Error($"[LeagueManager] BattleByDate: {league.Lid} NowSeason is null");
        }

        foreach (var tournament in _championsLeagueList) tournament.NowSeason?.BattleByDate(nowTime);
    }

    public void CheckAllLeagueSeasonEnd()
    {
        foreach (var league in _normalList)
        {
            league.UpdateRank();
            league.CheckSeasonEnd();
        }

        foreach (var tournament in _championsLeagueList) tournament.CheckSeasonEnd();
    }

    public void HandleTaiwanSeasonHalfWinner(string dateString)
    {
        if (!LocaleManager.IsLocalTaiwanUser || dateString is not (TaiwanFirstHalfEnd or TaiwanSecondHalfEnd)) return;

        foreach (var id in (int[])[LeagueIds.DoubleALeague, LeagueIds.SingleALeague])
        {
            var season = GetRegularSeason(id);
            if (dateString == TaiwanFirstHalfEnd) season?.SetSeasonFirstHalfWinner4Tw();
            else season?.SetSeasonSecondHalfWinner4Tw();
        }
    }

    public BattleMiniData? GetUserBattleByDate(long date)
    {
        if (LeagueUser.Club is not { } club) return null;

        var season = GetRegularSeason(club.LeagueId);
        return season?.GetUserBattleByDate(date)
            ?? season?.EliminationStage?.GetUserBattleByDate(date)
            ?? GetUserChampionsLeague(club.LeagueId)?.NowSeason?.GetUserBattleByDate(date);
    }

    /// <summary>The national tournament that the player's school has entered, else the tournament of that id.</summary>
    public ChampionsLeague? GetUserChampionsLeague(int lid)
    {
        var cupIds = LeagueIds.IsHighSchoolNormalLeague(lid) ? highSchoolCupIds
            : LeagueIds.IsCollegeNormalLeague(lid) ? collegeCupIds
            : [];
        return cupIds.Select(id => _championsLeagueDic.GetValueOrDefault(id)).FirstOrDefault(cup => cup?.UserIn() == true)
            ?? _championsLeagueDic.GetValueOrDefault(lid);
    }

    /// <summary>The competition of that id; reserve leagues cannot be reached this way.</summary>
    public LeagueBase? GetLeague(int leagueId)
    {
        if (_normalLeagueDic.TryGetValue(leagueId, out var league))
            return league.Type is LeagueType.NORMAL or LeagueType.PLAYOFFS_LEAGUE_RESERVE ? league : null;
        return _championsLeagueDic.GetValueOrDefault(leagueId);
    }

    /// <summary>The current season of a league; null for a tournament.</summary>
    public Season? GetRegularSeason(int leagueId) => (GetLeague(leagueId) as League)?.NowSeason;

    public League GetLeagueByIndex(int index) => _normalList[index];

    public int GetLeagueIndex(int id) => _normalList.FindIndex(league => league.Lid == id);

    public int GetPreLeagueIndex(int index) => index == 0 ? _normalList.Count - 1 : index - 1;

    public int GetNextLeagueIndex(int index) => index == _normalList.Count - 1 ? 0 : index + 1;

    public List<League> GetAllLeague() => [.. _normalList.Union(_reserveList)];

    public List<League> GetLeagueList() => GetAllLeague();

    public List<ChampionsLeague> GetChampionsLeagueList() => _championsLeagueList;

    public bool IsPlayerNationInChampionsLeague(int leagueId) =>
        LeagueUser.Club is { } own && GetLeague(leagueId)?.Clubs.Values.Any(club => club.CountryCode == own.CountryCode) == true;

    public static void AddStatistics(LeagueBase league, int seasonId, int clubId, int type, int playerId, int count, bool isUser)
    {
        league.AddStatistics(type, seasonId, clubId, playerId, count, isUser);
        if (isUser) AddToUsersYear(type, count);
    }

    /// <summary>Records a figure of the human player.</summary>
    public static void AddStatistics(LeagueBase league, int seasonId, int clubId, int type, int playerId, double count) =>
        AddStatistics(league, seasonId, clubId, type, playerId, count, true);

    public static void AddStatistics(
        LeagueBase league, int seasonId, int clubId, int type, int playerId, double count, bool isUser)
    {
        league.AddStatistics(type, seasonId, clubId, playerId, count, isUser);
        if (isUser) AddToUsersYear(type, count);
    }

    public void ReloadProfessionalLeagueClubs()
    {
        for (var id = LeagueIds.BigBaseballLeague; id <= LeagueIds.SingleALeague && GetLeague(id) is League league; id++)
        {
            league.Clubs.Clear();
            league.LoadConfig();
            if (string.CompareOrdinal(Schedule.TodayAsMonthDay, GameConst.SEASON_BEGIN_DATE) <= 0) continue;

            league.NowSeason?.ReGroupedClub(false);
            league.NowSeason?.ReloadBattleCourse();
        }
    }

    public Dictionary<int, LeagueSaveData> PackData() =>
        _normalList.DistinctBy(league => league.Lid).ToDictionary(league => league.Lid, league => league.PackData());

    public Dictionary<int, LeagueManagerSaveData> PackChampionsLeagueData() =>
        _championsLeagueDic.ToDictionary(entry => entry.Key, entry => entry.Value.PackData());

    public void LoadData(Dictionary<int, LeagueSaveData>? data)
    {
        foreach (var (id, record) in data ?? []) (GetLeague(id) as League)?.LoadData(record);
    }

    public void LoadChampionsLeagueData(Dictionary<int, LeagueManagerSaveData>? data)
    {
        foreach (var (id, record) in data ?? []) (GetLeague(id) as ChampionsLeague)?.LoadData(record.ChampionsLeague);
    }

    public void Logout() => Dispose();

    public void Dispose()
    {
        _normalLeagueDic.Clear();
        _championsLeagueDic.Clear();
        _normalList.Clear();
        _championsLeagueList.Clear();
        _reserveList.Clear();
    }

    /// <summary>For developers: traces the tournaments' states; silent in a release build.</summary>
    public void DebugChampionsLeague() =>
        GameDebug.Log2Editor(string.Join(", ", _championsLeagueList.Select(cup => $"{cup.Lid}: {cup.NowSeason?.State}")));

    /// <summary>For developers: ends the season of the lowest college division.</summary>
    public void DevSeasonEnd()
    {
        foreach (var league in _normalList) Log.Info($"league name : {league.GetLeagueName()}");
        _normalList[DevSeasonEndPosition].SeasonEnd();
    }

    private void Register(ChampionsLeague tournament)
    {
        tournament.LoadConfig();
        _championsLeagueDic.TryAdd(tournament.Lid, tournament);
        _championsLeagueList.Add(tournament);
    }

    private void Register(League league)
    {
        league.LoadConfig();
        _normalLeagueDic.TryAdd(league.Lid, league);
        if (league.Type == LeagueType.NORMAL) _normalList.Add(league);
        if (league.Type == LeagueType.NORMAL_RESERVE) _reserveList.Add(league);
    }

    private static void AddToUsersYear(int type, double value) =>
        LeagueUser.Model.AddUserYearRecord(TimeManager.Instance.GetNowTimeYearInt(), type, value);
}
