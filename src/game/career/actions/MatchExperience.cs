namespace DiamondYears.Career;

/// <summary>The experience of the last match as four points, which the player spends on one side of his game.</summary>
public sealed class MatchExperience
{
    public const int Points = GameConst.ASSIGNED_EXP_COUNT;

    // A two-way player spends on both sides, but less on each.
    private const float TwoWayPitchingShare = 0.65f;
    private const float TwoWayBattingShare = 0.8f;

    private MatchExperience(int[] abilityIds, float share)
    {
        AbilityIds = abilityIds;
        Total = (int)(User.Instance.AllAllocateExp * share);
    }

    public IReadOnlyList<int> AbilityIds { get; }

    public int Total { get; }

    public int PerPoint => Total / Points;

    public int RemainingPoints { get; private set; } = Points;

    public int RemainingExperience => Total - (Points - RemainingPoints) * PerPoint;

    /// <summary>True when every point is spent or no ability can take one.</summary>
    public bool IsSpent => !AbilityIds.Any(CanSpendOn);

    private static User.PositionType Role => User.Instance.GetPositionInfo().Item1;

    public static MatchExperience ForPitching() =>
        new(SkillIds.PitcherSkillIds, Role == User.PositionType.Both ? TwoWayPitchingShare : 1);

    public static MatchExperience ForBatting() => new(SkillIds.BatterSkillIds, Role switch
    {
        User.PositionType.Both => TwoWayBattingShare,
        User.PositionType.Pitcher => 0,
        _ => 1,
    });

    public bool CanSpendOn(int abilityId) =>
        RemainingPoints > 0 && AbilityIds.Contains(abilityId) && User.Instance.AbilityManager.CanGrow(abilityId);

    /// <summary>Spends one point; false when none is left or the ability is at the top level.</summary>
    public bool Spend(int abilityId)
    {
        if (!CanSpendOn(abilityId))
            return false;

        RemainingPoints--;
        User.Instance.AbilityManager.GetAbility(abilityId)?.AddExp(PerPoint);
        return true;
    }

    /// <summary>Keeps what was spent; the first time, this also ends the first-match tutorial.</summary>
    public void Finish()
    {
        TutorialManager.Instance.Save(TutorialEnums.TutorialId.FirstMatch);
        RecordManager.Instance.SaveRecord();
    }
}
