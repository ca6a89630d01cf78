/*
 * Adds to the single-game knockout the ways its field gets in: from the top of the league's own
 * table, or as a list handed over by the caller. Play starts in the second round, and the
 * inherited CheckUpgrade leads it on to the final.
 */
namespace DiamondYears.Leagues;

/// <summary>Sixteen schools, four rounds: the knockout of a high-school division and of the national championship.</summary>
public sealed class SingleEliminationStage(SeasonBase season)
    : SingleGameStage(season, ChampionsLeagueRankType.TOP_16, CLSeasonState.SECOND_ROUND)
{
    protected override SocialAppEnums.EventType? SocialPost =>
        Season.Lid == LeagueIds.HighSchoolRegionalLeagueDI ? SocialAppEnums.EventType.ShowcaseStart : null;

    /// <summary>Takes the top of the table, where first meets second, third meets fourth and so on.</summary>
    public override bool GroupedClub(int needGroupedClubCount)
    {
        AllList.Clear();
        var table = LeagueManager.Instance.GetRegularSeason(Season.Lid)?.ClubList ?? [];
        // The bracket is already cleared when this returns false. The zero test matters when no
        // clubs are asked for, since 0 < 0 would let an empty table through.
        if (table.Count == 0 || table.Count < needGroupedClubCount) return false;

        // Looks at the whole table, so it is true even for a club below the cut; the achievement
        // therefore tests AllList instead.
        UserIn = table.Any(club => club.UserIn);
        InitAllClubs = [.. table.Take(needGroupedClubCount).Select(club => new CLClub(1, club))];
        Enter(InitAllClubs);
        if (LeagueUser.IsAmong(AllList)) UpdateLeadATeamIntoThePlayoffsAchievement();
        return true;
    }

    public override void GroupedClub(List<CLClub> clClubs)
    {
        if (clClubs.Count == 0)
            throw new InvalidOperationException($"Line45,No clubs found in current league,LeagueId:{Season.Lid}");

        base.GroupedClub(clClubs);
        if (!LeagueIds.IsNationalHighSchoolBaseballChampionship(Season.Lid)) return;

        // The counters sit on the Club, not on its bracket entry, so earlier totals would
        // otherwise carry into the championship.
        foreach (var entry in clClubs) (entry.Club.CLWinCount, entry.Club.CLLoseCount) = (0, 0);
        if (UserIn) LeagueUser.Model.isPlayerJoinCurrentIEStage = true;
    }

    public void Make8_In_4RoundForHSB() => MakeRoundBySeasonStage(CLSeasonState.QUARTERFINALS);

    public void Make4_In_2RoundForHSB() => MakeSemifinalRound();

    public void Make_2_In1RoundForHSB() => MakeFinalRound();
}
