namespace DiamondYears.Career;

/// <summary>A club's wins and losses in the competition it is playing, and its place by them; 0 when it has none.</summary>
public readonly record struct ClubStanding(int Wins, int Losses, int Rank)
{
    private const int GroupStageClubs = 24;

    /// <summary>Null while the competition has no field of clubs.</summary>
    public static ClubStanding? Of(Club club)
    {
        var (leagues, id) = (LeagueManager.Instance, club.LeagueId);
        if (LeagueIds.IsNormalLeague(id))
            return Among(club, leagues.GetLeague(id)?.GetRankList(GroupStageClubs), cupOnly: false);

        var tournament = LeagueIds.IsChampionsLeague(id) ? leagues.GetUserChampionsLeague(id) : null;
        return LeagueIds.IsInternationalLeague(id)
            ? Among(club, tournament?.GetRankList(GroupStageClubs), cupOnly: false)
            : Among(club, tournament?.NowSeason?.GetEliminationStage()?.InitAllClubs.Select(entry => entry.Club), cupOnly: true);
    }

    public static ClubStanding? Among(Club club, IEnumerable<Club>? field, bool cupOnly)
    {
        if (field is null)
            return null;

        var place = field.OrderByDescending(Wins).ThenBy(Losses).ToList().FindIndex(other => other.Id == club.Id);
        return new ClubStanding(Wins(club), Losses(club), place + 1);

        int Wins(Club other) => other.CLWinCount + (cupOnly ? 0 : other.WinCount);
        int Losses(Club other) => other.CLLoseCount + (cupOnly ? 0 : other.LoseCount);
    }
}
