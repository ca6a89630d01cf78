/*
 * Shows one calendar year's statistics as a card with a batting grid and a pitching grid. SetData
 * receives totals keyed by statistic and passes each column table to Fill, which writes one
 * CareerStats cell per column. For each cell ValueOf turns the raw totals into a count, a
 * per-match mean or a batting average, and FormatStat writes that number as text. ToggleBlocks
 * switches the two halves on and off without touching their data, so it can be called before or
 * after SetData.
 */
using System.Globalization;
using static DiamondYears.Leagues.StatisticsType;

namespace DiamondYears.Screens;

/// <summary>One calendar year's batting and pitching.</summary>
public sealed class YearStatsRow : Element
{
    // No one bats this well over a year: such a quotient means that at-bats went uncounted.
    private const double HighestCredibleAverage = 0.9;

    // Each column's statistic, and the row of the help texts that names it.
    private static readonly (int Type, int LabelRow)[] BatterKeys =
    [
        (B_R, 50), (WinGameCount, 71), (Mvp, 70), (SeasonHit, 51), (AVG, 57),
        (B_HR, 53), (RBI, 52), (OPS, 58), (StrikeOutCount, 56), (StolenBase, 54),
    ];

    private static readonly (int Type, int LabelRow)[] PitcherKeys =
    [
        (WinningPitcherCount, 67), (InningPitched, 59), (P_K, 64), (ERA, 66),
        (WalkAllowedCount, 55), (HitAllowedCount, 60), (HomeRunAllowedCount, 65), (WHIP, 68),
    ];

    private readonly Label yearLabel = Kit.Heading();
    private readonly Grid battingItems = new(5, gap: 8), pitchingItems = new(4, gap: 8);
    private readonly Column battingRoot, pitchingRoot;

    public YearStatsRow() => Add(Kit.HeadedCard(yearLabel, null,
        battingRoot = Block("bat", Words.Of("CareerStats.Batting"), battingItems),
        pitchingRoot = Block("ball", Words.Of("CareerStats.Pitching"), pitchingItems)));

    /// <summary>
    /// Counts are rounded half to even, so 2.5 becomes 2 and 3.5 becomes 4. Rates keep three
    /// decimals and a point whatever the device's culture. With omitLeadingZero 0.3 is written
    /// .300, while 1 stays 1.000 because only a leading 0 is cut.
    /// </summary>
    public static string FormatStat(double v, bool isRate, bool omitLeadingZero)
    {
        if (!isRate)
            return Words.Number((long)MathF.Round((float)v, MidpointRounding.ToEven));
        var text = v.ToString("F3", CultureInfo.InvariantCulture);
        return omitLeadingZero && text.StartsWith('0') ? text[1..] : text;
    }

    public void ToggleBlocks(bool showBatting, bool showPitching) =>
        (battingRoot.Active, pitchingRoot.Active) = (showBatting, showPitching);

    public void SetData(int year, Dictionary<int, double> totals)
    {
        yearLabel.Text = Words.Digits(year);
        Fill(battingItems, BatterKeys, totals);
        Fill(pitchingItems, PitcherKeys, totals);
    }

    private static Column Block(string icon, Caption name, Grid cells) =>
        new(gap: 8) { new Row(gap: 8) { Kit.Icon(icon, 30), Kit.Overline(name) }, cells };

    /// <summary>
    /// The order of the column table is the order of the cells, and the cell count follows the
    /// table's length.
    /// </summary>
    private static void Fill(Grid cells, (int Type, int LabelRow)[] columns, Dictionary<int, double> totals) =>
        cells.Repeat(columns, () => new CareerStats(), (cell, column, _) =>
            cell.SetLableAndValue(Texts.At(ConfigTableName.cfg_helpTips_lang, column.LabelRow), ValueOf(column.Type, totals)));

    // The rates are kept as sums of one value for each match.
    private static string ValueOf(int type, Dictionary<int, double> totals)
    {
        // A statistic absent from the dictionary counts as 0, so a year without pitching shows
        // zeros instead of throwing.
        var total = totals.GetValueOrDefault(type);
        // The floor of 1 keeps the division defined when no match was recorded. A sum of 24 over
        // 30 matches gives 0.8.
        var perGame = total / Math.Max(totals.GetValueOrDefault(GamesPlayedCount), 1);
        // Hits over at-bats, as 30 hits in 100 at-bats give 0.3; without at-bats the average is 0.
        var average = totals.GetValueOrDefault(AtBat) is > 0 and var atBats ? totals.GetValueOrDefault(SeasonHit) / atBats : 0;
        // AVG falls back to its per-match mean when the quotient is not credible: 50 hits over 20
        // at-bats would give 2.5, above 0.9. The other rates have only that mean, and whatever is
        // not named here is shown as a rounded total.
        return type switch
        {
            AVG => FormatStat(average > HighestCredibleAverage ? perGame : average, isRate: true, omitLeadingZero: true),
            OPS or ERA or WHIP => FormatStat(perGame, isRate: true, omitLeadingZero: false),
            _ => FormatStat(total, isRate: false, omitLeadingZero: false),
        };
    }
}

/// <summary>One number over its name.</summary>
public sealed class CareerStats : Column
{
    private readonly Label label = Kit.Note().FontSize(18).Lines(3).CenterText();
    private readonly Label value = Kit.Numeral(30);

    public CareerStats() => this.Backed(new(Theme.CardAlternate, 14)).Padded((4, 8)).Holding(value, label);

    public void SetLabel(string text) => label.Text = text;

    public void SetValue(string text) => value.Text = text;

    public CareerStats SetLable(string lable) => this.Set(_ => SetLabel(lable));

    public CareerStats SetLableAndValue(string lable, string number) => SetLable(lable).Set(_ => SetValue(number));
}
