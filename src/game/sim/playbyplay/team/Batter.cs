/*
 * Keeps a batter's ratings and match stamina, and answers yes-or-no questions by comparing them
 * with fixed thresholds, without any random draw.
 */
namespace DiamondYears.Sim;

/// <summary>A player who bats, runs and fields in one play-by-play match.</summary>
public sealed class Batter : RatedPlayer
{
    public Batter(BaseballBattlePlayer player) : base(player) => SetAttributes();

    public BatterAttributes Attributes { get; set; } = new();
    public int CurrentStamina { get; set; } = 100;
    public float BatAvg => (float)Stats.BattingAverage;

    protected override string LogName => "BatterManager";
    protected override IReadOnlyList<int> SkillIdsOfRole => SkillIds.BatterSkillIds;

    public int GetFieldPosition() => Player.Player.GetFieldPosition();

    /// <summary>
    /// Stops at 0, however large the amount.
    /// </summary>
    public void ConsumeStamina(int amount) => CurrentStamina = Math.Max(CurrentStamina - amount, 0);

    /// <summary>
    /// Worked out afresh on each call: with a Stamina rating of 80 he is tired at 23 but not at 24.
    /// </summary>
    public bool IsTired() => Attributes.Stamina * 0.3 > CurrentStamina;

    public bool ShouldSwing(int pitchDeception) => Attributes.Eye + Attributes.Reaction - pitchDeception >= 50;

    public bool MakeContact(int pitchLocationQuality) => Attributes.Accuracy - pitchLocationQuality >= 50;

    /// <summary>
    /// A margin of exactly 60 is not enough, whereas ShouldSwing and MakeContact accept exactly 50.
    /// </summary>
    public bool ShouldSteal(int pitcherHold, int catcherArm) =>
        Attributes.Steal + Attributes.Speed - pitcherHold - catcherArm > 60;

    /// <summary>
    /// Replaces the whole object, so a buff on the old one is lost.
    /// </summary>
    protected override void SetRatings(ReadOnlySpan<int> ratings) => Attributes = new BatterAttributes(ratings);
}
