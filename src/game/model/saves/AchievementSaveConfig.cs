using Newtonsoft.Json;

namespace DiamondYears.Model;

/// <summary>The achievements and loot boxes, which all careers share. Member names and their order are the file format.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class AchievementSaveConfig
{
    public Dictionary<int, AchievementSave> achievementSave = [];

    /// <summary>The extra counters that some achievements keep, by achievement id.</summary>
    public Dictionary<int, Dictionary<int, int>> specialSave = [];

    public Dictionary<int, LootBoxData> lootBoxDataDic = [];
}

/// <summary>The progress of one achievement.</summary>
public sealed class AchievementSave
{
    public int id;
    public int progress;
    public bool reported;

    /// <summary>Completed, and not yet seen by the player.</summary>
    public bool isNew;
}
