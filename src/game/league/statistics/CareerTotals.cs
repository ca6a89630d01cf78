/*
 * Adds one season's figures of the user to his running career sums, reading them from the season's
 * helper by type and user id. Counted figures go through Sum, while rates go through Plus, which
 * carries a sum together with its number of values. Nothing here marks a season as added, so a
 * second call for the same season counts it twice.
 */
namespace DiamondYears.Leagues;

/// <summary>Carries a finished season into the player's career record.</summary>
internal static class CareerTotals
{
    /// <summary>
    /// Games, hits, home runs, runs, runs batted in and strikeouts are not added here: each match adds its own.
    /// </summary>
    public static void AddSeason(UserModel user, BattleStatisticsHelper season, int leagueId)
    {
        user.MVPAwards += Sum(StatisticsType.Mvp);
        user.ErCount += Sum(StatisticsType.P_ER);
        user.HurtCount += Sum(StatisticsType.SeasonHurtCount);
        (user.ScoreValue, user.ScoreValueCount) = Plus(StatisticsType.Rating, user.ScoreValue, user.ScoreValueCount);
        (user.AvgValue, user.AvgValueCount) = Plus(StatisticsType.AVG, user.AvgValue, user.AvgValueCount);
        (user.OpsValue, user.OpsValueCount) = Plus(StatisticsType.OPS, user.OpsValue, user.OpsValueCount);
        (user.KbbValue, user.KbbValueCount) = Plus(StatisticsType.KBB, user.KbbValue, user.KbbValueCount);
        (user.EraValue, user.EraValueCount) = Plus(StatisticsType.ERA, user.EraValue, user.EraValueCount);
        (user.WhipValue, user.WhipValueCount) = Plus(StatisticsType.WHIP, user.WhipValue, user.WhipValueCount);

        GameDebug.Log2Editor($"LeagueId：{leagueId}mvpCount：{Sum(StatisticsType.Mvp)} "
            + $"playingCount：{Sum(StatisticsType.GamesPlayedCount)} runCount：{Sum(StatisticsType.B_R)} "
            + $"er：{Sum(StatisticsType.P_ER)} kCount：{Sum(StatisticsType.P_K)} ");

        int Sum(int type) => (int)season.GetPlayerCount(type, user.Id);

        (double, int) Plus(int type, double total, int count)
        {
            // Sum and count grow separately, so each value weighs the same: 2.0 over 10 joined by
            // 1.6 over 4 gives 3.6 over 14, about 0.257, where averaging the two means would give
            // 0.3.
            var added = season.GetPlayerCountAndTotal(type, user.Id);
            return (total + added.Total, count + added.Count);
        }
    }
}
