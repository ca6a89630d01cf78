namespace DiamondYears.Sim;

/// <summary>The pitches, by id.</summary>
public enum PitchType
{
    FourSeamFastball = 1,
    TwoSeamFastball,
    ChangeUp,
    Slider,
    Curveball,
    Sinker,
    Cutter,
    Splitter,
    Knuckleball,
    Forkball,
}

/// <summary>What sets one pitch type apart; <paramref name="MaxVelocity"/> is in kilometres per hour.</summary>
public sealed record PitchAttributes(
    int Id, int MaxVelocity, int ControlDifficulty, int StaminaCost, double HRFactor, double MovementFactor,
    bool IsForStarter, bool IsForReliever, double GroundBallRate, double FlyBallRate,
    double StrikeoutFactor, double WalkFactor, double HitByPitchFactor, string Name, string Description);

/// <summary>Reads tables that have one entry for each pitch type.</summary>
internal static class PitchTypeTables
{
    /// <summary>The type's entry in a table in id order; 1 for a type that it does not list.</summary>
    public static float FactorIn(this PitchType type, float[] factors) =>
        type >= PitchType.FourSeamFastball && (int)type <= factors.Length ? factors[(int)type - 1] : 1;
}
