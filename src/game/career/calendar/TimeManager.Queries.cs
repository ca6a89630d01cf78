namespace DiamondYears.Career;

// What others ask about the date.
public sealed partial class TimeManager
{
    private const string DayFormat = "MMdd";
    private const int DaysOfLookAhead = 7;

    /// <summary>The game date as "MMdd", the form in which every date rule is written.</summary>
    public string Today => TimeStamp.GetUnixTimeString(NowTime, DayFormat);

    public string GetNowTimeDate() => GetDebugNowTimeDate(NowTime);

    public string GetDebugNowTimeDate(long time) => TimeStamp.GetUnixTimeString(time, "MM/dd/yyyy");

    public string GetNowTimeYear() => TimeStamp.GetUnixTimeString(NowTime, "yyyy");

    public int GetNowTimeYearInt() => GameTime.ToDate(NowTime).Year;

    public string GetStartTimeYear() => TimeStamp.GetUnixTimeString(GameConst.FIRST_DAY_TICK, "yyyy");

    public string GetNowTimeSeasonString() => $"{GetNowTimeYearInt() - 1}~{GetNowTimeYear()}";

    /// <summary>Whether today lies between two "MMdd" dates, both included.</summary>
    public bool IsBetween(string first, string last) =>
        string.CompareOrdinal(Today, first) >= 0 && string.CompareOrdinal(Today, last) <= 0;

    /// <summary>No club lets a player go in the months before the season.</summary>
    public bool IsInForbiddenClearClubPeriod() => IsBetween("0101", "0331");

    public bool IsInForbiddenPeriod() => IsBetween("0101", "0430");

    public bool IsASeriesEliminationStageStart() => IsBetween("0908", "1001");

    public bool IsHighSchoolFinished() => NowTime > GameConst.END_HIGH_SCHOOL_TICK;

    public bool IsColleagueFinished() => NowTime > GameConst.END_COLLEGE_TICK;

    public bool IsTimeToRetire() => NowTime >= GameConst.RETIRE_DAY_TICK;

    public bool ShouldRetire() => Player.GetAge() >= GameConst.AGE_TO_RETIRE;

    public bool IsSpecialDraftDay(string date) =>
        date is GameConst.JapanDraftDay or GameConst.KoreaDraftDay or GameConst.TaiwanDraftDay;

    public bool EnableSeasonCd(long time, string date) => TimeStamp.GetUnixTimeString(time, DayFormat) == date;

    /// <summary>The league of the player's club; 0 without a career or a club.</summary>
    public int GetUserLeagueId() => ZevIvoRuve.Player.Team?.LeagueId ?? 0;

    /// <summary>The player's next match in the week after today.</summary>
    public BattleMiniData? GetUserNextBattleInfo() => Enumerable.Range(1, DaysOfLookAhead)
        .Select(day => LeagueManager.Instance.GetUserBattleByDate(NowTime + day * GameConst.DAY))
        .FirstOrDefault(match => match is not null);

    /// <summary>Whether today is the last day of the group stage or regular season that the player is in.</summary>
    public bool CheckGroupStageEndTime() => Player.ClubManager.Club is { LeagueId: var league } && Today switch
    {
        GroupStageEndTime.GLOBAL_BASEBALL_CLASSIC => LeagueIds.IsWorldBaseballClassic(league),
        GroupStageEndTime.U_16_U18_U23BASEBALL_WORLD_CUP => LeagueIds.IsU16OrU18Or23BaseballWorldCup(league),
        GroupStageEndTime.OLYMPIC_BASEBALL_TOURNAMENT => LeagueIds.IsOlympicBaseballTournament(league),
        GroupStageEndTime.COLLEGE_REGULAR_SEASON => LeagueIds.IsCollegeLeague(league),
        GroupStageEndTime.HIGH_SCHOOL_REGIONAL_LEAGUE => LeagueIds.IsHighSchoolLeague(league),
        GroupStageEndTime.BIG_BASEBALL_LEAGUE_ASeries => LeagueIds.IsASeriesNormalLeague(league),
        _ => false,
    };
}
