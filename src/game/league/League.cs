/*
 * Runs one national league's year: its clubs, its current season and the link from that season to
 * the player's career. NewSeason builds the season and starts the clubs, BeginEliminationStage
 * opens the knockout, and CheckSeasonEnd closes the season once it reports its end. Only when the
 * player's club belongs to this league does the close go on to career totals, screens, titles and
 * achievements. Before the first season or a load NowSeason is null, and queries on it answer with
 * null or an empty list.
 */
namespace DiamondYears.Leagues;

/// <summary>A national league, professional, college or high school, which plays one regular season a year.</summary>
public sealed class League(int id, int type) : LeagueBase(id, type)
{
    /// <summary>The count for which <see cref="GetRankList"/> answers with the whole table, however long.</summary>
    public const int WholeTable = 24;

    public Season? NowSeason { get; private set; }

    public override void LoadConfig() => LoadClubs();

    public void AddClub(Club club)
    {
        // The club's LeagueId changes only when its id is new here, so adding it twice has no
        // further effect.
        if (Clubs.TryAdd(club.Id, club)) club.LeagueId = Lid;
    }

    public void RemoveClub(Club club)
    {
        if (Clubs.Remove(club.Id)) club.LeagueId = 0;
    }

    public void InitSeason() => NewSeason();

    public override void NewSeason()
    {
        // Raised first, because the new season is built with this number.
        _nowSeasonRound++;
        CreateNewSeason();
        ClearHonor();
    }

    public bool UserIn() => LeagueUser.Club?.LeagueId == Lid;

    public void UpdateRank() => NowSeason?.UpdateRank();

    public void BeginEliminationStage()
    {
        // A career's last year has no new season, and the old one must not be played out a second time.
        if (NowSeason is not { State: not SeasonState.END } season) return;

        season.UpdateRank();
        season.BeginEliminationStage();
    }

    public override void CheckSeasonEnd()
    {
        // A season already in END is skipped, so later checks do not repeat its closing steps.
        if (NowSeason is { State: not SeasonState.END } season && season.CheckSeasonEnd()) SeasonEnd();
    }

    public void SeasonEnd()
    {
        if (NowSeason is not { } season) return;

        season.SeasonEnd();
        if (LeagueUser.Club is { } club && UserIn()) EndUsersSeason(season, club);
    }

    /// <summary>Grants the champion's honour of the player's league. The season has already counted the title itself.</summary>
    public static void CheckForAwardChampionHonor(HonorConfig[] list)
    {
        // Without a club the id is 0, which fits neither branch; the top professional league and
        // the colleges get nothing here either.
        var leagueId = LeagueUser.Club?.LeagueId ?? 0;
        if (LeagueIds.IsMinorLeague(leagueId))
            LeagueUser.GrantFirst(list.For(leagueId, HonorConditionType.NATIONAL_CHAMPION));
        else if (LeagueIds.IsHighSchoolNormalLeague(leagueId))
            LeagueUser.GrantFirst(list.For(leagueId, HonorConditionType.REGIONAL_CHAMPION));
    }

    public override SeasonBase? GetNowSeason() => NowSeason;

    /// <summary>
    /// A count of 24 hands out the season's ClubList itself; any other count builds a new list, so
    /// 8 gives the first eight clubs, or fewer if the table is shorter.
    /// </summary>
    public override List<Club> GetRankList(int count) =>
        NowSeason is null ? [] : count == WholeTable ? NowSeason.ClubList : [.. NowSeason.ClubList.Take(count)];

    public List<Club> GetRandClubList(int count)
    {
        var bucket = new XShakeBucket<Club>();
        foreach (var club in Clubs.Values) bucket.AddItem(1, club);
        return bucket.GetN(count);
    }

    public override CourseBase? GetNowRound() =>
        NowSeason is null ? null : GetRound(NowSeason.IsBeforeKnockout ? NowSeason.NowRoundId : NowSeason.KnockoutRoundId);

    /// <summary>
    /// The same id is looked up among the regular rounds before the knockout and among the knockout
    /// rounds from then on.
    /// </summary>
    public override CourseBase? GetRound(int roundId) =>
        NowSeason is { IsBeforeKnockout: true } ? NowSeason.GetRound(roundId) : NowSeason?.GetKnockoutRound(roundId);

    /// <summary>The number of the regular round played last.</summary>
    public int? GetNowRoundIndex() => NowSeason?.GetRound(NowSeason.NowRoundId)?.GetRound();

    public CourseRound? GetNextCourse() => NowSeason?.GetNextRound();

    public override List<BattleMiniData>? GetClubSeasonCourse(int clubId) => NowSeason?.AllCourses.Values.GamesOf(clubId);

    public override void AddStatistics(int type, int seasonId, int clubId, int playerId, double count, bool isUser)
    {
        if (SeasonToRecordIn(seasonId, form: 1) is { } season) Record(season, type, clubId, playerId, count, isUser);
    }

    public override void AddStatistics(int type, int seasonId, int clubId, int playerId, int count, bool isUser)
    {
        if (SeasonToRecordIn(seasonId, form: 2) is { } season) Record(season, type, clubId, playerId, count, isUser);
    }

    public LeagueSaveData PackData() =>
        new() { Lid = Lid, NowSeasonRound = _nowSeasonRound, MvpPlayerId = MvpPlayerId, NowSeason = NowSeason?.PackData() };

    public void LoadData(LeagueSaveData data)
    {
        Lid = data.Lid;
        _nowSeasonRound = data.NowSeasonRound;
        MvpPlayerId = data.MvpPlayerId;
        // Built even when the save holds no season, so NowSeason is not null after loading. Lid is
        // restored before this, as the season receives this league.
        NowSeason = new Season(this, data.NowSeasonRound);
        if (data.NowSeason is not null) NowSeason.LoadData(data.NowSeason);
    }

    private void LoadClubs()
    {
        foreach (var row in LocaleConfigurationLoader.LoadClubConfigsForLeague())
        {
            if (row.league == Lid && ClubManager.Instance.GetClub(row.id) is { } club) AddClub(club);
        }
    }

    private void CreateNewSeason()
    {
        var season = new Season(this, _nowSeasonRound);
        season.SeasonBegin();
        foreach (var club in Clubs.Values)
        {
            club.SeasonBegin();
            club.CLSeasonBegin();
        }

        // Assigned last, so while the clubs begin their season NowSeason is still the previous
        // one.
        NowSeason = season;
    }

    private void EndUsersSeason(Season season, Club club)
    {
        StatisticsRanking();
        if (LeagueIds.IsHighSchoolNormalLeague(Lid)) ReportHighSchoolSeason(club);
        User.Instance.SeasonEnd(season.Id, season.GetBeginYear());
        LeagueUser.Model.AddAssignedSeasons();
        ReviewUsersSeason(season);
        if (LeagueUser.PlaysFor(season.Champion))
        {
            CountUsersTitle(season);
            CheckForAwardChampionHonor(LeagueUser.HonorRows);
        }

        // Comes last, so the checks follow the totals, the season count and any title added above.
        LeagueUser.CheckAchievements(LeagueAchievements.AfterUsersSeason);
    }

    /// <summary>
    /// Divisions are numbered from 1: league 1032 is sent as high_school_2.
    /// </summary>
    private void ReportHighSchoolSeason(Club club) =>
        GameBI.Send($"high_school_{Lid - LeagueIds.HighSchoolRegionalLeagueDI + 1}", new Dictionary<string, object?>
        {
            ["win_rate"] = club.GetWinRate(),
            ["win_count"] = club.WinCount,
            ["lose_count"] = club.LoseCount,
        });

    /// <summary>
    /// A mismatched id is only reported; the value still goes to the current season. Null comes
    /// back only when there is no season, which is reported too. The form tells the two overloads
    /// apart in the report.
    /// </summary>
    private Season? SeasonToRecordIn(int seasonId, int form)
    {
        if (NowSeason?.Id != seasonId)
            CrashReport.Error($"[League]{form} AddStatistics: {NowSeason?.Id}(NowSeason.Id) != {seasonId}(seasonId)");
        return NowSeason;
    }
}
