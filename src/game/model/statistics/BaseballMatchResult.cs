/*
 * Keeps one match in two forms: a TeamStat for each side, and flat totals copied out of them. The
 * constructor takes the scores from the batting runs, then SetValues copies ids and totals, and
 * GetResult reads the flat totals alone. The copies are not refreshed when a TeamStat is replaced
 * or altered later; SetValues has to be called again. Turning a result around completely takes
 * both SwapHomeAwayValues and SwapScores, since each exchanges only its own part, and neither
 * moves the ids.
 */
namespace DiamondYears.Model;

/// <summary>The outcome of one match, as either engine hands it over.</summary>
public sealed class BaseballMatchResult
{
    /// <summary>
    /// Starts an empty result with ids 0. The chained constructor reads through BatterTotal and
    /// PitcherTotal at once, so a new TeamStat must already have both.
    /// </summary>
    public BaseballMatchResult() : this(0, 0, new TeamStat(), new TeamStat()) { }

    /// <summary>
    /// Neither statistic may be null, because the totals of both are read here.
    /// </summary>
    public BaseballMatchResult(int homeId, int awayId, TeamStat homeTeamStat, TeamStat awayTeamStat)
    {
        HomeTeamStat = homeTeamStat;
        AwayTeamStat = awayTeamStat;
        // The scores are set here because SetValues leaves them alone. At this point HomeScore and
        // H_B_Runs come from the same figure.
        HomeScore = homeTeamStat.BatterTotal.Runs;
        AwayScore = awayTeamStat.BatterTotal.Runs;
        SetValues(homeId, awayId, homeTeamStat, awayTeamStat);
    }

    /// <summary>
    /// Assigning another TeamStat changes neither scores nor totals. SetValues brings the totals
    /// into line; the scores must be set separately.
    /// </summary>
    public TeamStat HomeTeamStat { get; set; }
    public TeamStat AwayTeamStat { get; set; }
    /// <summary>
    /// Stays put in both swaps. With clubs 10 and 20 at 5 to 3, SwapHomeAwayValues leaves HomeId at
    /// 10 and makes HomeScore 3.
    /// </summary>
    public int HomeId { get; set; }
    public int AwayId { get; set; }
    /// <summary>
    /// Can part from H_B_Runs: a result built with 5 home runs scored and then given totals of 7
    /// through SetValues keeps a HomeScore of 5.
    /// </summary>
    public int HomeScore { get; set; }
    public int AwayScore { get; set; }

    // Home batting
    public int H_B_AtBats { get; set; }
    public int H_B_Runs { get; set; }
    public int H_B_Hits { get; set; }
    public int H_B_RunsBattedIn { get; set; }
    public int H_B_HomeRuns { get; set; }
    public int H_B_Walks { get; set; }
    public int H_B_Strikeouts { get; set; }

    // Home pitching
    public int H_P_InningsPitched { get; set; }
    /// <summary>
    /// GetResult labels this "Hits", the same as H_B_Hits. Runs, Walks, Strikeouts and HomeRuns are
    /// doubled likewise, so a reader of that list must go by position, not by name.
    /// </summary>
    public int H_P_Hits { get; set; }
    /// <summary>
    /// Comes from the home side's own pitcher total. It is not worked out from A_B_Runs, and
    /// nothing here compares the two.
    /// </summary>
    public int H_P_Runs { get; set; }
    public int H_P_EarnedRuns { get; set; }
    public int H_P_Walks { get; set; }
    public int H_P_Strikeouts { get; set; }
    public int H_P_HomeRuns { get; set; }

    // Away batting
    public int A_B_AtBats { get; set; }
    public int A_B_Runs { get; set; }
    public int A_B_Hits { get; set; }
    public int A_B_RunsBattedIn { get; set; }
    public int A_B_HomeRuns { get; set; }
    public int A_B_Walks { get; set; }
    public int A_B_Strikeouts { get; set; }

    // Away pitching
    public int A_P_InningsPitched { get; set; }
    public int A_P_Hits { get; set; }
    public int A_P_Runs { get; set; }
    public int A_P_EarnedRuns { get; set; }
    public int A_P_Walks { get; set; }
    public int A_P_Strikeouts { get; set; }
    public int A_P_HomeRuns { get; set; }

    /// <summary>Takes the ids and the totals; the scores and the stored statistics stay.</summary>
    public void SetValues(int homeId, int awayId, TeamStat homeTeamStat, TeamStat awayTeamStat)
    {
        (HomeId, AwayId) = (homeId, awayId);
        SetBatting(homeTeamStat.BatterTotal, awayTeamStat.BatterTotal);
        SetPitching(homeTeamStat.PitcherTotal, awayTeamStat.PitcherTotal);
    }

    /// <summary>
    /// Each line writes the home figure on the left and the away figure on the right. A total added
    /// here also needs its line in SwapHomeAwayValues, or it stays with the old side after a swap,
    /// and one in GetResult to be listed.
    /// </summary>
    private void SetBatting(BatterStat home, BatterStat away)
    {
        (H_B_AtBats, A_B_AtBats) = (home.AtBats, away.AtBats);
        (H_B_Runs, A_B_Runs) = (home.Runs, away.Runs);
        (H_B_Hits, A_B_Hits) = (home.Hits, away.Hits);
        (H_B_RunsBattedIn, A_B_RunsBattedIn) = (home.RunsBattedIn, away.RunsBattedIn);
        (H_B_HomeRuns, A_B_HomeRuns) = (home.HomeRuns, away.HomeRuns);
        (H_B_Walks, A_B_Walks) = (home.Walks, away.Walks);
        (H_B_Strikeouts, A_B_Strikeouts) = (home.Strikeouts, away.Strikeouts);
    }

    /// <summary>
    /// Follows the same pairing as SetBatting. Innings are copied as the whole number that
    /// PitcherStat holds, with no conversion.
    /// </summary>
    private void SetPitching(PitcherStat home, PitcherStat away)
    {
        (H_P_InningsPitched, A_P_InningsPitched) = (home.InningsPitched, away.InningsPitched);
        (H_P_Hits, A_P_Hits) = (home.Hits, away.Hits);
        (H_P_Runs, A_P_Runs) = (home.Runs, away.Runs);
        (H_P_EarnedRuns, A_P_EarnedRuns) = (home.EarnedRuns, away.EarnedRuns);
        (H_P_Walks, A_P_Walks) = (home.Walks, away.Walks);
        (H_P_Strikeouts, A_P_Strikeouts) = (home.Strikeouts, away.Strikeouts);
        (H_P_HomeRuns, A_P_HomeRuns) = (home.HomeRuns, away.HomeRuns);
    }

    /// <summary>Turns the result around: scores and totals change sides, the clubs and their statistics do not.</summary>
    public void SwapHomeAwayValues()
    {
        (HomeScore, AwayScore) = (AwayScore, HomeScore);
        (H_B_AtBats, A_B_AtBats) = (A_B_AtBats, H_B_AtBats);
        (H_B_Runs, A_B_Runs) = (A_B_Runs, H_B_Runs);
        (H_B_Hits, A_B_Hits) = (A_B_Hits, H_B_Hits);
        (H_B_RunsBattedIn, A_B_RunsBattedIn) = (A_B_RunsBattedIn, H_B_RunsBattedIn);
        (H_B_HomeRuns, A_B_HomeRuns) = (A_B_HomeRuns, H_B_HomeRuns);
        (H_B_Walks, A_B_Walks) = (A_B_Walks, H_B_Walks);
        (H_B_Strikeouts, A_B_Strikeouts) = (A_B_Strikeouts, H_B_Strikeouts);
        (H_P_InningsPitched, A_P_InningsPitched) = (A_P_InningsPitched, H_P_InningsPitched);
        (H_P_Hits, A_P_Hits) = (A_P_Hits, H_P_Hits);
        (H_P_Runs, A_P_Runs) = (A_P_Runs, H_P_Runs);
        (H_P_EarnedRuns, A_P_EarnedRuns) = (A_P_EarnedRuns, H_P_EarnedRuns);
        (H_P_Walks, A_P_Walks) = (A_P_Walks, H_P_Walks);
        (H_P_Strikeouts, A_P_Strikeouts) = (A_P_Strikeouts, H_P_Strikeouts);
        (H_P_HomeRuns, A_P_HomeRuns) = (A_P_HomeRuns, H_P_HomeRuns);
    }

    /// <summary>Exchanges the two sides' statistics and nothing else.</summary>
    public void SwapScores() => (HomeTeamStat, AwayTeamStat) = (AwayTeamStat, HomeTeamStat);

    /// <summary>The totals side by side: seven of batting, then seven of pitching.</summary>
    public List<MatchResultItem> GetResult() =>
    [
        new("AtBats", H_B_AtBats, A_B_AtBats),
        new("Runs", H_B_Runs, A_B_Runs),
        new("Hits", H_B_Hits, A_B_Hits),
        new("RunsBattedIn", H_B_RunsBattedIn, A_B_RunsBattedIn),
        new("HomeRuns", H_B_HomeRuns, A_B_HomeRuns),
        new("Walks", H_B_Walks, A_B_Walks),
        new("Strikeouts", H_B_Strikeouts, A_B_Strikeouts),
        new("InningsPitched", H_P_InningsPitched, A_P_InningsPitched),
        new("Hits", H_P_Hits, A_P_Hits),
        new("Runs", H_P_Runs, A_P_Runs),
        new("EarnedRuns", H_P_EarnedRuns, A_P_EarnedRuns),
        new("Walks", H_P_Walks, A_P_Walks),
        new("Strikeouts", H_P_Strikeouts, A_P_Strikeouts),
        new("HomeRuns", H_P_HomeRuns, A_P_HomeRuns),
    ];
}

/// <summary>One line of the comparison of two sides.</summary>
public sealed record MatchResultItem(string Name, int HomeRecord, int AwayRecord);
