/*
 * Picks a text key from the player's NotPlayReason and looks it up, with a key of its own for a
 * null player. Reasons without a wordier variant keep the plain key.
 */
namespace DiamondYears.Screens;

/// <summary>Says why the player sat a match out.</summary>
public static class SimulatedScoreboardHelper
{
    private const float PlainShare = 0.8f;
    private const int Variants = 5;
    private const int GrownUpAge = 23;

    /// <param name="withVariants">Whether a wordier text may now and then stand in for the plain one.</param>
    public static string GetBenchReason(BaseballBattlePlayer? userPlayer, bool withVariants = true) =>
        Texts.Common(userPlayer is null ? "NotPlay" : NotPlayReasonBuilder(userPlayer.NotPlayReason, withVariants));

    private static string NotPlayReasonBuilder(int reason, bool withVariants)
    {
        var (plain, variant) = reason switch
        {
            Availability.LeftOut => ("NotPlayGoodFeeling", null),
            Availability.Suspended => ("NotPlayBan", null),
            Availability.Injured => ("NotPlayHurt", "NotPlayHurtMessage"),
            Availability.Exhausted => ("NotPlayHpNotEnough", "NotPlayLowHpMessage"),
            _ => ("NotPlayCompete", (string?)"NotPlayCompetetiveMessage"),
        };
        // Only a draw above 0.8 goes on to a variant.
        if (variant is null || !withVariants || Rng.Value <= PlainShare)
            return plain;
        // The draw runs from 1 to 5. An injured player of 20 who draws 3 gets
        // NotPlayHurtMessage_3_before23; from 23 on the key ends in after23.
        return $"{variant}_{Rng.Range(1, Variants + 1)}_{(User.Instance.GetAge() < GrownUpAge ? "before23" : "after23")}";
    }
}
