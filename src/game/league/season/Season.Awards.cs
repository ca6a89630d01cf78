/*
 * Decides which honours, titles and personal records the human player takes from a season, and
 * stores them through LeagueUser. OnSeasonEnd drives the closing part: individual awards first,
 * then the champion, the best team, each club's own season end and the achievements. Award joins a
 * CheckUser test, which mostly compares the player's id with a leader named by StatisticsHelper,
 * to the honour rows of this league. NormalEnd stands apart and rewards only the leader of the
 * regular-season table.
 */
using static DiamondYears.Config.HonorConditionType;

namespace DiamondYears.Leagues;

// The honours of a season. They go to the human player only.
public sealed partial class Season
{
    private const int AllProWorstClubRank = 6;
    private const int AllProFewestGames = 14;
    /// <summary>
    /// The average score per game must be above this, not equal to it.
    /// </summary>
    private const double AllProRatingToBeat = 7.0;

    /// <summary>
    /// Guards the awards that read the player's figures, which need both recorded statistics and a
    /// current club.
    /// </summary>
    private bool UserHasPlayed => StatisticsHelper.HaveUserPlayerData && LeagueUser.Club is not null;

    public override List<CLClub>? GetNoticedPlayerList() => null;

    public void SelectHonors()
    {
        SelectSeasonMVP();
        SelectBestPitcher();
        SelectBestHitter();
        SelectBestPlayer();
        SelectGoldenGlovePlayer();
        SelectTopPitcherAwardPlayer();
        SelectTopHitterAward();
        SelectSilverSluggerAward();
        SelectPitcherOfTheYear();
        SelectRookieOfTheYear();
        SelectUSABaseball();
        SelectStandoutPlayerTrophy();
    }

    public override void SelectSeasonMVP()
    {
        // The league has already named its MVP by id; this only checks that the player is in the
        // league and is the one named.
        if (!UserHasPlayed || !_league.UserIn() || _league.MvpPlayerId != LeagueUser.Id) return;

        foreach (var row in HonorRows(MVP_AWARD))
        {
            // Stops at the first row that is accepted, so one season gives at most one MVP honour;
            // a refused row lets the next be tried.
            if (LeagueUser.Honors.AddHonorAndLogEvent(row, Lid)) return;
        }
    }

    /// <summary>
    /// Four more checks rest on this one: golden glove, top pitcher, pitcher of the year and
    /// standout player. Leading in ERA therefore passes five tests at once, and a change here moves
    /// them all.
    /// </summary>
    public bool CheckUserBestPitcher() => LeagueUser.Id == StatisticsHelper.GetMinERAPlayerId();

    /// <summary>
    /// Also decides the silver slugger.
    /// </summary>
    public bool CheckUserBestHitter() => LeagueUser.Id == StatisticsHelper.GetMaxOPSPlayerId();

    public bool CheckUserBestPlayer() => CheckUserSeasonMVPAward();

    public bool CheckUserGoldenGlove() => CheckUserBestPitcher();

    public bool CheckUserTopPitcherAward() => CheckUserBestPitcher();

    public bool CheckUserTopHitterAward() => LeagueUser.Id == StatisticsHelper.GetMaxAVGAndMaxOPSPlayer();

    public bool CheckUserSilverSluggerAward() => CheckUserBestHitter();

    public bool CheckUserPitcherOfTheYear() => CheckUserBestPitcher();

    /// <summary>
    /// Needs the rookie flag still set, which is why OnSeasonEnd clears it only after the honours.
    /// </summary>
    public bool CheckUserRookieOfTheYear() =>
        User.Instance.IsRookie && LeagueUser.Id == StatisticsHelper.GetMinERAAndMaxOPSPlayerId();

    public bool CheckUserUSABaseBall() => LeagueUser.Id == StatisticsHelper.GetMaxKPlayerId();

    public bool CheckUserStandoutPlayerTrophy() => CheckUserBestPitcher();

    /// <summary>A match's most valuable player is honoured by the match, never by the season.</summary>
    public bool CheckUserGameMVPAward() => false;

    public void ResetSeason() => LeagueUser.Model.HasAgreeOffSeasonContract = false;

    /// <summary>Offers the player's season figures to the personal records.</summary>
    public BenchmarkUpdateResult[] GetBenchmarkUpdateResults()
    {
        return
        [
            Offer(RecordBenchmarkType.RBI, Sum(StatisticsType.RBI)),
            Offer(RecordBenchmarkType.AVG, Mean(StatisticsType.AVG)),
            Offer(RecordBenchmarkType.OPS, Mean(StatisticsType.OPS)),
            Offer(RecordBenchmarkType.HR, Sum(StatisticsType.B_HR)),
            Offer(RecordBenchmarkType.R, Sum(StatisticsType.B_R)),
            Offer(RecordBenchmarkType.ER, Sum(StatisticsType.P_ER)),
            Offer(RecordBenchmarkType.K, Sum(StatisticsType.P_K)),
        ];

        // The cast to int drops any fraction before the value becomes a float, while Mean keeps
        // its decimals.
        float Sum(int type) => (int)StatisticsHelper.GetPlayerCount(type, LeagueUser.Id);
        float Mean(int type) => (float)StatisticsHelper.GetPlayerAverageCount(type, LeagueUser.Id);
        static BenchmarkUpdateResult Offer(RecordBenchmarkType type, float value) =>
            LeagueUser.Statistics.TrySetNewRecordBenchmark(type, value);
    }

    protected override void OnSeasonEnd()
    {
        // Must run before IsRookie is cleared below, or the rookie award could not be won.
        SelectHonors();
        SelectChampion();
        SelectLeagueBestTeam();
        foreach (var club in ClubList)
        {
            club.SeasonEnd(Lid, Id);
            club.CheckSeasonTargetAchieve();
        }

        // Only a season of the player's own league uses up the rookie status; other leagues end
        // without touching it.
        if (_league.UserIn()) User.Instance.IsRookie = false;
        CheckAchievement();
    }

    // Only the leader of the whole league is honoured for the regular season, whatever its conference.
    private void NormalEnd()
    {
        // Set before the early returns, so the flag records that the method ran, not that an
        // honour was given.
        isNormalEndExecute = true;
        // The list pattern takes the first club as leader and fails on an empty list, so no index
        // is read out of range.
        if (!_league.UserIn() || ClubList is not [var leader, ..] || !LeagueUser.PlaysFor(leader)) return;
        if (RegularSeasonTitle(leader) is not { } conditionType) return;

        foreach (var row in HonorRows(conditionType))
        {
            LeagueUser.Honors.AddHonor(row.id, 1);
            LeagueUser.Statistics.AddChampion(Lid, 1);
        }
    }

    /// <summary>
    /// Returns the honour condition for topping the table, or null where the league has no such
    /// title, in which case NormalEnd grants nothing.
    /// </summary>
    private int? RegularSeasonTitle(Club leader)
    {
        // Comes before the minor-league test, so DoubleALeague gives a conference trophy when
        // there is a local league; otherwise it goes on to the tests below.
        if (Lid == LeagueIds.BigBaseballLeague || (Lid == LeagueIds.DoubleALeague && LocaleManager.HasLocalLeague))
        {
            return leader.Conference switch
            {
                CONFERENCE_AL => CONFERENCE_ONE_TROPHY,
                CONFERENCE_NL => CONFERENCE_TWO_TROPHY,
                _ => null,
            };
        }

        if (LeagueIds.IsMinorLeague(Lid)) return DIVISION_CHAMPION;
        return LeagueIds.IsCollegeNormalLeague(Lid) ? CHAMPION : null;
    }

    private void SelectBestPitcher() => Award(BEST_PITCHER, CheckUserBestPitcher);

    private void SelectBestHitter() => Award(BEST_HITTER, CheckUserBestHitter);

    private void SelectBestPlayer() => Award(BEST_PLAYER, CheckUserBestPlayer);

    private void SelectGoldenGlovePlayer() => Award(GOLD_GLOVE, CheckUserGoldenGlove, hasLocalForm: true);

    private void SelectTopPitcherAwardPlayer() => Award(TOP_PITCHER_AWARD, CheckUserTopPitcherAward, hasLocalForm: true);

    private void SelectTopHitterAward() => Award(TOP_HITTER_AWARD, CheckUserTopHitterAward, hasLocalForm: true);

    private void SelectSilverSluggerAward() => Award(SILVER_SLUGGER_AWARD, CheckUserSilverSluggerAward, hasLocalForm: true);

    private void SelectPitcherOfTheYear() => Award(PITCHER_OF_THE_YEAR, CheckUserPitcherOfTheYear);

    private void SelectRookieOfTheYear() => Award(ROOKIE_OF_THE_YEAR, CheckUserRookieOfTheYear);

    private void SelectUSABaseball() => Award(USA_BASEBALL, CheckUserUSABaseBall);

    private void SelectStandoutPlayerTrophy() => Award(STANDOUT_PLAYER_TROPHY, CheckUserStandoutPlayerTrophy);

    /// <param name="hasLocalForm">The award has a row of its own for countries with a home professional league.</param>
    private void Award(int conditionType, Func<bool> userWins, bool hasLocalForm = false)
    {
        if (!UserHasPlayed || !userWins()) return;

        // Without a local form every row of the condition is offered; with one, only rows that
        // FitsLeague accepts for this league.
        LeagueUser.GrantFirst(HonorRows(conditionType).Where(row => !hasLocalForm || UserHonorManager.FitsLeague(row, Lid)));
    }

    private void SelectChampion()
    {
        if (Champion is null) return;

        // Sent whichever club won; everything after the next check is for the player's own title.
        User.Instance.MessageManager.AddMessage(new ChampionMessage(Champion.Id, Lid));
        if (!Champion.UserIn) return;

        // The top league's trophy is handed over at a ceremony of its own in October.
        if (Lid != LeagueIds.BigBaseballLeague) LeagueUser.GrantFirst(HonorRows(COMMISSIONERS_TROPHY));
        // Counted for the top league too, although its trophy is not granted here.
        LeagueUser.Statistics.AddChampion(Lid, 1);
        if (Champion.IsInHighSchool()) LeagueUser.CheckAchievements(LeagueAchievements.HighSchoolTitle);
        if (Champion.IsInCollege()) LeagueUser.CheckAchievements(LeagueAchievements.CollegeTitle);
    }

    private void SelectLeagueBestTeam()
    {
        if (!UserHasPlayed || !_league.UserIn() || !DeservesAllProTeam()) return;

        // The selection is added to the statistics only when GrantFirst reports success, which
        // keeps the count in step with the honours.
        if (LeagueUser.GrantFirst(HonorRows(BEST_TEAM))) LeagueUser.Statistics.AddAllProTeam(Lid);
    }

    private bool DeservesAllProTeam()
    {
        // The league's MVP gets in without meeting the limits on club rank, games or score.
        if (_league.MvpPlayerId == LeagueUser.Id) return true;

        var games = StatisticsHelper.GetPlayerCount(StatisticsType.GamesPlayedCount, LeagueUser.Id);
        // Without a club the rank is null and the comparison is false. The games test must stay
        // ahead of the division, as it also rules out zero games. With 14 games, a total of 98
        // averages exactly 7 and fails, while 112 averages 8 and passes.
        return LeagueUser.Club?.Rank <= AllProWorstClubRank
            && games >= AllProFewestGames
            && StatisticsHelper.UserPlayerTotalScore / games > AllProRatingToBeat;
    }

    private static void CheckAchievement() => LeagueUser.CheckAchievements(LeagueAchievements.AfterSeasonAwards);

    /// <summary>
    /// Limits the rows to this season's league, so the same condition can lead to different honours
    /// in different leagues.
    /// </summary>
    private IEnumerable<HonorConfig> HonorRows(int conditionType) => LeagueUser.HonorRows.For(Lid, conditionType);
}
