namespace DiamondYears.Model;

// The achievements change in the middle of rules, often several times in one step, and are written by a worker at the end
// of the frame: one write at a time, each of everything up to its frame, so the last one holds the last change.
public sealed partial class RecordManager
{
    private const string achievementPath = "Achievement";

    private AchievementSaveConfig? _achievementConfig;
    private bool _mayWriteAchievements;
    private bool _achievementsChanged;
    private bool _achievementWriteFailed;
    private Task? _achievementWrite;

    private AchievementSaveConfig Achievements => _achievementConfig ?? InitAchievementConfig();

    public AchievementSaveConfig InitAchievementConfig()
    {
        FinishAchievements();
        var stored = ReadAchievements();
        _mayWriteAchievements = stored is not null || SaveFile.TryMoveAside(RecordLogic.MakeFileDir("", achievementPath), tell: true);
        _achievementConfig = stored ?? new AchievementSaveConfig();
        _achievementsChanged = false;
        if (stored is null)
            SaveAchievementImpl();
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

    /// <summary>Has the achievements written at the end of the frame. A failure is reported to the player and tried again.</summary>
    public void SaveAchievement() => _achievementsChanged = true;

    /// <summary>Writes the achievements now, after any write still running. A failure is reported and tried again.</summary>
    public void SaveAchievementImpl()
    {
        _achievementsChanged = true;
        FinishAchievements();
    }

    // Runs in every frame; a failed write waits for the next round of repeats.
    private void TickAchievements()
    {
        if (_achievementWrite is { IsCompleted: false })
            return;

        FinishAchievementWrite();
        if (_achievementsChanged && !_achievementWriteFailed)
            StartAchievementWrite();
    }

    private void RepeatAchievementWrite()
    {
        if (!_achievementWriteFailed || _achievementWrite is not null)
            return;

        _achievementWriteFailed = false;
        StartAchievementWrite();
    }

    /// <summary>Leaves everything changed so far on the disk, or reported as failed, when it returns.</summary>
    private void FinishAchievements()
    {
        FinishAchievementWrite();
        if (!_achievementsChanged)
            return;

        StartAchievementWrite();
        FinishAchievementWrite();
    }

    private void StartAchievementWrite()
    {
        _achievementsChanged = false;
        if (!_mayWriteAchievements || _achievementConfig is null)
            return;

        var (path, copy) = (RecordLogic.MakeFileDir("", achievementPath), Snapshot.Of(_achievementConfig));
        _achievementWrite = Task.Run(() => SaveFile.Write(path, copy));
    }

    private void FinishAchievementWrite()
    {
        if (_achievementWrite is not { } work)
            return;

        _achievementWrite = null;
        try
        {
            work.GetAwaiter().GetResult();
            _achievementWriteFailed = false;
            NoteWritten();
        }
        catch (Exception error)
        {
            _achievementsChanged = _achievementWriteFailed = true;
            ReportFailure(nameof(SaveAchievementImpl), error);
        }
    }

    private void DeleteAchievements()
    {
        FinishAchievementWrite();
        RecordLogic.DeleteFile("", achievementPath);
        _achievementConfig = new AchievementSaveConfig();
        _mayWriteAchievements = true;
        _achievementsChanged = _achievementWriteFailed = false;
    }
}
