/*
 * Decides whether an advance halts on a date without a match. StopsOn tries the dates that hold
 * for everyone first, then those that depend on the league of the player's club. The answer is not
 * a pure test, since the championship check also opens a panel.
 */
using static DiamondYears.Leagues.LeagueIds;

namespace DiamondYears.Career;

/// <summary>The dates on which an advance stops although the player's club has no match, so that their news is seen.</summary>
internal static class StopDates
{
    /// <summary>
    /// DateRules opens the call-up notices on this same date, so the two constants must change
    /// together.
    /// </summary>
    private const string CallUpDate = "0630";
    private const string EveOfCollegeHonor = "0525";
    private const string NationalChampionshipDraw = "0618";

    public static bool StopsOn(string date)
    {
        if (IsStopForEveryone(date))
            return true;
        // Without a club, only the dates for everyone can stop the advance.
        if (User.Instance.ClubManager.Club is not { LeagueId: var league } club)
            return false;

        // The championship check stands last because it opens a panel; once an earlier test is
        // true, it does not run.
        return IsHonorDay(date, league) || IsSeasonBegin(date, league) || IsSeasonEnd(date, league) || IsSummerStop(date, league)
            || AnnounceNationalChampionship(date, club);
    }

    /// <summary>
    /// The first matching arm decides, so the evaluation date stops only while the evaluation is
    /// outstanding and is not tried as a draft day.
    /// </summary>
    private static bool IsStopForEveryone(string date) => date switch
    {
        GameConst.COMMISSIONERS_TROPHY_REWARD_DATE or GameConst.PLayerDraftDay or GameConst.SEASON_BEGIN_DATE => true,
        CallUpDate or EveOfCollegeHonor => true,
        GameConst.EVALUATE_DATE => !RecordManager.Instance.IsEvaluated(),
        _ => TimeManager.Instance.IsSpecialDraftDay(date) && BaseballBattleResultUIManager.IsDraftVisibleToUser(date),
    };

    private static bool IsHonorDay(string date, int league) => date switch
    {
        GameConst.U18_NOTICE_DATE or GameConst.U18_AWARD_DATE => CallUps.ForHighSchool || CallUps.ForCollege,
        GameConst.GBC_NOTICE_DATE or GameConst.GBC_AWARD_DATE => CallUps.ForClassic(league),
        _ => false,
    };

    private static bool IsSeasonBegin(string date, int league) => date switch
    {
        "0526" => IsCollegeNormalLeague(league),
        "0228" => IsBigBaseballLeague(league),
        _ => false,
    };

    private static bool IsSeasonEnd(string date, int league) => date switch
    {
        "0314" or "0316" or "0317" or "1003" => IsBigBaseballLeague(league),
        "0802" or "0918" => IsMinorLeague(league) || IsOlympicBaseballTournament(league),
        "0628" => IsCollegeNormalLeague(league),
        "0803" => IsOlympicBaseballTournament(league),
        "0708" => IsU16OrU18Or23BaseballWorldCup(league),
        "0627" => IsHighSchoolNormalLeague(league),
        _ => false,
    };

    private static bool IsSummerStop(string date, int league) => date switch
    {
        GameConst.OLYMPIC_START_DATE => !IsHighSchoolNormalLeague(league),
        GameConst.FIRST_SEASON_RECAP_DATE or GameConst.HIGH_SCHOOL_GRADUATION_DATE => IsHighSchoolNormalLeague(league),
        GameConst.COLLEGE_GRADUATION_DATE => IsCollegeNormalLeague(league),
        _ => false,
    };

    /// <summary>
    /// Call it once per day: each call that returns true opens the panel again.
    /// </summary>
    private static bool AnnounceNationalChampionship(string date, Club club)
    {
        // The last rank that qualifies. Sixth place is enough in the DI league but not in DII or
        // DIII, where fifth is the limit.
        var places = club.LeagueId switch
        {
            HighSchoolRegionalLeagueDI => 6,
            HighSchoolRegionalLeagueDII or HighSchoolRegionalLeagueDIII => 5,
            _ => 0,
        };
        if (date != NationalChampionshipDraw || !IsHighSchoolLeague(club.LeagueId) || club.Rank > places)
            return false;

        DateRules.AnnounceQualification(NationalHighSchoolBaseballChampionship);
        return true;
    }
}
