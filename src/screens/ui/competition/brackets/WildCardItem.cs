namespace DiamondYears.Screens;

/// <summary>A playoff series as the player's bracket record has it: the latest game's runs, the wins and the result.</summary>
public sealed class WildCardItem : Column
{
    private readonly Label SeriesResultText = Kit.Note().FontSize(18).OneLine().CenterText().Colored(Theme.Gold);

    /// <param name="bonusWinTeamId">The club that starts the series with a win in hand.</param>
    public WildCardItem(Club? home, Club? away, int stage, int needWinCount, int bonusWinTeamId = -1)
    {
        Sides = [new(home), new(away)];
        this.Wide(DivisionSeriesItem.SlotWidth).Backed(new(Theme.Card, 12)).Clipped();
        Add([Sides[0], Kit.Divider(), Sides[1], new Box(Theme.Raised) { SeriesResultText.Centered() }.High(30).Padded((8, 0))]);
        if (home is null || away is null || User.Instance.KnockoutStageManager.GetData(stage, home.Id, away.Id) is not { } series)
            return;
        SetScore(series, bonusWinTeamId);
        SetSeriesResultText(needWinCount);
    }

    /// <summary>The home row, then the away row.</summary>
    public DivisionSeriesItem[] Sides { get; }

    public Club? Winner { get; private set; }

    private void SetScore(KnockoutStageMiniData series, int bonusWinTeamId)
    {
        foreach (var side in Sides)
        {
            var (runs, wins) = side.Club?.Id == series.HomeClubId
                ? (series.HomeClubScore, series.HomeWinCount)
                : (series.AwayClubScore, series.AwayWinCount);
            side.SetScore(runs, side.Club?.Id == bonusWinTeamId ? wins + 1 : wins);
        }
    }

    private void SetSeriesResultText(int needWinCount)
    {
        var (ahead, behind) = Sides[0].Wins > Sides[1].Wins ? (Sides[0], Sides[1]) : (Sides[1], Sides[0]);
        if (ahead.Wins < needWinCount)
            return;
        Winner = ahead.Club;
        SeriesResultText.Text = Texts.Screen("Bracket.SeriesResult", RichText.Escape(Winner?.Name), ahead.Wins, behind.Wins);
        ahead.SetOutcome(hasWon: true);
        behind.SetOutcome(hasWon: false);
    }
}
