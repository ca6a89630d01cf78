namespace DiamondYears.Leagues;

/// <summary>Semifinals and a final for the best two of two groups.</summary>
public abstract class FinalFourStage(SeasonBase season)
    : SingleGameStage(season, ChampionsLeagueRankType.TOP_4, CLSeasonState.SEMIFINALS)
{
    public static void RearrangeClubsForSemifinals(List<CLClub> clClubs) => CrossGroups(clClubs);

    protected override bool Seed()
    {
        RearrangeClubsForSemifinals(AllList);
        return AllList.Count == 4;
    }
}

/// <summary>The knockout of the three age-group world cups.</summary>
public sealed class U16or18or23EliminationStage(SeasonBase season) : FinalFourStage(season);

/// <summary>The knockout of the four-yearly games.</summary>
public sealed class OlympicBaseballTournament(SeasonBase season) : FinalFourStage(season);

/// <summary>The knockout of the senior national teams, for the best two of four groups.</summary>
public sealed class WorldBaseballClassicEliminationStage(SeasonBase season)
    : SingleGameStage(season, ChampionsLeagueRankType.TOP_8, CLSeasonState.QUARTERFINALS)
{
    public static void RearrangeClubsForQuarterfinals(List<CLClub> clClubs) => CrossGroups(clClubs);

    protected override bool Seed()
    {
        RearrangeClubsForQuarterfinals(AllList);
        return AllList.Count == 8;
    }

    protected override void Crown(List<CLClub> finalists)
    {
        base.Crown(finalists);
        foreach (var entry in AllList) entry.Club.UserInDUVFinalStage = false;
    }
}
