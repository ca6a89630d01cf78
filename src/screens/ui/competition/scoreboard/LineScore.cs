namespace DiamondYears.Screens;

/// <summary>
/// The runs of each inning with the totals of runs, hits and errors, one row for each club. It has nine columns: from
/// the tenth inning on they slide along, so that the latest inning is the last column and each column is numbered with
/// the inning whose runs it holds.
/// </summary>
public sealed class LineScore : Column
{
    public const int Innings = 9;

    private const string SCORE_INIT = " ";

    // The inning, from 0, in the first column.
    private int _firstInning;

    private readonly Label[] _InningTexts =
        [.. Enumerable.Range(0, Innings).Select(_ => Kit.Note().CenterText().OneLine().Growing())];

    public LineScore() : base(gap: 6)
    {
        (Background, Padding) = (Theme.CardFace, (16, 14));
        var totals = new[] { "Stat.R", "Stat.H", "Stat.E" }
            .Select(key => Kit.Note(Words.Of(key)).Weighted(Weight.Bold).CenterText().OneLine());
        Add([Line(new Element(), _InningTexts, totals), Kit.Divider(), Home.Row, Kit.Divider(), Away.Row]);
        NumberInnings();
    }

    public Side Home { get; } = new();

    public Side Away { get; } = new();

    /// <summary>The numbers of the innings above the cells.</summary>
    public IReadOnlyList<Label> Numbers => _InningTexts;

    /// <summary>Empties the cells and the totals, and numbers the columns from the first inning again.</summary>
    public void Clear()
    {
        foreach (var label in new[] { Home, Away }.SelectMany(side => side.Cells.Concat(side.Totals)))
            label.Text = SCORE_INIT;
        ResetScoreTextColor();
        _firstInning = 0;
        NumberInnings();
    }

    /// <summary>
    /// Slides the columns along, once past the ninth, so that <paramref name="inning"/> (from 0) is the last, and writes
    /// the runs of the innings before <paramref name="shown"/> into them; the later ones stay empty.
    /// </summary>
    public void ShowUpTo(int inning, List<int> home, List<int> away, int shown)
    {
        _firstInning = Math.Max(inning + 1 - Innings, 0);
        NumberInnings();
        ResetScoreTextColor();
        for (var cell = 0; cell < Innings; cell++)
        {
            Home.ShowInning(cell, home, _firstInning + cell, shown);
            Away.ShowInning(cell, away, _firstInning + cell, shown);
        }
    }

    /// <summary>Writes a half-inning's runs into the column of its inning, from 0, and returns that cell.</summary>
    public Label ShowHalf(Side side, List<int> scores, int inning)
    {
        var cell = inning - _firstInning;
        side.ShowInning(cell, scores, inning, shown: inning + 1);
        return side.Cells[cell];
    }

    /// <summary>Every cell in black, with nothing behind it.</summary>
    public void ResetScoreTextColor()
    {
        foreach (var cell in Home.Cells.Concat(Away.Cells))
            (cell.Color, cell.Background) = (Color.Black, null);
    }

    /// <summary>Lights up the cell that was filled last, and no other.</summary>
    public void SetActiveBackground(Label latest)
    {
        ResetScoreTextColor();
        (latest.Color, latest.Background) = (Color.White, new Surface(Theme.Selected, 8));
    }

    private void NumberInnings()
    {
        for (var i = 0; i < Innings; i++)
            _InningTexts[i].Text = Words.Number(_firstInning + i + 1);
    }

    private static Row Line(Element club, IEnumerable<Label> innings, IEnumerable<Label> totals) =>
        new(gap: 4) { club.Wide(64), innings, new Box(Theme.Rule).Sized(2, 36), totals.Select(total => total.Wide(46)) };

    /// <summary>One club's row.</summary>
    public sealed class Side
    {
        internal Side() => Row = Line(Crest, Cells, Totals).High(56);

        public Crest Crest { get; } = new(48);

        public Label[] Cells { get; } =
            [.. Enumerable.Range(0, Innings).Select(_ => Kit.Body().CenterText().OneLine().High(48).Growing())];

        internal Label[] Totals { get; } = [.. Enumerable.Range(0, 3).Select(_ => Kit.Strong().CenterText().OneLine())];

        internal Row Row { get; }

        public void ShowBatting(int runs, int hits) =>
            (Totals[0].Text, Totals[1].Text) = (Words.Number(runs), Words.Number(hits));

        public void ShowErrors(int errors) => Totals[2].Text = Words.Number(errors);

        /// <summary>Writes an inning's runs, or nothing when the club did not bat in it or it is not yet shown.</summary>
        internal void ShowInning(int cell, List<int> scores, int inning, int shown) =>
            Cells[cell].Text = inning < Math.Min(scores.Count, shown) ? Words.Number(scores[inning]) : "";
    }
}
