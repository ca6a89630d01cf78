namespace DiamondYears.Leagues;

// Promotion and relegation between the school divisions. Professional clubs never move.
public sealed partial class LeagueManager
{
    private const int SmallestDivisionThatMovesClubs = PromoteNum.PROMOTE_NUM_NORMAL + 1;

    public void DoUpgradeAndDowngrade()
    {
        foreach (var league in _normalList)
        {
            if (GetUpLeague(league) is { } up) DoUpgradeLeague(league, up);
            if (GetDownLeague(league) is { } down) DoDowngradeLeague(league, down);
        }

        RecordManager.Instance.SaveRecord(false, "");
    }

    public League? GetUpLeague(League? league) => GetNeighbour(league, -1);

    public League? GetDownLeague(League? league) => GetNeighbour(league, +1);

    public void ChangeClubLeague(Club club, League from, League to)
    {
        from.RemoveClub(club);
        to.AddClub(club);
        GameEventManager.Instance.AddClubChangeLeagueEvent(club.Id, club.LeagueId);
    }

    private League? GetNeighbour(League? league, int step) =>
        league is null || LeagueIds.IsASeriesNormalLeague(league.Lid) ? null : GetLeague(league.Lid + step) as League;

    private void DoUpgradeLeague(League league, League up) => MoveClubs(league, up, (table, count) => table.Take(count));

    private void DoDowngradeLeague(League league, League down) =>
        MoveClubs(league, down, (table, count) => table.TakeLast(count).Reverse());

    private void MoveClubs(League from, League to, Func<List<Club>, int, IEnumerable<Club>> pick)
    {
        if (from.NowSeason is not { ClubList.Count: >= SmallestDivisionThatMovesClubs } season) return;

        var movers = LeagueIds.IsCollegeNormalLeague(from.Lid)
            ? season.CollegeRegionClubDic.Values.SelectMany(region => pick(region, PromoteNum.PROMOTE_NUM_REGION))
            : pick(season.ClubList, PromoteNum.PROMOTE_NUM_NORMAL);

        // In a very small division the promotion and relegation places overlap; a club that has gone up stays up.
        foreach (var club in movers.Where(club => from.Clubs.ContainsKey(club.Id))) ChangeClubLeague(club, from, to);
    }
}
