namespace DiamondYears.Sim;

/// <summary>A pitcher in one play-by-play match, with the fatigue that gets him taken off.</summary>
public sealed class Pitcher : RatedPlayer
{
    private const float TiredBelow = 65;
    private const float WildBelow = 55;

    public Pitcher(BaseballBattlePlayer player) : base(player)
    {
        SetAttributes();
        PitchTypeProbabilities = player.IsUser() ? UserPitchMix() : PitchTypeManager.Instance.PitchProbabilities;
    }

    public static float StaminaCost => 0.25f;

    public PitcherAttributes Attributes { get; set; } = new();
    public float CurrentStamina { get; set; } = 100;

    /// <summary>Once tired, he stays so for the match, whatever stamina he regains.</summary>
    public bool IsTired { get; set; }

    /// <summary>He has lost his rhythm.</summary>
    public bool IsOverthrowing { get; set; }
    public bool IsFresh => !IsTired && !IsOverthrowing;
    public int SpeedBonus { get; set; }
    public int ControlBonus { get; set; }
    public int OverthrowCounter { get; set; }

    /// <summary>The weight of each pitch type, by id.</summary>
    public Dictionary<int, double> PitchTypeProbabilities { get; set; }

    public int EffectiveControl => AdjustByFatigue(Attributes.Control);
    public int EffectiveVelocity => AdjustByFatigue(Attributes.Velocity);
    public int EffectiveMovement => AdjustByFatigue(Attributes.Movement);

    protected override string LogName => "Pitcher";
    protected override IReadOnlyList<int> SkillIdsOfRole => SkillIds.PitcherSkillIds;

    /// <summary>Pays for one pitch of any type; in practice one point.</summary>
    public void ConsumeStamina(int runnersOnBase)
    {
        var strain = (1 + 0.1f * runnersOnBase) * (1 + 0.05f * Stats.EarnedRuns);
        var cost = MathF.Ceiling(StaminaCost * strain * (1 - Math.Min(Attributes.Stamina, 100) / 150f));
        CurrentStamina = Math.Max(0, CurrentStamina - cost);
        if (CurrentStamina < TiredBelow)
        {
            IsTired = true;
            SpeedBonus = -10;
        }

        if (CurrentStamina < WildBelow && (runnersOnBase > 0 || Stats.EarnedRuns > 0))
        {
            IsOverthrowing = true;
            SpeedBonus = -15;
            ControlBonus = -10;
            GameDebug.Log2Editor($"【警告】{Name} 進入爆投狀態！");
        }
    }

    /// <summary>A strikeout puts life back into his arm, more so in the later seasons of the user's career.</summary>
    public void AddStamina()
    {
        var seasons = User.Instance.IsLoaded ? User.Instance.Model.AssignedSeasons : 0;
        CurrentStamina += Math.Min(seasons, 5) * 0.5f + 5;
    }

    public int AdjustByFatigue(int baseValue) =>
        (int)(Math.Clamp(CurrentStamina / 100.0, 0.3, 1) * baseValue) - (IsOverthrowing ? 10 : 0);

    public void CheckOverthrowing() => IsOverthrowing = OverthrowCounter >= 10 || CurrentStamina < 15;

    public void ResetInningState()
    {
        OverthrowCounter = 0;
        IsOverthrowing = false;
    }

    protected override void SetRatings(ReadOnlySpan<int> ratings) => Attributes = new PitcherAttributes(ratings);

    private static Dictionary<int, double> UserPitchMix()
    {
        if (User.Instance.PitchTypeAbilityManager?.PitchTypeAbilityDic is not { } pitches)
        {
            Log.Error("Pitcher SetAttributes User.Instance == null");
            return [];
        }

        var levels = pitches.ToDictionary(pitch => pitch.Key, pitch => pitch.Value.Level);
        return PitchTypeManager.Instance.AdjustProbabilitiesByLevel(levels);
    }
}
