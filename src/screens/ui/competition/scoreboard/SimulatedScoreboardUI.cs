namespace DiamondYears.Screens;

/// <summary>A scoreboard with a running score in silver, whose columns slide along in extra innings.</summary>
public sealed class SimulatedScoreboardUI : AnimatedScoreboard
{
    private int _homeRuns, _awayRuns;

    protected override Color LosingColor => Theme.Silver;

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        ShowBigScore(_homeRuns = 0, _awayRuns = 0);
    }

    protected override void BeginInning(int inning)
    {
        if (inning >= LineScore.Innings)
            UpdateInningText(inning, shown: inning);
    }

    protected override void ShowRuns(LineScore.Side line, List<int> scores, int inning)
    {
        line.ShowInning(Math.Min(inning, LineScore.Innings - 1), scores, inning);
        if (line == Board.Home)
            UpdateHomeScoreDisplay(_homeRuns + scores[inning]);
        else
            UpdateAwayScoreDisplay(_awayRuns + scores[inning]);
    }

    protected override void ShowAllInnings() => UpdateInningText(InningCount - 1, shown: InningCount);

    protected override void ShowResult() => DisplayRest(afterResult: null);

    private void UpdateHomeScoreDisplay(int runs) => ShowBigScore(_homeRuns = runs, _awayRuns);

    private void UpdateAwayScoreDisplay(int runs)
    {
        ShowBigScore(_homeRuns, _awayRuns = runs);
        if (runs > 0)
            Sounds.Play(SoundId.SCORE_UP);
    }

    /// <summary>Makes <paramref name="inning"/> the last column, with the runs of the first <paramref name="shown"/> innings.</summary>
    private void UpdateInningText(int inning, int shown)
    {
        var first = Math.Max(inning + 1 - LineScore.Innings, 0);
        Board.NumberInnings(first + 1);
        for (var cell = 0; cell < LineScore.Innings; cell++)
        {
            Board.Home.ShowInning(cell, [.. CurrentBattle.HomeClub.Scores.Take(shown)], first + cell);
            Board.Away.ShowInning(cell, [.. CurrentBattle.AwayClub.Scores.Take(shown)], first + cell);
        }
    }
}
