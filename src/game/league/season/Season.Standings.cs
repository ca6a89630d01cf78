namespace DiamondYears.Leagues;

// The tables: the league's, the divisions', the regions' and the single table of the Taiwan format.
public sealed partial class Season
{
    public void UpdateRank()
    {
        RankTable(ClubList, (club, place) => (club.LastRank, club.Rank) = (club.Rank, place));
        RankClubsInDivisions(_afcClubDic);
        RankClubsInDivisions(_nfcClubDic);
        RankClubsInRegion();
        if (TaiwanProfessionalLeagueClubs is { } clubs) Sort(clubs, RankSortByWinRateDesc);
    }

    /// <summary>More points first, then the better run difference.</summary>
    public static int RankSort(Club? a, Club? b) =>
        a is null || b is null ? 0 : (b.GetScore(), b.GetGoalDifference()).CompareTo((a.GetScore(), a.GetGoalDifference()));

    /// <summary>The better win rate first; a club without a decided game comes last.</summary>
    public static int RankSortByWinRateDesc(Club? a, Club? b) =>
        a is null || b is null ? 0 : b.GetWinRate().CompareTo(a.GetWinRate());

    public void SetSeasonFirstHalfWinner4Tw() => SeasonFirstHalfWinner4TwId = TaiwanLeaderId();

    /// <summary>Judged on the whole season, so one club can win both halves.</summary>
    public void SetSeasonSecondHalfWinner4Tw() => SeasonSecondHalfWinner4TwId = TaiwanLeaderId();

    /// <summary>The half-season winner that must play the challenge series; -1 until both halves have a winner.</summary>
    public int GetLowerWinRateClubId() => HalfSeasonWinners()?.Weaker.Id ?? -1;

    private (Club Stronger, Club Weaker)? HalfSeasonWinners()
    {
        if (ClubManager.Instance.GetClub(SeasonFirstHalfWinner4TwId) is not { } first) return null;
        if (ClubManager.Instance.GetClub(SeasonSecondHalfWinner4TwId) is not { } second) return null;
        return first.GetWinRate() > second.GetWinRate() ? (first, second) : (second, first);
    }

    private int TaiwanLeaderId() => ByWinRate(TaiwanProfessionalLeagueClubs ?? []).FirstOrDefault()?.Id ?? 0;

    private static IEnumerable<Club> ByWinRate(IEnumerable<Club> clubs) => clubs.OrderByDescending(club => club.GetWinRate());

    private static void RankClubsInDivisions(Dictionary<string, List<Club>> clubDictionary)
    {
        foreach (var division in clubDictionary.Values) RankTable(division, (club, place) => club.AFLRank = place);
    }

    private void RankClubsInRegion()
    {
        foreach (var region in _CollegeRegionClubDic.Values) RankTable(region, (club, place) => club.RegionRank = place);
    }

    private static void RankTable(List<Club> table, Action<Club, int> assignPlace)
    {
        Sort(table, RankSort);
        foreach (var (index, club) in table.Index()) assignPlace(club, index + 1);
    }

    // Level clubs go by id, so that a table rebuilt from a save reads the same as before.
    private static void Sort(List<Club> table, Comparison<Club> compare) =>
        table.Sort((a, b) => compare(a, b) is not 0 and var order ? order : a.Id.CompareTo(b.Id));
}
