namespace DiamondYears.Leagues;

/// <summary>A competition: a national league or a tournament, with its clubs and its current season.</summary>
public abstract class LeagueBase(int lid, int type)
{
    /// <summary>How many seasons the competition has begun.</summary>
    protected int _nowSeasonRound;

    public int Lid { get; set; } = lid;

    /// <summary>A <see cref="LeagueType"/> value.</summary>
    public int Type { get; } = type;

    /// <summary>The most valuable player of the current season's knockout; 0 until it has ended.</summary>
    public int MvpPlayerId { get; set; }

    public Dictionary<int, Club> Clubs { get; } = [];

    public abstract void LoadConfig();

    public abstract void NewSeason();

    public abstract void CheckSeasonEnd();

    public abstract SeasonBase? GetNowSeason();

    public abstract List<Club>? GetRankList(int count);

    public abstract CourseBase? GetNowRound();

    public abstract CourseBase? GetRound(int roundId);

    /// <summary>The club's games of the current season, played or not.</summary>
    public abstract List<BattleMiniData>? GetClubSeasonCourse(int clubId);

    public abstract void AddStatistics(int type, int seasonId, int clubId, int playerId, double count, bool isUser);

    public abstract void AddStatistics(int type, int seasonId, int clubId, int playerId, int count, bool isUser);

    public Club? GetClub(int clubId) => Clubs.GetValueOrDefault(clubId);

    public LeagueConfig? GetCurLeagueConfig() => Tables.Get<LeagueConfigTable>().GetConfigByID(Lid);

    public string GetLeagueName() => GetCurLeagueConfig()?.Name ?? "";

    public int GetNowSeasonId() => GetNowSeason()?.Id ?? 0;

    public BattleStatisticsHelper? GetStatisticsHelper() => GetNowSeason()?.StatisticsHelper;

    public void ClearStatistics() => GetStatisticsHelper()?.StatisticsDic.Clear();

    public List<PlayerStatisticsMin> GetPlayerRankList(int rankType, int maxCount) =>
        GetStatisticsHelper()?.GetDescAverageRank(rankType, maxCount) ?? [];

    public void ClearHonor() => MvpPlayerId = 0;

    /// <summary>The season's leaders in batting average, OPS, runs batted in and ERA, as far as there are any.</summary>
    public List<LeaderPlayerModel> GetBestPlayer() =>
        GetStatisticsHelper() is { } statistics ? new LeagueLeaders(Lid, statistics).All() : [];

    /// <summary>Adds the player's season to the career totals that no single match adds to.</summary>
    public virtual void StatisticsRanking()
    {
        if (GetStatisticsHelper() is { } statistics) CareerTotals.AddSeason(LeagueUser.Model, statistics, Lid);
    }

    public void AddRiseRankOrGetChampionUI(Club? champion)
    {
        if (LeagueUser.PlaysFor(champion)) LeagueUser.Screens.AddRiseRankOrGetChampionUI(Lid, FourShowState.Win, this is League);
    }

    public void AddSeasonSummarySeriesUI(Club? champion)
    {
        if (LeagueUser.Club is not { } club || GetBestPlayer() is not { Count: LeagueLeaders.Categories } leaders) return;

        LeagueUser.Screens.AddLeagueSeasonSummaryUI(Lid, MvpPlayerId, champion, leaders);
        LeagueUser.Screens.AddTeamSeasonRecapUI(Lid, club.Id);
        LeagueUser.Screens.AddPlayerSeasonSummaryUI(Lid, club.Id);
    }

    protected static void Record(SeasonBase season, int type, int clubId, int playerId, double value, bool isUser)
    {
        if (type == StatisticsType.Mvp) value = Math.Truncate(value);

        if (type != StatisticsType.Rating) season.StatisticsHelper.Add(type, playerId, value, isUser);
        else if (isUser) season.StatisticsHelper.AddUserPlayerScore(clubId, value);
    }

    /// <summary>Queues the screens that close the player's season in this competition.</summary>
    protected void ReviewUsersSeason(SeasonBase season)
    {
        AddRiseRankOrGetChampionUI(season.Champion);
        AddSeasonSummarySeriesUI(season.Champion);
        LeagueUser.Model.LastLeagueId = Lid;
    }

    protected static void CountUsersTitle(SeasonBase season)
    {
        LeagueUser.Statistics.AddContinuousCLChampion();
        var titles = LeagueUser.Statistics.ChampionsLeagueChampion;
        titles[season.Id] = titles.GetValueOrDefault(season.Id) + 1;
    }
}
