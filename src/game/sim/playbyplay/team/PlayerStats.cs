/*
 * Counts what one player does in a match and turns the counts into averages and a rating that
 * starts from a par of 6. The event methods raise related counters together so that the ratios
 * agree; other counters are plain properties that callers such as Team set directly. Averages are
 * worked out from the counters at each read, so nothing needs refreshing. RateBatter and
 * RatePitcher weigh the finished counters and both end in Finish. Each RatedPlayer creates its own
 * instance, so a two-way player's batting and pitching are counted apart.
 */
namespace DiamondYears.Sim;

/// <summary>One player's counters in one play-by-play match, and the ratings they earn him.</summary>
public sealed class PlayerStats
{
    private const float ParRating = 6;

    // At the plate and on the bases.
    public int PlateAppearances { get; set; }
    /// <summary>
    /// Divides both BattingAverage and SluggingPercentage, so walks, hit batters and sacrifices
    /// must leave it alone.
    /// </summary>
    public int AtBats { get; set; }
    public int Hits { get; set; }
    public int Doubles { get; set; }
    public int Triples { get; set; }
    public int HomeRuns { get; set; }
    public int Walks { get; set; }
    public int Strikeouts { get; set; }
    public int Outs { get; set; }
    public int FieldersChoice { get; set; }
    /// <summary>
    /// Raised by AddHitByPitch and AddHitBatter alike; a batter's and a pitcher's counts stay apart
    /// because each role has its own PlayerStats.
    /// </summary>
    public int HitByPitch { get; set; }
    public int RBIs { get; set; }
    public int RunsScored { get; set; }
    public int SacrificeFlies { get; set; }
    public int SacrificeBunts { get; set; }
    public int StolenBases { get; set; }
    public int CaughtStealing { get; set; }
    public int DoublePlays { get; set; }
    public int TriplePlays { get; set; }

    // On the mound.
    public bool IsStarter { get; set; }
    /// <summary>
    /// Set for the starter and for a reliever as Team.SwitchPitcher brings him in; the box score
    /// rates only pitchers who have it.
    /// </summary>
    public bool IsActive { get; set; }
    public int EnteringBaseRunners { get; set; }
    public int PitchesThrown { get; set; }
    public int BattersFaced { get; set; }
    public int StrikesThrown { get; set; }
    public int BallsThrown { get; set; }
    /// <summary>
    /// Kept in outs so that part innings add up exactly: 20 outs and 7 outs make 27, or nine
    /// innings.
    /// </summary>
    public int InningsPitchedOuts { get; set; }
    public int HitsAllowed { get; set; }
    public int WalksAllowed { get; set; }
    public int RunsAllowed { get; set; }
    public int EarnedRuns { get; set; }
    public int StrikeoutsThrown { get; set; }
    public int HomeRunsAllowed { get; set; }
    public int Wins { get; set; }
    public int Losses { get; set; }
    public int Saves { get; set; }
    public int BlownSaves { get; set; }
    public int CompleteGames { get; set; }
    public int Shutouts { get; set; }
    public int NoHitters { get; set; }
    public int PerfectGames { get; set; }
    /// <summary>
    /// No method here raises it, so it must be set before RatePitcher reads it.
    /// </summary>
    public int ShutoutInnings { get; set; }

    /// <summary>The lead he inherited, then his side's lead after each play on which he gave up runs.</summary>
    public List<int> ScoreChangeLog { get; set; } = [];

    // In the field.
    public int Errors { get; set; }
    public int Assists { get; set; }
    public int PutOuts { get; set; }

    public int Singles => Hits - Doubles - Triples - HomeRuns;
    public double BattingAverage => Ratio(Hits, AtBats);
    /// <summary>Times on base by hit, walk or pitch, over the appearances that count: sacrifice bunts do not.</summary>
    public double OnBasePercentage => Ratio(Hits + Walks + HitByPitch, AtBats + Walks + HitByPitch + SacrificeFlies);
    /// <summary>
    /// Total bases over at-bats. Hits already holds one base for each hit, so only the extra bases
    /// are added: a single, a double and a homer give 3 + 1 + 3 = 7.
    /// </summary>
    public double SluggingPercentage => Ratio(Hits + Doubles + 2 * Triples + 3 * HomeRuns, AtBats);
    public double OPS => OnBasePercentage + SluggingPercentage;

    /// <summary>In scorebook notation: 20 outs are 6.2.</summary>
    public float InningsPitched => Innings.Pitched(InningsPitchedOuts);
    /// <summary>
    /// Divides by true innings, not by the scorebook figure: 2 earned runs in 20 outs give 18 /
    /// 6.67 = 2.70, where 6.2 would give 2.90.
    /// </summary>
    public double ERA => Ratio(9 * EarnedRuns, InningsPitchedOuts / 3.0);
    public double WHIP => Innings.PerInning(HitsAllowed + WalksAllowed, InningsPitchedOuts);

    public float GetInningsPitched() => InningsPitched;

    public void AddSingle(int rbis)
    {
        Hits++;
        AtBats++;
        RBIs += rbis;
    }

    public void AddDouble(int rbis)
    {
        // Extra-base hits go through AddSingle for the hit, at-bat and RBIs; Singles later
        // subtracts them again.
        AddSingle(rbis);
        Doubles++;
    }

    public void AddTriple(int rbis)
    {
        AddSingle(rbis);
        Triples++;
    }

    public void AddHomeRun(int rbis)
    {
        AddSingle(rbis);
        HomeRuns++;
        // The batter's own run is counted here, so a caller that also used AddRunScored for him
        // would count it twice.
        RunsScored++;
    }

    /// <summary>Safe on an error: an at-bat without a hit. The runs that come in are still batted in.</summary>
    public void AddReachedOnError(int rbis)
    {
        AtBats++;
        RBIs += rbis;
    }

    public void AddStrikeout()
    {
        // AddOut supplies the out and the at-bat, so a strikeout needs no separate call to it.
        AddOut();
        Strikeouts++;
    }

    public void AddOut()
    {
        Outs++;
        AtBats++;
    }

    public void AddSacrificeFly(int rbis)
    {
        SacrificeFlies++;
        Outs++;
        RBIs += rbis;
    }

    public void AddSacrificeBunt()
    {
        SacrificeBunts++;
        Outs++;
    }

    public void AddFielderChoice()
    {
        // An at-bat without a hit, and no out against the batter himself.
        FieldersChoice++;
        AtBats++;
    }

    /// <summary>Put out as a runner, which costs no at-bat.</summary>
    public void AddOutOnBase() => Outs++;
    public void AddRunScored() => RunsScored++;
    public void AddWalk() => Walks++;
    public void AddHitByPitch() => HitByPitch++;
    public void AddHitBatter() => HitByPitch++;
    public void AddStolenBase() => StolenBases++;
    public void AddCaughtStealing() => CaughtStealing++;
    public void AddOutAsPitcher(int outs) => InningsPitchedOuts += outs;
    public void AddWalkAllowed() => WalksAllowed++;
    public void AddStrikeoutAsPitcher() => StrikeoutsThrown++;
    public void AddEarnedRun(int runs) => EarnedRuns += runs;
    public void RecordWin() => Wins++;
    public void RecordLoss() => Losses++;
    public void RecordSave() => Saves++;
    public void RecordCompleteGame() => CompleteGames++;
    public void RecordShutout() => Shutouts++;
    public void RecordNoHitter() => NoHitters++;
    public void RecordHomeRunAllowed() => HomeRunsAllowed++;

    public float RateBatter(bool isUser)
    {
        // A solo homer entered with AddHomeRun(1) is worth 0.2 + 1 + 0.3 + 0.15 = 1.65, taking par
        // to 7.65. An ordinary out costs nothing.
        var rating = ParRating
            + 0.2f * Hits + 0.15f * Doubles + 0.3f * Triples + HomeRuns + 0.3f * RBIs + 0.15f * RunsScored + 0.05f * Walks
            - 0.25f * Strikeouts - 0.45f * DoublePlays - 0.25f * Errors - 1.05f * TriplePlays
            + 0.05f * PutOuts + 0.075f * Assists;
        return Finish(rating, isUser);
    }

    public float RatePitcher(bool isUser)
    {
        // Penalties stack: a solo homer that is entered as a hit, a run, an earned run and a homer
        // costs 0.15 + 0.25 + 0.35 + 0.55 = 1.3.
        var rating = ParRating
            + 0.1f * InningsPitchedOuts + 0.15f * StrikeoutsThrown + 0.25f * ShutoutInnings
            - 0.15f * HitsAllowed - 0.15f * WalksAllowed - 0.25f * RunsAllowed - 0.35f * EarnedRuns - 0.55f * HomeRunsAllowed
            + 0.5f * Wins + 0.4f * Saves - 0.5f * Losses - 0.4f * BlownSaves;
        // The scorebook figure works for this test because its whole part is complete innings: 15
        // outs read 5.0 and pass, 14 read 4.2 and fail. Unearned runs do not spoil it.
        var fiveCleanInnings = EarnedRuns == 0 && InningsPitched >= 5;
        return Finish(isUser && fiveCleanInnings ? rating + 2 : rating, isUser);
    }

    // The scorer is a little kinder to the user.
    private static float Finish(float rating, bool isUser)
    {
        // A new random draw on each call, so rating the user twice from the same counters can give
        // two results.
        rating += isUser ? Rng.Range(0.2f, 0.5f) : 0;
        // Only the bottom is bounded here; scores above 10 are left to Team.AjustScore.
        return rating < 0 ? 0.1f : rating;
    }

    /// <summary>
    /// An empty denominator gives 0 instead of NaN or infinity, so a batter without an at-bat reads
    /// 0.
    /// </summary>
    private static double Ratio(double part, double whole) => whole > 0 ? part / whole : 0;
}
