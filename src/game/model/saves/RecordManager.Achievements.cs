namespace DiamondYears.Model;

public sealed partial class RecordManager
{
    private const string achievementPath = "Achievement";

    private AchievementSaveConfig? _achievementConfig;
    private bool _mayWriteAchievements;

    private AchievementSaveConfig Achievements => _achievementConfig ?? InitAchievementConfig();

    public AchievementSaveConfig InitAchievementConfig()
    {
        var stored = ReadAchievements();
        _mayWriteAchievements = stored is not null || SaveFile.TryMoveAside(RecordLogic.MakeFileDir("", achievementPath), tell: true);
        _achievementConfig = stored ?? new AchievementSaveConfig();
        if (stored is null)
            SaveAchievement();
        return _achievementConfig;
    }

    private static AchievementSaveConfig? ReadAchievements()
    {
        try
        {
            return RecordLogic.GetData<AchievementSaveConfig>("", achievementPath);
        }
        catch (Exception error)
        {
            Log.Error("==InitAchievementConfig Error=" + error.Message);
            return null;
        }
    }

    public Dictionary<int, AchievementSave> GetAchievementSave() => Achievements.achievementSave;

    public Dictionary<int, Dictionary<int, int>> GetSpecialAchievementSave() => Achievements.specialSave;

    public Dictionary<int, LootBoxData> GetLootBoxData() => Achievements.lootBoxDataDic;

    public void AddAchievementSave(AchievementSave save) => Achievements.achievementSave.Add(save.id, save);

    public void AddLootBoxData(LootBoxData data) => Achievements.lootBoxDataDic[data.Id] = data;

    /// <summary>Writes the achievements. A failure is reported to the player and tried again, never raised.</summary>
    public void SaveAchievement() => WriteOrRetry(SaveAchievementImpl);

    public void SaveAchievementImpl()
    {
        var achievements = Achievements;
        if (_mayWriteAchievements)
            RecordLogic.SaveData("", achievementPath, achievements);
    }

    private void DeleteAchievements()
    {
        RecordLogic.DeleteFile("", achievementPath);
        _achievementConfig = new AchievementSaveConfig();
        _mayWriteAchievements = true;
    }
}
