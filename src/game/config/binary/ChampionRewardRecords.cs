namespace DiamondYears.Config.Binary;

/// <summary>The base of every record of a binary table.</summary>
public abstract class BaseBin;

/// <summary>One championship reward.</summary>
public sealed class t_championRewardBean : BaseBin
{
    public int t_id { get; init; }
    public string? t_itemId { get; init; }
    public string? t_count { get; init; }
    public int t_type { get; init; }
    public string? t_rewardDesc { get; init; }
    public string? t_stageDesc { get; init; }
    public string? t_rewardName { get; init; }
}

/// <summary>The reward table as it is stored: one list for each column.</summary>
public sealed class t_championRewardBeanDeserializeProxyData
{
    public List<int>? t_id { get; set; }
    public List<string>? t_itemId { get; set; }
    public List<string>? t_count { get; set; }
    public List<int>? t_type { get; set; }
    public List<string>? t_rewardDesc { get; set; }
    public List<string>? t_stageDesc { get; set; }
    public List<string>? t_rewardName { get; set; }
}

/// <summary>The whole reward resource.</summary>
public sealed class t_championRewardBeanDeserializeProxy
{
    public string? sheetName { get; set; }
    public t_championRewardBeanDeserializeProxyData? datas { get; set; }
}
