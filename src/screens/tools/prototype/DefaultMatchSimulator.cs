/*
 * Plays twelve matches around one random hitter as soon as the component starts, and writes them
 * to the log. Execute turns random ability levels into PlayerWeights once; each round then draws
 * both teams' totals with SimulateTeam, spreads the home side's over nine hitters and four
 * pitchers, and logs their lines. HomeStat and VisitorStat are replaced in each round, so after
 * Execute they hold the last match.
 */
using static System.FormattableString;

namespace DiamondYears.Prototypes;

/// <summary>A prototype that turns four strengths into a box score.</summary>
public interface IMatchSimulator
{
    TeamStats HomeStat { get; set; }

    TeamStats VisitorStat { get; set; }

    List<HitterStatMember> HitterStats { get; set; }

    List<PitcherStatMember> PitcherStats { get; set; }

    void Initialize();

    void Execute();
}

/// <summary>The first sketch of the quick simulator. It plays a dozen matches between random sides into the log.</summary>
public sealed partial class DefaultMatchSimulator : Component, IMatchSimulator
{
    private const int Iterations = 12;
    /// <summary>
    /// CalculatePlayerWeights reads indices up to 25, so a shorter list of levels would throw
    /// there.
    /// </summary>
    private const int Abilities = 26;
    private const int MaxLevel = 15;
    private const int Hitters = 9;
    private const int Pitchers = 4;

    private readonly DefaultSimulationConfig _config = new();

    public TeamStats HomeStat { get; set; }

    public TeamStats VisitorStat { get; set; }

    public List<HitterStatMember> HitterStats { get; set; } = [];

    public List<PitcherStatMember> PitcherStats { get; set; } = [];

    public static PlayerWeights CalculatePlayerWeights(IReadOnlyList<int> abilityLevels, int maxLevel)
    {
        // The cast comes before the division, since whole-number division would turn every level
        // below the maximum into 0. Level 3 of 15 gives 0.2.
        float[] a = [.. abilityLevels.Select(level => (float)level / maxLevel)];
        // These are weights and not yet shares. An RBI weight of 1, reached with all three of its
        // abilities at the maximum, becomes a share of 0.5 once MergeWeights sets it beside
        // team-mates who add up to 1. AB and H ignore the levels and take a draw each, in this
        // order.
        return new(new(
            AB: Rng.Range(0.1f, 0.3f),
            R: a[4] * 0.2f + a[23] * 0.4f + a[24] * 0.4f + a[25] * 0.2f,
            H: Rng.Range(0.1f, 0.3f),
            RBI: a[2] * 0.3f + a[3] * 0.3f + a[4] * 0.4f,
            HR: a[2] * 0.5f + a[3] * 0.5f,
            BB: a[8] * 0.4f + a[4] * 0.6f,
            K: a[8] * 0.6f + a[4] * 0.4f,
            AVG: a[0] * 0.4f + a[1] * 0.4f + a[7] * 0.2f,
            OPS: a[0] * 0.15f + a[1] * 0.15f + a[2] * 0.2f + a[3] * 0.2f + a[7] * 0.1f + a[8] * 0.1f + a[23] * 0.1f));
    }

    public void Initialize()
    {
        HitterStats.Clear();
        PitcherStats.Clear();
    }

    public void Execute()
    {
        int[] levels = [.. Enumerable.Range(0, Abilities).Select(_ => Rng.Range(0, MaxLevel))];
        var playerWeights = CalculatePlayerWeights(levels, MaxLevel);
        for (var i = 0; i < Iterations; i++)
        {
            Initialize();
            (HomeStat, VisitorStat) = SimulateTeam();
            Log.Info($"Iteration #{i}");
            Log.Info($"Player Weights: {playerWeights}");

            // The last hitter stands for the player, whose weight joins those of the others.
            var weights = GenerateWeights(Hitters - 1);
            Log.Info($"Weight Length: {weights.Length}");
            LogLines("Hitter", SimulateHitter(HomeStat, Hitters, _config, weights, playerWeights));
            // One weight for each pitcher, because no place is kept for the player here.
            LogLines("Pitcher", SimulatePitcher(HomeStat, Pitchers, _config, GenerateWeights(Pitchers)));
            Log.Info("@Execute End------");
        }
    }

    protected override void OnStart() => Execute();

    /// <summary>
    /// The lines go out as a single log entry. A null list, which a side of nobody gives, becomes
    /// empty text instead of an exception.
    /// </summary>
    private static void LogLines(string role, IEnumerable<object>? members) =>
        Log.Info(string.Concat((members ?? []).Select((member, index) => $"{role} {index} - {member}\n")));

    /// <summary>The player's share of each figure, beside team-mates whose shares add up to 1.</summary>
    public sealed record PlayerWeights(PlayerWeights.Hitter HitterWeights, PlayerWeights.Pitcher PitcherWeights = default)
    {
        /// <summary>
        /// Replaces the record's generated text, shows only the hitter's weights, and writes a
        /// decimal point whatever the system's culture.
        /// </summary>
        public override string ToString()
        {
            var w = HitterWeights;
            return Invariant($"Hitter - AB: {w.AB:F2}, R: {w.R:F2}, H: {w.H:F2}, RBI: {w.RBI:F2}, HR: {w.HR:F2}, ")
                + Invariant($"BB: {w.BB:F2}, K: {w.K:F2}, AVG: {w.AVG:F2}, OPS: {w.OPS:F2}");
        }

        public readonly record struct Hitter(
            float AB, float R, float H, float RBI, float HR, float BB, float K, float AVG, float OPS);

        public readonly record struct Pitcher(float IP, float H, float R, float ER, float BB, float K, float HR, float ERA);
    }
}
