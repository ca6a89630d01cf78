namespace DiamondYears.Battles;

/// <summary>Spreads the runs that a side's pitchers allowed in a quick match over nine innings.</summary>
public static class ScoreAllocator
{
    private const int Innings = GameSimulator.RegulationInnings;
    private const int MostRunsInAnInning = 3;

    /// <summary>The runs allowed per inning by pitchers who followed one another in list order.</summary>
    public static List<int> AllocateScores(List<BaseballBattlePlayer> pitchers)
    {
        var line = new int[Innings];
        var start = 0;
        foreach (var pitcher in pitchers)
        {
            var end = start + (int)pitcher.P_InningsPitched;
            if (pitcher.P_Runs >= MostRunsInAnInning)
            {
                Scatter(line, pitcher.P_Runs, start, Math.Min(end, Innings));
            }
            else if (end is >= 1 and <= Innings)
            {
                line[end - 1] += pitcher.P_Runs;
            }

            if (end >= Innings)
            {
                break;
            }

            start = end;
        }

        return [.. line];
    }

    public static int GetRandomScore(int maxScore) => Rng.Range(1, maxScore + 1);

    private static void Scatter(int[] line, int runs, int start, int end)
    {
        var open = new List<int>(end - start);
        for (var inning = start; inning < end; inning++)
        {
            open.Add(inning);
        }

        while (runs > 0 && open.Count > 0)
        {
            var inning = open[Rng.Range(0, open.Count)];
            var scored = GetRandomScore(Math.Min(MostRunsInAnInning - line[inning], runs));
            line[inning] += scored;
            runs -= scored;
            if (line[inning] >= MostRunsInAnInning)
            {
                open.Remove(inning);
            }
        }
    }
}
