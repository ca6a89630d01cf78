namespace DiamondYears.Screens;

/// <summary>A bracket in which neighbours meet round after round. The winners' lines are drawn in, a column a second.</summary>
/// <param name="firstState">The season state of the first round; the later rounds follow it up to the finals.</param>
/// <param name="scrollSeconds">How long the view takes to travel to the winner.</param>
public abstract class KnockoutBoard(int firstPairings, int firstState, float scrollSeconds)
    : BracketWindow<KnockoutStageScoreboardProperties>
{
    private const float ScrollDelay = 2, SemifinalScrollSeconds = 3, ColumnGap = 64;
    private const int SeriesDays = 3, ColumnsInView = 2;

    /// <summary>The pairings by round.</summary>
    public List<List<PairingItem>> Columns { get; } = [];

    protected virtual bool ShowsWinnerIcons => true;

    private int Rounds => CLSeasonState.FINALS - firstState + 1;

    private int FinishedRounds => SeasonState == CLSeasonState.END ? Rounds : SeasonState - firstState;

    protected override int? Fill()
    {
        LayOutPairings();
        var isSeries = Properties.EliminationStage is ACAATournament;
        var isUnderWay = Properties.Round is not null && FinishedRounds >= (isSeries ? 0 : 1);
        for (var round = 0; isUnderWay && round <= FinishedRounds && round < Rounds; round++)
        {
            if (isSeries)
                FillSeries(round);
            else
                FillGames(round);
        }
        DrawLines(AddWinners());
        if (!isUnderWay)
            return null;

        ScrollOnward(isSeries && _CrossDay == SeriesDays - 1 ? FinishedRounds + 1 : FinishedRounds);
        if (!isSeries)
            return FinishedRounds;
        RecordManager.Instance.SaveRecord();
        return Math.Min(FinishedRounds + 1, Rounds);
    }

    private void LayOutPairings()
    {
        var rowHeight = firstPairings > 4 ? 45 : 72;
        Columns.Clear();
        Sheet.Begin(ColumnGap);
        for (var round = 0; round < Rounds; round++)
        {
            Columns.Add([.. Enumerable.Range(0, firstPairings >> round)
                .Select(PairingItem (_) => round == 0 ? new QuarterfinalsItem(rowHeight) : new FinalFourItem(rowHeight))]);
            Sheet.AddColumn(Columns[round]);
        }
    }

    private IEnumerable<(PairingItem Item, BattleMiniData Game)> GamesOf(int column, int day) =>
        Columns[column].Zip(Properties.League.GetRound(day)?.BattleDic.Values.ToList() ?? []);

    private void FillGames(int round)
    {
        foreach (var (item, game) in GamesOf(round, day: round))
        {
            if (round < FinishedRounds)
                item.SetData(game);
            else
                item.SetUpcoming(game);
        }
    }

    // A round shows its latest day, or its first while that is still to come.
    private void FillSeries(int round)
    {
        var day = round < FinishedRounds ? SeriesDays - 1 : Math.Max(_CrossDay - 1, 0);
        foreach (var (item, game) in GamesOf(round, round * SeriesDays + day))
            item.SetDataWithBestOfN(game, firstState + round);
    }

    private List<WinnerCard> AddWinners()
    {
        var (heading, size) = Columns[^1].Count == 1 ? ("Bracket.Champion", 130) : ("Bracket.Winner", 80);
        var winners = Columns[^1].ConvertAll(final => new WinnerCard(Words.Of(heading), final.Winner?.Club, size));
        Sheet.AddColumn(winners);
        return winners;
    }

    private void DrawLines(List<WinnerCard> winners)
    {
        foreach (var (round, column) in Columns.Index())
        {
            foreach (var (index, item) in column.Index())
            {
                Element next = round + 1 < Rounds ? Columns[round + 1][index / 2]._CardItem[index % 2] : winners[index];
                Array.ForEach(item._CardItem, side => Sheet.Connect(side, next, Theme.RuleOnDark));
                if (item.Winner is not { } winner)
                    continue;

                // Once the bracket has its winners, only their way through it is golden.
                var isGolden = winners.Exists(card => card.Club is null || card.Club == winner.Club);
                SetLine(Sheet.Connect(winner, next, isGolden ? Theme.Gold : Theme.MutedOnDark), delay: round);
                if (ShowsWinnerIcons && round + 1 < Rounds)
                    ShowWinnerInfo(winner);
            }
        }
    }

    /// <summary>The winner's crest on the corner where its line turns towards the next round.</summary>
    private void ShowWinnerInfo(KnockoutStageCardItem winner) =>
        Sheet.PutBeside(winner, new Crest(42).Set(icon => icon.Show(winner.Club)));

    private static void SetLine(MyLineConnector line, int delay) =>
        Tween.Progress(1, share => line.fill = share).From(0).Delayed(delay).For(line);

    private void ScrollOnward(int columnsWithResults)
    {
        var isOver = FinishedRounds == Rounds;
        if (isOver || columnsWithResults > ColumnsInView)
            _ScrollRect.ScrollTo(_ScrollRect.Range, isOver ? scrollSeconds : SemifinalScrollSeconds).Delayed(ScrollDelay);
    }
}

/// <summary>Sixteen clubs: the schools' single games and the colleges' best-of-three series.</summary>
public sealed class KnockoutStageScoreboardUI() : KnockoutBoard(firstPairings: 8, CLSeasonState.SECOND_ROUND, scrollSeconds: 4);

/// <summary>The semifinals and the final of a national teams' tournament.</summary>
public sealed class KnockoutStageScoreboardUI_4() : KnockoutBoard(firstPairings: 2, CLSeasonState.SEMIFINALS, scrollSeconds: 2);

/// <summary>The last eight of the senior national teams.</summary>
public sealed class KnockoutStageScoreboardUI_8() : KnockoutBoard(firstPairings: 4, CLSeasonState.QUARTERFINALS, scrollSeconds: 3)
{
    protected override bool ShowsWinnerIcons => false;
}

/// <summary>A college league's four regions, each with a winner of its own.</summary>
public sealed class KnockoutStageScoreboardUI_Conference()
    : KnockoutBoard(firstPairings: 8, CLSeasonState.SEMIFINALS, scrollSeconds: 2)
{
    protected override bool ShowsWinnerIcons => false;
}
