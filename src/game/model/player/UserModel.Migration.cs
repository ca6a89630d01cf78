/*
 * Decides once per career whether the professional leagues must be rebuilt, and does so in a
 * second step. HandlerOldTwPlayerMoveToUsaFlag has to run first, as it sets the flag that
 * ExecutePendingReloadIfNeeded acts on and then clears.
 */
namespace DiamondYears.Model;

// Taiwan careers older than the country's own professional league need their leagues rebuilt once, at log-in.
public sealed partial class UserModel
{
    // 2025-03-19 06:45:27 UTC
    private const long TaiwanLeagueIntroduced = 1_742_366_727;

    public bool HasCheckedOldTwPlayerStatus { get; set; }
    public bool NeedReloadProfessionalLeague { get; set; }

    public void HandlerOldTwPlayerMoveToUsaFlag(Club? club)
    {
        if (CountryCode != "zh-TW" || CreateTime > TaiwanLeagueIntroduced || HasCheckedOldTwPlayerStatus)
            return;

        // A career that is in a professional league, or was last in one, keeps its leagues as they
        // are.
        if ((club is not null && LeagueIds.IsProLeague(club.LeagueId)) || LeagueIds.IsProLeague(LastLeagueId))
            Log.Info("Set MoveToUSA to true for professional veteran players in Taiwan");
        else
            NeedReloadProfessionalLeague = true;
        HasCheckedOldTwPlayerStatus = true;
    }

    public void ExecutePendingReloadIfNeeded()
    {
        if (!NeedReloadProfessionalLeague)
            return;

        ReloadProfessionalLeagueClubsAndBattleCourse();
        // Cleared only after the rebuild returns, so an exception leaves it pending.
        NeedReloadProfessionalLeague = false;
    }

    public void ReloadProfessionalLeagueClubsAndBattleCourse()
    {
        for (var id = LeagueIds.BigBaseballLeague; id <= LeagueIds.SingleALeague; id++)
        {
            // A missing league ends the whole loop, whereas one without a current Season is merely
            // skipped.
            if (LeagueManager.Instance.GetLeague(id) is not { } league)
                return;
            if (league.GetNowSeason() is not Season season)
                continue;

            season.ReGroupedClub(true);
            season.ReloadBattleCourse();
        }
    }
}
