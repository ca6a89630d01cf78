namespace DiamondYears.Config;

/// <summary>A long training of one ability.</summary>
public sealed class SkillTrainConfig : BaseConfig
{
    private RequireData requireData;
    private CostData costData;

    public string name { get; set; } = "";
    public string icon { get; set; } = "";
    public string desc { get; set; } = "";

    /// <summary>The experience for each day, paid when the training completes.</summary>
    public int expBase { get; set; }

    /// <summary>The ability that is trained.</summary>
    public int abilitys { get; set; }

    public int trainTime { get; set; }

    /// <summary>The ability and level needed to start, as "id|level".</summary>
    public string requires { get; set; } = "";

    /// <summary>"2|amount" for money, "1" for a rewarded video, "0" for nothing.</summary>
    public string cost { get; set; } = "";

    /// <summary>The stamina spent each week.</summary>
    public int hpSpend { get; set; }

    /// <summary>The outcome of the last check whether the training can start; not a column.</summary>
    public SkillCheckResult checkResult { get; set; }

    public int GetTrainDays() => trainTime;

    public RequireData GetRequires()
    {
        if (requireData.isFull)
            return requireData;

        var parts = requires.Split('|');
        requireData.SetKeyAndValue(PackedCell.Int(parts[0]), PackedCell.Int(parts[1]));
        requireData.ChangeBool(true);
        return requireData;
    }

    public CostData GetCosts()
    {
        if (costData.IsFull)
            return costData;

        var parts = cost.Split('|');
        if (parts.Length > 1)
            costData.SetKeyAndValue(PackedCell.Int(parts[0]), PackedCell.Int(parts[1]));
        else
            costData.SetKeyAndValue(CostData.NoKey, PackedCell.Int(cost));
        costData.ChangeBool(true);
        return costData;
    }

    public bool IsBatterSkill() => SkillIds.BatterSkillIds.Contains(GetRequires().key);

    public bool IsPitcherSkill() => SkillIds.PitcherSkillIds.Contains(GetRequires().key);
}

/// <summary>What stands between the player and a skill training.</summary>
public enum SkillCheckResult
{
    needAD,
    needMoney,
    needLevel,
    Null,
    needLevelAndMoney,
    needADAndLevel,
    needLevelButMoney,
}

/// <summary>What a skill training costs.</summary>
public record struct CostData(bool IsFull, int Key, int Value)
{
    internal const int NoKey = -1;
    internal const int Cleared = -101;
    private const int MoneyKey = 2;

    public readonly bool NeedCostMoney => Key == MoneyKey;
    public readonly bool NeedWatchAds => Key == NoKey && Value == 1;
    public readonly bool NoNeedAnything => Key == NoKey && Value == 0;

    public void SetKeyAndValue(int key, int value) => (Key, Value) = (key, value);

    public void ChangeBool(bool value) => IsFull = value;

    public void ClearData() => this = new CostData(false, Cleared, Cleared);
}

/// <summary>The ability (key) and level (value) that a skill training asks for.</summary>
public record struct RequireData(bool isFull, int key, int value)
{
    public void SetKeyAndValue(int abilityId, int level) => (key, value) = (abilityId, level);

    public void ChangeBool(bool full) => isFull = full;

    public void ClearData() => this = new RequireData(false, CostData.Cleared, CostData.Cleared);
}
