namespace DiamondYears.Leagues;

/// <summary>A college league's knockout: in each region first meets fourth and second meets third, then the winners.</summary>
public sealed class ConferenceTournamentEliminationStage(SeasonBase season)
    : SingleGameStage(season, ChampionsLeagueRankType.TOP_16, CLSeasonState.SEMIFINALS)
{
    /// <summary>Turns each region's A B C D into A D B C.</summary>
    public static void RearrangeClubsForSemifinals(List<CLClub> clClubs)
    {
        for (var a = 0; a + 3 < clClubs.Count; a += 4)
            (clClubs[a + 1], clClubs[a + 2], clClubs[a + 3]) = (clClubs[a + 3], clClubs[a + 1], clClubs[a + 2]);
        UpdateEliminationIndex(clClubs);
    }

    public void MakeSecondRound() => MakeFinalRound();

    protected override List<CLClub> GetUpgradeClubs(int courseType) =>
        courseType is CLSeasonState.SEMIFINALS or CLSeasonState.FINALS
            ? base.GetUpgradeClubs(courseType)
            : throw new InvalidOperationException(
                $"ConferenceTournamentEliminationStage MakeCourse error，seasonState = {courseType}");

    protected override bool Seed()
    {
        RearrangeClubsForSemifinals(AllList);
        return true;
    }

    // Every region has a winner; the season's champion is the one that matters to the player.
    protected override void Crown(List<CLClub> finalists)
    {
        Season.ConferenceChampions.AddRange(finalists);
        var region = UserIn ? UsersLeagueClub?.Region : null;
        Season.Champion = (finalists.Find(entry => entry.Club.Region == region) ?? finalists[0]).Club;
        Season.Champion.AddChampion(LeagueType.CHAMPION, 1);
    }

    protected override void OnLoadData(CLEliminationStageSaveData data)
    {
        if (Season.Champion is not null) Season.ConferenceChampions = GetUpgradeClubs(AllList);
    }
}
