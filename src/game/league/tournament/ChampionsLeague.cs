/*
 * Holds a tournament's clubs and its current season, and answers the game's questions about
 * rounds, games and statistics from that season. A tournament with groups starts in NewSeason and
 * goes on in BeginEliminationStage; one without groups starts in BeginEliminationStage. Clubs come
 * from the configuration, from a national league, or from the season's knockout field. LoadData
 * rebuilds the season from a save and lets it put its clubs back through AddClub.
 */
namespace DiamondYears.Leagues;

/// <summary>A tournament: of national teams, or of the best schools of the national leagues.</summary>
public sealed partial class ChampionsLeague(int lid, int type) : LeagueBase(lid, type)
{
    public CLSeason? NowSeason { get; private set; }

    /// <summary>Carried from save to save; the current champion is the season's.</summary>
    public Club? ChampClub { get; set; }

    /// <summary>Whether a season of this tournament has been added to the player's career totals.</summary>
    public bool IsCLUpdate { get; private set; }

    public override void LoadConfig() => LoadClubs();

    /// <summary>Unlike a league, a tournament leaves the club's own league as it is.</summary>
    public void AddClub(Club club) => Clubs.TryAdd(club.Id, club);

    public void RemoveClub(Club club) => Clubs.Remove(club.Id);

    public override void NewSeason()
    {
        // Raised first, because the new season takes its round number from this field.
        _nowSeasonRound++;
        MakeClubs();
        CreateNewSeason();
        ClearHonor();
    }

    /// <summary>Begins a season without a group stage.</summary>
    public CLSeason InitSeason()
    {
        // Set before SeasonBegin, unlike in CreateNewSeason, where NowSeason changes only at the
        // end.
        NowSeason = new CLSeason(this, _nowSeasonRound);
        NowSeason.SeasonBegin();
        return NowSeason;
    }

    public void BeginEliminationStage()
    {
        var season = NowSeason;
        // A tournament with groups that has no season yet also gets one here. If the last round
        // was 3, the new season carries 4.
        if (season is null || !LeagueIds.HasGroupLeague(Lid))
        {
            // A tournament without groups is its knockout, so each year's begins here.
            _nowSeasonRound++;
            season = InitSeason();
            ClearHonor();
        }

        // The standings must be current before the knockout is made, since a group tournament
        // draws its field from the top two of each group.
        season.GroupUpdateRank();
        season.BeginEliminationStage();
    }

    public bool UserIn() => NowSeason is not null && LeagueUser.Club is { } club && Clubs.ContainsKey(club.Id);

    public override SeasonBase? GetNowSeason() => NowSeason;

    /// <summary>All clubs of the group stage, group by group, whatever the count.</summary>
    public override List<Club>? GetRankList(int count) => NowSeason?.GroupStage.GetAllClub();

    public override CourseBase? GetNowRound() =>
        NowSeason is null ? null
        : GetRound(NowSeason.IsBeforeKnockout ? NowSeason.GroupStage.NowRoundId : NowSeason.KnockoutRoundId);

    public override CourseBase? GetRound(int roundId) =>
        NowSeason is { IsBeforeKnockout: true }
            ? NowSeason.GroupStage.Courses.GetValueOrDefault(roundId)
            : NowSeason?.GetKnockoutRound(roundId);

    public override List<BattleMiniData>? GetClubSeasonCourse(int clubId) =>
        NowSeason?.GroupStage.Courses.Values.Concat(NowSeason.AllCourses.Values).GamesOf(clubId);

    public CLGroup? GetUserGroup() =>
        NowSeason?.GroupStage.Groups.Values
            .FirstOrDefault(group => group.ClubRankList.Any(entry => LeagueUser.PlaysFor(entry.Club)));

    public override void AddStatistics(int type, int seasonId, int clubId, int playerId, double count, bool isUser)
    {
        if (SeasonToRecordIn(seasonId, form: 1) is { } season) Record(season, type, clubId, playerId, count, isUser);
    }

    public override void AddStatistics(int type, int seasonId, int clubId, int playerId, int count, bool isUser)
    {
        if (SeasonToRecordIn(seasonId, form: 2) is not { } season) return;

        Record(season, type, clubId, playerId, count, isUser);
        // Each whole-number rating also counts as one game played: a rating of 7 records the 7 and
        // then a 1 under GamesPlayedCount. The overload for fractions records only what it is
        // given.
        if (type == StatisticsType.Rating) Record(season, StatisticsType.GamesPlayedCount, clubId, playerId, 1, isUser);
    }

    /// <summary>Takes the tournament's clubs from a national league.</summary>
    public void ProcessNormalLeagueClubs(int leagueId)
    {
        if (LeagueManager.Instance.GetLeague(leagueId) is League league) PickUpLeagueClubs(league, League.WholeTable);
    }

    public void PickUpLeagueClubs(League league, int count)
    {
        // The old clubs go even when count is below 1, which leaves the tournament empty.
        Clubs.Clear();
        if (count < 1) return;

        // Only a league of type NORMAL is asked for its ranking; from others the clubs are drawn
        // at random.
        var clubs = league.Type == LeagueType.NORMAL ? league.GetRankList(count) : league.GetRandClubList(count);
        clubs.ForEach(AddClub);
    }

    /// <summary>Whether that national league's players feed this tournament.</summary>
    public bool MatchLeagueId(int leagueId) => Lid switch
    {
        LeagueIds.GlobalBaseballClassic => LeagueIds.IsASeriesNormalLeague(leagueId),
        LeagueIds.U23BaseballWorldCup or LeagueIds.OlympicBaseballTournament => LeagueIds.IsCollegeNormalLeague(leagueId),
        LeagueIds.U18BaseballWorldCup => leagueId == LeagueIds.HighSchoolRegionalLeagueDI,
        LeagueIds.U16BaseballWorldCup =>
            leagueId is LeagueIds.HighSchoolRegionalLeagueDII or LeagueIds.HighSchoolRegionalLeagueDIII,
        _ => false,
    };

    /// <summary>
    /// Fills only the tournament's part of the save. A champion's id of 0 stands for no champion.
    /// </summary>
    public LeagueManagerSaveData PackData() => new()
    {
        ChampionsLeague = new()
        {
            Lid = Lid,
            ChampClubId = ChampClub?.Id ?? 0,
            MvpPlayerId = MvpPlayerId,
            NowSeason = NowSeason?.PackData(),
        },
    };

    public void LoadData(ChampionsLeagueSaveData? data)
    {
        // A Lid of 0 counts as no save at all, and the tournament stays as it is.
        if (data is null || data.Lid == 0) return;

        Lid = data.Lid;
        _nowSeasonRound = data.NowSeason?.SeasonRound ?? 1;
        // Lid and the round must be set before this, as the season's constructor reads both. A
        // save without a season still leaves a fresh one of round 1, but restores neither champion
        // nor most valuable player.
        var season = InitSeason();
        if (data.NowSeason is null) return;

        season.LoadData(data.NowSeason);
        ChampClub = ClubManager.Instance.GetClub(data.ChampClubId);
        MvpPlayerId = data.MvpPlayerId;
    }

    private void LoadClubs()
    {
        // These tournaments have no clubs of their own in the tables. Their Clubs are filled from
        // the knockout's field when CLSeason begins that stage.
        if (LeagueIds.IsNotNeedLoadClubLeague(Lid)) return;

        LoadNationalClub();
        LoadClubConfigsForLocale();
    }

    private void LoadNationalClub() =>
        Enrol(Tables.Get<NationalClubConfigTable>().Where(row => row.league == Lid).Select(row => row.id));

    private void LoadClubConfigsForLocale() =>
        Enrol(LocaleConfigurationLoader.LoadClubConfigsForCl().Where(row => row.league == Lid).Select(row => row.id));

    private void Enrol(IEnumerable<int> clubIds)
    {
        // Ids for which ClubManager has no club are dropped by OfType.
        foreach (var club in clubIds.Select(id => ClubManager.Instance.GetClub(id)).OfType<Club>())
        {
            if (!Clubs.TryAdd(club.Id, club)) return;
            // AddSilverMedalHonor relies on this id to tell that the user plays for an Olympic
            // team.
            club.LeagueId = Lid;
        }
    }

    // A division leader of the top league has earned its place at the four-yearly games.
    private void MakeClubs()
    {
        // Adds no club: it only marks the user's own club as free to join the Olympics, and does
        // nothing for other tournaments.
        if (!LeagueIds.IsOlympicBaseballTournament(Lid)) return;
        if (LeagueManager.Instance.GetRegularSeason(LeagueIds.BigBaseballLeague) is not { } season) return;

        if (!CheckUserInOlympic(season.AfcClubDic)) CheckUserInOlympic(season.NfcClubDic);
    }

    private static bool CheckUserInOlympic(Dictionary<string, List<Club>> conference)
    {
        var club = conference.Values.SelectMany(division => division).FirstOrDefault(club => club.UserIn);
        // False both when the user is not in this conference and when his club does not lead its
        // division; the caller then tries the other conference.
        if (club is not { AFLRank: 1 }) return false;

        club.UserCanJoinOlympic = true;
        return true;
    }

    private void CreateNewSeason()
    {
        var season = new CLSeason(this, _nowSeasonRound);
        season.SeasonBegin();
        // Throws when there are no clubs, in which case NowSeason still holds the earlier season.
        // The call-up happens in here, so the clubs' CLSeasonBegin runs with the user already
        // placed.
        season.BeginGroupStage();
        foreach (var club in Clubs.Values) club.CLSeasonBegin();
        NowSeason = season;
    }

    private CLSeason? SeasonToRecordIn(int seasonId, int form)
    {
        // Statistics for a season other than the current one are logged and dropped. The form
        // number only tells the two overloads apart in that log.
        if (NowSeason?.Id == seasonId) return NowSeason;

        CrashReport.Error($"[ChampionsLeague]{form} AddStatistics: {NowSeason?.Id}(NowSeason.Id) != {seasonId}(seasonId)");
        return null;
    }
}
