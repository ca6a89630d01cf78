/*
 * Plays a short suspense with lightning, then shows the result over a line score that stays hidden
 * until the overlay is done. DisplayScores fills the board while it is invisible, and the callback
 * given to DisplayRest uncovers it. Hits and errors by inning come from Spread, which draws them
 * at random.
 */
namespace DiamondYears.Screens;

/// <summary>A scoreboard that gives the result first and the line score after it, with hits and errors made up to fit.</summary>
public sealed class SimulatedScoreboardUI_Lite : Scoreboard
{
    private const float SuspenseSeconds = 1.5f;
    private const int MostErrors = 2;

    /// <summary>Running totals by inning: hits fall where the club scored, errors where the other did.</summary>
    public static (int[] Hits, int[] Errors) GenerateInningData(
        int totalInnings, int totalHits, int totalErrors, List<int> scores, List<int> opponentScores) =>
        (Spread(totalInnings, totalHits, scores, atLeastTheRuns: true),
            Spread(totalInnings, totalErrors, opponentScores, atLeastTheRuns: false));

    protected override Node Build() => BuildPage(new Element(), _NextBtn);

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        Board.Visible = false;
        PlayLightningAnimation();
        this.Delay(SuspenseSeconds, DisplayScores);
    }

    /// <summary>
    /// Deals out total over the innings that have scores and keeps a running sum. With scores 0, 2,
    /// 0, 1 and total 5, inning index 1 draws from 2 to 5; a draw of 3 gives 0, 3, 3, 3. Index 3
    /// then draws from 1 to 2, and a 2 gives 0, 3, 3, 5.
    /// </summary>
    private static int[] Spread(int innings, int total, List<int> scores, bool atLeastTheRuns)
    {
        var (running, left) = (new int[innings], total);
        // TakeWhile is lazy and reads left afresh before each inning, so the loop ends once
        // nothing remains.
        foreach (var inning in GetIndicesWithScores(scores).TakeWhile(inning => left > 0 && inning < innings))
        {
            left -= Rng.Range(atLeastTheRuns ? Math.Min(scores[inning], left) : 0, left + 1);
            running.AsSpan(inning).Fill(total - left);
        }
        return running;
    }

    private static IEnumerable<int> GetIndicesWithScores(List<int> scores) =>
        Enumerable.Range(0, scores.Count).Where(inning => scores[inning] > 0);

    private void DisplayScores()
    {
        var (home, away) = (CurrentBattle.HomeClub, CurrentBattle.AwayClub);
        Board.ShowUpTo(home.Scores.Count - 1, home.Scores, away.Scores, shown: home.Scores.Count);
        foreach (var (line, side, other) in new[] { (Board.Home, home, away), (Board.Away, away, home) })
        {
            var (hits, errors) =
                GenerateInningData(home.Scores.Count, side.B_Hits, Rng.Range(0, MostErrors + 1), side.Scores, other.Scores);
            // The last running sum is the match figure; without innings it is 0.
            line.ShowBatting(side.Scores.Sum(), hits.LastOrDefault());
            line.ShowErrors(errors.LastOrDefault());
        }
        // The callback waits for the overlay, while the bench note and the Next button below are
        // ready at once.
        DisplayRest(() =>
        {
            OnFirstAnimationComplete();
            OnShowScoreboard();
        });
        SetBenchAlert(withVariants: false);
        (_NextBtn.Alpha, _NextBtn.Interactable) = (1, true);
    }

    private void OnFirstAnimationComplete() => Overlay.Active = false;

    private void OnShowScoreboard() => Board.Visible = true;
}
