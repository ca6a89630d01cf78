/*
 * Shows the running score as lamp digits and adds up the runs as the line score reveals them.
 * OnRunsShown adds an inning's runs to the club's total and redraws both scores through
 * ShowBigScore, which ends in the ShowScores override here. The totals start from zero whenever
 * the properties are set.
 */
namespace DiamondYears.Screens;

/// <summary>A scoreboard with a running score in lamps.</summary>
public sealed class SimulatedScoreboardUI : AnimatedScoreboard
{
    private static readonly Sprite[] _goldenNumbers = LampDigits.Set(LampDigits.Golden);
    private static readonly Sprite[] _sliverNumbers = LampDigits.Set(LampDigits.Silver);

    // A club's first lamp is the one on its own side of the board; the second lights up from ten runs.
    private readonly Picture _HomeClubScore = Lamp(), _HomeClubScore2 = Lamp(), _AwayClubScore = Lamp(), _AwayClubScore2 = Lamp();
    private int _homeRuns, _awayRuns;

    protected override (Element Home, Element Away) BuildScores() =>
        (new Row { _HomeClubScore, _HomeClubScore2 }, new Row { _AwayClubScore2, _AwayClubScore });

    /// <summary>
    /// Home 7 lights one lamp with a 7; home 12 puts 1 in the first lamp and 2 in the second. The
    /// away row is built the other way round, so for 12 the second lamp holds the 1 and the first
    /// the 2.
    /// </summary>
    protected override void ShowScores((int Runs, bool Won) home, (int Runs, bool Won) away)
    {
        var (left, right) = (home.Won ? _goldenNumbers : _sliverNumbers, away.Won ? _goldenNumbers : _sliverNumbers);
        (_HomeClubScore2.Active, _AwayClubScore2.Active) = (home.Runs >= 10, away.Runs >= 10);
        // A score without a matching sprite, such as a negative one, is reported here and not
        // passed on to the caller.
        try
        {
            (_HomeClubScore.Sprite, _HomeClubScore2.Sprite) =
                (left[home.Runs < 10 ? home.Runs : home.Runs / 10], left[home.Runs % 10]);
            (_AwayClubScore.Sprite, _AwayClubScore2.Sprite) = (right[away.Runs % 10], right[away.Runs / 10]);
        }
        catch (IndexOutOfRangeException error)
        {
            CrashReporter.Report(error, $"homeRuns:{home.Runs}, visitorRuns:{away.Runs}\n"
                + $"homeSpriteArray.Length={left.Length}, awaySpriteArray.Length={right.Length}\n{error.Message}");
        }
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        // Has to follow the base call, which hides the big score.
        ShowBigScore(_homeRuns = 0, _awayRuns = 0);
    }

    protected override void OnRunsShown(LineScore.Side line, Label cell, int runs)
    {
        if (line == Board.Home)
            UpdateHomeScoreDisplay(_homeRuns + runs);
        else
            UpdateAwayScoreDisplay(_awayRuns + runs);
    }

    protected override void ShowResult() => DisplayRest(afterResult: null);

    private static Picture Lamp() => new Picture().Sized(56, 96);

    private void UpdateHomeScoreDisplay(int runs) => ShowBigScore(_homeRuns = runs, _awayRuns);

    private void UpdateAwayScoreDisplay(int runs)
    {
        ShowBigScore(_homeRuns, _awayRuns = runs);
        if (runs > 0)
            Sounds.Play(SoundId.SCORE_UP);
    }
}
