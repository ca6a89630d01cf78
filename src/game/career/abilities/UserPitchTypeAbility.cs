namespace DiamondYears.Career;

/// <summary>One pitch in the player's repertoire: its experience and the level that reaches.</summary>
public sealed class UserPitchTypeAbility
{
    private const int LastCountedLevel = 149;

    public UserPitchTypeAbility(int id, int exp)
    {
        Id = id;
        AddExpLoadData(exp);
    }

    public int Id { get; }

    /// <summary>All experience ever gained; setting it leaves the level as it is.</summary>
    public int TotalExp { get; set; }

    public int Level { get; private set; }

    /// <summary>The experience gained within the current level.</summary>
    public int CurrentExp { get; private set; }

    private static PitchAbilityLevelConfigTable Levels => Tables.Get<PitchAbilityLevelConfigTable>();

    public void AddExp(int addon) => AddExpLoadData(TotalExp + addon);

    public void AddExpLoadData(int total)
    {
        TotalExp = total;
        if (Levels.FirstOrDefault(row => row.totalExp <= total && total < row.totalExp + row.upExp) is { } reached)
            (Level, CurrentExp) = (reached.level, total - reached.totalExp);
        else if (Levels.LastOrDefault() is { } top && total >= top.totalExp + top.upExp)
            (Level, CurrentExp) = (top.level, top.upExp);
    }

    public void SetLevelAndExp(int level)
    {
        if (Levels.FirstOrDefault(row => row.level == level) is { } start)
            (Level, TotalExp, CurrentExp) = (level, start.totalExp, 0);
    }

    /// <summary>The experience still needed to reach a level.</summary>
    public int GetUpToLevelExpTotal(int targetLevel) => Levels
        .Where(row => row.level >= Level && row.level < targetLevel && row.level <= LastCountedLevel)
        .Sum(row => row.upExp - (row.level == Level ? CurrentExp : 0));

    public float GetAttribute(int type, bool inBattle)
    {
        var abilities = Tables.Get<AbilityConfigTable>();
        if (Id < 1 || Id > abilities.Length)
            throw new IndexOutOfRangeException($"AbilityConfig ID {Id} is out of range. Valid range is 0 to {abilities.Length}.");

        // A match narrows the gap between a novice and a master.
        return abilities[Id - 1].GetAttribute(type, inBattle ? Level / 2.1f + 40 : Level);
    }

    public override string ToString() => $"id: {Id} totalExp: {TotalExp} level: {Level} curExp: {CurrentExp}";
}

/// <summary>A pitch type and its level.</summary>
public readonly record struct PitchTypeAbilityMin(int Id, int Level);

/// <summary>A pitch type and an amount of experience.</summary>
public readonly record struct PitchTypeAbilityLosAngelesStruct(int Id, int TotalExp);
