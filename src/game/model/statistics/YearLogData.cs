namespace DiamondYears.Model;

/// <summary>The user's ability levels at the start of the year, against which his growth is shown.</summary>
public sealed class NewYearLogData
{
    public List<AbilityMin> AbilityList { get; set; } = [];

    /// <summary>When the levels were noted, on the game clock; 0 while empty.</summary>
    public long CTime { get; set; }

    public void Clear()
    {
        AbilityList.Clear();
        CTime = 0;
    }
}

/// <summary>The year log of older saves, which also counted matches.</summary>
public sealed class YearLogData : GameData
{
    public List<AbilityMin> AbilityList { get; set; } = [];
    public long CTime { get; set; }

    public override void Clear()
    {
        base.Clear();
        AbilityList.Clear();
        CTime = 0;
    }
}
