/*
 * Supplies the tables and draws that pick a fielder for a batted ball, and the order in which he
 * tries the bases. Balls in the air use float chances: a table is reduced to one column by
 * handedness, scaled by pitch and normalised to 1, and ChooseFielder draws from the result. Balls
 * on the ground use integer weights, which a caller may rescale before DrawIndex picks one. The
 * class keeps no state besides its fixed tables, but the draws consume values from Rng.
 */
using static DiamondYears.Sim.Position;

namespace DiamondYears.Sim;

/// <summary>Which fielder a batted ball goes to, and where he throws it.</summary>
public static class FielderOdds
{
    /// <summary>
    /// DrawIndex works from the total it is given, so only the proportions between these weights
    /// matter.
    /// </summary>
    public static readonly (Position Position, int Weight)[] BuntWeights =
        [(SP, 35), (C, 20), (B3, 15), (B1, 15), (B2, 10), (SS, 5)];

    /// <summary>Shares when pitcher and batter use the same or different hands, and whether the pitch type matters.</summary>
    private static readonly (Position Position, float Same, float Different, bool ByPitch)[] FlyBalls =
    [
        (B1, 0.05f, 0.10f, false),
        (B2, 0.10f, 0.15f, false),
        (SS, 0.10f, 0.05f, false),
        (B3, 0.05f, 0.10f, false),
        (LF, 0.25f, 0.25f, true),
        (CF, 0.35f, 0.25f, true),
        (RF, 0.10f, 0.10f, true),
    ];

    /// <summary>
    /// Either column adds up to 1.05, not 1. Chances divides by the actual total, so a row can be
    /// changed without rebalancing the others.
    /// </summary>
    private static readonly (Position Position, float Same, float Different, bool ByPitch)[] LineDrives =
    [
        (B1, 0.12f, 0.15f, false),
        (B2, 0.15f, 0.10f, true),
        (SS, 0.10f, 0.15f, true),
        (B3, 0.18f, 0.10f, false),
        (LF, 0.10f, 0.10f, false),
        (CF, 0.15f, 0.15f, true),
        (RF, 0.10f, 0.15f, false),
        (C, 0.05f, 0.05f, false),
        (SP, 0.05f, 0.05f, false),
        (CP, 0.05f, 0.05f, false),
    ];

    /// <summary>
    /// One factor is taken per pitch type, and it touches only the rows marked ByPitch. After
    /// normalising, a factor above 1 therefore also lowers the shares of the unmarked rows.
    /// </summary>
    private static readonly float[] FlyBallFactors = [1, 1.05f, 0.95f, 0.9f, 0.9f, 1.05f, 0.95f, 0.95f, 1.1f, 0.9f];
    private static readonly float[] LineDriveFactors = [1, 1, 1.05f, 1.1f, 1.1f, 0.95f, 1, 1.05f, 1.05f, 1.05f];

    public static (Position Position, float Chance)[] GetFlyoutFielderProbabilities(
        bool isPitcherLeftHand, bool isBatterLeftSide, PitchType pitchType) =>
        Chances(FlyBalls, isPitcherLeftHand == isBatterLeftSide, pitchType.FactorIn(FlyBallFactors));

    public static (Position Position, float Chance)[] GetLineOutFielderProbabilities(
        bool isPitcherLeftHand, bool isBatterLeftSide, PitchType pitchType) =>
        Chances(LineDrives, isPitcherLeftHand == isBatterLeftSide, pitchType.FactorIn(LineDriveFactors));

    /// <summary>
    /// Walks the running sum until it reaches the drawn value, so the chances must add up to about
    /// 1. With fly balls, same hands and a factor of 1, the sums run 0.05, 0.15, 0.25, 0.30, 0.55,
    /// and a draw of 0.4 picks LF.
    /// </summary>
    public static Position ChooseFielder((Position Position, float Chance)[] probabilities)
    {
        var drawn = Rng.Value;
        var sum = 0f;
        foreach (var (position, chance) in probabilities)
        {
            sum += chance;
            if (sum >= drawn)
            {
                return position;
            }
        }

        // Reached when float rounding leaves the full sum just below the drawn value.
        return CF;
    }

    /// <summary>The infielders' shares of ground balls, in percent.</summary>
    public static (Position Position, int Weight)[] GetGroundBallWeights(
        bool isLeftBatter, bool isLeftPitcher, PitchType pitchType)
    {
        // Equal hands move 5 points each from C and B1 to B2 and SS; different hands move them the
        // other way.
        var towardsMiddle = isLeftBatter == isLeftPitcher ? 5 : -5;
        // Arms are tried from the top, so the pitches named singly keep their own adjustment even
        // if their values lie inside the range below.
        var (mound, first, second, shortstop, closer) = pitchType switch
        {
            PitchType.ChangeUp or PitchType.Sinker => (5, 5, 0, 5, 0),
            PitchType.Knuckleball => (5, 5, 0, 0, 5),
            >= PitchType.FourSeamFastball and <= PitchType.Forkball => (0, 0, 5, 5, 0),
            _ => (0, 0, 0, 0, 0),
        };
        (Position, int)[] weights =
        [
            (SP, 10 + mound),
            (C, (isLeftBatter ? 25 : 10) - towardsMiddle),
            (B1, (isLeftBatter ? 25 : 20) - towardsMiddle + first),
            (B2, (isLeftBatter ? 10 : 25) + towardsMiddle + second),
            (SS, (isLeftBatter ? 20 : 25) + towardsMiddle + shortstop),
            (CP, 10 + closer),
        ];
        // For a left-handed batter and pitcher with a sinker the raw weights are 15, 20, 25, 15,
        // 30 and 10, together 115, which become 13, 17, 22, 13, 26 and 9.
        NormalizeWeights(weights);
        return weights;
    }

    /// <summary>Turns weights into rounded percentages, in place.</summary>
    public static void NormalizeWeights((Position Position, int Weight)[] weights)
    {
        // The total must not be zero, as it is the divisor below. Each entry is rounded by itself,
        // so the percentages may add up to slightly more or less than 100.
        var total = 0;
        foreach (var (_, weight) in weights)
        {
            total += weight;
        }

        foreach (ref var entry in weights.AsSpan())
        {
            entry.Weight = (int)Math.Round(entry.Weight * 100.0 / total);
        }
    }

    /// <summary>The bases a fielder tries for a force out, in order: 0 is first base, 3 home.</summary>
    public static ReadOnlySpan<int> GetPassPriority(Position position) => position switch
    {
        SP => Rng.Range(0, 3) switch
        {
            0 => [0, 3, 2, 1],
            1 => [3, 2, 1, 0],
            _ => [3, 0, 2, 1],
        },
        C => [3, 2, 1, 0],
        B1 => [0, 3, 2, 1],
        B2 => [1, 2, 3, 0],
        SS => [2, 1, 3, 0],
        B3 => [2, 3, 1, 0],
        _ => [],
    };

    /// <summary>An index drawn in proportion to its weight; null when all weigh nothing.</summary>
    public static int? DrawIndex(ReadOnlySpan<int> weights)
    {
        // Subtracts weights from the drawn number until it goes negative. With weights 35 and 20
        // and a draw of 40, the first leaves 5 and the second -15, so index 1 is returned. A zero
        // weight cannot turn the number negative and is never picked.
        var total = 0;
        foreach (var weight in weights)
        {
            total += weight;
        }

        var drawn = Rng.Range(0, total);
        for (var index = 0; index < weights.Length; index++)
        {
            drawn -= weights[index];
            if (drawn < 0)
            {
                return index;
            }
        }

        return null;
    }

    /// <summary>
    /// Returns a new array in table order, leaving the shared table untouched. For a line drive
    /// with same hands and a factor of 1, CF gets 0.15 / 1.05, about 0.143.
    /// </summary>
    private static (Position Position, float Chance)[] Chances(
        (Position Position, float Same, float Different, bool ByPitch)[] table, bool sameHand, float pitchFactor)
    {
        var chances = new (Position Position, float Chance)[table.Length];
        var total = 0f;
        for (var i = 0; i < table.Length; i++)
        {
            var (position, same, different, byPitch) = table[i];
            chances[i] = (position, (sameHand ? same : different) * (byPitch ? pitchFactor : 1));
            total += chances[i].Chance;
        }

        foreach (ref var entry in chances.AsSpan())
        {
            entry.Chance /= total;
        }

        return chances;
    }
}
