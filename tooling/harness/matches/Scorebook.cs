namespace DiamondYears.Harness;

/// <summary>What a fan checks in the box score of a finished match. In this game the home side bats first.</summary>
public static class Scorebook
{
    // A reliever who comes in more than three runs ahead earns a save only by going three innings.
    private const int MostSaveLead = 3;
    private const float LongSaveInnings = 3;

    /// <summary>The pitchers as the box score prints them; a quick match names its pitchers by role.</summary>
    public static List<BaseballBattlePlayer> PitchingRows(BaseballBattleClub side) =>
        side.PlayingPitchers.Count > 0 ? side.PlayingPitchers : side.GetPitchers();

    /// <summary>Whether the side's totals differ from the sums of its printed rows, or someone batted without a row.</summary>
    public static bool LinesOffTotals(BaseballBattleClub side)
    {
        var (batters, pitchers) = (side.GetBatters(), PitchingRows(side));
        var cameUp = side.TeamStat.InningOffensePlayerIds.Values.SelectMany(inning => inning);
        int[] batting = [side.B_AtBats, side.B_Hits, side.B_Runs, side.B_Walks, side.B_Strikeouts, side.B_HomeRuns];
        int[] battingRows =
        [
            batters.Sum(p => p.B_AtBats), batters.Sum(p => p.B_Hits), batters.Sum(p => p.B_Runs),
            batters.Sum(p => p.B_Walks), batters.Sum(p => p.B_Strikeouts), batters.Sum(p => p.B_HomeRuns),
        ];
        int[] pitching = [side.P_Hits, side.P_Runs, side.P_Walks, side.P_Strikeouts, side.P_HomeRuns];
        int[] pitchingRows =
        [
            pitchers.Sum(p => p.P_Hits), pitchers.Sum(p => p.P_Runs), pitchers.Sum(p => p.P_Walks),
            pitchers.Sum(p => p.P_Strikeouts), pitchers.Sum(p => p.P_HomeRuns),
        ];
        return !batting.SequenceEqual(battingRows) || !pitching.SequenceEqual(pitchingRows) || cameUp.Except(batters).Any();
    }

    /// <summary>Whether a decided match lacks its one winning pitcher, or gives the win to the side that lost.</summary>
    public static bool HasNoWinner(BattleBase match)
    {
        var (winners, losers) = match.HomeClubGoal > match.AwayClubGoal
            ? (match.HomeClub, match.AwayClub)
            : (match.AwayClub, match.HomeClub);
        return match.HomeClubGoal != match.AwayClubGoal
            && (winners.PlayingList.Count(p => p.IsWinningPitcher) != 1 || losers.PlayingList.Any(p => p.IsWinningPitcher));
    }

    /// <summary>
    /// Saves given to a reliever who came in more than three runs ahead and pitched less than three innings. The lead on
    /// entry is taken at its least: the lead as his half inning began, less every run the other side scored in it.
    /// </summary>
    public static int BigLeadSaves(BattleBase match, bool isPlayByPlay) =>
        BigLeadSaves(match.HomeClub, match.AwayClub, isHome: true, isPlayByPlay)
        + BigLeadSaves(match.AwayClub, match.HomeClub, isHome: false, isPlayByPlay);

    private static int BigLeadSaves(BaseballBattleClub side, BaseballBattleClub other, bool isHome, bool isPlayByPlay)
    {
        var saves = 0;
        foreach (var pitcher in PitchingRows(side).Where(p => p.IsSavePitcher && p.P_InningsPitched < LongSaveInnings))
        {
            var leastLead = isPlayByPlay
                ? LeastLeadOnEntry(side, other, pitcher, isHome)
                : QuickLeadOnEntry(side, other, pitcher);
            saves += leastLead > MostSaveLead ? 1 : 0;
        }

        return saves;
    }

    // The home side bats in the first half of each inning, so it takes the field in the second.
    private static int LeastLeadOnEntry(
        BaseballBattleClub side, BaseballBattleClub other, BaseballBattlePlayer pitcher, bool isHome)
    {
        var inning = side.TeamStat.PlayedPlayers.Where(played => played.Value.Contains(pitcher)).Min(played => played.Key);
        int RunsBefore(BaseballBattleClub club, int innings) => club.Scores.Take(innings).Sum();
        var leadAsHalfBegan = RunsBefore(side, isHome ? inning : inning - 1) - RunsBefore(other, inning - 1);
        return leadAsHalfBegan - other.Scores.ElementAtOrDefault(inning - 1);
    }

    // A quick match lays each side's runs allowed over nine innings, its pitchers following one another in list order.
    private static int QuickLeadOnEntry(BaseballBattleClub side, BaseballBattleClub other, BaseballBattlePlayer pitcher)
    {
        var pitchers = side.GetPitchers();
        var inningsBefore = pitchers.TakeWhile(p => p != pitcher).Sum(p => (int)p.P_InningsPitched);
        return other.QuickRunsAllowed.Take(inningsBefore).Sum() - side.QuickRunsAllowed.Take(inningsBefore).Sum();
    }
}
