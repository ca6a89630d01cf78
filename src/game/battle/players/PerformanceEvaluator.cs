/*
 * Turns a player's line into a mark: a base for the match result plus a batting or pitching score,
 * with the top end compressed and capped. The mark is only returned here; the player's own
 * CalculateScore stores it. The average, OPS and ERA are read as they stand on the line, so they
 * must be set before scoring. The swap methods exchange fields between two player objects in
 * place, while id and club stay with each man.
 */
namespace DiamondYears.Battles;

/// <summary>Marks a player's line of a quick match from 0 to 10, and lets two players exchange their lines.</summary>
public static class PerformanceEvaluator
{
    // Above this mark a point is ten times as hard to earn, so a 10 stays rare.
    private const double Excellent = 9.5;
    private const double Perfect = 10;

    /// <summary>The match score, from the line alone: how the player ranks in his club has no bearing on it.</summary>
    public static double CalculateScore(BaseballBattlePlayer player, int result, bool isUser)
    {
        // A man with both roles gets the better of his two scores, not their sum; one with neither
        // keeps the bare result base.
        var score = GetBaseScore(result) + (player.IsBatter, player.IsPitcher) switch
        {
            (true, true) => Math.Max(CalculateBatterScore(player, isUser), CalculatePitcherScore(player, isUser)),
            (true, false) => CalculateBatterScore(player, isUser),
            (false, true) => CalculatePitcherScore(player, isUser),
            _ => 0,
        };
        // A raw 11.5 becomes 2 / 10 + 9.5 = 9.7, and it takes a raw 14.5 to reach 10.
        if (score > Excellent)
        {
            score = (score - Excellent) / 10 + Excellent;
        }

        return Math.Round(Math.Min(score, Perfect), 1);
    }

    public static double CalculateBatterScore(BaseballBattlePlayer player, bool isUser)
    {
        // The cast keeps the fraction: 5 at-bats with 2 home runs give 2.5 * 0.1 = 0.25. Without a
        // home run the term is 0, which also avoids dividing by zero.
        var score = player.B_AtBats > 0 && player.B_HomeRuns > 0 ? (double)player.B_AtBats / player.B_HomeRuns * 0.1 : 0;
        score -= PenaltyFromSecond(player.B_Strikeouts, 0.1);
        score += 0.25 * player.B_Average + 0.3 * player.B_OnBasePlusSlugging + 0.3 * player.B_HomeRuns
            + 0.15 * player.B_RunsBattedIn + 0.2 * player.B_Runs;
        return isUser ? score + GetUserBatterBonus(player) : score;
    }

    public static double CalculatePitcherScore(BaseballBattlePlayer player, bool isUser)
    {
        double innings = player.P_InningsPitched;
        // Six innings earn 1.2 at an ERA of 1.5 and 0.6 at an ERA of 3. Above 3 the innings no
        // longer matter here and the term turns negative: an ERA of 4 costs 1.2, and the loss
        // stops at 2, from about 6.67 on.
        var score = player.P_EarnedRunAverage switch
        {
            <= 1.5f => 0.2 * innings,
            <= 3 => 0.1 * innings,
            var era => Math.Max(-2, -0.3 * era),
        };
        // Strikeouts count twice, flat and in proportion to walks: 6 with 2 walks give 1.5 + 0.6 /
        // 3 = 1.7. The added 1 keeps the divisor above zero for a pitcher without walks.
        score += 0.25 * player.P_Strikeouts + 0.1 * player.P_Strikeouts / Math.Max(1, player.P_Walks + 1);
        // One walk or one hit costs nothing and three cost 0.09, but home runs cost 0.1 from the
        // first.
        score -= PenaltyFromSecond(player.P_Walks, 0.03) + PenaltyFromSecond(player.P_Hits, 0.03) + 0.1 * player.P_HomeRuns;
        score += 0.025 * innings;
        return isUser ? score + GetUserPitcherBonus(player) : score;
    }

    /// <summary>
    /// Comes on top of the ordinary weights, so a home run's direct weight is 0.4 for the user
    /// against 0.3 for others.
    /// </summary>
    public static double GetUserBatterBonus(BaseballBattlePlayer player) => player.B_Runs * 0.05 + player.B_HomeRuns * 0.1;

    public static double GetUserPitcherBonus(BaseballBattlePlayer player) =>
        player.P_InningsPitched * 0.015 + player.P_Strikeouts * 0.1;

    /// <summary>
    /// An unknown result starts from 0, leaving the mark to the line alone.
    /// </summary>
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
        // Equal ids mean that the user is the MVP already, so there is nothing to exchange.
        if (mvp is null || userPlayer is null || mvp.GetId() == userPlayer.GetId())
        {
            return false;
        }

        // The check runs one way: the user may have a role that the MVP lacks, and it then passes
        // to the MVP in the swap.
        if ((mvp.IsBatter && !userPlayer.IsBatter) || (mvp.IsPitcher && !userPlayer.IsPitcher))
        {
            return false;
        }

        // The Mvp flags are not among the swapped fields, so true tells the caller only that the
        // lines have changed hands.
        SwapPlayerData(mvp, userPlayer);
        return true;
    }

    /// <summary>
    /// Roles and State travel with the line, so later filters on IsPitcher, IsBatter or IsPlaying
    /// see the new holder. Score moves as it is and is not worked out again.
    /// </summary>
    public static void SwapPlayerData(BaseballBattlePlayer player1, BaseballBattlePlayer player2)
    {
        (player1.Score, player2.Score) = (player2.Score, player1.Score);
        (player1.State, player2.State) = (player2.State, player1.State);
        (player1.IsPitcher, player2.IsPitcher) = (player2.IsPitcher, player1.IsPitcher);
        (player1.IsBatter, player2.IsBatter) = (player2.IsBatter, player1.IsBatter);
        SwapBatterData(player1, player2);
        SwapPitcherData(player1, player2);
    }

    /// <summary>
    /// Leaves Score, State and roles alone, so a quick match can use it by itself to hand the user
    /// the last batting line before any marks exist.
    /// </summary>
    public static void SwapBatterData(BaseballBattlePlayer player1, BaseballBattlePlayer player2)
    {
        (player1.B_AtBats, player2.B_AtBats) = (player2.B_AtBats, player1.B_AtBats);
        (player1.B_Runs, player2.B_Runs) = (player2.B_Runs, player1.B_Runs);
        (player1.B_Hits, player2.B_Hits) = (player2.B_Hits, player1.B_Hits);
        (player1.B_RunsBattedIn, player2.B_RunsBattedIn) = (player2.B_RunsBattedIn, player1.B_RunsBattedIn);
        (player1.B_HomeRuns, player2.B_HomeRuns) = (player2.B_HomeRuns, player1.B_HomeRuns);
        (player1.B_Walks, player2.B_Walks) = (player2.B_Walks, player1.B_Walks);
        (player1.B_Strikeouts, player2.B_Strikeouts) = (player2.B_Strikeouts, player1.B_Strikeouts);
        (player1.B_Average, player2.B_Average) = (player2.B_Average, player1.B_Average);
        (player1.B_OnBasePlusSlugging, player2.B_OnBasePlusSlugging) =
            (player2.B_OnBasePlusSlugging, player1.B_OnBasePlusSlugging);
        (player1.SBCount, player2.SBCount) = (player2.SBCount, player1.SBCount);
        (player1.HomeRunsDistance, player2.HomeRunsDistance) = (player2.HomeRunsDistance, player1.HomeRunsDistance);
    }

    /// <summary>
    /// The win, loss and save flags move with the figures, so the decision stays with the outing
    /// that earned it.
    /// </summary>
    public static void SwapPitcherData(BaseballBattlePlayer player1, BaseballBattlePlayer player2)
    {
        (player1.IsWinningPitcher, player2.IsWinningPitcher) = (player2.IsWinningPitcher, player1.IsWinningPitcher);
        (player1.IsLosingPitcher, player2.IsLosingPitcher) = (player2.IsLosingPitcher, player1.IsLosingPitcher);
        (player1.IsSavePitcher, player2.IsSavePitcher) = (player2.IsSavePitcher, player1.IsSavePitcher);
        (player1.P_InningsPitched, player2.P_InningsPitched) = (player2.P_InningsPitched, player1.P_InningsPitched);
        (player1.P_Hits, player2.P_Hits) = (player2.P_Hits, player1.P_Hits);
        (player1.P_Runs, player2.P_Runs) = (player2.P_Runs, player1.P_Runs);
        (player1.P_EarnedRuns, player2.P_EarnedRuns) = (player2.P_EarnedRuns, player1.P_EarnedRuns);
        (player1.P_Walks, player2.P_Walks) = (player2.P_Walks, player1.P_Walks);
        (player1.P_Strikeouts, player2.P_Strikeouts) = (player2.P_Strikeouts, player1.P_Strikeouts);
        (player1.P_HomeRuns, player2.P_HomeRuns) = (player2.P_HomeRuns, player1.P_HomeRuns);
        (player1.P_EarnedRunAverage, player2.P_EarnedRunAverage) = (player2.P_EarnedRunAverage, player1.P_EarnedRunAverage);
        (player1.totalPitchCount, player2.totalPitchCount) = (player2.totalPitchCount, player1.totalPitchCount);
        (player1.totalStrikeCount, player2.totalStrikeCount) = (player2.totalStrikeCount, player1.totalStrikeCount);
    }

    // One slip is forgiven; from two on, every one counts.
    private static double PenaltyFromSecond(int count, double each) => count >= 2 ? count * each : 0;
}
