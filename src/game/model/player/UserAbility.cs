namespace DiamondYears.Model;

/// <summary>One ability of the user's player: its experience and the level that this reaches.</summary>
public sealed class UserAbility
{
    // The training camp's estimates stop short of this level.
    private const int EstimateCeiling = 150;

    public UserAbility(int id, int exp)
    {
        Id = id;
        AddExpLoadData(exp);
    }

    public int Id { get; }

    /// <summary>All experience ever gained. After writing it, call <see cref="CheckLevel"/>.</summary>
    public int TotalExp { get; set; }

    /// <summary>The experience gained within the current level.</summary>
    public int CurrentExp { get; private set; }

    public int Level { get; private set; }

    private static AbilityLevelConfigTable Levels => Tables.Get<AbilityLevelConfigTable>();
    private static string CallStack => System.Environment.StackTrace;

    public void CheckLevel()
    {
        var levels = Levels.GetConfigData();
        foreach (var row in levels)
        {
            if (TotalExp < row.totalExp || TotalExp - row.totalExp >= row.upExp)
                continue;

            (Level, CurrentExp) = (row.level, TotalExp - row.totalExp);
            return;
        }

        if (levels is [.., var top] && TotalExp >= top.totalExp)
            (Level, CurrentExp) = (top.level, top.upExp);
    }

    public void AddExp(int addon)
    {
        if (addon < 0)
            CrashReport.Error($"尝试添加负经验值 {addon} 到能力 {Id} 这是不允许的。调用堆栈:\n{CallStack}");
        else if (int.MaxValue - addon < TotalExp)
            CrashReport.Error($"能力 {Id} 经验值在 AddExp 后会溢出，当前总经验值为: {TotalExp}，"
                + $"尝试添加经验值: {addon}，Return 此次添加。调用堆栈:\n{CallStack}");
        else
            AddExpLoadData(TotalExp + addon);
    }

    /// <summary>Sets the total, as when it comes from a save.</summary>
    public void AddExpLoadData(int addon)
    {
        TotalExp = addon;
        CheckLevel();
    }

    /// <summary>Puts the ability at the very start of a level, if there is such a level.</summary>
    public void SetLevelAndExp(int level)
    {
        if (Levels.FirstOrDefault(row => row.level == level) is { } start)
            (Level, TotalExp, CurrentExp) = (level, start.totalExp, 0);
    }

    /// <summary>Has no effect: levels come from experience alone.</summary>
    public void UpLevel() { }

    /// <summary>This ability's part of an attribute. Matches squeeze levels into the computer-run players' range.</summary>
    public float GetAttribute(int type, bool inBattle)
    {
        var row = Rows.Ability(Id) ?? throw new IndexOutOfRangeException(
            $"AbilityConfig ID {Id} is out of range. Valid range is 0 to {Tables.Get<AbilityConfigTable>().Length}.");
        return row.GetAttribute(type, inBattle ? Level / 2.1f + 40 : Level);
    }

    public int GetCurExp() => CurrentExp;

    /// <summary>The experience still needed to reach a level.</summary>
    public int GetUpToLevelExpTotal(int targetLevel)
    {
        var needed = 0;
        for (var level = Level; level < Math.Min(targetLevel, EstimateCeiling); level++)
            needed += (Levels.GetConfigByID(level)?.upExp ?? 0) - (level == Level ? CurrentExp : 0);
        return needed;
    }

    public override string ToString() => $"id: {Id}totalExp: {TotalExp}level: {Level}curExp: {CurrentExp}";
}
