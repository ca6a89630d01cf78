namespace DiamondYears.Career;

/// <summary>A level, the experience gained within it and the experience that it takes in all.</summary>
public readonly record struct LevelProgress(int Level, int Gained, int Needed)
{
    public bool IsAtTop => Level >= GameConst.ABILITY_MAX_LEVEL;

    public float Share => IsAtTop ? 1 : (float)Gained / Math.Max(Needed, 1);
}

/// <summary>The experience of the last match as four points, which the player spends on one side of his game.</summary>
public class MatchExperience
{
    public const int Points = GameConst.ASSIGNED_EXP_COUNT;

    // A two-way player spends on both sides, but less on each.
    public const float TwoWayPitchingShare = 0.65f;
    public const float TwoWayBattingShare = 0.8f;

    protected MatchExperience(int[] abilityIds, int total) => (AbilityIds, Total) = (abilityIds, total);

    public IReadOnlyList<int> AbilityIds { get; }

    public int Total { get; }

    public int PerPoint => Total / Points;

    public int RemainingPoints { get; private set; } = Points;

    public int RemainingExperience => Total - (Points - RemainingPoints) * PerPoint;

    /// <summary>True when every point is spent or no ability can take one.</summary>
    public virtual bool IsSpent => !AbilityIds.Any(CanSpendOn);

    private static User.PositionType Role => User.Instance.GetPositionInfo().Item1;

    public static MatchExperience ForPitching() =>
        new(SkillIds.PitcherSkillIds, ShareOfMatch(Role == User.PositionType.Both ? TwoWayPitchingShare : 1));

    public static MatchExperience ForBatting() => new(SkillIds.BatterSkillIds, ShareOfMatch(Role switch
    {
        User.PositionType.Both => TwoWayBattingShare,
        User.PositionType.Pitcher => 0,
        _ => 1,
    }));

    /// <summary>Null for an ability that the player lacks.</summary>
    public virtual LevelProgress? ProgressOf(int abilityId) => User.Instance.AbilityManager.GetAbility(abilityId) is { } ability
        ? new(ability.Level, ability.CurrentExp, Tables.Get<AbilityLevelConfigTable>().GetConfigByID(ability.Level)?.upExp ?? 0)
        : null;

    public bool CanSpendOn(int abilityId) =>
        RemainingPoints > 0 && AbilityIds.Contains(abilityId) && ProgressOf(abilityId) is { IsAtTop: false };

    /// <summary>Spends one point; false when none is left or the ability is at the top level.</summary>
    public bool Spend(int abilityId)
    {
        if (!CanSpendOn(abilityId))
            return false;

        RemainingPoints--;
        AddExp(abilityId);
        return true;
    }

    /// <summary>Keeps what was spent; the first time, this also ends the first-match tutorial.</summary>
    public virtual void Finish()
    {
        TutorialManager.Instance.Save(TutorialEnums.TutorialId.FirstMatch);
        RecordManager.Instance.SaveRecord();
    }

    protected virtual void AddExp(int abilityId) => User.Instance.AbilityManager.GetAbility(abilityId)?.AddExp(PerPoint);

    private static int ShareOfMatch(float share) => (int)(User.Instance.AllAllocateExp * share);
}
