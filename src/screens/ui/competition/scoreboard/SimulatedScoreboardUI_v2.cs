namespace DiamondYears.Screens;

/// <summary>The scoreboard that follows every match of the player's club. Extra innings take turns in the ninth cell.</summary>
public sealed class SimulatedScoreboardUI_v2 : AnimatedScoreboard
{
    private const int LastCell = LineScore.Innings - 1;

    protected override bool CountsAudience => true;

    protected override void ShowRuns(LineScore.Side line, List<int> scores, int inning)
    {
        var cell = Math.Min(inning, LastCell);
        line.ShowInning(cell, scores, inning);
        Board.SetActiveBackground(line.Cells[cell]);
    }

    protected override void ShowAllInnings()
    {
        for (var inning = 0; inning < InningCount; inning++)
        {
            Board.Home.ShowInning(Math.Min(inning, LastCell), CurrentBattle.HomeClub.Scores, inning);
            Board.Away.ShowInning(Math.Min(inning, LastCell), CurrentBattle.AwayClub.Scores, inning);
        }
    }

    protected override void ShowResult() => DisplayRest(OnClickForegroundButton);
}
