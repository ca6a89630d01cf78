namespace DiamondYears.Leagues;

/// <summary>A knockout in which one game decides each tie. Winners keep their places, so neighbours meet next.</summary>
public abstract class SingleGameStage(SeasonBase season, int entryRank, int firstRound)
    : AbstractEliminationStage(season, entryRank)
{
    public override void MakeFirstRound() => MakeRoundBySeasonStage(firstRound);

    public override void CheckUpgrade()
    {
        if (IsEnd || LatestRound is not { State: CourseRoundState.BATTLE_END }) return;

        DoUpgrade();
        MakeNextCourse();
    }

    protected override List<CLClub> GetUpgradeClubs(int courseType) =>
        courseType == firstRound && !Seed() ? [] : GetUpgradeClubs(AllList);

    /// <summary>Puts the field into the order of the first round; false when it has the wrong size.</summary>
    protected virtual bool Seed() => true;

    /// <summary>
    /// Turns A1 A2 B1 B2 into A1 B2 B1 A2, so that each group winner is at home to the other group's runner-up.
    /// </summary>
    protected static void CrossGroups(List<CLClub> clubs)
    {
        for (var first = 0; first + 3 < clubs.Count; first += 4) clubs.Reverse(first + 1, 3);
        UpdateEliminationIndex(clubs);
    }

    protected void MakeFinalRound() => MakeRoundBySeasonStage(CLSeasonState.FINALS);

    protected void MakeSemifinalRound() => MakeRoundBySeasonStage(CLSeasonState.SEMIFINALS);

    private void DoUpgrade() => ProgressMatchesResultAndSetupUpgrade(GetUpgradeClubs(AllList));

    private void ProgressMatchesResultAndSetupUpgrade(List<CLClub> clClubs)
    {
        foreach (var (home, away) in Pairs(clClubs))
        {
            if (GetClubResult(home.EliminationIndex, away.EliminationIndex) is not { } result)
            {
                Log.Error($"GetClubResult returned null for clubs {home.EliminationIndex} and {away.EliminationIndex}.");
                continue;
            }

            var (winner, loser) = Decide(home, away, result);
            Advance(winner, loser);
        }
    }

    private void MakeNextCourse()
    {
        switch (Season.State)
        {
            case CLSeasonState.SECOND_ROUND: MakeRoundBySeasonStage(CLSeasonState.QUARTERFINALS); break;
            case CLSeasonState.QUARTERFINALS: MakeSemifinalRound(); break;
            case CLSeasonState.SEMIFINALS: MakeFinalRound(); break;
            case CLSeasonState.FINALS: MakeChampion(); break;
        }
    }
}
