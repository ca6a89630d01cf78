/*
 * Draws the batting and pitching totals of two sides from their attack and defence strengths.
 * SimulateTeam picks random strengths for SimulateTeamStats, which turns them into an
 * Effectiveness for each side, draws both batting lines, and then builds each pitching line from
 * the opponent's batting. Most figures go through Count and Draw, where the effectiveness is
 * looked up on the figure's curve and scales the mean of a normal draw. The draws share one Rng,
 * so adding, dropping or moving one shifts those that follow.
 */
using static System.FormattableString;

namespace DiamondYears.Prototypes;

// The lines of the two sides. The order of the draws is part of what a seed reproduces.
public sealed partial class DefaultMatchSimulator
{
    /// <summary>
    /// CalculateAdjustedMean halves an effectiveness before it reads a curve, so these bounds keep
    /// most reads between 0 and 1, with an even match in the middle.
    /// </summary>
    public const float STATS_MIN = 0;
    public const float STATS_MAX = 2;

    // Stands in for a draw of 0, whose logarithm is infinite.
    private const float LeastDraw = 1e-7f;

    public static (TeamStats Home, TeamStats Visitor) SimulateTeamStats(
        DefaultSimulationConfig config, float homeAttack, float homeDefense, float visitorAttack, float visitorDefense)
    {
        var home = new Effectiveness(homeAttack, homeDefense, visitorAttack, visitorDefense);
        var visitor = new Effectiveness(visitorAttack, visitorDefense, homeAttack, homeDefense);
        var homeBatting = SimulateHitterTeam(config, home, visitor);
        var visitorBatting = SimulateHitterTeam(config, visitor, home);
        // Both batting lines must exist by now, since pitchers are charged with what the other
        // side's batters did.
        var homePitching = SimulatePitcherTeam(config, home, visitorBatting);
        var visitorPitching = SimulatePitcherTeam(config, visitor, homeBatting);
        Log.Info(Describe("Home", home) + Describe("Visitor", visitor)
            + $"Home Batter - {homeBatting}\nVisitor Batter - {visitorBatting}\n"
            + Describe("Home", homePitching, afterHits: "") + Describe("Visitor", visitorPitching, afterHits: ",") + "\n");
        return (new(homeBatting, homePitching), new(visitorBatting, visitorPitching));
    }

    public static HitterStat SimulateHitterTeam(DefaultSimulationConfig config, Effectiveness self, Effectiveness other)
    {
        // Initialisers run from top to bottom, so their order here is the order of the draws. H
        // and RBI follow because they are worked out from AB and R.
        var line = new HitterStat
        {
            AB = SimulateAtBats(config, self.Attack),
            BB = SimulateBaseOnBalls(config, self.Attack),
            R = SimulateRuns(config, self.Attack),
            HR = SimulateHomeRuns(config, self.Attack),
            K = SimulateStrikeout(config, self.Attack),
        };
        line.H = SimulateHits(config, line.AB, line.R, other.Defense);
        line.RBI = SimulateRunsBattedIn(config, line.R);
        return line;
    }

    /// <summary>
    /// Copying the shared figures keeps one side's pitching in step with the other side's batting.
    /// Only IP takes a new draw; ER is calculated from the runs.
    /// </summary>
    public static PitcherStat SimulatePitcherTeam(
        DefaultSimulationConfig config, Effectiveness self, HitterStat otherHitterStat) => new()
        {
            H = otherHitterStat.H,
            R = otherHitterStat.R,
            BB = otherHitterStat.BB,
            K = otherHitterStat.K,
            HR = otherHitterStat.HR,
            IP = SimulateInningsPitched(config, self.Defense),
            ER = SimulateEarnedRuns(config, self.Defense, otherHitterStat.R),
        };

    public static int SimulateAtBats(DefaultSimulationConfig config, float attackEffectiveness) =>
        Count(config.AtBats, attackEffectiveness);

    public static int SimulateBaseOnBalls(DefaultSimulationConfig config, float attackEffectiveness) =>
        Count(config.BB, attackEffectiveness);

    public static int SimulateRuns(DefaultSimulationConfig config, float attackEffectiveness) =>
        Count(config.Runs, attackEffectiveness);

    public static int SimulateHomeRuns(DefaultSimulationConfig config, float attackEffectiveness) =>
        Count(config.HR, attackEffectiveness);

    /// <summary>
    /// The subtraction turns the scale round, so that a strong attack strikes out less. An attack
    /// of 2 gives -1, read at -0.5, for a mean of 8 * 0.6 = 4.8; an even match gives 0 and a mean
    /// of 8.
    /// </summary>
    public static int SimulateStrikeout(DefaultSimulationConfig config, float attackEffectiveness) =>
        Count(config.K, 1 - attackEffectiveness);

    public static int SimulateInningsPitched(DefaultSimulationConfig config, float defenseEffectiveness) =>
        Count(config.IP, defenseEffectiveness);

    /// <summary>
    /// Hits follow the runs, so that a high score does not come with few hits. With 5 runs and a
    /// draw of 11 this is 7 * 0.8 + 3.3 = 8.9, so 9 hits, and at-bats set the ceiling.
    /// </summary>
    public static int SimulateHits(
        DefaultSimulationConfig config, int atBatsCount, int runsCount, float opponentDefenseEffectiveness) =>
        Math.Max(0, Math.Min(atBatsCount,
            Round((runsCount + 2) * 0.8f + Draw(config.Hits, opponentDefenseEffectiveness) * 0.3f)));

    /// <summary>
    /// Centred on the runs already drawn; of the RBI settings only Std is used. With 5 runs, a draw
    /// that rounds to 6 is held to 5.
    /// </summary>
    public static int SimulateRunsBattedIn(DefaultSimulationConfig config, int runs) =>
        Math.Max(0, Math.Min(runs, GenerateNormalRandomInt(runs, config.RBI.Std)));

    /// <summary>
    /// Takes no draw. In an even match the curve gives 0.9, so 6 runs become 5.4 and then 5 earned
    /// runs.
    /// </summary>
    public static int SimulateEarnedRuns(DefaultSimulationConfig config, float defenseEffectiveness, int runsCount) =>
        Math.Max(0, Round(CalculateAdjustedMean(runsCount, defenseEffectiveness, config.ER)));

    /// <summary>
    /// Takes two values from Rng for each result, whatever the mean and deviation.
    /// </summary>
    public static float GenerateNormalRandom(float mean, float stdDev) => StandardNormal(Rng.Value, Rng.Value) * stdDev + mean;

    public static int GenerateNormalRandomInt(float mean, float stdDev) => Round(GenerateNormalRandom(mean, stdDev));

    /// <summary>
    /// For runs, an effectiveness of 2 reads the curve at 1 and lifts the mean from 4.5 to 8.1,
    /// while 0 lowers it to 1.35 and 1 leaves it alone.
    /// </summary>
    public static float CalculateAdjustedMean(float baseMean, float effectiveness, DefaultSimulationConfig.Stats stats) =>
        stats.Distribution.Evaluate(effectiveness * 0.5f) * baseMean;

    public (TeamStats Home, TeamStats Visitor) SimulateTeam() =>
        SimulateTeamStats(_config, Rng.Value, Rng.Value, Rng.Value, Rng.Value);

    internal static float StandardNormal(float u1, float u2) =>
        DefaultTeamStatSimulator.StandardNormal(u1 > 0 ? u1 : LeastDraw, u2);

    /// <summary>
    /// Also serves single players, with their share in place of the effectiveness: a pitcher with a
    /// share of 0.25 reads the ERA curve at 0.125, where the factor is 1.
    /// </summary>
    private static float Draw(DefaultSimulationConfig.Stats stats, float effectiveness) =>
        GenerateNormalRandom(CalculateAdjustedMean(stats.Mean, effectiveness, stats), stats.Std);

    /// <summary>
    /// A normal draw has no lower bound, so a home run draw of -1.2 rounds to -1 and counts as 0.
    /// </summary>
    private static int Count(DefaultSimulationConfig.Stats stats, float effectiveness) =>
        Math.Max(0, Round(Draw(stats, effectiveness)));

    // Ties go to the even number.
    private static int Round(float value) => (int)MathF.Round(value);

    private static string Describe(string side, Effectiveness e) =>
        Invariant($"{side} Attack Effectiveness: {e.Attack:F2}, {side} Defense Effectiveness: {e.Defense:F2}\n");

    private static string Describe(string side, PitcherStat p, string afterHits) =>
        $"{side} Pitcher - IP: {p.IP}, H: {p.H}{afterHits} R: {p.R}, ER: {p.ER}, BB: {p.BB}, K:{p.K}, HR:{p.HR}\n";

    /// <summary>A side's attack and defence over the opponent's; 1 is an even match.</summary>
    public readonly struct Effectiveness(float selfAttack, float selfDefense, float otherAttack, float otherDefense)
    {
        /// <summary>
        /// 0.6 against a defence of 0.4 gives 1.5, while 0.9 against 0.3 gives 3 and is held to 2.
        /// A positive attack against a defence of 0 divides to infinity, which is also held to 2.
        /// </summary>
        public float Attack { get; } = Math.Clamp(selfAttack / otherDefense, STATS_MIN, STATS_MAX);

        public float Defense { get; } = Math.Clamp(selfDefense / otherAttack, STATS_MIN, STATS_MAX);
    }
}
