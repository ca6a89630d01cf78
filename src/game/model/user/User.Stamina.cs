namespace DiamondYears.Model;

public sealed partial class User
{
    private const int BaseStamina = 200;
    public const int StaminaForAVideo = 140;
    private const int StaminaPerDay = 2;

    public int GetMaxHp() =>
        (int)MathF.Floor(AbilityManager.GetEnduranceLevel() / 2.5f + AbilityManager.GetWillpowerLevel() / 10f + BaseStamina);

    /// <summary>Stamina never holds a career up: whatever is gained, it ends at the maximum.</summary>
    public void AddHp(double addon, bool canOverFlow, int reason) => RestoreStamina();

    /// <summary>Stamina never holds a career up: whatever is spent, it ends at the maximum.</summary>
    public void DelHp(double delon, int reason) => RestoreStamina();

    public void AddHpByDiamond(double addon)
    {
        Hp = Math.Round(Hp + addon, 2, MidpointRounding.ToEven);
        Raise(EventConfig.HP);
    }

    public void AddHpByAD() => AddHp(StaminaForAVideo, true, Reason.CHANGE_HP_BY_AD);

    public void DelHpByBattle() => DelHp(Model.GetBattleHPSpend(), Reason.CHANGE_HP_BY_BATTLE);

    public double GetDayHPBack() => (float)(TrainManager.GetPitchPTBuff() + 100) * StaminaPerDay / 100f;

    private void RestoreStamina()
    {
        Hp = GetMaxHp();
        Raise(EventConfig.HP);
    }
}
