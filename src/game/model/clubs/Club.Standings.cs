/*
 * Keeps a club's league results and tournament results apart and derives points, rates, match
 * lists and status texts from them. AddResult and AddCLResult book one match each, and both hand
 * wins and losses of the user's club to CountForUser for his career totals. SeasonEnd has to run
 * before the next SeasonBegin, which wipes the rank that it copies. League counts are not saved
 * but rebuilt by replaying results through AddResult with isLoad set, while the tournament counts
 * are saved as they stand.
 */
namespace DiamondYears.Model;

public sealed partial class Club
{
    /// <summary>
    /// ClubManager.ClearChampionsLeagueRank writes the same -1 to CLRank as a literal, so the two
    /// have to change together.
    /// </summary>
    private const int Unranked = -1;
    private const int NewsworthyStreak = 6;
    private const int LargeCupId = 2001;

    /// <summary>
    /// At most one of the two streaks is above zero: a win or a loss clears the other, and a draw
    /// clears both.
    /// </summary>
    private int _continueWin;
    private int _continueLose;

    // The league season. "Goals" are runs.
    public int WinCount { get; set; }
    public int DrawCount { get; set; }
    public int LoseCount { get; set; }
    public int TotalGetGoal { get; set; }
    public int TotalLoseGoal { get; set; }
    public int Rank { get; set; } = Unranked;
    public int LastRank { get; set; }
    public int RegionRank { get; set; }
    public int DivisionRank { get; set; }
    public int SeedRank { get; set; }
    public int LastSeasonRank { get; set; }
    public int LastSeasonLid { get; set; }

    /// <summary>The place within the division.</summary>
    public int AFLRank { get; set; }

    // The tournament season
    public int CLWinCount { get; set; }
    public int CLDrawCount { get; set; }
    public int CLLoseCount { get; set; }
    public int CLTotalGetGoal { get; set; }
    public int CLTotalLoseGoal { get; set; }

    /// <summary>How far the club has come, as a <see cref="ChampionsLeagueRankType"/>.</summary>
    public int CLRank { get; set; } = Unranked;

    // What the user has reached with this club
    public bool UserInHighSchoolNationalFinalStage { get; set; }
    public bool UserInACAAFinalStage { get; set; }
    public bool UserInDUVFinalStage { get; set; }
    public bool UserCanJoinOlympic { get; set; }

    /// <summary>League id to the titles won there.</summary>
    public Dictionary<int, int> LeagueChampions { get; set; } = [];

    /// <summary>The league of the user's club; 0 without one.</summary>
    private static int UserLeagueId => User.Instance.ClubManager?.Club?.LeagueId ?? 0;

    /// <summary>
    /// Six wins, three draws and two losses make 3 * 6 + 3 = 21 points; GetWinRate leaves the draws
    /// out and gives 6 / 8 = 0.75.
    /// </summary>
    public int GetScore() => 3 * WinCount + DrawCount;
    public int GetTotalBattleCount() => WinCount + DrawCount + LoseCount;
    public int GetGoalDifference() => TotalGetGoal - TotalLoseGoal;

    /// <summary>Not a number until a match has been won or lost.</summary>
    public float GetWinRate() => (float)WinCount / (WinCount + LoseCount);

    public void AddChampion(int lid, int count) => LeagueChampions[lid] = LeagueChampions.GetValueOrDefault(lid) + count;

    public void AddResult(int getGoal, int loseGoal, int type, bool isLoad)
    {
        TotalGetGoal += getGoal;
        TotalLoseGoal += loseGoal;
        // ClubManager.LoadResult passes the sign of the run difference as the type, so replays
        // count right only while WIN, DRAW and LOSE are 1, 0 and -1. A value outside the three
        // books the runs alone.
        if (type == BattleResultType.WIN)
            (WinCount, _continueWin, _continueLose) = (WinCount + 1, _continueWin + 1, 0);
        else if (type == BattleResultType.LOSE)
            (LoseCount, _continueWin, _continueLose) = (LoseCount + 1, 0, _continueLose + 1);
        else if (type == BattleResultType.DRAW)
            (DrawCount, _continueWin, _continueLose) = (DrawCount + 1, 0, 0);

        // A replayed match has to rebuild the counts and streaks above, but career totals and news
        // belong to the moment it was first played.
        if (isLoad)
            return;

        CountForUser(type);
        AnnounceStreak(_continueWin, BattleResultType.WIN);
        AnnounceStreak(_continueLose, BattleResultType.LOSE);
    }

    /// <summary>
    /// Takes no isLoad because LoadData restores these figures whole, and leaves the league streaks
    /// alone.
    /// </summary>
    public void AddCLResult(int getGoal, int loseGoal, int type)
    {
        CLTotalGetGoal += getGoal;
        CLTotalLoseGoal += loseGoal;
        if (type == BattleResultType.WIN)
            CLWinCount++;
        else if (type == BattleResultType.LOSE)
            CLLoseCount++;
        else if (type == BattleResultType.DRAW)
            CLDrawCount++;
        CountForUser(type);
    }

    private void CountForUser(int result)
    {
        if (UserIn && result == BattleResultType.WIN)
            User.Instance.Model.TotalWinCount++;
        else if (UserIn && result == BattleResultType.LOSE)
            User.Instance.Model.TotalLoseCount++;
    }

    /// <summary>
    /// Called for both streaks after a live match; the one that was cleared is 0 and stays quiet.
    /// The test is "at least", so a run of 8 wins is announced three times, at 6, 7 and 8.
    /// </summary>
    private void AnnounceStreak(int length, int result)
    {
        if (length >= NewsworthyStreak)
            User.Instance.MessageManager.AddMessage(new ContinueMessage(Id, LeagueId, length, result));
    }

    public void SeasonBegin()
    {
        WinCount = DrawCount = LoseCount = TotalGetGoal = TotalLoseGoal = 0;
        UserInHighSchoolNationalFinalStage = UserInACAAFinalStage = false;
        Rank = AFLRank = SeedRank = Unranked;
    }

    public void SeasonEnd(int leagueId, int seasonId)
    {
        LastSeasonRank = Rank;
        LastSeasonLid = leagueId;
    }

    public void CLSeasonBegin()
    {
        CLWinCount = CLDrawCount = CLLoseCount = CLTotalGetGoal = CLTotalLoseGoal = 0;
        CLRank = LeagueId == LargeCupId ? ChampionsLeagueRankType.TOP_32 : ChampionsLeagueRankType.TOP_24;
    }

    /// <summary>Has no effect: the tournament's figures stay on show until the next one begins.</summary>
    public void CLSeasonEnd() { }

    /// <summary>A <see cref="ClubTargetIsUpgrade"/> value. The lower level is the better league.</summary>
    public int GetChangeGradeType(int leagueLevel, int laseLeagueLevel) => leagueLevel.CompareTo(laseLeagueLevel) switch
    {
        < 0 => ClubTargetIsUpgrade.UPGRADE,
        > 0 => ClubTargetIsUpgrade.DOWNGRADE,
        _ => ClubTargetIsUpgrade.NOT_CHANGE,
    };

    /// <summary>This club's matches in the user's league and tournament, by date.</summary>
    public List<BattleMiniData>? GetSeasonCourse()
    {
        if (UserLeagueId == 0)
            return null;

        var leagues = LeagueManager.Instance;
        var leagueMatches = (leagues.GetLeague(UserLeagueId) as League)?.GetClubSeasonCourse(Id) ?? [];
        // Union drops repeated matches, and the sort is stable, so league matches come first at
        // equal times. With a cup the result is a list even when empty; without one, no matches
        // means null.
        if (leagues.GetUserChampionsLeague(UserLeagueId)?.GetClubSeasonCourse(Id) is { } cupMatches)
            return [.. leagueMatches.Union(cupMatches).Order(Comparer<BattleMiniData>.Create(CmpCourseByTime))];
        return leagueMatches.Count > 0 ? leagueMatches : null;
    }

    public int CmpCourseByTime(BattleMiniData? x, BattleMiniData? y) => x is null || y is null ? 0 : x.Time.CompareTo(y.Time);

    /// <summary>Says how far the club has come in the user's tournament.</summary>
    public string MakeChampionsLeagueRank()
    {
        if (LeagueManager.Instance.GetUserChampionsLeague(UserLeagueId)?.NowSeason is not { } season)
            return "None";

        // END is tested by itself, so any other state beyond WorldSeries counts as past nothing.
        // For WorldSeries the second half cannot hold, since no state is both above it and at most
        // equal to it: only END settles the final.
        bool IsPast(int stage) =>
            season.State == CLSeasonState.END || (season.State > stage && season.State <= CLSeasonState.WorldSeries);

        // CHAMPION and TOP_2 read the same until END, so the text does not give the winner away
        // early. A rank without an arm gives "None".
        return CLRank switch
        {
            ChampionsLeagueRankType.CHAMPION => IsPast(CLSeasonState.WorldSeries) ? "Champion" : "Final, Not Started",
            ChampionsLeagueRankType.TOP_2 => IsPast(CLSeasonState.WorldSeries) ? "Runner-up" : "Final, Not Started",
            ChampionsLeagueRankType.TOP_4 =>
                IsPast(CLSeasonState.CONFERENCE_CHAMPIONSHIPS) ? "Semi-finalist" : "Semi-finals, Not Started",
            ChampionsLeagueRankType.TOP_5 =>
                IsPast(CLSeasonState.DIVISIONAL_ROUND) ? "Quarter-finalist" : "Quarter-finals, Not Started",
            ChampionsLeagueRankType.TOP_12 => IsPast(CLSeasonState.WILD_CARD_ROUND) ? "Round of 12" : "Round of 12, Not Started",
            ChampionsLeagueRankType.TOP_32 => IsPast(CLSeasonState.GROUP_STAGE) ? "Round of 32" : "Group Stage, In Progress",
            _ => "None",
        };
    }
}
