namespace DiamondYears.Career;

/// <summary>A club's wins, losses and place in a finished season; the place is 0 for a club that took no part.</summary>
public readonly record struct SeasonRecord(int Wins, int Losses, int Place)
{
    public double WinRate => Wins / Math.Max(Wins + Losses, 1.0);
}

/// <summary>What looking back on a season works out and sets off.</summary>
public static class SeasonReview
{
    /// <summary>
    /// Ranks by wins, knockout games included, and then by games played. The league's own lists stay as they are.
    /// </summary>
    public static SeasonRecord? RecordOf(Club club, int leagueId)
    {
        var league = LeagueManager.Instance.GetLeague(leagueId);
        var knockoutOnly = LeagueIds.IsNotNeedLoadClubLeague(leagueId);
        var field = knockoutOnly
            ? league?.GetNowSeason()?.EliminationStage?.InitAllClubs.ConvertAll(entry => entry.Club)
            : league?.GetRankList(League.WholeTable);
        if (field is null)
            return null;

        int Wins(Club of) => of.CLWinCount + (knockoutOnly ? 0 : of.WinCount);
        int Losses(Club of) => of.CLLoseCount + (knockoutOnly ? 0 : of.LoseCount);
        return new(Wins(club), Losses(club), field.OrderByDescending(Wins).ThenByDescending(Losses).ToList().IndexOf(club) + 1);
    }

    public static void CheckLeaderAchievements(BattleStatisticsHelper statistics)
    {
        (int Leader, int Achievement)[] titles =
        [
            (statistics.GetMaxSeasonalTotalAVGPlayerId(), AchievementConst.BaseBallAchievement.BattingLeader),
            (statistics.GetMaxHomeRunPlayerId(), AchievementConst.BaseBallAchievement.HomeRunLeader),
            (statistics.GetMaxRBIPlayerId(), AchievementConst.BaseBallAchievement.RBILeader),
        ];
        foreach (var title in titles.Where(title => title.Leader == User.Instance.GetID()))
            AchievementManager.Instance.CheckBaseBallAchievement(title.Achievement);
    }

    /// <summary>An international tournament's summary is followed by the ranking list.</summary>
    public static void CountSummary(int leagueId)
    {
        User.Instance.Model.ShowRankCounter++;
        if (LeagueIds.IsInternationalLeague(leagueId))
            BaseballBattleResultUIManager.Instance.AddRankingUI();
    }
}
