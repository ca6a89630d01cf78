namespace DiamondYears.Leagues;

/// <summary>An entry while its group is ranked, with its results against the clubs it is level with.</summary>
public sealed class RankCLClub(CLClub club)
{
    public CLClub Club { get; } = club;

    public int GroupScore { get; set; }

    public int GroupGoalDiff { get; set; }

    public int GroupGoalTotal { get; set; }
}

/// <summary>Ranks a tournament group by points, and clubs level on points by their games against each other.</summary>
public static class CLGroupStageRankHelper
{
    /// <summary>Gives every entry a <see cref="CLClub.GroupRank"/> of its own.</summary>
    public static void DoRank(CLGroupStage stage, List<CLClub> clubs) =>
        CheckAfterRankByScore(stage, DoRankByScore(clubs.Select(club => new RankCLClub(club))));

    public static int CmpByScore(RankCLClub a, RankCLClub b) => b.Club.GetScore().CompareTo(a.Club.GetScore());

    /// <summary>Points, run difference and runs among the level clubs; then run difference and runs in all games.</summary>
    public static int CmpByGroupWinLost(RankCLClub a, RankCLClub b)
    {
        return Merit(b).CompareTo(Merit(a));

        static (int, int, int, int, int) Merit(RankCLClub record) =>
            (record.GroupScore, record.GroupGoalDiff, record.GroupGoalTotal,
                record.Club.GroupGoalDiff, record.Club.TotalGroupGetGoal);
    }

    public static int CmpByRank(CLClub a, CLClub b) => a.GroupRank.CompareTo(b.GroupRank);

    private static IEnumerable<RankCLClub> DoRankByScore(IEnumerable<RankCLClub> records) =>
        records.Order(Comparer<RankCLClub>.Create(CmpByScore));

    private static void CheckAfterRankByScore(CLGroupStage stage, IEnumerable<RankCLClub> byPoints)
    {
        var ranking = byPoints.GroupBy(record => record.Club.GetScore())
            .SelectMany(level => DoRankByWinLostRelation(stage, [.. level]));
        foreach (var (index, record) in ranking.Index()) record.Club.GroupRank = index + 1;
    }

    private static IEnumerable<RankCLClub> DoRankByWinLostRelation(CLGroupStage stage, List<RankCLClub> level)
    {
        foreach (var record in level)
        {
            foreach (var rival in level.Where(rival => rival != record))
            {
                var games = stage.GetResultWithClub(record.Club.Id, rival.Club.Id);
                record.GroupScore += games.result;
                record.GroupGoalDiff += games.goalDiff;
                record.GroupGoalTotal += games.goalTotal;
            }
        }

        return level.Order(Comparer<RankCLClub>.Create(CmpByGroupWinLost));
    }
}
