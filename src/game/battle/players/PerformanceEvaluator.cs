namespace DiamondYears.Battles;

/// <summary>Marks a player's line of a quick match from 0 to 10, and lets two players exchange their lines.</summary>
public static class PerformanceEvaluator
{
    // Above this mark a point is ten times as hard to earn, so a 10 stays rare.
    private const double Excellent = 9.5;
    private const double Perfect = 10;

    /// <summary>The match score; the player's <paramref name="rank"/> in his club has no bearing on it.</summary>
    public static double CalculateScore(BaseballBattlePlayer player, int result, int rank, bool isUser)
    {
        var score = GetBaseScore(result) + (player.IsBatter, player.IsPitcher) switch
        {
            (true, true) => Math.Max(CalculateBatterScore(player, isUser), CalculatePitcherScore(player, isUser)),
            (true, false) => CalculateBatterScore(player, isUser),
            (false, true) => CalculatePitcherScore(player, isUser),
            _ => 0,
        };
        if (score > Excellent)
        {
            score = (score - Excellent) / 10 + Excellent;
        }

        return Math.Round(Math.Min(score, Perfect), 1);
    }

    public static double CalculateBatterScore(BaseballBattlePlayer player, bool isUser)
    {
        var score = player.B_AtBats > 0 && player.B_HomeRuns > 0 ? (double)player.B_AtBats / player.B_HomeRuns * 0.1 : 0;
        score -= PenaltyFromSecond(player.B_Strikeouts, 0.1);
        score += 0.25 * player.B_Average + 0.3 * player.B_OnBasePlusSlugging + 0.3 * player.B_HomeRuns
            + 0.15 * player.B_RunsBattedIn + 0.2 * player.B_Runs;
        return isUser ? score + GetUserBatterBonus(player) : score;
    }

    public static double CalculatePitcherScore(BaseballBattlePlayer player, bool isUser)
    {
        double innings = player.P_InningsPitched;
        var score = player.P_EarnedRunAverage switch
        {
            <= 1.5f => 0.2 * innings,
            <= 3 => 0.1 * innings,
            var era => Math.Max(-2, -0.3 * era),
        };
        score += 0.25 * player.P_Strikeouts + 0.1 * player.P_Strikeouts / Math.Max(1, player.P_Walks + 1);
        score -= PenaltyFromSecond(player.P_Walks, 0.03) + PenaltyFromSecond(player.P_Hits, 0.03) + 0.1 * player.P_HomeRuns;
        score += 0.025 * innings;
        return isUser ? score + GetUserPitcherBonus(player) : score;
    }

    public static double GetUserBatterBonus(BaseballBattlePlayer player) => player.B_Runs * 0.05 + player.B_HomeRuns * 0.1;

    public static double GetUserPitcherBonus(BaseballBattlePlayer player) =>
        player.P_InningsPitched * 0.015 + player.P_Strikeouts * 0.1;

    public static double GetBaseScore(int result) => result switch
    {
        BattleResultType.LOSE => 6,
        BattleResultType.DRAW => 7,
        BattleResultType.WIN => 8,
        _ => 0,
    };

    /// <summary>Every rank in the club is worth the same.</summary>
    public static int GetRankScore(int rank) => 100;

    /// <summary>Hands the user the MVP's match, provided he has every role that the MVP had.</summary>
    public static bool SetUserAsMvp(BaseballBattlePlayer? mvp, BaseballBattlePlayer? userPlayer)
    {
        if (mvp is null || userPlayer is null || mvp.GetId() == userPlayer.GetId())
        {
            return false;
        }

        if ((mvp.IsBatter && !userPlayer.IsBatter) || (mvp.IsPitcher && !userPlayer.IsPitcher))
        {
            return false;
        }

        SwapPlayerData(mvp, userPlayer);
        return true;
    }

    public static void SwapPlayerData(BaseballBattlePlayer a, BaseballBattlePlayer b)
    {
        (a.Score, b.Score) = (b.Score, a.Score);
        (a.State, b.State) = (b.State, a.State);
        (a.IsPitcher, b.IsPitcher) = (b.IsPitcher, a.IsPitcher);
        (a.IsBatter, b.IsBatter) = (b.IsBatter, a.IsBatter);
        SwapBatterData(a, b);
        SwapPitcherData(a, b);
    }

    public static void SwapBatterData(BaseballBattlePlayer a, BaseballBattlePlayer b)
    {
        (a.B_AtBats, b.B_AtBats) = (b.B_AtBats, a.B_AtBats);
        (a.B_Runs, b.B_Runs) = (b.B_Runs, a.B_Runs);
        (a.B_Hits, b.B_Hits) = (b.B_Hits, a.B_Hits);
        (a.B_RunsBattedIn, b.B_RunsBattedIn) = (b.B_RunsBattedIn, a.B_RunsBattedIn);
        (a.B_HomeRuns, b.B_HomeRuns) = (b.B_HomeRuns, a.B_HomeRuns);
        (a.B_Walks, b.B_Walks) = (b.B_Walks, a.B_Walks);
        (a.B_Strikeouts, b.B_Strikeouts) = (b.B_Strikeouts, a.B_Strikeouts);
        (a.B_Average, b.B_Average) = (b.B_Average, a.B_Average);
        (a.B_OnBasePlusSlugging, b.B_OnBasePlusSlugging) = (b.B_OnBasePlusSlugging, a.B_OnBasePlusSlugging);
        (a.SBCount, b.SBCount) = (b.SBCount, a.SBCount);
        (a.HomeRunsDistance, b.HomeRunsDistance) = (b.HomeRunsDistance, a.HomeRunsDistance);
    }

    public static void SwapPitcherData(BaseballBattlePlayer a, BaseballBattlePlayer b)
    {
        (a.IsWinningPitcher, b.IsWinningPitcher) = (b.IsWinningPitcher, a.IsWinningPitcher);
        (a.IsLosingPitcher, b.IsLosingPitcher) = (b.IsLosingPitcher, a.IsLosingPitcher);
        (a.IsSavePitcher, b.IsSavePitcher) = (b.IsSavePitcher, a.IsSavePitcher);
        (a.P_InningsPitched, b.P_InningsPitched) = (b.P_InningsPitched, a.P_InningsPitched);
        (a.P_Hits, b.P_Hits) = (b.P_Hits, a.P_Hits);
        (a.P_Runs, b.P_Runs) = (b.P_Runs, a.P_Runs);
        (a.P_EarnedRuns, b.P_EarnedRuns) = (b.P_EarnedRuns, a.P_EarnedRuns);
        (a.P_Walks, b.P_Walks) = (b.P_Walks, a.P_Walks);
        (a.P_Strikeouts, b.P_Strikeouts) = (b.P_Strikeouts, a.P_Strikeouts);
        (a.P_HomeRuns, b.P_HomeRuns) = (b.P_HomeRuns, a.P_HomeRuns);
        (a.P_EarnedRunAverage, b.P_EarnedRunAverage) = (b.P_EarnedRunAverage, a.P_EarnedRunAverage);
        (a.totalPitchCount, b.totalPitchCount) = (b.totalPitchCount, a.totalPitchCount);
        (a.totalStrikeCount, b.totalStrikeCount) = (b.totalStrikeCount, a.totalStrikeCount);
    }

    // One slip is forgiven; from two on, every one counts.
    private static double PenaltyFromSecond(int count, double each) => count >= 2 ? count * each : 0;
}
