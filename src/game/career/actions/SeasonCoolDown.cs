/*
 * Prices and carries out an early end to the wait between seasons, using the end time held by the
 * battle manager. EndEarly clears the wait, pays the reward for the club's league and saves; it
 * reads neither CanClaim nor DiamondCost itself.
 */
namespace DiamondYears.Career;

/// <summary>Ending the real-time wait between two seasons early.</summary>
public static class SeasonCoolDown
{
    private const int LastFreeSeason = 17;
    private const int LastHourCost = 60, FullCost = 150;
    private const int HighSchoolReward = 500, CollegeReward = 1000, ProReward = 3000;

    public static long EndTime => User.Instance.BattleManager.SeasonCdEndTime;

    public static bool CanClaim => User.Instance.Model.AssignedSeasons <= LastFreeSeason;

    /// <summary>
    /// Exactly one hour left still costs 60. Before the user is loaded, the full 150 is quoted.
    /// </summary>
    public static int DiamondCost =>
        User.Instance.IsLoaded && EndTime - TimeStamp.GetNowUnixTime() <= TimeUtils.Hour ? LastHourCost : FullCost;

    public static int Reward => User.Instance.ClubManager.Club?.LeagueId switch
    {
        { } league when LeagueIds.IsHighSchoolLeague(league) => HighSchoolReward,
        { } league when LeagueIds.IsCollegeLeague(league) => CollegeReward,
        { } league when LeagueIds.IsProLeague(league) => ProReward,
        _ => 0,
    };

    /// <summary>Ends the wait and pays its reward; false, with nothing paid, when there is no wait.</summary>
    public static bool EndEarly()
    {
        if (EndTime <= 0)
            return false;
        // Saving comes last so that the record holds both the cleared wait and the money.
        User.Instance.ClearSeasonCd();
        User.Instance.AddMoney(Reward, AppEventConst.MONEY_CHANGE_REASON.SeasonCoolDownReward);
        RecordManager.Instance.SaveRecord();
        return true;
    }
}
