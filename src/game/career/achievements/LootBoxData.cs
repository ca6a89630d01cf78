namespace DiamondYears.Career;

/// <summary>How far a loot box has come; it never goes back.</summary>
public enum LootBoxState
{
    Lock = 1,
    UnLock = 2,
    Opended = 3,
}

/// <summary>One loot box, as the achievement file keeps it.</summary>
public sealed class LootBoxData
{
    /// <summary>The box's type.</summary>
    public int Id { get; set; }

    public LootBoxState State { get; set; }

    public void OnDataChange()
    {
        RecordManager.Instance.AddLootBoxData(this);
        RecordManager.Instance.SaveAchievement();
        AchievementManager.Instance.LootBoxDataDic[Id] = this;
    }
}
