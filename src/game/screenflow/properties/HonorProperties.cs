namespace DiamondYears.ScreenFlow;

/// <summary>The honors just gained, in the order gained; an id may repeat.</summary>
public sealed record HonorProperties : ScreenProperties
{
    public List<int> ids { get; } = [];

    public void AddID(int id) => ids.Add(id);
}

/// <summary>The nominees for a tournament's honor.</summary>
public sealed record WorldHonorNoticeProperties(int ConfigId, bool UserIn, List<string> NameList) : ScreenProperties;

/// <summary>The winner of a tournament's honor.</summary>
public sealed record WorldHonorRewardProperties(int ConfigId, bool UserIn, int PlayerId) : ScreenProperties;

/// <summary>The nominees for the national college honor.</summary>
public sealed record USABaseballHonorNoticeProperties(int ConfigId, bool UserIn, List<string> NameList) : ScreenProperties;

/// <summary>The winner of the national college honor.</summary>
public sealed record USABaseballHonorRewardProperties(int ConfigId, bool UserIn, int PlayerId) : ScreenProperties;

/// <summary>The championship ring handed over, and the club it was won with.</summary>
public sealed record RewardUIProperties(int ringId, int clubId) : ScreenProperties;

/// <summary>The loot box being opened.</summary>
public sealed record LootBoxProperties(int Type, LootBoxData Data) : ScreenProperties;
