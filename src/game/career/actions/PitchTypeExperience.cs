namespace DiamondYears.Career;

/// <summary>The share of a match's experience that goes to the player's pitches.</summary>
public sealed class PitchTypeExperience() : MatchExperience(PitchIds, Earned - (int)(Earned * AbilityShare))
{
    private const float AbilityShare = 0.66f;

    // A repertoire this good need not be trained any further.
    private const int MasteredLevels = 1800;

    public override bool IsSpent => base.IsSpent || Pitches.GetTotalAbilityLevel() >= MasteredLevels;

    private static int[] PitchIds => [.. Tables.Get<PitchTypeAbilityConfigTable>().Select(row => row.id)];

    private static int Earned => User.Instance.AllAllocateExp;

    private static UserPitchTypeAbilityManager Pitches => User.Instance.PitchTypeAbilityManager;

    public override LevelProgress? ProgressOf(int abilityId) => Pitches.GetAbility(abilityId) is { } pitch
        ? new(pitch.Level, pitch.CurrentExp, Tables.Get<PitchAbilityLevelConfigTable>().GetConfigByID(pitch.Level)?.upExp ?? 0)
        : null;

    public override void Finish() => RecordManager.Instance.SaveRecord();

    protected override void AddExp(int abilityId) => Pitches.GetAbility(abilityId)?.AddExp(PerPoint);
}
