using System.Runtime.InteropServices;

namespace DiamondYears.Battles;

/// <summary>Spreads the runs that a side's pitchers allowed in a quick match over nine innings.</summary>
public static class ScoreAllocator
{
    private const int Innings = GameSimulator.RegulationInnings;
    private const int MostRunsInAnInning = 3;

    /// <summary>The runs allowed per inning by pitchers who followed one another in list order.</summary>
    public static List<int> AllocateScores(List<BaseballBattlePlayer> pitchers)
    {
        // Every quick match lays out both sides, so the line is written in place in the list that is handed back.
        var scores = new List<int>(Innings);
        CollectionsMarshal.SetCount(scores, Innings);
        var line = CollectionsMarshal.AsSpan(scores);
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

        return scores;
    }

    public static int GetRandomScore(int maxScore) => Rng.Range(1, maxScore + 1);

    private static void Scatter(Span<int> line, int runs, int start, int end)
    {
        // The innings still open, in order; a full one leaves and those after it move up.
        Span<int> innings = stackalloc int[end - start];
        for (var inning = start; inning < end; inning++)
        {
            innings[inning - start] = inning;
        }

        var open = innings;
        while (runs > 0 && open.Length > 0)
        {
            var place = Rng.Range(0, open.Length);
            var inning = open[place];
            var scored = GetRandomScore(Math.Min(MostRunsInAnInning - line[inning], runs));
            line[inning] += scored;
            runs -= scored;
            if (line[inning] >= MostRunsInAnInning)
            {
                open[(place + 1)..].CopyTo(open[place..]);
                open = open[..^1];
            }
        }
    }
}
