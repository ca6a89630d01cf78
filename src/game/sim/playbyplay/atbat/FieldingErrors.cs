namespace DiamondYears.Sim;

/// <summary>How likely a fielder is to boot a ball.</summary>
public static class FieldingErrors
{
    // Fielders err at the full rate up to the first rating, and never from the second.
    private const float ClumsyRating = 50;
    private const float FlawlessRating = 200;

    private static readonly float[] PitchFactors = [1, 1, 1.05f, 1.1f, 1.15f, 1.25f, 1.1f, 1.2f, 1.3f, 1.2f];

    /// <summary>From 0 to 1; higher in a close game, late, with outs and with runners on. Toughness eases it.</summary>
    public static float CalculatePressure(
        Batter fielder, InningState inningState, int currentInning, int currentHomeScore, int currentAwayScore, int totalInnings)
    {
        var closeness = 1 - Math.Min(Math.Abs(currentAwayScore - currentHomeScore) / 10f, 1);
        var pressure = closeness * 0.1f
            + (float)currentInning / totalInnings * 0.4f
            + inningState.Outs * 0.5f * 0.2f
            + inningState.GetRunnersOnBaseCount() / 3f * 0.3f;
        var composure = Math.Clamp((fielder.Attributes.Toughness - 20) / 180f, 0, 1);
        return Math.Clamp(pressure * (1 - 0.8f * composure), 0, 1);
    }

    public static bool ShouldCommitError(Position position, PitchType pitchType, float rawDefenseSkill, float pressureLevel)
    {
        var chance = (1 + 0.5f * pressureLevel) * (1 - NormalizeDefenseSkill(rawDefenseSkill))
            * GetBaseErrorRateByPosition(position) * pitchType.FactorIn(PitchFactors);
        return Rng.Value < Math.Clamp(chance, 0, 0.5f);
    }

    public static float GetBaseErrorRateByPosition(Position position) => position switch
    {
        Position.C => 0.015f,
        Position.B1 => 0.025f,
        Position.B2 => 0.03f,
        Position.SS => 0.04f,
        Position.B3 => 0.035f,
        Position.LF or Position.CF or Position.RF => 0.01f,
        _ => 0.02f,
    };

    public static float NormalizeDefenseSkill(float defenseSkill) =>
        (Math.Clamp(defenseSkill, ClumsyRating, FlawlessRating) - ClumsyRating) / (FlawlessRating - ClumsyRating);
}
