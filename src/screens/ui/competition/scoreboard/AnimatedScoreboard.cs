/*
 * Replays a finished match on the scoreboard from the scores, hits and errors already held in
 * CurrentBattle. After a short intro, DisplayScores builds one sequence of callbacks and pauses
 * that reveals the halves in turn, then calls ShowResult and offers the next button. OnSkip stops
 * whatever is running and writes the final board at once. Subclasses supply the reaction to each
 * half and the result.
 */
namespace DiamondYears.Screens;

/// <summary>A scoreboard that replays the match, a second to each half-inning, unless it is skipped.</summary>
public abstract class AnimatedScoreboard : Scoreboard
{
    private const float IntroSeconds = 0.5f;

    private readonly SimulatedScoreboardRoundAnimation simulatedScoreboardRoundAnimation = new();
    private readonly Button SkipButton;
    private Tween? _intro;
    private Sequence? pointSequence;

    protected AnimatedScoreboard()
    {
        SkipButton = Kit.SecondaryButton(Words.Of("Skip"), OnSkip, "skip").OnKey(Shortcut.Both).Named("Skip");
        Overlay.Clicked += OnClickForegroundButton;
    }

    /// <summary>
    /// The home list sets how many innings are replayed; the away list may be shorter.
    /// </summary>
    protected int InningCount => CurrentBattle.HomeClub.Scores.Count;

    protected override Node Build() => BuildPage(simulatedScoreboardRoundAnimation, new Element { _NextBtn, SkipButton });

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        simulatedScoreboardRoundAnimation.ResetBatterIndex(CurrentBattle);
        SkipButton.Active = true;
        // Kept so that OnSkip can cancel it; a skip during the intro would otherwise be followed
        // by the replay.
        _intro = this.Delay(IntroSeconds, () =>
        {
            DisplayScores();
            PlayLightningAnimation();
        });
    }

    /// <summary>What the board does once a half-inning's runs are in their cell.</summary>
    protected abstract void OnRunsShown(LineScore.Side line, Label cell, int runs);

    protected abstract void ShowResult();

    protected void OnClickForegroundButton() => Overlay.Active = false;

    private void DisplayScores()
    {
        pointSequence = this.NewSequence();
        foreach (var inning in Enumerable.Range(0, InningCount))
        {
            pointSequence.AppendCallback(() => BeginInning(inning));
            AppendHalf(pointSequence, isHome: true, inning);
            AppendHalf(pointSequence, isHome: false, inning);
        }
        pointSequence.AppendCallback(ShowResult).OnComplete(OfferNext);
    }

    // From the tenth inning on, the columns slide along as it begins, with its cells empty until they are revealed.
    private void BeginInning(int inning)
    {
        // For the tenth inning, index 9, the columns become innings 2 to 10 and the last one stays
        // empty.
        if (inning >= LineScore.Innings)
            Board.ShowUpTo(inning, CurrentBattle.HomeClub.Scores, CurrentBattle.AwayClub.Scores, shown: inning);
    }

    // The cells as they stand once the last inning has been shown.
    private void ShowAllInnings() =>
        Board.ShowUpTo(InningCount - 1, CurrentBattle.HomeClub.Scores, CurrentBattle.AwayClub.Scores, shown: InningCount);

    private void AppendHalf(Sequence sequence, bool isHome, int inning)
    {
        var (batting, fielding) = isHome
            ? (CurrentBattle.HomeClub, CurrentBattle.AwayClub)
            : (CurrentBattle.AwayClub, CurrentBattle.HomeClub);
        var (battingLine, fieldingLine) = isHome ? (Board.Home, Board.Away) : (Board.Away, Board.Home);
        // A club with no entry for this inning gets a pause of the same length, and its cell is
        // left alone.
        if (inning >= batting.Scores.Count)
        {
            sequence.AppendInterval(1);
            return;
        }

        sequence.AppendCallback(() =>
        {
            simulatedScoreboardRoundAnimation.ChangeAttack(CurrentBattle, isHome, inning + 1);
            simulatedScoreboardRoundAnimation.PlayAnimation(batting.Scores[inning]);
        });
        sequence.AppendInterval(1).AppendCallback(() =>
        {
            // Totals run up to this inning: scores of 0, 2 and 1 give 3 at index 2. Errors are
            // keyed by inning from 1, hence the inning + 1.
            OnRunsShown(battingLine, Board.ShowHalf(battingLine, batting.Scores, inning), batting.Scores[inning]);
            battingLine.ShowBatting(batting.Scores.Take(inning + 1).Sum(), batting.Hits.Take(inning + 1).Sum());
            fieldingLine.ShowErrors(fielding.Errors.Where(errors => errors.Key <= inning + 1).Sum(errors => errors.Value));
        });
    }

    private void OfferNext()
    {
        (SkipButton.Active, _NextBtn.Interactable) = (false, true);
        _NextBtn.FadeTo(1, 0.2f);
        SetBenchAlert(withVariants: true);
    }

    /// <summary>
    /// Both tweens are killed first, so that no pending callback writes partial totals over the
    /// full sums. OnRunsShown is not called on this path.
    /// </summary>
    private void OnSkip()
    {
        _intro?.Kill();
        pointSequence?.Kill();
        OfferNext();
        Board.ResetScoreTextColor();
        ShowAllInnings();
        foreach (var (line, side) in new[] { (Board.Home, CurrentBattle.HomeClub), (Board.Away, CurrentBattle.AwayClub) })
        {
            line.ShowBatting(side.Scores.Sum(), side.Hits.Sum());
            line.ShowErrors(side.Errors.Values.Sum());
        }
        ShowResult();
    }
}
