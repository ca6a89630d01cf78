namespace DiamondYears.Leagues;

/// <summary>A professional playoff: the top seeds wait while the wild cards play the first round.</summary>
public abstract class PlayoffStage(SeasonBase season, int entryRank, params SeriesRound[] rounds)
    : SeriesStage(season, entryRank, rounds)
{
    protected override List<CLClub> Contenders => IsFirstRound ? WildCardClubs : AllList;

    /// <summary>
    /// Enters the wild cards, after <see cref="IEliminationStage.GroupedClub(List{CLClub})"/> has entered the top seeds.
    /// </summary>
    public void SetWildCardClubs(List<CLClub> wildCardClubs)
    {
        WildCardClubs.Clear();
        foreach (var entry in wildCardClubs) AddWildCardClub(AllList.Count, entry);
    }

    /// <summary>The wild cards in the pairing order of the first round.</summary>
    protected virtual List<CLClub> PairWildCards() => WildCardClubs;

    /// <summary>The bracket of the second round.</summary>
    protected abstract List<CLClub> PairWithSeeds(List<CLClub> seeds, List<CLClub> wildCardWinners);

    protected override void ArrangeRound()
    {
        if (IsFirstRound)
        {
            WildCardClubs = PairWildCards();
            UpdateEliminationIndex(WildCardClubs);
            RecordEntrants();
        }
        else if (WildCardClubs.Count > 0)
        {
            var bracket = PairWithSeeds([.. AllList.Except(WildCardClubs)], GetUpgradeClubs(WildCardClubs));
            WildCardClubs.Clear();
            AllList.Clear();
            AllList.AddRange(bracket);
            UpdateEliminationIndex(AllList);
        }
    }

    protected override void RecordInBracket(
        CLClub winner, CLClub loser, CLClub home, CLClub away, CLEliminationBattleResult result) =>
        LeagueUser.Bracket.CreateKnockoutStageData(Season.State)
            .AddClubIdToMiniData(Season.State, winner.Id, loser.Id, winner.Club.SeedRank, loser.Club.SeedRank)
            .AddWinCount(Season.State, winner.Id)
            .SetScores(Season.State, home.Id, away.Id, result.HomeGoal, result.AwayGoal);

    private void AddWildCardClub(int index, CLClub clClub)
    {
        WildCardClubs.Add(clClub);
        AddClub(index, clClub, EntryRank);
    }
}
