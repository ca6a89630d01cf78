namespace DiamondYears.Screens;

/// <summary>The scoreboard that follows every match of the player's club. The cell filled last is lit.</summary>
public sealed class SimulatedScoreboardUI_v2 : AnimatedScoreboard
{
    protected override bool CountsAudience => true;

    protected override void OnRunsShown(LineScore.Side line, Label cell, int runs) => Board.SetActiveBackground(cell);

    protected override void ShowResult() => DisplayRest(OnClickForegroundButton);
}
